/*
 * Settles made-up hands through HandSettlement and checks the counters and money totals this
 * leaves in the data store. The constructor prepares an empty memory store, a fixed day and the
 * lowest stake; a test sets both accounts, calls Hand for each result and reads the statistics
 * back with Get or Amount. The accounts carry over from hand to hand, so the order of the hands
 * decides what a loser can still pay.
 */
using Matgo.Engine.Platform;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Result;
using Matgo.Game.Game.Stats;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Game.Stats.HistoryDataManager;

namespace Matgo.Game.Tests.Stats;

/// <summary>The statistics after a scripted set of settled hands, at the lowest stake (100 a point).</summary>
public sealed class HandStatisticsTests : GameTest
{
    private readonly MemoryPreferences _prefs = new();

    public HandStatisticsTests()
    {
        GlobalData.Preferences = _prefs;
        PlatformServices.Clock = new ManualLocalClock(new DateTime(2026, 12, 24, 10, 0, 0));
        GlobalData.Instance.DataManagerInit();
        // Has to follow DataManagerInit, since Data is the manager which that call sets up.
        Data.setData("level", 0);
    }

    private static DataManager Data => GlobalData.Instance._dataManager!;

    /// <summary>
    /// Splits an amount into groups with the lowest first, by taking the remainder and dividing. If
    /// GroupBase were 10,000, 54,800 would become 4,800 and 5, with the other groups left at 0.
    /// </summary>
    private static int[] Money(long amount)
    {
        var groups = new int[DataManager.MoneyGroups];
        for (int i = 0; i < groups.Length && amount > 0; i++, amount /= DataManager.GroupBase)
            groups[i] = (int)(amount % DataManager.GroupBase);
        return groups;
    }

    /// <summary>One ended hand: who won, with how many points and what multiplier, and which doublings hit the user.</summary>
    private static HandSettlement Hand(int winner, int points, long multiplier, params int[] userColumnsDoubled)
    {
        var s = new MatgoState { winner = winner };
        // Only the winner's score and multiplier are filled in; the loser's stay at 0.
        s.score_save[winner, 0] = points;
        s.double_Total[winner] = multiplier;
        // Row 0 is the user whoever wins, so the columns describe what was doubled against him.
        foreach (var column in userColumnsDoubled) s.double_check[0, column] = 2;
        return HandSettlement.Settle(Data, s, storyFlow: false);
    }

    private const int MeongBak = 1, KwangBak = 2, PiBak = 3, GoBak = 4;

    /// <summary>
    /// At 100 a point the first four hands leave the opponent with 50,000 - 700 - 2,400 + 3,600 +
    /// 1,200 = 51,700. The last win asks for 20 × 30 × 100 = 60,000 and so takes all he has.
    /// Changing one hand shifts the balances that the later ones and the expected totals rest on.
    /// </summary>
    private void PlayScript()
    {
        Data.setMoney(TableMoney.UserAccount, Money(100_000));
        Data.setMoney(TableMoney.OpponentAccount, Money(50_000));
        Hand(0, 7, 1);                  // +700
        Hand(0, 12, 2);                 // +2,400
        Hand(1, 9, 4, PiBak, MeongBak); // -3,600
        Hand(1, 6, 2, GoBak);           // -1,200
        Hand(0, 20, 30);                // 60,000 asked, the opponent's 51,700 taken: bankrupt
    }

    /// <summary>
    /// The results run win, win, loss, loss, win, so the best streak is 2. TotalGetMoney and
    /// TotalLoseMoney give the number of hands won and lost here, not sums, and BestWinScore keeps
    /// the points before the multiplier.
    /// </summary>
    [Theory]
    [InlineData(TotalPlayCount, 5)]
    [InlineData(TodayPlayCount, 5)]
    [InlineData(TotalWinCount, 3)]
    [InlineData(TodayWinCount, 3)]
    [InlineData(TotalGetMoney, 3)]
    [InlineData(TotalLoseMoney, 2)]
    [InlineData(BestWinScore, 20)]
    [InlineData(BestWinningStreak, 2)]
    [InlineData(NpcPasan, 1)]
    [InlineData(UserPasan, 0)]
    [InlineData(NotEnoughBlood, 1)]
    [InlineData(NotEnoughBless, 0)]
    [InlineData(NotEnoughTen, 1)]
    [InlineData(NotEnoughScore, 1)]
    public void Every_counter_after_the_script(int index, int expected)
    {
        PlayScript();
        Assert.Equal(expected, Get(Data, index));
    }

    [Fact]
    public void The_amounts_won_and_lost_are_kept_in_money_groups()
    {
        PlayScript();
        // The last win enters with the 51,700 really taken, not the 60,000 asked, for a total of
        // 54,800.
        Assert.Equal(Money(700 + 2_400 + 51_700), Amount(Data, won: true));
        Assert.Equal(Money(3_600 + 1_200), Amount(Data, won: false));
        Assert.True(Data.bankruptcyCheck(TableMoney.OpponentAccount));
    }

    [Fact]
    public void Amounts_beyond_the_32_bit_range_add_up_in_groups()
    {
        // Both accounts start large enough that the payments are not cut short by an empty one.
        Data.setMoney(TableMoney.UserAccount, Money(10_000_000_000_000));
        Data.setMoney(TableMoney.OpponentAccount, Money(10_000_000_000_000));
        Data.setData("level", GlobalData.Instance.levelMoney.Length - 1);
        int stake = GlobalData.Instance.levelMoney[^1];
        Hand(0, 10, 1000);
        Hand(0, 10, 1000);
        // The leading 2L makes the whole product a long; in int arithmetic it could overflow
        // before Money sees it.
        Assert.Equal(Money(2L * 10 * 1000 * stake), Amount(Data, won: true));
    }

    [Fact]
    public void A_user_bankrupted_counts_once_for_the_user()
    {
        Data.setMoney(TableMoney.UserAccount, Money(500));
        Data.setMoney(TableMoney.OpponentAccount, Money(100_000));
        // Asks for 10 × 100 = 1,000 from a user who has 500, so he goes bankrupt and the loss is
        // recorded as 500.
        Hand(1, 10, 1);
        Assert.Equal(1, Get(Data, UserPasan));
        Assert.Equal(0, Get(Data, NpcPasan));
        Assert.Equal(Money(500), Amount(Data, won: false));
    }

    [Fact]
    public void Each_settlement_saves_the_store_once()
    {
        Data.setMoney(TableMoney.UserAccount, Money(100_000));
        Data.setMoney(TableMoney.OpponentAccount, Money(100_000));
        // Covers both winners and a repeated one. Each hand moves 8 × 2 × 100 = 1,600, far below
        // the balances, so no bankruptcy interferes.
        foreach (var winner in new[] { 0, 1, 1, 0 })
        {
            int before = _prefs.SaveCount;
            Hand(winner, 8, 2, PiBak, GoBak);
            Assert.Equal(before + 1, _prefs.SaveCount);
        }
    }

    [Fact]
    public void A_count_is_written_at_once_and_saved_by_the_step_that_made_it()
    {
        int saves = _prefs.SaveCount;
        EffectCountPlus(Data, TodayPlayCount);
        // Effect counters follow one another from FirstEffect, and the fourth of them is stored as
        // RainBlessEffectCount.
        EffectCountPlus(Data, FirstEffect + 3);
        Assert.Equal(1, Data.getIntData("TodayPlayCount"));
        Assert.Equal(1, Data.getIntData("RainBlessEffectCount"));
        Assert.Equal(saves, _prefs.SaveCount);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(30)]
    public void An_index_outside_the_table_counts_nothing(int index)
    {
        ExpectError("statistics index " + index);
        // Copies all keys and values, so the comparison catches a changed counter as well as a
        // newly created key. The two indexes lie one below the start and beyond the end of the
        // table.
        var before = _prefs.Keys.ToDictionary(k => k, k => _prefs.GetString(k));
        EffectCountPlus(Data, index);
        Assert.Equal(before, _prefs.Keys.ToDictionary(k => k, k => _prefs.GetString(k)));
    }
}
