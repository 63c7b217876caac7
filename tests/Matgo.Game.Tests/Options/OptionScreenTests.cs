/*
 * Drives the options screen through the whole app, from the menu's option button to each way back
 * out. AtTheOptions writes the chosen values to the store, copies them into the GlobalData fields
 * and opens the screen, so a test starts with it armed. Tests then click controls by name or set
 * slider values, and compare the screen's objects, the GlobalData fields, the store and the
 * recorded sounds. Writing and saving are checked apart: a new DataManager over app.Store shows
 * what is written, while SaveCount shows how often it was saved. The set-up saves too, so
 * SaveCount is read before the action and compared afterwards.
 */
using Matgo.Engine.Input;
using Matgo.Engine.Platform;
using Matgo.Game.Ads;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;
using static Matgo.Game.Tests.Options.OptionsApp;

namespace Matgo.Game.Tests.Options;

/// <summary>The options screen from the menu: what it shows, what each control changes, and every way back out.</summary>
public sealed class OptionScreenTests : GameTest
{
    [Fact]
    public void The_menus_option_button_opens_the_screen_armed_with_the_stored_options()
    {
        using var app = AtTheOptions(data =>
        {
            data.setData("gameOptionSpeed", 2);
            data.setData("gameOptionVibrator", 0);
            SponsorCardOption.Write(data, false);
        });
        var m = Screen(app);

        Assert.True(Shown(app));
        Assert.False(app.Shown(FlowNames.MenuScreen));
        Assert.Equal(GameState.State_MenuOption, app.State);
        Assert.True(m._isTouch);
        // The segments fill like a bar instead of marking one choice: speed 2 lights segments 0, 1
        // and 2 and leaves 3 and 4 dark.
        Assert.Equal(new[] { true, true, true, false, false }, m._optionSpped.Select(s => s.ActiveSelf));
        Assert.Equal("빠름", m._speedValue!.Content);
        Assert.True(m._optionSound_On.ActiveSelf);
        Assert.False(m._optionSound_Off.ActiveSelf);
        Assert.False(m._optionVibrator_On.ActiveSelf);
        Assert.True(m._optionVibrator_Off.ActiveSelf);
        Assert.False(m._optionCards_On.ActiveSelf);
        Assert.True(m._optionCards_Off.ActiveSelf);
        // The set-up above stores no volume, so both sliders stand at their full default of 100.
        Assert.Equal(100f, m._musicSlider.Value);
        Assert.Equal("100", m._effectValue!.Content);
        Assert.Contains("GlobalData.Instance.gameOptionVibrator = 0", app.Lines);
    }

    [Theory]
    [InlineData(0, "느림")]
    [InlineData(1, "보통")]
    [InlineData(3, "초고속")]
    [InlineData(4, "최고")]
    public void A_speed_segment_sets_the_speed_and_lights_the_segments_up_to_it(int speed, string word)
    {
        // The stored speed must differ from the clicked one, or the click would prove nothing: it
        // is 4 for the cases 0, 1 and 3, and 0 for the case 4.
        using var app = AtTheOptions(data => data.setData("gameOptionSpeed", speed == 4 ? 0 : 4));
        var m = Screen(app);
        // Sounds are counted from this index, which leaves out whatever was heard while the screen
        // was being reached.
        var from = app.Audio.Events.Count;

        app.Click(OptionNames.Speed(speed));

        Assert.Equal(speed, Instance.gameOptionSpeed);
        // Segment i is lit when i <= speed, so speed 1 gives on, on, off, off, off.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i <= speed), m._optionSpped.Select(s => s.ActiveSelf));
        Assert.Equal(word, m._speedValue!.Content);
        Assert.Equal(new[] { ResourcePaths.SoundMenu }, PlaysSince(app, from));
        Assert.True(m._isTouch); // a change keeps the screen armed
    }

    public static TheoryData<string> WaysOut => new() { "button", "escape", "restart" };

    /// <summary>
    /// The ways out must agree on what is stored and applied, and differ in where the player lands.
    /// Button and Escape return to the menu; restart keeps State_MenuOption, leaves the menu hidden
    /// and opens the talk once.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_option_changed_is_stored_and_saved_once_on_every_way_out_and_stays_applied(string way)
    {
        using var app = AtTheOptions();
        var m = Screen(app);
        app.Click(OptionNames.Speed(1));
        app.Click(OptionNames.VibratorOff);
        app.Click(OptionNames.CardsOff);
        // Setting Value runs the slider's change handling without a pointer. The two numbers
        // differ so that a mix-up of the music and effect keys would show.
        m._musicSlider.Value = 30;
        m._effectSlider.Value = 60;
        app.Click(OptionNames.SoundOff);
        // Read after the changes, so the one extra save expected below belongs to the way out and
        // not to a control.
        var saves = app.Store.SaveCount;

        switch (way)
        {
            case "button":
                app.Click(OptionNames.Close);
                break;
            case "escape":
                app.Press(Key.Escape);
                break;
            default:
                app.Click(OptionNames.Reset);
                // Gives the question raised by Reset 0.6 seconds to run before its yes button is
                // clicked.
                app.Run(0.6);
                app.Click(OptionNames.ResetYes);
                break;
        }

        Assert.False(Shown(app));
        Assert.Equal(saves + 1, app.Store.SaveCount);
        // a fresh read of the store, as the next start makes it
        var reread = new DataManager(app.Store);
        Assert.Equal(1, reread.getIntData("gameOptionSpeed"));
        Assert.Equal(0, reread.getIntData("gameOptionVibrator"));
        Assert.Equal(0, reread.getIntData("gameOptionSound"));
        Assert.Equal(30, SoundVolumes.Read(reread, SoundVolumes.MusicKey));
        Assert.Equal(60, SoundVolumes.Read(reread, SoundVolumes.EffectKey));
        Assert.False(SponsorCardOption.IsOn(reread));
        // and applied to what follows
        Assert.Equal((1, 0, 0), (Instance.gameOptionSpeed, Instance.gameOptionVibrator, Instance.gameOptionSound));
        Assert.False(AdsManager.CardsOn);
        Assert.Equal(way == "restart" ? GameState.State_MenuOption : GameState.State_Menu, app.State);
        Assert.Equal(way == "restart" ? 1 : 0, app.Talk!.Opened);
        Assert.Equal(way != "restart", app.Shown(FlowNames.MenuScreen));
    }

    /// <summary>
    /// The store is read while the screen is still open, so the values found there come from the
    /// controls themselves and not from the writing done on closing.
    /// </summary>
    [Fact]
    public void Each_change_is_written_to_the_store_as_it_is_made_so_a_window_closed_on_the_screen_keeps_it()
    {
        using var app = AtTheOptions();
        var m = Screen(app);
        var saves = app.Store.SaveCount;

        app.Click(OptionNames.Speed(0));
        app.Click(OptionNames.SoundOff);
        app.Click(OptionNames.VibratorOff);
        app.Click(OptionNames.CardsOff);
        m._effectSlider.Value = 45;

        Assert.Equal(saves, app.Store.SaveCount); // nothing saved yet; the window's close saves what is written
        var reread = new DataManager(app.Store);
        Assert.Equal((0, 0, 0), (reread.getIntData("gameOptionSpeed"), reread.getIntData("gameOptionSound"), reread.getIntData("gameOptionVibrator")));
        Assert.False(SponsorCardOption.IsOn(reread));
        Assert.Equal(45, SoundVolumes.Read(reread, SoundVolumes.EffectKey));
    }

    [Fact]
    public void Closing_with_no_change_still_writes_the_options_and_saves()
    {
        // Removing the vibrator key leaves one option absent from the store. Closing has to put it
        // back, which shows that options nobody touched are written as well.
        using var app = AtTheOptions(data => data.setData("gameOptionSpeed", 3), "gameOptionVibrator");
        var saves = app.Store.SaveCount;
        // Start-up and opening the screen must not have restored the key already, or finding it
        // after the close would prove nothing.
        Assert.False(app.Store.HasKey("gameOptionVibrator"));

        app.Click(OptionNames.Close);

        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.Equal(3, app.Data.getIntData("gameOptionSpeed"));
        Assert.True(app.Store.HasKey("gameOptionVibrator"));
        Assert.True(app.Store.HasKey(SoundVolumes.MusicKey));
        Assert.Equal(100, SoundVolumes.Read(app.Data, SoundVolumes.MusicKey));
        Assert.Equal(ResourcePaths.SoundBack, app.Audio.PlayedPaths.Last());
    }

    [Fact]
    public void A_double_click_or_a_key_and_a_click_in_one_frame_leave_once()
    {
        using var app = AtTheOptions();
        app.Step();
        var saves = app.Store.SaveCount;

        // Both clicks and the key are given before the next Step, so they are handled in the same
        // frame and compete to close the screen.
        app.Input.Click(OptionNames.Close);
        app.Input.TryClick(OptionNames.Close);
        app.Input.Press(Key.Escape);
        app.Step();
        // Calls the handler directly once the screen has closed. No input check stands in between,
        // so the handler itself has to ignore the late call.
        Screen(app).Button_Close();
        app.Step();

        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.Equal(1, app.Count("screen: State_MenuOption -> State_Menu"));
        Assert.Equal(GameState.State_Menu, app.State);
    }

    [Fact]
    public void Opened_again_after_a_way_out_the_screen_answers_again()
    {
        using var app = AtTheOptions();
        app.Click(OptionNames.Close);
        // The option button is clicked only once the menu is armed, so a click given too early
        // cannot fail the test.
        app.RunUntil(() => app.Menu._isTouch, "an armed menu");

        app.Click(ShellNames.Option);
        // Being visible is not enough: the click has to change the speed, which shows the screen
        // was armed again after its earlier close.
        app.Click(OptionNames.Speed(2));

        Assert.True(Shown(app));
        Assert.Equal(2, Instance.gameOptionSpeed);
    }

    /// <summary>
    /// Pressing on flashes once even when vibration was already on, as the second case shows;
    /// pressing off sets 0 and does not flash.
    /// </summary>
    [Theory]
    [InlineData(0, OptionNames.VibratorOn, 1, 1)]
    [InlineData(1, OptionNames.VibratorOn, 1, 1)]
    [InlineData(1, OptionNames.VibratorOff, 0, 0)]
    public void Vibration_on_is_set_first_then_flashes_the_window_once(int stored, string button, int after, int flashes)
    {
        var vibrator = new DesktopVibrator();
        // Put in place before the app starts, so the flashes raised by the screen are counted on
        // this instance.
        PlatformServices.Vibrator = vibrator;
        using var app = AtTheOptions(data => data.setData("gameOptionVibrator", stored));
        var m = Screen(app);

        app.Click(button);

        Assert.Equal(after, Instance.gameOptionVibrator);
        Assert.Equal(flashes, vibrator.Count);
        Assert.Equal(after == 1, m._optionVibrator_On.ActiveSelf);
        Assert.Equal(after == 0, m._optionVibrator_Off.ActiveSelf);
    }

    [Fact]
    public void The_switches_are_labelled_for_the_desktop()
    {
        using var app = AtTheOptions();
        // Each row's text object is called Label, so the row is found first and its label looked
        // up beneath it.
        var labels = new[] { "VibratorRow", "CardsRow", "SpeedRow" }
            .Select(row => app.Stage.Find(row)!.FindChild("Label")!.GetComponent<Engine.Components.Text>()!.Content);
        // The vibration label says in brackets that the screen flickers, which is how the option
        // shows itself on a desktop.
        Assert.Equal(new[] { "진동 (화면 깜빡임)", "쉬어가기·후원 카드", "카드 속도" }, labels);
    }
}
