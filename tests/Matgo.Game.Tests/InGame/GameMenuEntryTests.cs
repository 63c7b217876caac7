/*
 * Checks the two sub-popups of the in-game menu popup, options and leave, with the menu already
 * open. The constructor deals, waits for the user's turn and opens the menu through its PopupInit.
 * A test then clicks an entry, runs 1.2 seconds for the change of popup, and reads the turn state,
 * the blocker and the touch flag. Sounds and saves pile up from the deal on, so they are compared
 * with counts taken just before the press.
 */
using Matgo.Engine.Components;
using Matgo.Game.Game.InGame;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.InGame;

/// <summary>
/// The menu popup's option and leave entries: the sound and turn state each sets, one answer per press, the switch
/// to its sub-popup over the kept blocker; and the option popup it carries is the compact one.
/// </summary>
public sealed class GameMenuEntryTests : GameTest
{
    private readonly TestTable _t;

    public GameMenuEntryTests()
    {
        _t = TestTable.Deal();
        Assert.Equal(TableWait.UserTurn, _t.RunUntilWaiting());
        // Opened by a direct call, then given a second: the popup takes no press until _isTouch is
        // true.
        Menu.PopupInit();
        _t.Run(1);
        Assert.True(Menu._isTouch);
    }

    private GameMenuPopupManager Menu => _t.Hub._gameMenuPopup!;

    private int Played(string sound) => _t.Sounds.Count(s => s == sound);

    [Theory]
    [InlineData(InGameNames.MenuOption, ResourcePaths.SoundMenu, InGameState.InGame_Menu_Option)]
    [InlineData(InGameNames.MenuExit, ResourcePaths.SoundMenuBack, InGameState.InGame_Menu_Exit)]
    public void An_entry_sounds_once_sets_its_state_and_pops_its_popup_in_over_the_kept_blocker(string button, string sound, InGameState state)
    {
        // Both sounds are counted, so an entry that played the wrong one or both would fail. For
        // the option entry the menu sound must rise by one and the back sound by none.
        var (menu, back) = (Played(ResourcePaths.SoundMenu), Played(ResourcePaths.SoundMenuBack));
        _t.Input.Click(button);
        _t.Input.TryClick(button); // a double click in one frame
        _t.Stage.Step(1f / 60f);

        Assert.Equal(state, _t.S.ingameState);
        // Touch is off while the popups change over and on again once the sub-popup is in, as the
        // assert after the run shows.
        Assert.False(Menu._isTouch);
        Assert.Equal(menu + (sound == ResourcePaths.SoundMenu ? 1 : 0), Played(ResourcePaths.SoundMenu));
        Assert.Equal(back + (sound == ResourcePaths.SoundMenuBack ? 1 : 0), Played(ResourcePaths.SoundMenuBack));

        _t.Run(1.2);
        var shown = button == InGameNames.MenuOption ? Menu._optionPopup! : Menu._exitPopup!;
        Assert.True(shown.ActiveSelf);
        Assert.Equal(Menu.showScale, shown.Transform.LocalScale);
        Assert.False(Menu._popup!.ActiveSelf);
        // The menu's own popup is gone but its blocker stays, so the table is still covered under
        // the sub-popup.
        Assert.True(Menu._popupBlock!.ActiveSelf);
        Assert.True(Menu._isTouch);
        Assert.Equal(state, _t.S.ingameState);
    }

    [Fact]
    public void Its_option_popup_is_the_compact_one_showing_the_values_as_they_stand()
    {
        // Set after the menu is up and before its option popup opens, so the labels have to be
        // filled from the current values on opening.
        Instance.gameOptionSpeed = 1;
        Instance.gameOptionSound = 1;
        _t.Click(InGameNames.MenuOption);
        _t.Run(1.2);

        Assert.NotNull(Menu._optionPopup!.GetComponent<PopupOptionManager>());
        // A label that is missing or hidden gives null here and fails the comparison.
        Assert.Equal("보통", SceneLookup.FindShown(Menu._optionPopup, OptionNames.CompactSpeedStatus)?.GetComponent<Text>()?.Content);
        Assert.Equal("켜짐", SceneLookup.FindShown(Menu._optionPopup, OptionNames.CompactSoundStatus)?.GetComponent<Text>()?.Content);
    }

    [Fact]
    public void Closing_its_option_popup_sounds_back_saves_once_and_gives_the_turn_back()
    {
        _t.Click(InGameNames.MenuOption);
        _t.Run(1.2);
        // Counted with the sub-popup already in, so the one extra sound and the one extra save
        // belong to the close.
        var (back, saves) = (Played(ResourcePaths.SoundMenuBack), _t.Store.SaveCount);

        _t.Click(OptionNames.CompactClose);

        Assert.Equal(back + 1, Played(ResourcePaths.SoundMenuBack));
        Assert.Equal(saves + 1, _t.Store.SaveCount);
        Assert.False(Menu.IsOpen);
        Assert.False(Menu._popupBlock!.ActiveSelf);
        Assert.Equal(InGameState.InGame_User, _t.S.ingameState);
        Assert.False(_t.Hub.PopupOverTable);
    }

    /// <summary>
    /// Null stays on the menu itself; the other two go into a sub-popup first. In all three cases
    /// one Escape must lead right back to the table, not one level up.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(InGameNames.MenuOption)]
    [InlineData(InGameNames.MenuExit)]
    public void Escape_backs_out_to_the_table_without_opening_the_option_popup(string? entry)
    {
        if (entry != null)
        {
            _t.Click(entry);
            _t.Run(1.2);
        }

        _t.Press(Matgo.Engine.Input.Key.Escape);
        _t.Run(1);

        Assert.False(Menu.IsOpen);
        Assert.False(Menu._popupBlock!.ActiveSelf);
        Assert.Equal(InGameState.InGame_User, _t.S.ingameState);
        Assert.False(_t.Hub._popupOptionManager!.IsOpen);
        Assert.False(_t.Hub.PopupOverTable);
    }
}
