/*
 * Checks tweens on a simulated stage: which value they leave on the object, and when, how often or
 * whether their completion callback runs. A test starts a tween through a Transform or a
 * component, advances time by hand with Step or RunFor, then compares the property with exact
 * numbers and the callback with a counter or flag. xUnit builds a new instance of the class for
 * each test case, so no tween or clock carries over through _stage. Time stands still between
 * those calls, so whatever is set up before the next step belongs to the same moment.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

public class TweenTests
{
    private readonly Stage _stage = Create();

    /// <summary>
    /// Linear easing makes the middle predictable: 0.5 s of 1 s is half of (100, 200, 0). The
    /// middle gets a tolerance, but the end is compared exactly, so the last step has to land on
    /// the target itself.
    /// </summary>
    [Fact]
    public void Move_reaches_its_end_at_its_duration_and_not_before()
    {
        var o = _stage.CreateObject("card");
        o.Transform.MoveLocalTo(new Vector3(100, 200, 0), 1f).SetEase(Ease.Linear);
        _stage.RunFor(0.5);
        AssertNear(new Vector3(50, 100, 0), o.Transform.LocalPosition, 0.5f);
        _stage.RunFor(0.5);
        Assert.Equal(new Vector3(100, 200, 0), o.Transform.LocalPosition);
    }

    /// <summary>
    /// At 1.0 s in total the tween has run 0.5 s past its delay, half way from -100 to 100, which
    /// is 0. Had the start been read at creation, the value would be 50 here. The last 0.6 s goes
    /// past the end at 1.5 s.
    /// </summary>
    [Fact]
    public void Delay_holds_the_start_value_and_the_start_is_read_when_the_delay_ends()
    {
        var o = _stage.CreateObject("card");
        o.Transform.MoveLocalTo(new Vector3(100, 0, 0), 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        _stage.RunFor(0.25);
        o.Transform.LocalPosition = new Vector3(-100, 0, 0); // moved by someone else during the delay
        _stage.RunFor(0.25 + 0.5);
        AssertNear(new Vector3(0, 0, 0), o.Transform.LocalPosition, 1.5f);
        _stage.RunFor(0.6);
        Assert.Equal(new Vector3(100, 0, 0), o.Transform.LocalPosition);
    }

    /// <summary>
    /// NaN makes ordered comparisons false, so an end test on the raw value could never pass.
    /// Either case must finish before the continuation at 0.3 s, which the order of the log proves:
    /// a 0.2 s duration still fits if its NaN delay counts as zero.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.2f, float.NaN)]
    public void A_duration_or_delay_that_is_not_a_number_counts_as_zero_and_holds_up_nothing(float duration, float delay)
    {
        var o = _stage.CreateObject("card");
        var log = new List<string>();
        o.Transform.MoveLocalTo(new Vector3(100, 50, 0), duration).SetDelay(delay).OnComplete(() => log.Add("tween"));
        _stage.AfterUnowned(0.3, () => log.Add("after 0.3"));
        _stage.RunFor(0.5);
        Assert.Equal(new Vector3(100, 50, 0), o.Transform.LocalPosition);
        Assert.Equal(new[] { "tween", "after 0.3" }, log);
    }

    /// <summary>
    /// Right after the call both the counter and the scale are untouched; the value and the
    /// callback come with the next step. The extra second shows that the callback is not repeated.
    /// </summary>
    [Fact]
    public void Completion_never_runs_inside_the_starting_call_even_at_zero_duration()
    {
        var o = _stage.CreateObject("card");
        int calls = 0;
        o.Transform.ScaleTo(2f, 0f).OnComplete(() => calls++);
        Assert.Equal(0, calls);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
        _stage.Step(Frame);
        Assert.Equal(1, calls);
        _stage.RunFor(1);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// The callback copies the position it finds, so an exact match in seen means the final value
    /// was written before the completion ran.
    /// </summary>
    [Fact]
    public void Completion_runs_once_after_the_last_value_is_applied()
    {
        var o = _stage.CreateObject("card");
        Vector3 seen = default;
        int calls = 0;
        o.Transform.MoveLocalTo(new Vector3(10, 20, 30), 0.3f).OnComplete(() => { calls++; seen = o.Transform.LocalPosition; });
        _stage.RunFor(2);
        Assert.Equal(1, calls);
        Assert.Equal(new Vector3(10, 20, 30), seen);
    }

    /// <summary>
    /// The tween starts from a continuation, that is, while a step is already being processed. Both
    /// indexes begin at -1, so a callback that did not run fails the comparisons instead of passing
    /// by accident.
    /// </summary>
    [Fact]
    public void Completion_started_inside_a_step_runs_in_a_later_step()
    {
        var o = _stage.CreateObject("card");
        long startedIn = -1, completedIn = -1;
        _stage.AfterUnowned(0, () =>
        {
            startedIn = _stage.StepIndex;
            o.Transform.ScaleTo(3f, 0f).OnComplete(() => completedIn = _stage.StepIndex);
        });
        _stage.RunFor(0.1);
        Assert.True(startedIn > 0);
        Assert.True(completedIn > startedIn, $"started in {startedIn}, completed in {completedIn}");
    }

    /// <summary>
    /// Stricter than a start from a continuation: the completion must come in exactly the step
    /// after the one whose Update started the tween. CompletedIn still being -1 after the first
    /// step rules out the same step.
    /// </summary>
    [Fact]
    public void A_zero_length_tween_started_in_update_completes_in_the_next_step()
    {
        var b = _stage.CreateObject("manager").AddComponent<Starter>();
        _stage.Step(Frame);
        long startedIn = _stage.StepIndex;
        Assert.Equal(-1, b.CompletedIn);
        _stage.Step(Frame);
        Assert.Equal(startedIn + 1, b.CompletedIn);
    }

    private sealed class Starter : Behaviour
    {
        /// <summary>
        /// Stays -1 until the completion runs, which can't be mistaken for a step index.
        /// </summary>
        public long CompletedIn = -1;
        private bool _started;

        protected internal override void Update(float dt)
        {
            // Update is called again in later steps; without this guard each call would start
            // another tween and its completion would overwrite CompletedIn.
            if (_started) return;
            _started = true;
            Transform.ScaleTo(2f, 0f).OnComplete(() => CompletedIn = Stage.StepIndex);
        }
    }

    /// <summary>
    /// The position is read just after the kill, about half way, and must be exactly the same a
    /// second later: a kill neither jumps to the end nor goes back to the start.
    /// </summary>
    [Fact]
    public void Killed_tweens_stop_where_they_are_and_never_complete()
    {
        var o = _stage.CreateObject("card");
        bool done = false;
        var t = o.Transform.MoveLocalTo(new Vector3(100, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => done = true);
        _stage.RunFor(0.5);
        t.Kill();
        var at = o.Transform.LocalPosition;
        _stage.RunFor(1);
        Assert.False(done);
        Assert.Equal(at, o.Transform.LocalPosition);
        Assert.False(t.IsActive);
    }

    /// <summary>
    /// Kill returns how many tweens it ended, here the move and the scale of a. No step has run
    /// yet, so the scale of a is still one, while the tween of b completes as usual.
    /// </summary>
    [Fact]
    public void Kill_by_object_kills_only_that_objects_tweens()
    {
        var a = _stage.CreateObject("a");
        var b = _stage.CreateObject("b");
        int doneA = 0, doneB = 0;
        a.Transform.MoveLocalTo(new Vector3(10, 0, 0), 0.2f).OnComplete(() => doneA++);
        a.Transform.ScaleTo(2f, 0.2f).OnComplete(() => doneA++);
        b.Transform.MoveLocalTo(new Vector3(10, 0, 0), 0.2f).OnComplete(() => doneB++);
        Assert.Equal(2, _stage.Tweens.Kill(a));
        _stage.RunFor(1);
        Assert.Equal(0, doneA);
        Assert.Equal(1, doneB);
        Assert.Equal(Vector3.One, a.Transform.LocalScale);
    }

    /// <summary>
    /// The variable is declared before the continuation because the lambda captures it; t is
    /// assigned before time advances, so it is not null at 0.2 s. The scale still ends at 2, so the
    /// kill drops only the callback, not the last value. Z stays 1 because the single-number
    /// ScaleTo changes X and Y.
    /// </summary>
    [Fact]
    public void Kill_after_finishing_but_before_the_completion_runs_drops_the_completion()
    {
        var o = _stage.CreateObject("card");
        bool done = false;
        Tween? t = null;
        // The continuation is created first, so in the step where both are due it runs first and kills the tween.
        _stage.AfterUnowned(0.2, () => t!.Kill());
        t = o.Transform.ScaleTo(2f, 0.2f).OnComplete(() => done = true);
        _stage.RunFor(1);
        Assert.False(done);
        Assert.Equal(new Vector3(2, 2, 1), o.Transform.LocalScale);
    }

    /// <summary>
    /// The same gap between last value and completion, reached through KillAll and through the
    /// object's KillTweens. A finished tween must still be found by both while its completion is
    /// waiting.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Killing_an_objects_tweens_after_they_finish_but_before_the_completion_runs_drops_it(bool all)
    {
        var o = _stage.CreateObject("card");
        bool done = false;
        // Due first in the step where the tween finishes, so it runs between the last value and the completion.
        _stage.AfterUnowned(0.2, () => { if (all) _stage.Tweens.KillAll(); else o.KillTweens(); });
        o.Transform.ScaleTo(2f, 0.2f).OnComplete(() => done = true);
        _stage.RunFor(1);
        Assert.False(done);
        Assert.Equal(new Vector3(2, 2, 1), o.Transform.LocalScale);
    }

    /// <summary>
    /// Position, scale and rotation are separate properties, so the three tweens don't overwrite
    /// each other even though they share an object and a duration.
    /// </summary>
    [Fact]
    public void Several_tweens_on_one_object_run_together()
    {
        var o = _stage.CreateObject("card");
        o.Transform.MoveLocalTo(new Vector3(100, 0, 0), 0.5f);
        o.Transform.ScaleTo(0.5f, 0.5f);
        o.Transform.RotateBy(90f, 0.5f);
        _stage.RunFor(1);
        Assert.Equal(new Vector3(100, 0, 0), o.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), o.Transform.LocalScale);
        Assert.Equal(90f, o.Transform.LocalRotation, 3);
    }

    /// <summary>
    /// With a move from 0 to 10, Restart ends on 10 whatever the count, Yoyo ends on 0 after an
    /// even count and on 10 after an odd one, and Incremental adds 10 a loop: 10, 20, 30. The
    /// completion belongs to the whole run, so it is counted once, not per loop. The run time
    /// leaves half a second to spare.
    /// </summary>
    [Theory]
    [InlineData(1, LoopType.Restart, 10f)]
    [InlineData(2, LoopType.Restart, 10f)]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Yoyo, 10f)]
    [InlineData(3, LoopType.Incremental, 30f)]
    public void Loops_end_on_the_right_value(int loops, LoopType type, float expectedX)
    {
        var o = _stage.CreateObject("card");
        int done = 0;
        o.Transform.MoveLocalTo(new Vector3(10, 0, 0), 0.25f).SetLoops(loops, type).OnComplete(() => done++);
        _stage.RunFor(0.25 * loops + 0.5);
        Assert.Equal(expectedX, o.Transform.LocalPosition.X, 4);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// At 1.25 s the second loop, index 1, is a quarter done on its way back: 100 - 25 = 75.
    /// Precision 0 compares the values rounded to whole units.
    /// </summary>
    [Fact]
    public void Yoyo_goes_back_during_odd_loops()
    {
        var o = _stage.CreateObject("card");
        o.Transform.MoveLocalTo(new Vector3(100, 0, 0), 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        _stage.RunFor(1.25);
        Assert.Equal(75f, o.Transform.LocalPosition.X, 0);
    }

    [Fact]
    public void Endless_yoyo_never_completes_and_stays_between_its_ends()
    {
        var img = _stage.CreateObject("needle").AddComponent<Image>();
        bool done = false;
        img.ColorTo(Color.Red, 0.5f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => done = true);
        // The two extremes start at the wrong ends, so the first sample sets both and later ones
        // can only widen the range.
        float minG = 1, maxG = 0;
        for (int i = 0; i < 600; i++)
        {
            _stage.Step(Frame);
            minG = Math.Min(minG, img.Color.G);
            maxG = Math.Max(maxG, img.Color.G);
        }
        Assert.False(done);
        Assert.True(minG < 0.05f && maxG > 0.95f, $"green went {minG}..{maxG}");
        // An endless tween counts as animating but not as pending work; otherwise waiting for the
        // stage to become idle would not end.
        Assert.True(_stage.IsAnimating);
        Assert.False(_stage.HasPendingWork);
    }

    /// <summary>
    /// The eased curve passes through fractions, so each step checks that the applied position
    /// equals its own rounding. The target is whole, which lets the last value be compared exactly.
    /// </summary>
    [Fact]
    public void Snapping_applies_whole_units()
    {
        var o = _stage.CreateObject("label");
        o.Transform.MoveAnchoredTo(new Vector2(271, 622), 1f).SetEase(Ease.InExpo).SetSnapping();
        for (int i = 0; i < 70; i++)
        {
            _stage.Step(Frame);
            var p = o.Transform.AnchoredPosition;
            Assert.Equal(MathF.Round(p.X), p.X);
            Assert.Equal(MathF.Round(p.Y), p.Y);
        }
        Assert.Equal(new Vector2(271, 622), o.Transform.AnchoredPosition);
    }

    /// <summary>
    /// The punch vector (50, 50, 0) is about 70.7 long, and the swing must get more than 30 away at
    /// some step. The start (5, 7, 0) is on whole units, so snapping can return to it exactly.
    /// </summary>
    [Fact]
    public void Punch_moves_away_and_returns_to_where_it_was()
    {
        var o = _stage.CreateObject("screen");
        o.Transform.LocalPosition = new Vector3(5, 7, 0);
        o.Transform.PunchPosition(new Vector3(50, 50, 0), 0.5f, 30, 0.5f).SetSnapping();
        float maxDist = 0;
        for (int i = 0; i < 40; i++)
        {
            _stage.Step(Frame);
            maxDist = Math.Max(maxDist, Vector3.Distance(new Vector3(5, 7, 0), o.Transform.LocalPosition));
        }
        Assert.True(maxDist > 30, $"moved at most {maxDist}");
        Assert.Equal(new Vector3(5, 7, 0), o.Transform.LocalPosition);
    }

    /// <summary>
    /// Starting from 0.3 instead of 1 tells a return to the starting scale from a reset to one. The
    /// first check falls in the middle of the 0.4 s punch, the second 0.1 s after its end.
    /// </summary>
    [Fact]
    public void Punch_scale_returns_to_the_scale_it_started_from()
    {
        var o = _stage.CreateObject("coin");
        o.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        bool done = false;
        o.Transform.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.4f).OnComplete(() => done = true);
        _stage.RunFor(0.2);
        Assert.NotEqual(0.3f, o.Transform.LocalScale.X);
        _stage.RunFor(0.3);
        AssertNear(new Vector3(0.3f, 0.3f, 1), o.Transform.LocalScale, 1e-5f);
        Assert.True(done);
    }

    /// <summary>
    /// The three colour channels differ from each other and must survive while alpha goes from 1 to
    /// 0. The float tween starts last at -1, outside its 0 to 10 range, so reading 10 proves that
    /// the setter was called with the end value.
    /// </summary>
    [Fact]
    public void Fade_changes_only_alpha_and_float_tween_sets_values()
    {
        var text = _stage.CreateObject("label").AddComponent<Text>();
        text.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        text.FadeTo(0f, 0.3f);
        float last = -1;
        _stage.Tweens.To(0, 10, 0.3f, v => last = v, text.Owner);
        _stage.RunFor(0.5);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), text.Color);
        Assert.Equal(10f, last);
    }

    /// <summary>
    /// Only the end is checked, 0.1 s after the duration: whatever the curve does on the way, the
    /// last value must be the exact target.
    /// </summary>
    [Fact]
    public void Flash_ease_ends_on_the_end_value()
    {
        var o = _stage.CreateObject("word");
        o.Transform.ScaleTo(new Vector3(2.5f, 2.5f, 1), 0.5f).SetEase(Ease.Flash);
        _stage.RunFor(0.6);
        Assert.Equal(new Vector3(2.5f, 2.5f, 1), o.Transform.LocalScale);
    }

    /// <summary>
    /// The object is destroyed at 0.2 s of 0.5 s. The count of zero shows that its tween is also
    /// gone from the stage's list, not just silent.
    /// </summary>
    [Fact]
    public void A_destroyed_objects_tweens_stop_and_never_complete()
    {
        var o = _stage.CreateObject("card");
        bool done = false;
        o.Transform.MoveLocalTo(new Vector3(100, 0, 0), 0.5f).OnComplete(() => done = true);
        _stage.RunFor(0.2);
        o.Destroy();
        _stage.RunFor(1);
        Assert.False(done);
        Assert.Equal(0, _stage.Tweens.ActiveCount);
    }
}
