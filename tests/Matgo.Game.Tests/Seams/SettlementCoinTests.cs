/*
 * Ends a hand for each winner and follows the settlement's coins by their vertical position. Coins
 * gathers the live ones afresh at each of three moments: at the start, just before the last
 * landing, and after it. Time must advance in that order, since each check rests on the flight so
 * far.
 */
using Matgo.Game.Game.Result;
using Matgo.Game.Tests.Result;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Seams;

/// <summary>The settlement's coins: 5 to 14 of them, from the loser's side of the screen to the winner's, then gone.</summary>
public sealed class SettlementCoinTests : GameTest
{
    private static List<MoveCoinManager> Coins(ResultTable t)
    {
        var list = new List<MoveCoinManager>();
        var screen = t.Screen._screen;
        // Destroyed children and the _moveCoins object itself are passed over, so only coins in
        // flight are counted.
        for (int i = 0; i < screen.ChildCount; i++)
            if (screen.GetChild(i) is { IsDestroyed: false } o && o != t.Screen._moveCoins && o.GetComponent<MoveCoinManager>() is { } c)
                list.Add(c);
        return list;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Coins_fly_from_the_losers_side_to_the_winners_and_are_gone_after_their_flight(int winner)
    {
        var t = new ResultTable();
        t.Accounts(1_000_000, 1_000_000);
        t.EndHand(winner, 3, 1);
        t.UntilArmed();

        var coins = Coins(t);
        // InRange includes both ends while CoinsMax is exclusive, hence the minus one: 5 to 14
        // coins.
        Assert.InRange(coins.Count, ResultScreenManager.CoinsMin, ResultScreenManager.CoinsMax - 1);
        float half = t.Stage.CanvasSize.Y / 2f - MoveCoinManager.SideInset;
        // Positive Y is the opponent's side: when winner is 0 the coins start at +half and land at
        // -half, and the other way round for 1.
        float loserY = winner == 0 ? half : -half;
        Assert.All(coins, c => Assert.InRange(c.Owner.Transform.AnchoredPosition.Y, loserY - 2, loserY + 3));

        // Stops 0.05 before the most delayed coin can land. Coins that left earlier may be gone
        // already, so only those remaining are compared; the further 0.2 then carries the last one
        // past its end.
        t.Stage.RunFor(ResultScreenManager.CoinDelayMax + MoveCoinManager.FlightSeconds - 0.05);
        var landing = Coins(t);
        float winnerY = -loserY;
        Assert.All(landing, c => Assert.True(Math.Abs(c.Owner.Transform.AnchoredPosition.Y - winnerY) < Math.Abs(c.Owner.Transform.AnchoredPosition.Y - loserY)));

        t.Stage.RunFor(0.2);
        Assert.Empty(Coins(t));
    }
}
