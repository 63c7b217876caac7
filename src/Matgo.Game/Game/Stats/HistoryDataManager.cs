using Matgo.Engine.Logging;
using Matgo.Game.Common;
using Matgo.Game.Game.Result;

namespace Matgo.Game.Game.Stats;

/// <summary>
/// The play statistics: thirty stored counters by index, plus two money accounts for the amounts won and
/// lost (the 32-bit counters cannot hold money). Each count is written at once; the store is saved by the
/// step that made it (the settlement's one save, the exit, the close), never per count.
/// </summary>
public static class HistoryDataManager
{
    public const int TotalPlayCount = 0, TotalWinCount = 1, TotalGetMoney = 2, TotalLoseMoney = 3;
    public const int BestWinScore = 4, BestWinningStreak = 5, NpcPasan = 6, UserPasan = 7;
    public const int FirstEffect = 8, LastEffect = 23;
    public const int NotEnoughBlood = 24, NotEnoughBless = 25, NotEnoughTen = 26, NotEnoughScore = 27;
    public const int TodayPlayCount = 28, TodayWinCount = 29;

    /// <summary>The accounts (13 groups) of the money the user won and lost over all hands.</summary>
    public const string WonAccount = "TotalGetMoney_";
    public const string LostAccount = "TotalLoseMoney_";

    public static readonly string[] dataName =
    [
        "TotalPlayCount", "TotalWinCount", "TotalGetMoney", "TotalLoseMoney", "BestWinScore",
        "BestWinningStreak", "NpcPasan", "USerPasan", "FiveBlessEffectCount", "FourBlessEffectCount",
        "ThreeBlessEffectCount", "RainBlessEffectCount", "GodoriEffectCount", "BlueDanEffectCount",
        "RedDanEffectCount", "GreenDanEffectCount", "KissEffectCount", "ClearEffectCount",
        "DoubleCardEffectCount", "BombEffectCount", "ShakeEffectCount", "FuckEffectCount",
        "EatFuckEffectCount", "EatMyFuckEffectCount", "NotEnoughBlood", "NotEnoughBless", "NotEnoughTen",
        "NotEnoughScore", "TodayPlayCount", "TodayWinCount",
    ];

    /// <summary>Adds 1 to counter <paramref name="_index"/>; an index outside the table is logged and ignored.</summary>
    public static void EffectCountPlus(DataManager store, int _index)
    {
        if (_index < 0 || _index >= dataName.Length)
        {
            Log.Error("statistics index " + _index + " is outside 0.." + (dataName.Length - 1) + ": not counted");
            return;
        }
        var key = dataName[_index];
        int value = store.getIntData(key);
        // A counter never goes below 0 and stops at the top instead of wrapping.
        store.setData(key, value < 0 ? 1 : value == int.MaxValue ? value : value + 1);
    }

    public static int Get(DataManager store, int index) => store.getIntData(dataName[index]);

    /// <summary>
    /// Counts a settled hand: every hand, the user's wins and losses with their amounts, the best score,
    /// the bankruptcies, and the user's losses with pi-bak, kwang-bak, meong-bak and go-bak. Called inside
    /// the settlement before its save.
    /// </summary>
    public static void CountSettledHand(DataManager store, HandSettlement r, MatgoState s)
    {
        EffectCountPlus(store, TotalPlayCount);
        EffectCountPlus(store, TodayPlayCount);
        if (r.winner == 0)
        {
            EffectCountPlus(store, TotalWinCount);
            EffectCountPlus(store, TodayWinCount);
            EffectCountPlus(store, TotalGetMoney);
            AddAmount(store, WonAccount, r.push_money);
            if (r.score > store.getIntData(dataName[BestWinScore])) store.setData(dataName[BestWinScore], r.score);
        }
        else
        {
            EffectCountPlus(store, TotalLoseMoney);
            AddAmount(store, LostAccount, r.push_money);
            // The user's columns of the multiplier table: 2 where the winner doubled against them.
            if (s.double_check[0, 3] == 2) EffectCountPlus(store, NotEnoughBlood);
            if (s.double_check[0, 2] == 2) EffectCountPlus(store, NotEnoughBless);
            if (s.double_check[0, 1] == 2) EffectCountPlus(store, NotEnoughTen);
            if (s.double_check[0, 4] == 2) EffectCountPlus(store, NotEnoughScore);
        }
        if (r._enemyPasan && r.winner == 0) EffectCountPlus(store, NpcPasan);
        if (r._heroPasan && r.winner == 1) EffectCountPlus(store, UserPasan);
        if (r.bestWinningStreak > store.getIntData(dataName[BestWinningStreak]))
            store.setData(dataName[BestWinningStreak], r.bestWinningStreak);
    }

    // Nothing is added to an account in debt form (its top group negative): the addition would clamp it to the
    // top. Only a damaged store holds one here; it starts again from 0.
    private static void AddAmount(DataManager store, string account, int[] amount)
    {
        if (store.getMoney(account)[DataManager.MoneyGroups - 1] < 0)
        {
            Log.Error("statistics: " + account + " was in debt form; it starts again from 0");
            store.initMoney(account, 0);
        }
        store.calculatePlus(account, amount);
    }

    /// <summary>The money the user won (true) or lost over all hands, as 13 groups.</summary>
    public static int[] Amount(DataManager store, bool won) => store.getMoney(won ? WonAccount : LostAccount);

}
