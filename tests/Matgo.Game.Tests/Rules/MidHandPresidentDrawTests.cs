using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Rules;

// The computer completing four of a month by a bonus exchange: with a hand strong enough to play on, it still
// declares on an even draw.
public sealed class MidHandPresidentDrawTests : GameTest
{
    // The computer plays its bonus card 48 first (the user holds a double and no single blood) and draws 43,
    // its fourth November card. Its hand then holds the kwang 40, 8 and 28: reason enough to play on.
    private static TablePosition StrongHand() => new()
    {
        User = [2, 3, 6, 7, 11, 14, 18, 22, 26], Computer = [40, 41, 42, 48, 8, 28, 23, 27, 35],
        Floor = [[0], [44]], Pile = [43, 30, 34, 38, 39], Round = 1, Starter = 1, Turn = 1,
        UserCaptured = [47],
    };

    [Fact]
    public void A_strong_hand_declares_on_about_half_the_draws_and_plays_on_otherwise()
    {
        int declared = 0, playedOn = 0;
        for (ulong seed = 0; seed < 60; seed++)
        {
            var table = BareTable.Create(WaitPolicy.Instance);
            table.Store["level"] = 0;
            table.S.random = new GameRandom(seed);
            StrongHand().Start(table);

            var wait = table.RunUntilWaiting();

            if (wait == BareWait.HandOver)
            {
                declared++;
                Assert.Equal(1, table.S.winner);
                Assert.Equal(7, table.S.score_save[1, 0]);
                Assert.Equal(11, table.Engine.getPresidentCard(1));
            }
            else
            {
                playedOn++;
                Assert.Equal(BareWait.Play, wait);
                Assert.Equal(0, table.S.now_player);
            }
        }
        Assert.InRange(declared, 15, 45);
        Assert.Equal(60, declared + playedOn);
    }
}
