using Matgo.Engine.Logging;
using Matgo.Game.Common;
using Matgo.Game.Game.Effects;
using Matgo.Game.Scenes.Table;

namespace Matgo.Game.Game.Result;

/// <summary>
/// Everything a won hand writes to the store, done in one step with one save: the hand count, the win
/// streak and its best, the passive items that worked, the money (score x stake x multiplier, never more
/// than the loser holds), and, when the loser was the opponent and left with nothing, the story's mark
/// that the opponent is beaten. The settlement screen only shows what this records, so closing the game
/// at any moment afterwards neither repeats nor loses the hand.
/// </summary>
public sealed class HandSettlement
{
    public const ulong MultiplierCap = 90_000_000_000_000_000;

    /// <summary>The passive items the settlement spends, in the order their banners are laid out.</summary>
    public static readonly int[] PassiveItems = [6, 8, 9];

    public int winner;
    public int score;

    /// <summary>The winner's multiplier as the rules hold it (uncapped).</summary>
    public long multiplier;

    public int level;
    public int stake;

    /// <summary>The hand's value (uncapped multiplier), as shown.</summary>
    public int[] total_money = new int[DataManager.MoneyGroups];

    /// <summary>What actually moved (capped multiplier, capped at the loser's money).</summary>
    public int[] push_money = new int[DataManager.MoneyGroups];

    public int[] heroBefore = new int[DataManager.MoneyGroups];
    public int[] enemyBefore = new int[DataManager.MoneyGroups];
    public int[] heroAfter = new int[DataManager.MoneyGroups];
    public int[] enemyAfter = new int[DataManager.MoneyGroups];

    /// <summary>The hand's value covers the loser's whole account (forecast before the move).</summary>
    public bool _pasanCheck;

    public bool _heroPasan;
    public bool _enemyPasan;

    /// <summary>The passive items spent this hand (6, 8, 9 in that order).</summary>
    public List<int> itemsUsed = new();

    public int playCount;
    public int winningCount;
    public int bestWinningStreak;

    /// <summary>"scenarioTextState" was set to 2: the opponent is beaten.</summary>
    public bool chapterWon;

    public int Loser => 1 - winner;

    /// <summary>The multiplier the money is moved with.</summary>
    public ulong CappedMultiplier => Math.Min((ulong)Math.Max(1, multiplier), MultiplierCap);

    /// <summary>Score x multiplier for the product label, at most the cap.</summary>
    public ulong Product
    {
        get
        {
            var product = (UInt128)(ulong)Math.Max(0, score) * (ulong)Math.Max(1, multiplier);
            return product > MultiplierCap ? MultiplierCap : (ulong)product;
        }
    }

    /// <summary>
    /// Settles the hand the rules in <paramref name="s"/> just ended: writes every key and saves once.
    /// <paramref name="storyFlow"/> says whether the game runs the story (a beaten opponent is then marked in it).
    /// </summary>
    public static HandSettlement Settle(DataManager store, MatgoState s, bool storyFlow)
    {
        using var transaction = Common.Services.StoreTransaction.Begin();
        var r = new HandSettlement { winner = s.winner == 1 ? 1 : 0 };
        r.score = s.score_save[r.winner, 0] + s.goCount[r.winner];
        r.multiplier = Math.Max(1, s.double_Total[r.winner]);
        r.level = TableStore.Level();
        r.stake = GlobalData.Instance.levelMoney[r.level];
        r.total_money = store.cal_Money(0, r.score, r.stake, r.multiplier);
        r.heroBefore = store.getMoney(TableMoney.UserAccount);
        r.enemyBefore = store.getMoney(TableMoney.OpponentAccount);
        r._pasanCheck = store.bankruptcyCheck(TableMoney.AccountOf(r.Loser), r.total_money);

        r.playCount = store.getIntData("playCount") + 1;
        store.setData("playCount", r.playCount);

        int streakBefore = store.getIntData("winningCount");
        if (r.winner == 0)
        {
            r.SpendPassiveItems(store, s, streakBefore);
            r.winningCount = Math.Max(0, streakBefore) + 1;
        }
        store.setData("winningCount", r.winningCount);
        r.bestWinningStreak = store.getIntData("BestWinningStreak");
        if (r.bestWinningStreak < r.winningCount)
        {
            r.bestWinningStreak = r.winningCount;
            store.setData("BestWinningStreak", r.bestWinningStreak);
        }

        var value = store.cal_Money(0, r.score, r.stake, (long)r.CappedMultiplier);
        r.push_money = TableMoney.Transfer(store, r.Loser, value);
        r.heroAfter = store.getMoney(TableMoney.UserAccount);
        r.enemyAfter = store.getMoney(TableMoney.OpponentAccount);
        r._heroPasan = store.bankruptcyCheck(TableMoney.UserAccount);
        r._enemyPasan = store.bankruptcyCheck(TableMoney.OpponentAccount);
        if (r._enemyPasan && storyFlow)
        {
            store.setData("scenarioTextState", 2);
            r.chapterWon = true;
        }
        Stats.HistoryDataManager.CountSettledHand(store, r, s);

        store.saveData();
        Replay.HandRecords.Settled();
        Log.Line("hand settled: winner = " + r.winner + ", " + r.score + " points x " + r.multiplier + ", moved " +
                 store.displayTotalMoney(r.push_money) + (r.itemsUsed.Count > 0 ? ", items " + string.Join(" ", r.itemsUsed) : ""));
        return r;
    }

    // Item 6 multiplies by the streak + 1, so on a first win it did nothing and is kept; 8 worked with a
    // combination, 9 with a double blood card captured.
    private void SpendPassiveItems(DataManager store, MatgoState s, int streakBefore)
    {
        foreach (var item in PassiveItems)
        {
            var key = "itemCount_" + item;
            int count = store.getIntData(key);
            if (count <= 0) continue;
            bool worked = item switch
            {
                6 => streakBefore >= 1,
                8 => CombinationMade(s),
                _ => DoubleBloodTaken(s),
            };
            if (!worked) continue;
            store.setData(key, count - 1);
            itemsUsed.Add(item);
        }
    }

    /// <summary>The user completed a combination this hand (godori, a ribbon set, three or more kwang).</summary>
    public static bool CombinationMade(MatgoState s)
    {
        foreach (var mark in s.jokbo_event_check)
            if (mark == 4) return true;
        return false;
    }

    /// <summary>The user captured a double or triple blood card this hand.</summary>
    public static bool DoubleBloodTaken(MatgoState s) => s.getCount[0, 4] + s.getCount[0, 5] > 0;
}
