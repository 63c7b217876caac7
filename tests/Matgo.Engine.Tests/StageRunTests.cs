/*
 * Checks how a stage is driven as a whole: RunUntilIdle plays until nothing finite is pending,
 * Tick takes its step from a clock, and Step or RunFor advance by hand. The tests also fix what
 * happens when a callback throws, which depends on CatchCallbackErrors.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Timing;
using Matgo.Engine.Tweens;

namespace Matgo.Engine.Tests;

public class StageRunTests
{
    [Fact]
    public void Run_until_idle_plays_a_chain_to_its_end()
    {
        var stage = TestStage.Create();
        var card = stage.CreateObject("card");
        var log = new List<string>();
        card.Transform.MoveLocalTo(new Vector3(0, 500, 0), 0.3f).OnComplete(() =>
        {
            log.Add("moved");
            stage.AfterUnowned(0.5, () =>
            {
                log.Add("waited");
                card.Transform.ScaleTo(0.5f, 0.2f).OnComplete(() => log.Add("shrunk"));
            });
        });
        stage.RunUntilIdle();
        Assert.Equal(new[] { "moved", "waited", "shrunk" }, log);
        // 0.3 + 0.5 + 0.2 makes 1.0; the margin covers the part of a frame each link may lose.
        Assert.InRange(stage.Time, 1.0, 1.1);
    }

    [Fact]
    public void Run_until_idle_fails_loudly_past_its_limit()
    {
        var stage = TestStage.Create();
        Action loop = null!;
        // Each run schedules the next a second later, so the stage never becomes idle and the
        // limit of 5 must end it.
        loop = () => stage.AfterUnowned(1, loop);
        stage.AfterUnowned(1, loop);
        var e = Assert.Throws<TimeoutException>(() => stage.RunUntilIdle(limitSeconds: 5));
        Assert.Contains("continuation (unowned)", e.Message);
        Assert.InRange(stage.Time, 5, 5.1);
    }

    [Fact]
    public void Endless_tweens_keep_the_window_drawing_but_do_not_block_idle()
    {
        var stage = TestStage.Create();
        var needle = stage.CreateObject("needle").AddComponent<Image>();
        // -1 loops without end. Such a tween still counts for IsAnimating, but RunUntilIdle must
        // not wait for it or this call would time out.
        needle.ColorTo(Color.Red, 1f).SetLoops(-1, LoopType.Yoyo);
        stage.RunUntilIdle(limitSeconds: 1);
        Assert.True(stage.IsAnimating);
        Assert.Null(stage.NextDueIn);
        needle.Owner.KillTweens();
        stage.Step(TestStage.Frame);
        Assert.False(stage.IsAnimating);
    }

    [Fact]
    public void Tick_follows_the_clock_and_an_idle_stage_jumps_to_due_continuations()
    {
        var clock = new ManualClock();
        var stage = new Stage(clock);
        bool ran = false;
        stage.AfterUnowned(5, () => ran = true);
        // Ticks once before the clock moves, so that the next tick measures the 5 seconds alone.
        stage.Tick();
        clock.Advance(5);
        // With nothing animating, the whole 5 seconds are taken in one step.
        Assert.Equal(5f, stage.Tick());
        Assert.True(ran);

        var o = stage.CreateObject("o");
        o.Transform.MoveLocalTo(new Vector3(10, 0, 0), 10f);
        stage.Tick();
        clock.Advance(3);
        // The 10 second tween is still running, so the 3 seconds that passed are cut to
        // MaxAnimatedStep.
        Assert.Equal(Stage.MaxAnimatedStep, stage.Tick(), 5); // animating: a stall is capped
    }

    [Fact]
    public void Callback_errors_are_logged_and_the_frame_goes_on_when_caught()
    {
        var stage = TestStage.Create();
        stage.CatchCallbackErrors = true;
        bool later = false;
        stage.AfterUnowned(0.1, () => throw new InvalidOperationException("boom"));
        // Due together with the throwing callback but created after it, so it runs only if the
        // frame survives the error.
        stage.AfterUnowned(0.1, () => later = true);
        var lines = new List<string>();
        Logging.Log.ToConsole = false;
        using (Logging.Log.Listen((text, err) => { if (err) lines.Add(text); }))
            stage.RunFor(0.5);
        Assert.True(later);
        Assert.Equal(1, stage.CaughtErrors);
        Assert.Contains(lines, l => l.Contains("boom"));
    }

    [Fact]
    public void Uncaught_callback_errors_surface_in_tests()
    {
        var stage = TestStage.Create();
        // CatchCallbackErrors is left unset here, so the exception passes out through Step.
        stage.AfterUnowned(0, () => throw new InvalidOperationException("boom"));
        Assert.Throws<InvalidOperationException>(() => stage.Step(0));
    }
}
