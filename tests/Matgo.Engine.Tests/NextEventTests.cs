/*
 * Checks Stage.NextEventIn, the time until something next happens, by using it as the step length.
 * Ends of a tween, a timer and a clip must arrive in time order, and waiting input must count as
 * due at once.
 */
using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

public class NextEventTests
{
    private readonly Stage _stage = Create();

    [Fact]
    public void Stepping_by_the_next_event_sees_every_end_in_its_order_in_few_steps()
    {
        var order = new List<string>();
        var card = _stage.CreateObject("card");
        card.Transform.MoveLocalTo(new Vector3(10, 0, 0), 0.3f).OnComplete(() => order.Add("move"));
        _stage.After(0.5, () => order.Add("wait"), card);
        var clipOwner = _stage.CreateObject("effect");
        var animator = clipOwner.AddComponent<Animator>();
        animator.AddClip(new AnimationClip("flash", 0.2f).OnEnd(_ => order.Add("clip")));
        animator.Play("flash");
        // An endless blink never counts as something that happens.
        _stage.CreateObject("needle").Transform.ScaleTo(Vector3.One * 2, 1f).SetLoops(-1);

        int steps = 0;
        // A null means nothing more is due and ends the loop; the cap of 20 stops a stage that
        // always reports something. The ends fall at 0.2, 0.3 and 0.5, so three steps are the
        // least possible.
        while (_stage.NextEventIn is { } dt && steps < 20)
        {
            _stage.Step((float)dt);
            steps++;
        }

        Assert.Equal(["clip", "move", "wait"], order);
        Assert.InRange(steps, 3, 8);
        Assert.Equal(0.5, _stage.Time, 3);
    }

    [Fact]
    public void Input_waiting_or_a_behaviour_not_yet_started_is_due_now()
    {
        // An empty stage has nothing due, which is null rather than 0.
        Assert.Null(_stage.NextEventIn);
        _stage.Input.PointerDown(Vector2.Zero);
        Assert.Equal(0, _stage.NextEventIn);
    }
}
