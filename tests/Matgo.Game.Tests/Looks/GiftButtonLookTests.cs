/*
 * Checks the look of the menu's gift button in its two states: available, with a breathing halo,
 * and waiting, dimmed under an overlay. Time runs on two tracks: a manual clock decides how long
 * the gift still waits, while running the app moves the frames and so the halo. A test that needs
 * the wait to pass must advance the clock and then run the app, so that the button notices. Log
 * lines are counted to show that the look is set once per change.
 */
using Matgo.Engine.Components;
using Matgo.Engine.Platform;
using Matgo.Engine.Scene;
using Matgo.Game.Game.Stats;
using Matgo.Game.Menu;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Looks;

/// <summary>How the menu's gift button looks while the gift can be taken and while it waits.</summary>
public sealed class GiftButtonLookTests : GameTest
{
    private readonly ManualLocalClock _clock = new(new DateTime(2026, 12, 24, 20, 0, 0));

    /// <summary>
    /// The test class is constructed anew for each test, so the clock is in place before the app
    /// starts and reads it.
    /// </summary>
    public GiftButtonLookTests() => PlatformServices.Clock = _clock;

    private static GiftButtonManager Gift(ShellApp app) => app.Menu._giftButton!;

    private static string Label(ShellApp app) => Gift(app)._label!.Content;

    private static Color Icon(ShellApp app) => Gift(app)._icon!.Color;

    /// <summary>The halo's alpha at a few moments over one breath (empty when it is hidden).</summary>
    private static float[] HaloAlphas(ShellApp app)
    {
        var seen = new List<float>();
        // Six samples a third of a breath apart span two breaths, so the alphas catch the halo at
        // different points of its swing.
        for (int i = 0; i < 6; i++)
        {
            app.Run(GiftButtonManager.BreathSeconds / 3);
            if (app.Shown(GiftBuilder.Halo)) seen.Add(Gift(app)._halo!.Color.A);
        }
        return seen.ToArray();
    }

    private static int Starting(ShellApp app, string start)
    {
        lock (app.Lines) return app.Lines.Count(l => l.StartsWith(start, StringComparison.Ordinal));
    }

    private static void AssertAvailable(ShellApp app)
    {
        Assert.False(Gift(app).ShowsWaiting);
        Assert.Equal(GiftButtonManager.AvailableLabel, Label(app));
        Assert.Equal(Color.White, Icon(app));
        Assert.False(app.Shown(GiftBuilder.CoolOverlay));
        var alphas = HaloAlphas(app);
        // A full set of six means the halo was visible at each sample, not just at some.
        Assert.Equal(6, alphas.Length);
        Assert.True(alphas.Max() - alphas.Min() > 0.2f, "the halo does not breathe: " + string.Join(", ", alphas));
        Assert.All(alphas, a => Assert.InRange(a, GiftButtonManager.HaloLow - 0.01f, GiftButtonManager.HaloHigh + 0.01f));
    }

    private static void AssertWaiting(ShellApp app)
    {
        Assert.True(Gift(app).ShowsWaiting);
        Assert.Equal(GiftButtonManager.WaitingLabel, Label(app));
        Assert.Equal(GiftButtonManager.Dimmed, Icon(app));
        Assert.True(app.Shown(GiftBuilder.CoolOverlay));
        Assert.Empty(HaloAlphas(app));
    }

    [Fact]
    public void The_button_breathes_while_the_gift_can_be_taken_dims_while_it_waits_and_breathes_again_at_the_end()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        AssertAvailable(app);

        app.Click(ShellNames.Gift);
        app.Click(GiftBuilder.RewardYes);
        app.Click(ShellNames.AdsSuccessOk);
        AssertWaiting(app);
        // The halo samples above ran the app for a while, yet the manual clock stood still, so the
        // wait is still the full 30:00.
        Assert.Equal(1, app.Count("gift button: waiting 30:00"));

        _clock.Advance(GiftCooldown.Wait);
        // The clock alone changes nothing on screen; the app has to run a little for the button to
        // see that the wait is over.
        app.Run(0.6);
        AssertAvailable(app);
        // One line is from opening the menu, the other from the end of the wait.
        Assert.Equal(2, app.Count("gift button: available"));
    }

    [Fact]
    public void A_menu_opened_during_the_wait_shows_it_from_the_first_frame_and_the_ticks_do_not_redo_the_look()
    {
        using var app = ShellApp.Start(prepare: (_, data) => data.setData(GiftCooldown.GiftTimeKey, GiftCooldown.Format(_clock.Now)));
        // The gift time was stored 12 minutes before the menu opens, so 18 of the 30 minutes are
        // still to run.
        _clock.Advance(TimeSpan.FromMinutes(12));
        app.ToMenu();
        AssertWaiting(app);
        _clock.Advance(TimeSpan.FromSeconds(30));
        app.Run(1.5);
        // Matched by its start because the remaining time is part of the line. A second match
        // would mean that a tick had set the look again.
        Assert.Equal(1, Starting(app, "gift button: waiting "));
        Assert.Equal(0, app.Count("gift button: available"));
    }

    [Fact]
    public void Leaving_the_menu_stops_the_halo()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        Assert.NotEmpty(HaloAlphas(app));

        app.Click(ShellNames.Gallery);
        var halo = Gift(app)._halo!;
        Assert.False(halo.Owner.ActiveSelf);
        // Alpha and scale are both kept, since a halo still running while hidden could change
        // either.
        var before = (halo.Color.A, halo.Transform.LocalScale);
        app.Run(2 * GiftButtonManager.BreathSeconds);
        Assert.Equal(before, (halo.Color.A, halo.Transform.LocalScale));
    }
}
