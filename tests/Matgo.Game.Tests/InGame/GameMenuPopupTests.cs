/*
 * Drives the in-game menu popup by hand through PopupInit and follows its ways out. Opened brings
 * it to the point where it takes presses, and AssertGone holds what a return to the table means:
 * popup and blocker gone, the user's turn back, and a hand card reachable again. Between the two,
 * tests press continue, the option popup's close, Escape or the leave question's no. The yes
 * answer is checked apart, since it ends the hand.
 */
using System.Numerics;
using Matgo.Game.Game.InGame;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.InGame;

/// <summary>
/// The menu popup with its own animations: nothing in the game opens it, and driven by hand it answers only once
/// open, and every way out of it gives the turn back with no blocker left.
/// </summary>
public sealed class GameMenuPopupTests : GameTest
{
    private readonly TestTable _t;

    public GameMenuPopupTests()
    {
        _t = TestTable.Deal();
        Assert.Equal(TableWait.UserTurn, _t.RunUntilWaiting());
    }

    private GameMenuPopupManager Menu => _t.Hub._gameMenuPopup!;

    /// <summary>
    /// Can be called again after a close, as the leave question's test does, but the user's turn
    /// must be back by then.
    /// </summary>
    private void Opened()
    {
        Menu.PopupInit();
        _t.Run(1);
        Assert.True(Menu._isTouch);
    }

    private void AssertGone()
    {
        Assert.False(Menu.IsOpen);
        Assert.False(Menu._popupBlock!.ActiveSelf);
        Assert.Equal(InGameState.InGame_User, _t.S.ingameState);
        Assert.False(_t.Hub.PopupOverTable);
        // The flags alone could look right with something still covering the table, so this asks
        // whether input really lands on a hand card.
        Assert.True(_t.Input.Lands(_t.CardsIn(_t.Table._parents_Hand[0]).First().Owner));
    }

    [Fact]
    public void Nothing_at_the_table_opens_it()
    {
        // The option popup has to be closed before Escape, or the key would only close that popup.
        _t.Click(InGameNames.MenuButton);
        _t.Click(InGameNames.OptionClose);
        _t.Press(Matgo.Engine.Input.Key.Escape);
        Assert.False(Menu.IsOpen);
    }

    [Fact]
    public void It_pops_in_with_its_blocker_and_answers_only_once_in()
    {
        Menu.PopupInit();
        Assert.Equal(InGameState.InGame_View_GameMenu, _t.S.ingameState);
        Assert.True(Menu._popupBlock!.ActiveSelf);
        // No time has passed since PopupInit, so the popup is active but still at scale zero.
        Assert.Equal(Vector3.Zero, Menu._popup!.Transform.LocalScale);
        // The method is called without going through input, so it is the popup's own check that
        // has to refuse.
        Menu.Button_Continue(); // too early: ignored
        Assert.True(Menu.IsOpen);

        _t.Run(1);
        Assert.Equal(Vector3.One, Menu._popup.Transform.LocalScale);
        Assert.True(Menu._isTouch);
    }

    [Fact]
    public void Continue_pops_out_and_gives_the_turn_back_once()
    {
        Opened();
        var clicks = _t.Sounds.Count(s => s == ResourcePaths.SoundMenu);
        // Two presses before the next step; the sound count below may rise by one only.
        _t.Input.Click(InGameNames.MenuContinue);
        _t.Input.TryClick(InGameNames.MenuContinue);
        _t.Stage.Step(1f / 60f);
        _t.Run(1);

        AssertGone();
        Assert.Equal(clicks + 1, _t.Sounds.Count(s => s == ResourcePaths.SoundMenu));
    }

    [Fact]
    public void Its_option_popup_closes_the_whole_menu_and_stores_the_options()
    {
        Opened();
        _t.Click(InGameNames.MenuOption);
        Assert.Equal(InGameState.InGame_Menu_Option, _t.S.ingameState);
        _t.Run(1);
        Assert.True(Menu._optionPopup!.ActiveSelf);
        // The starting speed matters: one click takes 4 round to 0, and the 0 read from the store
        // at the end shows that the close wrote it.
        Assert.Equal(4, Instance.gameOptionSpeed);
        _t.Click(OptionNames.CompactSpeed); // the fastest wraps to the slowest

        _t.Click(OptionNames.CompactClose);

        AssertGone();
        Assert.Equal(0, Instance._dataManager!.getIntData("gameOptionSpeed"));
    }

    [Fact]
    public void Escape_in_its_option_popup_closes_the_whole_menu()
    {
        Opened();
        _t.Click(InGameNames.MenuOption);
        _t.Run(1);

        _t.Press(Matgo.Engine.Input.Key.Escape);

        AssertGone();
    }

    [Fact]
    public void Its_leave_questions_no_gives_the_turn_back_and_yes_leaves()
    {
        Opened();
        _t.Click(InGameNames.MenuExit);
        Assert.Equal(InGameState.InGame_Menu_Exit, _t.S.ingameState);
        _t.Run(1);
        Assert.True(Menu._exitPopup!.ActiveSelf);
        _t.Click(InGameNames.ExitNo);
        AssertGone();

        // The second round relies on the no above having given the turn back. After yes the hand
        // is cleared and the state is not the user's, so AssertGone does not fit.
        Opened();
        _t.Click(InGameNames.MenuExit);
        _t.Run(1);
        _t.Click(InGameNames.ExitYes);
        Assert.False(Menu.IsOpen);
        Assert.NotEqual(InGameState.InGame_User, _t.S.ingameState);
        Assert.Empty(_t.CardsIn(_t.Table._parents_Hand[0]));
    }

    [Fact]
    public void Help_does_nothing()
    {
        Opened();
        _t.Click(InGameNames.MenuHelp);
        // Touch still on and the state unchanged: the press did not start a way out.
        Assert.True(Menu._isTouch);
        Assert.Equal(InGameState.InGame_View_GameMenu, _t.S.ingameState);
    }
}
