/*
 * Builds a small store in a temporary folder, changes it through the game's own DataManager, and
 * hands KillCheck.Check the snapshots from before and after together with a parsed run log. The
 * constructor seeds the folder and takes the first snapshot; xUnit makes a new instance for each
 * test case, so no case sees another's changes. After applies a change and reads the folder again,
 * while Log builds the lines the run is supposed to have written. The tests then look at the
 * failures and flags on the result.
 */
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Game.Stats;
using Matgo.Game.Scenes.Table;
using Matgo.Kill;

namespace Matgo.Desktop.Tests.Kills;

/// <summary>The kill harness's check on stores changed as a run would leave them, and as a fault would.</summary>
public sealed class KillCheckTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly string _data;
    private readonly StoreSnapshot _before;

    public KillCheckTests()
    {
        _data = _temp.File("data");
        // Five of each passive item is the starting count that the "item" fault relies on when it
        // expects "from 5 to 4".
        StoreSnapshot.Seed(_data, passiveItems: 5);
        _before = StoreSnapshot.Read(_data);
    }

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Works on the one folder in place, so a second call starts from what the first one saved. The
    /// save must come before the read, because the snapshot is taken from the folder.
    /// </summary>
    private StoreSnapshot After(Action<DataManager> change)
    {
        var store = new DataManager(new FilePreferences(_data));
        change(store);
        store.saveData();
        return StoreSnapshot.Read(_data);
    }

    /// <summary>What a settlement of a hand the user won writes: counts, money, the won amount, and spent items.</summary>
    private static void UserWins(DataManager store, long amount, params int[] items)
    {
        store.setData("playCount", store.getIntData("playCount") + 1);
        HistoryDataManager.EffectCountPlus(store, HistoryDataManager.TotalPlayCount);
        HistoryDataManager.EffectCountPlus(store, HistoryDataManager.TodayPlayCount);
        HistoryDataManager.EffectCountPlus(store, HistoryDataManager.TotalWinCount);
        store.calculatePlus(HistoryDataManager.WonAccount, amount);
        // The number is the side that pays: 1 for the opponent here, 0 where a test lets the user
        // pay 700.
        TableMoney.Move(store, 1, amount);
        foreach (var item in items) store.setData("itemCount_" + item, store.getIntData("itemCount_" + item) - 1);
        if (store.getIntData("BestWinScore") < 7) store.setData("BestWinScore", 7);
    }

    private const string HandStart = "hand start: base multiplier 1, big-stage gauge 0 of 4";

    /// <summary>
    /// With no arguments this is a run that dealt a hand and was cut off before any settlement
    /// line.
    /// </summary>
    private static RunLog Log(params string[] lines) => RunLog.Parse([HandStart, "table: new hand; your cards 1; floor 2", .. lines]);

    private const string Settled = "hand settled: winner = 0, 7 points x 2, moved 1400냥";

    [Fact]
    public void A_settled_hand_with_its_line_and_a_payment_at_once_hold()
    {
        var after = After(s =>
        {
            UserWins(s, 1400, 8);
            TableMoney.Move(s, 0, 700);
        });
        // The user ends 700 up, 1400 won less 700 paid, and the log accounts for both moves.
        var r = KillCheck.Check(_before, after, Log(Settled + ", items 8", "money: the user paid 700 at once"), 0);
        Assert.Empty(r.Failures);
        Assert.Equal((1, 1, false), (r.NewHands, r.LoggedHands, r.SavedUnlogged));
    }

    [Fact]
    public void A_settlement_saved_just_before_the_kill_holds_without_its_line()
    {
        // The store is one hand ahead of the log, which is accepted and flagged; two hands ahead
        // is the "twice" fault below.
        var r = KillCheck.Check(_before, After(s => UserWins(s, 1400, 6)), Log(), 0);
        Assert.Empty(r.Failures);
        Assert.True(r.SavedUnlogged);
    }

    /// <summary>
    /// The first text selects the change made in the test, the second is a part of the failure it
    /// must raise.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "twice", "the store counts 2 new hand(s), the run logged 0" },
        { "lost", "the store counts 0 new hand(s), the run logged 1" },
        { "money made", "the user holds 50100" },
        { "bad form", "bad form: myMoney_ group 0 = 12000" },
        { "item", "item 9 went from 5 to 4" },
        { "counter back", "KissEffectCount went back" },
        { "stats apart", "playCount 1 but TotalPlayCount 0" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_in_the_store_is_named(string fault, string expected)
    {
        // A counter can only go back from a higher value, so this case first saves 3 and takes
        // that as its earlier snapshot; the change below then writes 2.
        var before = fault == "counter back" ? After(s => s.setData("KissEffectCount", 3)) : _before;
        var after = After(s =>
        {
            switch (fault)
            {
                case "twice": UserWins(s, 100); UserWins(s, 100); break;
                case "money made": s.calculatePlus(TableMoney.UserAccount, 100L); break;
                // An account is held in groups of four digits, so 12000 cannot stand in one group.
                case "bad form": var m = s.getMoney(TableMoney.UserAccount); m[0] = 12000; s.setMoney(TableMoney.UserAccount, m); break;
                case "item": s.setData("itemCount_9", 4); break;
                case "counter back": s.setData("KissEffectCount", 2); break;
                case "stats apart": s.setData("playCount", 1); break;
            }
        });
        // "lost" has no case in the switch: the store stays as it was and only the log claims a
        // settled hand.
        var log = fault == "lost" ? Log(Settled) : Log();
        var r = KillCheck.Check(before, after, log, 0);
        Assert.Contains(r.Failures, f => f.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_hand_settled_before_the_relaunch_deals_is_a_fault()
    {
        var after = After(s => UserWins(s, 1400));
        // The store change is the same as in the next test; only the missing hand start line makes
        // this a fault.
        var r = KillCheck.Check(_before, after, RunLog.Parse([Settled]), 0);
        Assert.Contains("a hand was settled before the relaunched game dealt one", r.Failures);
    }

    [Fact]
    public void A_hand_ended_at_its_deal_settles_before_the_users_first_turn_and_holds()
    {
        var after = After(s => UserWins(s, 1400));
        // There is no "table: new hand" line here, so the hand start line alone must count as the
        // deal.
        var r = KillCheck.Check(_before, after, RunLog.Parse([HandStart, Settled]), 0);
        Assert.Empty(r.Failures);
    }

    [Fact]
    public void Effect_counters_saved_in_a_run_without_a_settled_hand_are_noted()
    {
        // The counter rises while playCount stays and no settlement is logged.
        var after = After(s => s.setData("FuckEffectCount", 1));
        var r = KillCheck.Check(_before, after, Log(), 0);
        Assert.True(r.EffectsWithoutHand);
    }
}
