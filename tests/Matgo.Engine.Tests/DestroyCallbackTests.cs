/*
 * Checks that removing an object takes its whole subtree along, even when callbacks rearrange it
 * or a child arrives late. Destroy only marks the object; the tests then run a step, in which the
 * callbacks fire and the removal is finished. Small behaviours record their calls or move their
 * owner, and the tests compare those records with the stage's name lookup and counts.
 */
using Matgo.Engine.Scene;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

/// <summary>What callbacks of a subtree being removed may do to it without leaving anything behind.</summary>
public class DestroyCallbackTests
{
    private readonly Stage _stage = Create();

    public enum Move { LastSibling, SiblingIndexTwo, ParentToRoot }

    [Theory]
    [InlineData(Move.LastSibling, false)]
    [InlineData(Move.LastSibling, true)]
    [InlineData(Move.SiblingIndexTwo, false)]
    [InlineData(Move.SiblingIndexTwo, true)]
    [InlineData(Move.ParentToRoot, false)]
    [InlineData(Move.ParentToRoot, true)]
    public void A_child_that_moves_itself_while_its_parent_is_removed_does_not_spare_its_siblings(Move move, bool inOnDestroy)
    {
        var hand = _stage.CreateObject("hand");
        // Created first, so it sits at index 0: moving it to the end during removal shifts the
        // cards down by one, and a plain loop by index would skip card1.
        hand.CreateChild("mover").AddComponent<MovesWhileRemoved>(m => { m.How = move; m.InOnDestroy = inOnDestroy; });
        // ToList creates the children here; without it the lazy query would create them again at
        // each use below.
        var others = new[] { "card1", "card2", "card3" }.Select(n => hand.CreateChild(n).AddComponent<CountsDestroy>()).ToList();

        hand.Destroy();
        _stage.Step(Frame);

        Assert.All(others, o => Assert.Equal(1, o.Destroyed));
        Assert.All(others, o => Assert.Null(_stage.Find(o.Owner.Name)));
        // Also covers the mover, which may have put itself under the root.
        Assert.Equal(0, _stage.Root.ChildCount);
    }

    [Fact]
    public void A_behaviour_disabled_after_its_object_was_destroyed_still_gets_on_disable_before_on_destroy()
    {
        var b = _stage.CreateObject("dealer").AddComponent<LogsCalls>();
        b.Owner.Destroy();
        // Falls between the mark and the step: the log must hold one disable, not none or two.
        b.Enabled = false;
        _stage.Step(Frame);
        Assert.Equal(new[] { "enable", "disable", "destroy" }, b.Calls);
    }

    private sealed class LogsCalls : Behaviour
    {
        public readonly List<string> Calls = new();

        protected internal override void OnEnable() => Calls.Add("enable");
        protected internal override void OnDisable() => Calls.Add("disable");
        protected internal override void OnDestroy() => Calls.Add("destroy");
    }

    private sealed class MovesWhileRemoved : Behaviour
    {
        public Move How;
        public bool InOnDestroy;

        protected internal override void OnDisable()
        {
            // OnDisable can also come from plain disabling, so the move waits for the owner to be
            // marked destroyed.
            if (!InOnDestroy && Owner.IsDestroyed) DoMove();
        }

        protected internal override void OnDestroy()
        {
            if (InOnDestroy) DoMove();
        }

        private void DoMove()
        {
            switch (How)
            {
                case Move.LastSibling: Owner.SetAsLastSibling(); break;
                case Move.SiblingIndexTwo: Owner.SetSiblingIndex(2); break;
                default: Owner.SetParent(null); break;
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_object_put_under_one_removed_in_an_earlier_frame_is_removed_too(bool moved)
    {
        var gone = _stage.CreateObject("gone");
        gone.Destroy();
        _stage.Step(Frame);
        // Taken after the first object is gone, so anything left over from the late subtree shows
        // up as a difference.
        int indexed = _stage.IndexedObjectCount;

        var late = moved ? _stage.CreateObject("late") : gone.CreateChild("late");
        late.CreateChild("inner");
        var counter = moved ? late.AddComponent<CountsDestroy>() : null;
        if (moved) late.SetParent(gone);
        _stage.Step(Frame);

        Assert.Equal(indexed, _stage.IndexedObjectCount);
        if (counter != null) Assert.Equal(1, counter.Destroyed);
        Assert.Null(_stage.Find("inner"));
    }

    private sealed class CountsDestroy : Behaviour
    {
        public int Destroyed;

        protected internal override void OnDestroy() => Destroyed++;
    }
}
