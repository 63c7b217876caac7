/*
 * Checks when an Animator runs the events of its clips: at their time, in order, once per run, and
 * no more after the clip is stopped, hidden or destroyed. Each test builds its objects on a fresh
 * stage, plays a clip, moves the stage's clock by hand with RunFor or Step, and compares a list of
 * calls with the expected one. Events are given either as lambdas or as method names, which are
 * answered by the FlipProbe on the same object.
 */
using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Scene;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

public class AnimatorTests
{
    private readonly Stage _stage = Create();

    /// <summary>
    /// The clip narrows Face from 1 to 0 in the first 0.2 s, reports the half, widens it again
    /// until 0.4 s and reports the end. The tests below count on these two times.
    /// </summary>
    private (SceneObject Card, Animator Anim, FlipProbe Probe) MakeFlipCard()
    {
        var card = _stage.CreateObject("GiriThrowCard");
        card.CreateChild("Face");
        var probe = card.AddComponent<FlipProbe>();
        var anim = card.AddComponent<Animator>();
        anim.AddClip(new AnimationClip("GiriCardReverse")
            .Scale("Face", new Vector3(1, 1, 1), new Vector3(0, 1, 1), 0f, 0.2f)
            .Event(0.2f, "Change_GiriCardImage")
            .Scale("Face", new Vector3(0, 1, 1), new Vector3(1, 1, 1), 0.2f, 0.2f)
            .OnEnd("Finish_GiriCardReverse"));
        return (card, anim, probe);
    }

    [Fact]
    public void Events_run_at_their_time_and_at_the_end_never_inside_play()
    {
        var (card, anim, probe) = MakeFlipCard();
        // A scale no clip contains, so the check after Play can tell a pose that was written from
        // one left over.
        card.FindChild("Face")!.Transform.LocalScale = new Vector3(3, 3, 3);
        anim.Play("GiriCardReverse");
        Assert.Empty(probe.Calls);
        Assert.Equal(Vector3.One, card.FindChild("Face")!.Transform.LocalScale); // first pose at once
        _stage.RunFor(0.1);
        Assert.Empty(probe.Calls);
        // 0.1 s is half of the first 0.2 s, so X is halfway from 1 to 0; one decimal leaves room
        // for the frame the run ends on.
        Assert.Equal(0.5f, card.FindChild("Face")!.Transform.LocalScale.X, 1);
        // Now at 0.25 s: past the event at 0.2 s, short of the end at 0.4 s.
        _stage.RunFor(0.15);
        Assert.Equal(new[] { "half" }, probe.Calls);
        _stage.RunFor(0.3);
        Assert.Equal(new[] { "half", "end" }, probe.Calls);
        Assert.False(anim.IsPlaying);
        Assert.Equal(Vector3.One, card.FindChild("Face")!.Transform.LocalScale);
    }

    // Played part-way into the run, beside continuations of the same times created just after it.
    [Theory]
    [InlineData(0.0, 0.7f)]
    [InlineData(0.123, 1f)]
    [InlineData(2.05, 1.3f)]
    [InlineData(7.3, 2.1f)]
    public void Clip_events_fall_due_with_continuations_of_the_same_time(double before, float length)
    {
        // Moves the start to another clock value, so the due times of clip and continuations are
        // compared after different sums.
        _stage.RunFor(before);
        var log = new List<string>();
        var anim = _stage.CreateObject("effect").AddComponent<Animator>();
        anim.AddClip(new AnimationClip("fx", length).Event(length / 2, _ => log.Add("event")).OnEnd(_ => log.Add("end")));
        anim.Play("fx");
        _stage.AfterUnowned(length / 2, () => log.Add("after half"));
        _stage.AfterUnowned(length, () => log.Add("after"));
        _stage.RunFor(length);
        // At equal times the clip goes first, because it was played before the continuations were
        // made. With a length of 0.7 the first pair is due at 0.35 s and the second at 0.7 s.
        Assert.Equal(new[] { "event", "after half", "end", "after" }, log);
    }

    [Fact]
    public void A_long_frame_still_runs_events_in_order()
    {
        var (_, anim, probe) = MakeFlipCard();
        anim.Play("GiriCardReverse");
        _stage.Step(0f);
        // One step far beyond the whole 0.4 s clip, so both calls fall into the same frame and
        // only their order is left to check.
        _stage.Step(5f);
        Assert.Equal(new[] { "half", "end" }, probe.Calls);
    }

    [Fact]
    public void Stopping_hiding_or_destroying_drops_pending_events()
    {
        var (card, anim, probe) = MakeFlipCard();
        anim.Play("GiriCardReverse");
        _stage.RunFor(0.1);
        anim.Stop();
        _stage.RunFor(1);
        Assert.Empty(probe.Calls);

        anim.Play("GiriCardReverse");
        _stage.RunFor(0.1);
        // Hiding ends the run for good: showing the object again does not pick it up at 0.1 s.
        card.SetActive(false);
        card.SetActive(true);
        _stage.RunFor(1);
        Assert.Empty(probe.Calls);

        anim.Play("GiriCardReverse");
        // 0.3 s lies between the half at 0.2 s and the end at 0.4 s, so only the half may be in
        // the list after the object is destroyed.
        _stage.RunFor(0.3);
        card.Destroy();
        _stage.RunFor(1);
        Assert.Equal(new[] { "half" }, probe.Calls);
    }

    [Fact]
    public void An_event_that_stops_its_clip_drops_the_events_already_reached_after_it()
    {
        var o = _stage.CreateObject("effect");
        var anim = o.AddComponent<Animator>();
        var log = new List<string>();
        anim.AddClip(new AnimationClip("fx").Event(0.1f, a => { log.Add("a"); a.Stop(); }).Event(0.2f, _ => log.Add("b")).OnEnd(_ => log.Add("end")));
        anim.Play("fx");
        _stage.Step(0f);
        _stage.Step(0.5f); // both events and the end are reached in this one step
        Assert.Equal(new[] { "a" }, log);
    }

    [Fact]
    public void The_default_clip_plays_each_time_the_object_is_shown()
    {
        var effect = _stage.CreateObject("Effect_Clear");
        // Hidden before the Animator is added, so the default clip has no showing to start on yet.
        effect.SetActive(false);
        var probe = effect.AddComponent<FlipProbe>();
        var anim = effect.AddComponent<Animator>(a =>
        {
            a.AddClip(new AnimationClip("show", 0.5f).Fade("", 0, 1, 0, 0.2f).OnEnd(x => x.Owner.GetComponent<FlipProbe>()!.Calls.Add("EffectDestroy")));
            a.DefaultClip = "show";
        });
        _stage.RunFor(1);
        Assert.Empty(probe.Calls);
        effect.SetActive(true);
        _stage.RunFor(1);
        // Hiding and showing with no step between still counts as a new showing and gives the
        // second entry.
        effect.SetActive(false);
        effect.SetActive(true);
        _stage.RunFor(1);
        Assert.Equal(new[] { "EffectDestroy", "EffectDestroy" }, probe.Calls);
        Assert.False(anim.IsPlaying);
    }

    [Fact]
    public void Looping_clips_repeat_their_events_and_do_not_hold_up_idle()
    {
        var o = _stage.CreateObject("sparkle");
        int n = 0;
        var anim = o.AddComponent<Animator>();
        anim.AddClip(new AnimationClip("blink", 0.5f, loop: true).Event(0.25f, _ => n++));
        anim.Play("blink");
        _stage.RunFor(2.1);
        // The event falls at 0.25, 0.75, 1.25 and 1.75 s; the fifth would come at 2.25 s, after
        // the run.
        Assert.Equal(4, n);
        Assert.True(_stage.IsAnimating);
        // An endless loop keeps the stage animating but is not work to wait for, or waiting for
        // idle would never finish.
        Assert.False(_stage.HasPendingWork);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_that_hides_its_own_object_through_a_shown_child_runs_no_later_events(bool loop)
    {
        var card = _stage.CreateObject("card");
        var badge = card.CreateChild("badge");
        badge.SetActive(false);
        badge.AddComponent<HidesParentOnEnable>();
        var calls = new List<string>();
        var anim = card.AddComponent<Animator>();
        // At 0.1 s the clip shows badge, whose OnEnable hides card and so ends this very clip.
        // Even the event of the same 0.1 s, added after it, must not run.
        anim.AddClip(new AnimationClip("reveal", 0.3f, loop)
            .SetActive("badge", 0.1f, true)
            .Event(0.1f, _ => calls.Add("shown"))
            .Event(0.2f, _ => calls.Add("later"))
            .OnEnd(_ => calls.Add("end")));
        anim.Play("reveal");
        _stage.RunFor(1);
        Assert.False(card.ActiveSelf);
        Assert.Empty(calls);
        Assert.False(anim.IsPlaying);
    }

    private sealed class HidesParentOnEnable : Behaviour
    {
        /// <summary>
        /// Needs a parent: on an object without one this would throw.
        /// </summary>
        protected internal override void OnEnable() => Owner.Parent!.SetActive(false);
    }

    /// <summary>
    /// Its method names are the strings in the clip of MakeFlipCard, so renaming one here means
    /// changing it there too; the compiler does not link them.
    /// </summary>
    internal sealed class FlipProbe : Behaviour
    {
        public readonly List<string> Calls = new();
        public void Change_GiriCardImage() => Calls.Add("half");
        public void Finish_GiriCardReverse() => Calls.Add("end");
    }
}
