/*
 * Presses the option popup's controls over a dealt table and checks the live values, the lit
 * marks, the sounds and the store. Buttons change Instance at once, while the stored copy, read
 * through Data, is checked after the popup has closed. The central theory sets five options and
 * then closes the popup in six different ways, expecting the same stored result. The other tests
 * take one control at a time, and the last ones cover Escape and the turn check.
 */
using Matgo.Engine.Input;
using Matgo.Engine.Platform;
using Matgo.Game.Common;
using Matgo.Game.Game.InGame;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Scenes.Shop;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.InGame;

/// <summary>The option popup over the table: what its buttons set, how it refreshes, and that it keeps what was set however it closes.</summary>
public sealed class OptionPopupTests : GameTest
{
    private readonly TestTable _t;

    public OptionPopupTests()
    {
        _t = TestTable.Deal();
        Assert.Equal(TableWait.UserTurn, _t.RunUntilWaiting());
    }

    private GameOptionManager Popup => _t.Hub._popupOptionManager!;

    /// <summary>
    /// The stored values, as against the live ones in the fields of Instance.
    /// </summary>
    private static DataManager Data => Instance._dataManager!;

    /// <summary>
    /// Works only in the user's turn and with nothing over the menu button; the assert stops a test
    /// early if the popup did not come up.
    /// </summary>
    private void Open()
    {
        _t.Click(InGameNames.MenuButton);
        Assert.True(Popup.IsOpen);
    }

    private int MenuClicks => _t.Sounds.Count(s => s == ResourcePaths.SoundMenu);

    /// <summary>
    /// The last two are no button of the popup: the table is left, or dealt anew, while it is still
    /// open.
    /// </summary>
    public enum Way { CloseButton, EscapeKey, ItemShop, Leave, TableLeft, DealtAgain }

    [Theory]
    [InlineData(Way.CloseButton)]
    [InlineData(Way.EscapeKey)]
    [InlineData(Way.ItemShop)]
    [InlineData(Way.Leave)]
    [InlineData(Way.TableLeft)]
    [InlineData(Way.DealtAgain)]
    public void What_was_set_is_stored_and_saved_however_the_popup_closes(Way way)
    {
        if (way == Way.ItemShop) ItemShopBuilder.Build(_t.Stage.Root);
        // The starting values differ from those set below, so an option that was never written
        // can't pass as stored.
        Assert.Equal((4, 1, 1), (Data.getIntData("gameOptionSpeed"), Data.getIntData("gameOptionSound"), Data.getIntData("gameOptionVibrator")));
        Open();
        _t.Click(InGameNames.Speed(1));
        _t.Click(InGameNames.SoundOff);
        _t.Click(InGameNames.VibratorOff);
        // Two different numbers, so music and effect volume stored under each other's key would
        // fail.
        Popup._musicVolume!.Value = 30;
        Popup._effectVolume!.Value = 55;
        // Counted after the options were set, so a save made by the buttons themselves does not
        // satisfy the last assert.
        var saves = _t.Store.SaveCount;

        switch (way)
        {
            case Way.CloseButton: _t.Click(InGameNames.OptionClose); break;
            case Way.EscapeKey: _t.Press(Key.Escape); break;
            case Way.ItemShop: _t.Click(InGameNames.OptionShop); break;
            case Way.Leave: _t.Click(InGameNames.OptionLeave); break;
            case Way.TableLeft: _t.Hub.MatgoGameExit(); break;
            // Starting the screen afresh has to close the popup and keep its options like any
            // other way out.
            case Way.DealtAgain: _t.Hub.ScreenInit(); break;
        }
        _t.Stage.Step(1f / 60f);

        Assert.False(Popup.IsOpen);
        Assert.Equal(1, Data.getIntData("gameOptionSpeed"));
        Assert.Equal(0, Data.getIntData("gameOptionSound"));
        Assert.Equal(0, Data.getIntData("gameOptionVibrator"));
        Assert.Equal(30, Data.getIntData(SoundVolumes.MusicKey));
        Assert.Equal(55, Data.getIntData(SoundVolumes.EffectKey));
        // Only a rise is asked for, as the ways out may differ in how often they save.
        Assert.True(_t.Store.SaveCount > saves, "the store was not saved");
    }

    [Fact]
    public void Closing_with_nothing_changed_still_stores_the_three_options()
    {
        // Written past the popup, so no button marks it as changed; the close has to store the
        // value regardless.
        Instance.gameOptionSpeed = 2; // as a value set earlier and never stored
        Open();
        _t.Click(InGameNames.OptionClose);

        Assert.Equal(2, Data.getIntData("gameOptionSpeed"));
        Assert.Equal(1, Data.getIntData("gameOptionSound"));
        Assert.Equal(1, Data.getIntData("gameOptionVibrator"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_speed_bar_lights_every_segment_up_to_the_speed(int speed)
    {
        Open();
        _t.Click(InGameNames.Speed(speed));

        Assert.Equal(speed, Instance.gameOptionSpeed);
        var lit = Enumerable.Range(0, GameOptionManager.SpeedSteps).Select(i => Popup._optionSpped[i]!.ActiveSelf).ToArray();
        // For speed 2 the expected row is on for segments 0, 1 and 2 and off above, so a bar that
        // lit only the chosen segment would fail.
        Assert.Equal(Enumerable.Range(0, GameOptionManager.SpeedSteps).Select(i => i <= speed), lit);
    }

    [Fact]
    public void Every_refresh_clicks_except_the_one_that_turns_sound_off()
    {
        var before = MenuClicks;
        Open();
        Assert.Equal(before + 2, MenuClicks); // the menu button, then the refresh

        // The sound is already off when this refresh comes, so the total stays. Turning it on
        // again adds exactly one.
        _t.Click(InGameNames.SoundOff);
        Assert.Equal(before + 2, MenuClicks);
        Assert.True(Popup._optionSound_Off!.ActiveSelf);
        Assert.False(Popup._optionSound_On!.ActiveSelf);

        _t.Click(InGameNames.SoundOn);
        Assert.Equal(before + 3, MenuClicks);
        Assert.True(Popup._optionSound_On.ActiveSelf);
    }

    [Fact]
    public void Sound_off_stops_the_music_playing()
    {
        // Music has to be playing first, and the assert below makes sure of it, or there would be
        // nothing to stop.
        Instance._soundController!.SoundBGM("Sound/s_Result_Win", true);
        Assert.Contains(_t.Audio.Events, e => e.Action == "play" && e.Path == "Sound/s_Result_Win");
        Open();

        _t.Click(InGameNames.SoundOff);

        Assert.Contains(_t.Audio.Events, e => e.Action == "stop" && e.Path == "Sound/s_Result_Win");
    }

    [Fact]
    public void Vibration_on_flashes_only_when_it_was_already_on()
    {
        var vibrator = new DesktopVibrator();
        // Put in place before the presses, so that its Count sees the flashes they cause.
        PlatformServices.Vibrator = vibrator;
        Open();
        _t.Click(InGameNames.VibratorOff);
        Assert.Equal(0, Instance.gameOptionVibrator);
        Assert.True(Popup._optionVibrator_Off!.ActiveSelf);

        // Going from 0 to 1 does not flash. The second press finds the option already at 1 and
        // brings the count to one.
        _t.Click(InGameNames.VibratorOn);
        Assert.Equal(0, vibrator.Count);
        Assert.Equal(1, Instance.gameOptionVibrator);

        _t.Click(InGameNames.VibratorOn);
        Assert.Equal(1, vibrator.Count);
        Assert.True(Popup._optionVibrator_On!.ActiveSelf);
    }

    [Fact]
    public void The_vibration_switch_says_what_it_does_on_the_desktop()
    {
        Open();
        var texts = Popup.Owner.GetComponentsInChildren<Matgo.Engine.Components.Text>().Select(x => x.Content);
        Assert.Contains("진동 (화면 깜빡임)", texts);
    }

    [Fact]
    public void Volumes_never_stored_read_full_and_the_music_follows_its_slider_at_once()
    {
        // With no stored key, the 100 below can only be the default.
        Assert.False(_t.Store.HasKey(SoundVolumes.MusicKey));
        Open();
        Assert.Equal(100, Popup._musicVolume!.Value);
        Assert.Equal(100, Popup._effectVolume!.Value);

        Popup._musicVolume.Value = 25;

        // The slider runs from 0 to 100 and the source from 0 to 1, so 25 becomes 0.25. It is read
        // with the popup still open, so the change did not wait for a close.
        Assert.Equal(0.25f, Instance._soundController!.soundSource!.Volume, 3);
        Assert.Equal("25", Popup._musicVolumeLabel!.Content);
    }

    [Fact]
    public void It_keeps_the_users_turn_and_its_blocker_covers_the_hand()
    {
        var card = _t.CardsIn(_t.Table._parents_Hand[0]).First();
        // The card is reachable before the popup opens, so the refusal afterwards is the blocker's
        // doing.
        Assert.True(_t.Input.Lands(card.Owner));
        Open();

        // Unlike the menu popup, this one leaves the turn state alone, so what keeps the hand from
        // being played is the popup itself.
        Assert.Equal(InGameState.InGame_User, _t.S.ingameState);
        Assert.False(_t.Input.Lands(card.Owner));
        Assert.False(_t.Input.Lands(InGameNames.MenuButton));
        Assert.True(_t.Hub.PopupOverTable);
    }

    [Fact]
    public void Escape_at_the_table_opens_it_and_escape_again_closes_it_for_good()
    {
        _t.Press(Key.Escape);
        Assert.True(Popup.IsOpen);

        _t.Press(Key.Escape);
        // A further frame, to catch the closing Escape being taken as a new one that opens the
        // popup again.
        _t.Stage.Step(1f / 60f);
        Assert.False(Popup.IsOpen);
    }

    [Fact]
    public void Out_of_the_users_turn_the_menu_button_and_escape_do_nothing_and_sound_nothing()
    {
        _t.PlayFirstCard();
        Assert.NotEqual(InGameState.InGame_User, _t.S.ingameState);
        var sounds = MenuClicks;

        // The handler is called directly, so its own turn check is what is tested and not whether
        // the button can be reached.
        _t.Hub.Button_GameMenu();
        _t.Press(Key.Escape);

        Assert.False(Popup.IsOpen);
        Assert.Equal(sounds, MenuClicks);
    }
}
