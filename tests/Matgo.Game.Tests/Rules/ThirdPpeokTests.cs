using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// A third ppeok made in the third round, after ppeoks in the first two: the first-rounds money is paid, and then
// the hand is won with 7 points.
public class ThirdPpeokTests : RulesTest
{
    [Fact]
    public void A_third_ppeok_in_the_third_round_pays_the_first_rounds_money_and_then_wins_with_seven()
    {
        Start(new TablePosition
        {
            User = [1, 18, 25, 28, 29, 39, 42, 43], Computer = [16, 17, 20, 21, 30, 34, 36, 37], Floor = [[0], [44]],
            Pile = [2, 35, 38, 23], Round = 2, ComputerCaptured = [6, 7, 10, 11], UserPpeoks = [5, 6],
        });
        S.firstFuckCheck[0, 0] = S.firstFuckCheck[0, 1] = 1;
        Table.Money[0] = 50_000;
        Table.Money[1] = 100_000;

        Assert.Equal(BareWait.HandOver, Play(1));

        Assert.Equal(1, Recorder[RulesEvent.FirstPpeokMoney]);
        Assert.Equal(1, S.firstFuckCheck[0, 2]);
        Assert.Equal(50_000 + 21 * Stake, Table.Money[0]);
        Assert.Equal(1, Recorder[RulesEvent.EndThreePpeoks]);
        Assert.Equal(0, S.winner);
        Assert.Equal(7, Engine.getJumsu());
    }
}
