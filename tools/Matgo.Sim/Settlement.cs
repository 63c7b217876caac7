using Matgo.Game.Common;

namespace Matgo.Sim;

/// <summary>Money between hands, as the settlement moves it: points x stake x multiplier, never more than the loser holds.</summary>
public static class Settlement
{
    public static long Settle(long[] money, HandResult hand, int level)
    {
        if (hand.Winner is not (0 or 1)) return 0;
        int loser = 1 - hand.Winner;
        Int128 due = (Int128)hand.Points * GlobalData.Instance.levelMoney[level] * hand.Multiplier;
        long moved = due > money[loser] ? money[loser] : (long)due;
        if (moved < 0) moved = 0;
        money[loser] -= moved;
        money[hand.Winner] += moved;
        return moved;
    }

    /// <summary>A bankrupt side gets the level's purse again, so play goes on.</summary>
    public static int Refill(long[] money, int level)
    {
        int refills = 0;
        for (int p = 0; p < 2; p++)
        {
            if (money[p] > 0) continue;
            money[p] = GlobalData.Instance.enemyMoneyArray[level];
            refills++;
        }
        return refills;
    }
}
