/*
 * Checks how a stage tells finite work from endless work, through HasPendingWork, RunUntilIdle and
 * DescribePending. The tests set up tweens, clips, continuations or unstarted behaviours on a
 * stage, then ask it directly or let it run and look at what was logged or counted. StartsAMove is
 * the shared probe: its Start can log and can launch a short tween, so a test sees how far the
 * stage ran. xUnit builds a new instance of the class for each test and data row, so no work
 * carries over between them.
 */
using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

/// <summary>What the stage waits for (finite work) and what it does not (endless work), and how it says so.</summary>
public class IdleTests
{
    private readonly Stage _stage = Create();

    [Theory]
    [InlineData("a shown behaviour whose Start has not run", true)]
    [InlineData("a hidden behaviour whose Start has not run", false)]
    [InlineData("a behaviour that has started", false)]
    [InlineData("a one-shot continuation", true)]
    [InlineData("a repeating continuation", false)]
    [InlineData("a finite tween", true)]
    [InlineData("an endless tween", false)]
    [InlineData("an endless tween of zero length", true)]
    [InlineData("a clip", true)]
    [InlineData("a looping clip", false)]
    [InlineData("a particle burst", true)]
    [InlineData("a looping emitter", false)]
    [InlineData("a destroyed object not yet removed", true)]
    [InlineData("queued input", true)]
    public void Pending_work_is_finite_work(string work, bool pending)
    {
        // The plain object exists in all the rows, so the rows expecting false also show that an
        // idle object is not pending by itself.
        var o = _stage.CreateObject("work");
        switch (work)
        {
            case "a shown behaviour whose Start has not run": o.AddComponent<StartsAMove>(); break;
            case "a hidden behaviour whose Start has not run": o.SetActive(false); o.AddComponent<StartsAMove>(); break;
            // Move is turned off before the step that runs Start; otherwise Start would launch a
            // 0.3 s tween and the stage would be pending for that reason instead.
            case "a behaviour that has started": o.AddComponent<StartsAMove>().Move = false; _stage.Step(Frame); break;
            case "a one-shot continuation": _stage.After(5, () => { }, o); break;
            // The step gets Start out of the way, because an unstarted shown behaviour counts as
            // pending and would hide the answer for the repeat.
            case "a repeating continuation": o.AddComponent<StartsAMove>(b => b.Move = false).Every(0.5, () => { }); _stage.Step(Frame); break;
            case "a finite tween": o.Transform.ScaleTo(2f, 1f); break;
            case "an endless tween": o.Transform.RotateBy(90f, 1f).SetLoops(-1); break;
            // Differs from the row above only in its length: 1 s with endless loops is not
            // pending, 0 s with endless loops is.
            case "an endless tween of zero length": o.Transform.RotateBy(90f, 0f).SetLoops(-1); break;
            case "a clip": PlayClip(o, loop: false); break;
            case "a looping clip": PlayClip(o, loop: true); break;
            case "a particle burst": o.AddComponent<ParticleEmitter>(); break;
            case "a looping emitter": o.AddComponent<ParticleEmitter>(p => p.Loop = true); break;
            // No step follows Destroy, so the object is still waiting to be removed when the stage
            // is asked.
            case "a destroyed object not yet removed": o.Destroy(); break;
            case "queued input": _stage.Input.KeyDown(Input.Key.Enter); break;
        }
        Assert.Equal(pending, _stage.HasPendingWork);
    }

    private static void PlayClip(SceneObject o, bool loop)
    {
        var a = o.AddComponent<Animator>();
        a.AddClip(new AnimationClip("spin", loop: loop).Rotate("", 0, 360, 0, 1));
        a.Play("spin");
    }

    // A continuation shows a popup whose controller starts its fade-in from Start. Between the step that
    // made it and its first Update nothing else is pending: waiting must not stop there.
    [Fact]
    public void Run_until_idle_waits_for_a_behaviour_made_in_the_last_callback_to_start()
    {
        var log = new List<string>();
        // The popup appears at 0.1 s, its Start logs "start" and launches a 0.3 s tween, and the
        // tween's completion logs "moved". Stopping right after the continuation would leave the
        // log empty; stopping after Start would leave only "start".
        _stage.AfterUnowned(0.1, () => _stage.CreateObject("popup").AddComponent<StartsAMove>(b => b.Log = log));
        _stage.RunUntilIdle();
        Assert.Equal(new[] { "start", "moved" }, log);
    }

    [Fact]
    public void A_repeating_continuation_does_not_hold_up_idle_but_keeps_its_time_for_the_window()
    {
        var clock = _stage.CreateObject("clock").AddComponent<StartsAMove>(b => b.Move = false);
        int ticks = 0;
        clock.Every(1, () => ticks++);
        _stage.RunUntilIdle(limitSeconds: 1);
        Assert.Equal(0, ticks);
        Assert.NotNull(_stage.NextDueIn); // the window wakes for it
        // The extra 0.01 s carries the clock past the third tick at 3 s, while the fourth is not
        // due until 4 s.
        _stage.RunFor(3.01);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void Describe_pending_names_what_waits_and_what_is_endless()
    {
        var card = _stage.CreateObject("Hand").CreateChild("Card_3");
        card.Transform.MoveLocalTo(new Vector3(0, 100, 0), 1f);
        card.Transform.RotateBy(10f, 1f).SetLoops(-1);
        _stage.CreateObject("popup").AddComponent<StartsAMove>();
        var owner = _stage.CreateObject("timer").AddComponent<StartsAMove>(b => b.Move = false);
        owner.After(2, () => { });
        owner.Every(1, () => { });

        // Asked before any step, so popup's Start has not run and the one-shot still has its full
        // 2 s left.
        var text = _stage.DescribePending();

        Assert.Contains("tween(s) [LocalPosition on Hand/Card_3]", text);
        Assert.Contains("StartsAMove on popup", text);
        Assert.Contains("continuation (StartsAMove on timer) in 2 s", text);
        Assert.Contains("endless, not waited for", text);
        Assert.Contains("Rotation on Hand/Card_3", text);
        Assert.Contains("every 1 s (StartsAMove on timer)", text);
    }

    [Fact]
    public void An_unowned_stage_continuation_says_so_and_an_owned_one_dies_with_its_object()
    {
        var card = _stage.CreateObject("card");
        var log = new List<string>();
        _stage.After(0.2, () => log.Add("owned"), card);
        _stage.AfterUnowned(0.2, () => log.Add("unowned"));
        Assert.Contains("continuation (unowned)", _stage.DescribePending());
        Assert.Contains("continuation (card)", _stage.DescribePending());
        // Both continuations are due at 0.2 s, so losing the owner is the only thing that can keep
        // "owned" out of the log.
        card.Destroy();
        _stage.RunUntilIdle();
        Assert.Equal(new[] { "unowned" }, log);
        Assert.Throws<ArgumentNullException>(() => _stage.After(1, () => { }, null!));
    }

    /// <summary>
    /// Move and Log are read when Start runs, so set them in the AddComponent callback or before
    /// the next step. A null Log just records nothing.
    /// </summary>
    private sealed class StartsAMove : Behaviour
    {
        public bool Move = true;
        public List<string>? Log;

        protected internal override void Start()
        {
            Log?.Add("start");
            if (Move) Transform.ScaleTo(1.2f, 0.3f).OnComplete(() => Log?.Add("moved"));
        }
    }
}
