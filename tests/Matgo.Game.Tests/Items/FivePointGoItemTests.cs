using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Items;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Items;

// The five-point Go item: the decision at five or six points, once per hand, its stock spent when its banner
// ends; in the last round the decision can only be a Stop.
public class FivePointGoItemTests : RulesTest
{
    // blood value 13: four points; the play takes two more
    private static readonly int[] FourPoints = [50, 48, 49, 41, 47, 14, 15];

    private BareWait LastCards(int round, int held)
    {
        Table.Store[ItemCatalogue.CountKey(ItemCatalogue.FivePointGo)] = held;
        var wait = Start(new TablePosition
        {
            User = round == 9 ? [11] : [11, 23, 24, 28, 32, 33, 42],
            Computer = round == 9 ? [36] : [36, 37, 38, 39, 45, 46, 20],
            Floor = [[10], [0]], Pile = [30, 34, 35, 31], Round = round, UserCaptured = FourPoints,
        });
        S.point5_Go = held > 0 ? 1 : 0;
        return wait;
    }

    [Fact]
    public void In_the_last_round_the_five_point_decision_is_a_forced_stop()
    {
        LastCards(round: 9, held: 2);

        Assert.Equal(BareWait.HandOver, Play(11));

        Assert.Equal(0, S.winner);
        Assert.Equal(6, Engine.getJumsu());
        Assert.Equal(1, Table.StoredInt("itemCount_7"));
        Assert.Equal(ItemCatalogue.FivePointGo, S.preUseItem);
        Assert.Equal(1, Recorder[RulesEvent.EndForcedStop]);
    }

    [Theory]
    [InlineData(1, BareWait.GoStop, 0)]
    [InlineData(0, BareWait.Play, 0)]
    public void Before_the_last_round_it_offers_Go_or_Stop_at_six_points_only_while_held(int held, BareWait wait, int left)
    {
        LastCards(round: 3, held: held);

        var after = Play(11);

        Assert.Equal(wait, after);
        Assert.Equal(left, Table.StoredInt("itemCount_7"));
    }
}
