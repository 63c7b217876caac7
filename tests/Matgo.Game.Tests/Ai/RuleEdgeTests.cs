using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Ai;

// Branches of the computer's rules that the level tables leave out. Cards as in ThrowPaeTests.
public sealed class RuleEdgeTests : GameTest
{
    [Theory]
    // hand, floor rows, (player, captured cards) -> slot played
    [InlineData("level 5: the September ten in hand", new[] { 19, 32 }, new[] { 18, 34 }, -1, new int[0], 1)]
    [InlineData("level 7: a set card in hand the opponent lacks", new[] { 19, 13 }, new[] { 18, 14 }, -1, new int[0], 1)]
    [InlineData("level 7 reads the opponent: it holds a plant ribbon", new[] { 19, 13 }, new[] { 18, 14 }, 0, new[] { 17 }, 0)]
    public void A_capture_is_chosen_at_the_level_its_hand_card_meets(string rule, int[] hand, int[] floorRows, int holder, int[] held, int slot)
    {
        var t = AiTable.With(hand, floorRows.Select(c => new[] { c }).ToArray());
        if (holder >= 0) t.Capture(holder, held);
        Assert.True(slot == t.Rules.ai_ThrowPae(1), rule);
    }

    [Fact]
    public void A_dead_red_set_throws_any_card_of_january_but_its_kwang()
    {
        // Both players hold a red ribbon and neither more than one kwang: level 5 may throw month 1, not card 0.
        var t = AiTable.With([0, 2], [46]).Capture(1, 5).Capture(0, 9);
        Assert.Equal(1, t.Rules.ai_ThrowPae(1));
        Assert.Equal(1, t.Rules.ai_EatImpossible(1, 5));
        Assert.Equal(99, t.Rules.ai_EatImpossible(1, 4));
    }

    [Theory]
    [InlineData(new int[0], false)]  // a bird of a set nobody holds is worth 0, the blood 1
    [InlineData(new[] { 4 }, true)]  // at 1-0 the bird is worth 2
    public void A_bird_of_a_godori_at_one_nil_outweighs_a_single_blood(int[] userHolds, bool takesBird)
    {
        var t = AiTable.With([], [30, 29]).Capture(0, userHolds);
        Assert.Equal(takesBird, t.Rules.ai_SamePae(0, 1));
    }
}
