/*
 * Hides a parent whose first child moves itself elsewhere from OnDisable, and checks that the
 * siblings are still all hidden and told so exactly once. The moves change the child list while
 * the parent is being hidden.
 */
using Matgo.Engine.Scene;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

/// <summary>What OnDisable may do to the hierarchy being hidden without leaving part of it shown.</summary>
public class HideCallbackTests
{
    private readonly Stage _stage = Create();

    public enum Move { LastSibling, UnderNextSibling, ToRoot }

    [Theory]
    [InlineData(Move.LastSibling)]
    [InlineData(Move.UnderNextSibling)]
    [InlineData(Move.ToRoot)]
    public void A_child_that_moves_itself_in_on_disable_does_not_leave_its_siblings_shown(Move move)
    {
        var hand = _stage.CreateObject("hand");
        var mover = hand.CreateChild("mover").AddComponent<MovesOnDisable>(m => m.How = move);
        var others = new[] { "card1", "card2", "card3" }.Select(n => hand.CreateChild(n).AddComponent<CountsDisable>()).ToList();

        hand.SetActive(false);

        Assert.All(others, o => Assert.False(o.Owner.ActiveInHierarchy));
        Assert.All(others, o => Assert.Equal(1, o.Disabled));
        // Only a move to the root takes the mover out of the hidden hand, so it is shown again;
        // under the hand or under card1 it stays hidden.
        Assert.Equal(move == Move.ToRoot, mover.Owner.ActiveInHierarchy);
    }

    private sealed class MovesOnDisable : Behaviour
    {
        public Move How;
        private bool _done;

        protected internal override void OnDisable()
        {
            // One move per test: a later OnDisable must not move the object again.
            if (_done) return;
            _done = true;
            var o = Owner;
            switch (How)
            {
                case Move.LastSibling: o.SetAsLastSibling(); break;
                // The mover is child 0, so the next sibling is card1 at index 1.
                case Move.UnderNextSibling: o.SetParent(o.Parent!.GetChild(o.SiblingIndex + 1)); break;
                default: o.SetParent(null); break;
            }
        }
    }

    private sealed class CountsDisable : Behaviour
    {
        public int Disabled;

        protected internal override void OnDisable() => Disabled++;
    }
}
