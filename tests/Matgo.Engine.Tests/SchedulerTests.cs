/*
 * Checks when and in what order the stage runs delayed callbacks, called continuations, and tween
 * completions. Both share one queue order: due time first, then creation. Callbacks append to _log
 * or set a flag, the test advances the stage with Step for one frame or RunFor for a stretch of
 * time, and the result is compared. Further tests cover cancelling, repeating, and continuations
 * that end with the behaviour or object owning them.
 */
using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

public class SchedulerTests
{
    private readonly Stage _stage = Create();
    private readonly List<string> _log = new();

    [Fact]
    public void Continuations_run_by_due_time_then_by_creation()
    {
        // Created in the order c, a, d, b: due time moves a and b forward, and the tie at 0.3
        // leaves c before d.
        _stage.AfterUnowned(0.3, () => _log.Add("c 0.3"));
        _stage.AfterUnowned(0.1, () => _log.Add("a 0.1"));
        _stage.AfterUnowned(0.3, () => _log.Add("d 0.3"));
        _stage.AfterUnowned(0.2, () => _log.Add("b 0.2"));
        _stage.Step(0.5f); // all due in one long frame
        Assert.Equal(new[] { "a 0.1", "b 0.2", "c 0.3", "d 0.3" }, _log);
    }

    [Fact]
    public void A_delay_that_is_not_a_number_runs_in_the_next_step_and_holds_up_nothing()
    {
        // NaN compares false with every number, so a plain "is it due" test would never pass and a
        // sort by due time could go wrong around it.
        _stage.AfterUnowned(double.NaN, () => _log.Add("nan"));
        _stage.AfterUnowned(0.1, () => _log.Add("a 0.1"));
        _stage.Step(Frame);
        Assert.Equal(new[] { "nan" }, _log);
        _stage.RunFor(0.2);
        Assert.Equal(new[] { "nan", "a 0.1" }, _log);
    }

    [Fact]
    public void Tween_completions_and_continuations_share_one_order()
    {
        var o = _stage.CreateObject("card");
        // 0.2f widened to double is slightly more than 0.2, so a tie with the continuation below
        // must tolerate float rounding for creation order to decide.
        o.Transform.MoveLocalTo(new Vector3(1, 0, 0), 0.2f).OnComplete(() => _log.Add("tween 0.2"));
        _stage.AfterUnowned(0.2, () => _log.Add("after 0.2"));
        _stage.AfterUnowned(0.1, () => _log.Add("after 0.1"));
        o.Transform.ScaleTo(2f, 0.05f).OnComplete(() => _log.Add("tween 0.05"));
        _stage.Step(0.5f);
        Assert.Equal(new[] { "tween 0.05", "after 0.1", "tween 0.2", "after 0.2" }, _log);
    }

    // Float delays and durations against a run of the written seconds, started part-way in, so that the
    // frame sums land a hair off the due time.
    [Theory]
    [InlineData(0.123, 0.1f, 0.05f, 0.15)]
    [InlineData(0.123, 0.1f, 0.5f, 0.6)]
    [InlineData(0.123, 0.1f, 1.3f, 1.4)]
    [InlineData(0.4, 0.2f, 0.35f, 0.55)]
    [InlineData(2.05, 0.05f, 0.8f, 0.85)]
    public void A_tween_and_a_continuation_due_together_finish_in_the_same_step_in_creation_order(double before, float delay, float duration, double total)
    {
        _stage.RunFor(before);
        var o = _stage.CreateObject("card");
        o.Transform.MoveLocalTo(new Vector3(1, 0, 0), duration).SetDelay(delay).OnComplete(() => _log.Add("tween"));
        _stage.AfterUnowned(total, () => _log.Add("after"));
        // The run is exactly as long as the continuation's delay, so a due time missed by a
        // rounding error would leave an entry out of the log.
        _stage.RunFor(total);
        Assert.Equal(new[] { "tween", "after" }, _log);
    }

    [Fact]
    public void Zero_delay_continuation_waits_for_the_next_step()
    {
        bool ran = false;
        _stage.AfterUnowned(0, () => ran = true);
        Assert.False(ran);
        // A step of zero length moves no time, yet counts as the next step.
        _stage.Step(0f);
        Assert.True(ran);
    }

    [Fact]
    public void A_continuation_scheduled_from_inside_another_runs_no_earlier_than_the_next_step()
    {
        var steps = new List<long>();
        _stage.AfterUnowned(0.1, () =>
        {
            steps.Add(_stage.StepIndex);
            _stage.AfterUnowned(0, () => steps.Add(_stage.StepIndex));
            // A negative delay acts like zero: it neither runs at once nor overtakes the callback
            // scheduled before it.
            _stage.AfterUnowned(-5, () => steps.Add(_stage.StepIndex));
        });
        // One second is ample for all three, so only the rule about new continuations holds the
        // inner two back. Without it, a callback that reschedules itself with no delay could keep
        // one step going forever.
        _stage.Step(1f);
        Assert.Single(steps);
        _stage.Step(Frame);
        Assert.Equal(3, steps.Count);
        Assert.Equal(steps[0] + 1, steps[1]);
        Assert.Equal(steps[1], steps[2]);
    }

    [Fact]
    public void A_chain_of_continuations_keeps_its_timing()
    {
        double firstAt = 0, secondAt = 0;
        _stage.AfterUnowned(0.5, () =>
        {
            firstAt = _stage.Time;
            _stage.AfterUnowned(0.5, () => secondAt = _stage.Time);
        });
        _stage.RunFor(2);
        Assert.InRange(firstAt, 0.5, 0.5 + Frame);
        // The second delay counts from the run of the first. The 1e-6 allows for rounding in the
        // summed time, and a second callback that never ran would give a negative difference and
        // fail.
        Assert.InRange(secondAt - firstAt, 0.5 - 1e-6, 0.5 + Frame);
    }

    [Fact]
    public void Cancelled_continuations_never_run()
    {
        bool ran = false;
        var c = _stage.AfterUnowned(0.1, () => ran = true);
        c.Cancel();
        _stage.RunFor(1);
        Assert.False(ran);
        Assert.False(c.IsPending);
        Assert.Null(_stage.NextDueIn);
    }

    [Fact]
    public void Repeating_continuation_runs_every_interval_until_cancelled()
    {
        var b = _stage.CreateObject("shuffle").AddComponent<Probe>();
        int n = 0;
        Timing.Continuation? c = null;
        // The run has room for about 20 intervals, so stopping at 8 shows that a callback can
        // cancel its own repetition.
        c = b.Every(0.05, () => { if (++n == 8) c!.Cancel(); });
        _stage.RunFor(1);
        Assert.Equal(8, n);
    }

    [Fact]
    public void Next_due_in_reports_the_earliest_continuation()
    {
        Assert.Null(_stage.NextDueIn);
        _stage.AfterUnowned(2, () => { });
        _stage.AfterUnowned(0.75, () => { });
        Assert.Equal(0.75, _stage.NextDueIn!.Value, 6);
        _stage.RunFor(0.5);
        // 0.75 less the 0.5 just run; fewer decimals are compared because frame lengths have been
        // summed.
        Assert.Equal(0.25, _stage.NextDueIn!.Value, 4);
    }

    [Fact]
    public void Behaviour_continuations_die_with_their_object()
    {
        var o = _stage.CreateObject("card");
        var b = o.AddComponent<Probe>();
        bool ran = false;
        b.After(0.2, () => ran = true);
        _stage.Step(0.1f);
        o.Destroy();
        _stage.RunFor(1);
        Assert.False(ran);
    }

    [Fact]
    public void Cancel_continuations_cancels_only_that_behaviours()
    {
        var a = _stage.CreateObject("a").AddComponent<Probe>();
        var b = _stage.CreateObject("b").AddComponent<Probe>();
        a.After(0.1, () => _log.Add("a"));
        b.After(0.1, () => _log.Add("b"));
        a.CancelContinuations();
        _stage.RunFor(0.5);
        Assert.Equal(new[] { "b" }, _log);
    }

    [Fact]
    public void Destroying_an_object_in_a_continuation_drops_its_later_callbacks_in_the_same_step()
    {
        var o = _stage.CreateObject("card");
        var b = o.AddComponent<Probe>();
        // All three are due within the single step below, so the owner must be checked as each
        // callback comes up, not once when the step begins.
        _stage.AfterUnowned(0.1, () => o.Destroy());
        b.After(0.2, () => _log.Add("continuation"));
        o.Transform.ScaleTo(2f, 0.3f).OnComplete(() => _log.Add("tween"));
        _stage.Step(1f);
        Assert.Empty(_log);
        Assert.Null(_stage.Find("card"));
    }

    private sealed class Probe : Behaviour { }
}
