using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Result;

/// <summary>A settled hand is worth its points times its multiplier times the stake of the stored level.</summary>
public sealed class SettlementStakeTests : GameTest
{
    [Theory]
    [InlineData(0, 0, 600L)]               // 3 points x 2 x 100
    [InlineData(4, 0, 3_600L)]             // x 600
    [InlineData(36, 1, 600_000_000L)]      // x 100,000,000, the opponent winning
    public void The_hand_moves_points_times_multiplier_times_the_levels_stake(int level, int winner, long moved)
    {
        const long Start = 1_000_000_000_000L;
        var t = new ResultTable();
        t.Accounts(Start, Start);
        t.Data.setData("level", level);

        t.EndHand(winner, 3, 2);

        Assert.Equal(winner == 0 ? Start + moved : Start - moved, t.Held(0));
        Assert.Equal(winner == 0 ? Start - moved : Start + moved, t.Held(1));
    }
}
