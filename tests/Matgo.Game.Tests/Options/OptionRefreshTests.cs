/*
 * Checks what follows a change on the options screen: which marks are lit, what is logged and
 * whether a click is heard. Tests note the number of log lines and audio events just before
 * acting, then look only at what came later. The rest covers the restart question's opening
 * animation and stored speeds outside the range 0 to 4.
 */
using System.Numerics;
using Matgo.Game.Common;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;
using static Matgo.Game.Tests.Options.OptionsApp;

namespace Matgo.Game.Tests.Options;

/// <summary>What every control of the options screen does after its change: the marks, the two log lines, the click.</summary>
public sealed class OptionRefreshTests : GameTest
{
    private const string VibratorLine = "GlobalData.Instance.gameOptionVibrator = ";
    private const string SoundLine = "GlobalData.Instance.gameOptionSound = ";

    // control, stored sound, stored vibration, then the sound and vibration after the click and whether it is heard
    [Theory]
    [InlineData("speed3", 1, 1, 1, 1, true)]
    [InlineData("speed0", 0, 1, 0, 1, false)]
    [InlineData(OptionNames.SoundOff, 1, 1, 0, 1, false)]
    [InlineData(OptionNames.SoundOn, 0, 0, 1, 0, true)]
    [InlineData(OptionNames.VibratorOff, 1, 1, 1, 0, true)]
    [InlineData(OptionNames.VibratorOn, 1, 0, 1, 1, true)]
    [InlineData(OptionNames.VibratorOn, 0, 0, 0, 1, false)]
    [InlineData(OptionNames.CardsOff, 1, 0, 1, 0, true)]
    public void Each_control_refreshes_the_marks_logs_both_switches_and_clicks_unless_sound_is_off(
        string control, int sound, int vibrator, int soundAfter, int vibratorAfter, bool heard)
    {
        using var app = AtTheOptions(data =>
        {
            data.setData("gameOptionSound", sound);
            data.setData("gameOptionVibrator", vibrator);
        });
        var m = Screen(app);
        var lines = app.Lines.Count;
        var from = app.Audio.Events.Count;

        // Attribute arguments must be constants, so speeds are written as "speed3" and turned into
        // a name here: the last character '3' minus '0' gives 3.
        app.Click(control.StartsWith("speed") ? OptionNames.Speed(control[^1] - '0') : control);

        var logged = app.Lines.Skip(lines).ToList();
        // Comparing with a one-element array demands that the line is logged exactly once, with
        // the new value, even when that switch did not change.
        Assert.Equal(new[] { VibratorLine + vibratorAfter }, logged.Where(l => l.StartsWith(VibratorLine)));
        Assert.Equal(new[] { SoundLine + soundAfter }, logged.Where(l => l.StartsWith(SoundLine)));
        // Only the menu click is counted, so any other sound started by the change does not
        // disturb the result.
        Assert.Equal(heard ? 1 : 0, PlaysSince(app, from).Count(p => p == ResourcePaths.SoundMenu));
        Assert.Equal((soundAfter == 1, soundAfter == 0), (m._optionSound_On.ActiveSelf, m._optionSound_Off.ActiveSelf));
        Assert.Equal((vibratorAfter == 1, vibratorAfter == 0), (m._optionVibrator_On.ActiveSelf, m._optionVibrator_Off.ActiveSelf));
    }

    [Fact]
    public void Opening_from_the_menu_is_heard_as_one_click_and_logs_both_switches()
    {
        using var app = AtTheOptions();
        // The screen starts open, so it is closed and the menu awaited until it takes touches. The
        // counts are noted after that, leaving out the sounds and lines of closing.
        app.Click(OptionNames.Close);
        app.RunUntil(() => app.Menu._isTouch, "an armed menu");
        var lines = app.Lines.Count;
        var from = app.Audio.Events.Count;

        app.Click(ShellNames.Option);

        Assert.True(Shown(app));
        Assert.Equal(new[] { ResourcePaths.SoundMenu }, PlaysSince(app, from));
        var logged = app.Lines.Skip(lines).ToList();
        Assert.Contains(VibratorLine + "1", logged);
        Assert.Contains(SoundLine + "1", logged);
    }

    [Fact]
    public void The_restart_questions_panel_grows_from_nothing_past_its_size_and_settles_at_it()
    {
        using var app = AtTheOptions();
        var panel = Screen(app)._resetAsk!._panel!.Transform;

        app.Click(OptionNames.Reset);
        // Read straight after the click, while the panel is still near nothing; the loop then
        // follows 40 steps to catch the peak.
        var first = panel.LocalScale.X;
        var largest = first;
        for (int i = 0; i < 40; i++)
        {
            app.Step();
            largest = MathF.Max(largest, panel.LocalScale.X);
        }

        Assert.InRange(first, 0f, 0.2f);
        Assert.True(largest > 1.01f, "the panel did not overshoot: " + largest);
        // The scale must end at exactly one, not merely close to it, so the animation has to
        // finish on its final value.
        Assert.Equal(Vector3.One, panel.LocalScale);
    }

    /// <summary>
    /// 9 is brought down to 4 and -2 up to 0. Marks light up to and including the speed, so 4
    /// lights all five and 0 only the first.
    /// </summary>
    [Theory]
    [InlineData(9, 4, "최고")]
    [InlineData(-2, 0, "느림")]
    public void A_stored_speed_out_of_range_opens_at_the_nearest_speed_and_is_stored_so_on_leaving(int stored, int speed, string word)
    {
        using var app = AtTheOptions(data => data.setData("gameOptionSpeed", stored));
        var m = Screen(app);

        Assert.Equal(word, m._speedValue!.Content);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i <= speed), m._optionSpped.Select(s => s.ActiveSelf));

        app.Click(OptionNames.Close);

        // A new DataManager over the same store reads back what leaving the screen wrote,
        // independently of the running app's own manager.
        Assert.Equal(speed, new DataManager(app.Store).getIntData("gameOptionSpeed"));
    }
}
