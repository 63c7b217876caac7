using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

/// <summary>Every tween ends exactly one way: its completion, or its kill report (OnKill).</summary>
public class TweenKillTests
{
    private readonly Stage _stage = Create();
    private readonly List<string> _log = new();

    // How a 0.5 s scale tween on "card" ends, acting at 0.2 s (mid-run) or at 0.5 s (finished, completion queued).
    [Theory]
    [InlineData("runs to its end", "complete")]
    [InlineData("killed by handle", "kill")]
    [InlineData("killed by object", "kill")]
    [InlineData("killed all", "kill")]
    [InlineData("object destroyed", "kill")]
    [InlineData("parent destroyed", "kill")]
    [InlineData("moved under a destroyed object", "kill")]
    [InlineData("killed by handle once finished, before its completion", "kill")]
    [InlineData("object destroyed once finished, before its completion", "kill")]
    [InlineData("killed by handle after its completion", "complete")]
    [InlineData("object destroyed after its completion", "complete")]
    public void A_tween_either_completes_or_reports_its_kill_once(string how, string expected)
    {
        var parent = _stage.CreateObject("hand");
        var card = parent.CreateChild("card");
        var dying = _stage.CreateObject("dying");
        dying.Destroy();
        // Continuations made before the tween run before its completion in the step where both are due.
        double at = how.Contains("finished") ? 0.5 : how.Contains("after its completion") ? 0.7 : 0.2;
        Tween? t = null;
        if (how != "runs to its end") _stage.AfterUnowned(at, () => Act(how, t!, card, parent, dying));
        t = card.Transform.ScaleTo(2f, 0.5f).OnComplete(() => _log.Add("complete")).OnKill(() => _log.Add("kill"));

        _stage.RunUntilIdle();
        _stage.RunFor(1);

        Assert.Equal(new[] { expected }, _log);
    }

    private static void Act(string how, Tween t, SceneObject card, SceneObject parent, SceneObject dying)
    {
        if (how.StartsWith("killed by handle")) t.Kill();
        else if (how == "killed by object") card.KillTweens();
        else if (how == "killed all") card.Stage.Tweens.KillAll();
        else if (how.StartsWith("object destroyed")) card.Destroy();
        else if (how == "parent destroyed") parent.Destroy();
        else if (how == "moved under a destroyed object") card.SetParent(dying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_kill_report_runs_in_the_next_step_never_inside_kill_or_destroy(bool destroy)
    {
        var card = _stage.CreateObject("card");
        var t = card.Transform.MoveLocalTo(new Vector3(100, 0, 0), 1f).OnKill(() => _log.Add($"kill in step {_stage.StepIndex}"));
        _stage.Step(Frame);
        if (destroy) card.Destroy(); else t.Kill();
        Assert.Empty(_log);
        Assert.True(_stage.HasPendingWork); // the report is work the stage still owes
        _stage.Step(Frame);
        Assert.Equal(new[] { "kill in step 2" }, _log);
        Assert.False(_stage.HasPendingWork);
    }

    [Fact]
    public void Killing_an_endless_tween_reports_it_and_a_kill_callback_added_after_the_kill_is_still_told()
    {
        var needle = _stage.CreateObject("needle");
        var t = needle.Transform.RotateBy(360f, 1f).SetLoops(-1).OnKill(() => _log.Add("first"));
        _stage.RunFor(2);
        Assert.False(_stage.HasPendingWork); // endless: not waited for
        t.Kill();
        t.OnKill(() => _log.Add("added later"));
        _stage.RunUntilIdle();
        Assert.Equal(new[] { "first", "added later" }, _log);
    }

    // A chain that restarts its card move from either end keeps going while the stage says busy, and
    // a kill in the middle of it cannot leave the stage idle with the chain silently stopped.
    [Fact]
    public void A_chain_resumed_from_the_kill_report_reaches_its_end()
    {
        var card = _stage.CreateObject("card");
        int moves = 0;
        void Move()
        {
            if (++moves > 3) { _log.Add("chain done"); return; }
            card.Transform.MoveLocalBy(new Vector3(10, 0, 0), 0.3f).OnComplete(Move).OnKill(() => { _log.Add("resumed"); Move(); });
        }
        Move();
        _stage.AfterUnowned(0.4, () => card.KillTweens());
        _stage.RunUntilIdle();
        Assert.Equal(new[] { "resumed", "chain done" }, _log);
    }
}
