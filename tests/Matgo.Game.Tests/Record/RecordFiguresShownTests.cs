/*
 * Checks the texts and bar lengths of the record screen against counters and money written
 * straight into the store. A test fills the store in the callback given to Opened, which runs
 * before the data is saved and the menu is reached, and then reads the opened screen by part name
 * through TextOf and BarLength. Many rows hold damaged values, so the expected texts also fix how
 * the screen limits them. The last two tests tie the event labels to the order of their counters
 * and compare the store before and after a showing.
 */
using Matgo.Engine.Platform;
using Matgo.Game.Common;
using Matgo.Game.Menu.Record;
using Matgo.Game.Scenes.Record;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Game.Stats.HistoryDataManager;
using static Matgo.Game.Tests.Record.RecordApp;

namespace Matgo.Game.Tests.Record;

/// <summary>The record screen shows exactly what the store holds, and 0 for what no count can be.</summary>
public sealed class RecordFiguresShownTests : GameTest
{
    /// <summary>
    /// The win and loss bars share this length, and so do the won and lost money bars.
    /// </summary>
    private const float FullBar = 1180f;
    /// <summary>
    /// Year, month and day as one number; it must name the same day as the clock set in the
    /// constructor, or the rows for today would count as another day.
    /// </summary>
    private const int Today = 20261224;

    /// <summary>
    /// The clock is fixed before a test starts the app, so whether the day's counters still apply
    /// does not depend on when the tests run.
    /// </summary>
    public RecordFiguresShownTests() => PlatformServices.Clock = new ManualLocalClock(new DateTime(2026, 12, 24, 21, 30, 0));

    /// <summary>
    /// Turns a counter's index into its store key through dataName, the same table the statistics
    /// use.
    /// </summary>
    private static void Set(DataManager data, int index, int value) => data.setData(dataName[index], value);

    /// <summary>
    /// A count below 0 becomes 0, and wins are then limited to the hands: 9 wins in 4 hands show as
    /// 4 wins, 100.0% and 0 losses. With 0 hands there is nothing to divide by, so the rate is a
    /// dash and not 0.0%.
    /// </summary>
    [Theory]
    // hands, wins, streak, score -> hands, wins, rate, win and loss captions, win bar share
    [InlineData(0, 0, 0, 0, "0", "0", "-", "승 0", "패 0", 0f)]
    [InlineData(3, 2, 2, 14, "3", "2", "66.7%", "승 2", "패 1", 2f / 3)]
    [InlineData(8, 0, 0, 0, "8", "0", "0.0%", "승 0", "패 8", 0f)]
    [InlineData(1234567, 1000000, 41, 250, "1,234,567", "1,000,000", "81.0%", "승 1,000,000", "패 234,567", 1000000f / 1234567)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, 99, "2,147,483,647", "2,147,483,647", "100.0%", "승 2,147,483,647", "패 0", 1f)]
    // tampered: counts below 0, and more wins than hands
    [InlineData(-5, 9, -1, -30, "0", "0", "-", "승 0", "패 0", 0f)]
    [InlineData(4, 9, 3, 10, "4", "4", "100.0%", "승 4", "패 0", 1f)]
    [InlineData(6, -2, 0, 0, "6", "0", "0.0%", "승 0", "패 6", 0f)]
    public void Hands_wins_rate_and_bests_are_shown_as_stored_and_never_below_0(int hands, int wins, int streak, int score,
        string handsText, string winsText, string rate, string winCaption, string lossCaption, float winShare)
    {
        using var app = Opened(data =>
        {
            Set(data, TotalPlayCount, hands);
            Set(data, TotalWinCount, wins);
            Set(data, BestWinningStreak, streak);
            Set(data, BestWinScore, score);
        });

        Assert.Equal((handsText, winsText, rate), (TextOf(app, RecordNames.Hands), TextOf(app, RecordNames.Wins), TextOf(app, RecordNames.Rate)));
        Assert.Equal((winCaption, lossCaption), (TextOf(app, RecordNames.WinCaption), TextOf(app, RecordNames.LossCaption)));
        // The streak is limited at 0 but not by the hands, and its digits are grouped by the
        // invariant culture, so the expected text does not change with the machine's language.
        Assert.Equal(Math.Max(streak, 0).ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + "연승", TextOf(app, RecordNames.BestStreak));
        Assert.Equal(Math.Max(score, 0) + "점", TextOf(app, RecordNames.BestScore));
        Assert.Equal(FullBar * winShare, BarLength(app, RecordNames.WinBar), 1f);
        // Without hands both bars are gone; otherwise the losses take what the wins leave. For 3
        // hands and 2 wins that is about 786.7 and 393.3 of 1180, compared with a tolerance of one
        // unit.
        float lossShare = handsText == "0" ? 0f : 1f - winShare;
        Assert.Equal(FullBar * lossShare, BarLength(app, RecordNames.LossBar), 1f);
    }

    [Theory]
    // the day the counters were counted, today's hands and wins -> shown hands, wins, rate
    [InlineData(Today, 5, 2, "5", "2", "40.0%")]
    [InlineData(Today, 0, 0, "0", "0", "-")]
    [InlineData(Today, 3, 7, "3", "3", "100.0%")]
    [InlineData(Today, -4, -1, "0", "0", "-")]
    // counted yesterday: the game ran on past midnight, so today has no hands yet
    [InlineData(20261223, 5, 2, "0", "0", "-")]
    public void Todays_figures_stand_beside_the_totals_and_belong_to_today_only(int countedOn, int todayHands, int todayWins,
        string handsText, string winsText, string rate)
    {
        using var app = Opened(data =>
        {
            // The totals differ from the day's rows, so a day's figure taken from the wrong
            // counter would show.
            Set(data, TotalPlayCount, 40);
            Set(data, TotalWinCount, 20);
            // The day is stored beside the counters; when it is not the clock's day, 5 hands and 2
            // wins are shown as 0 and 0.
            data.setData("TodayTime", countedOn);
            Set(data, TodayPlayCount, todayHands);
            Set(data, TodayWinCount, todayWins);
        });

        Assert.Equal((handsText, winsText, rate),
            (TextOf(app, RecordNames.TodayHands), TextOf(app, RecordNames.TodayWins), TextOf(app, RecordNames.TodayRate)));
        // The totals stay at 20 of 40 whatever the day's counters hold, also when those belong to
        // yesterday.
        Assert.Equal(("40", "50.0%"), (TextOf(app, RecordNames.Hands), TextOf(app, RecordNames.Rate)));
    }

    [Theory]
    // the won account's 13 groups (lowest first; the rest 0) -> as shown
    [InlineData(new int[0], "0냥")]
    [InlineData(new[] { 300, 5 }, "5만300냥")]
    [InlineData(new[] { 0, 0, 1234 }, "1234억냥")]
    [InlineData(new[] { 9999, 9999, 9999, 9999, 9999, 9999, 9999, 9999, 9999, 9999, 9999, 9999, 9999 }, "9999극9999재냥")]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2000000000 }, "2000000000극냥")]
    // tampered: a group below 0 counts as nothing, a group past 9,999 is carried, a top below 0 is nothing
    [InlineData(new[] { -700, 12 }, "12만냥")]
    [InlineData(new[] { 12345 }, "1만2345냥")]
    [InlineData(new[] { 5, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -3 }, "5냥")]
    public void Money_won_is_shown_in_korean_units_and_a_damaged_account_never_shows_debt(int[] groups, string shown)
    {
        using var app = Opened(data =>
        {
            // The account is written with all its groups, so a short row is padded with zeros at
            // the high end. Each group is worth 10,000 of the one below: 300 and 5 make 50,300,
            // shown as 5만300냥.
            var won = new int[DataManager.MoneyGroups];
            groups.CopyTo(won, 0);
            data.setMoney(WonAccount, won);
            // A fixed loss keeps the two accounts from both being 0, so the bars have something to
            // share in the row with nothing won.
            data.setMoney(LostAccount, [500, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
        });

        Assert.Equal((shown, "500냥"), (TextOf(app, RecordNames.Won), TextOf(app, RecordNames.Lost)));
        float wonBar = BarLength(app, RecordNames.WonBar), lostBar = BarLength(app, RecordNames.LostBar);
        // The two bars divide one full length between them, so their sum is checked here and not
        // their exact proportion.
        Assert.Equal(FullBar, wonBar + lostBar, 1f);
        Assert.True(shown == "0냥" ? wonBar == 0 : wonBar > 0, $"won bar {wonBar} for {shown}");
    }

    [Fact]
    public void Every_capture_event_and_penalty_shows_its_own_count_with_bars_against_the_most_made_event()
    {
        using var app = Opened(data =>
        {
            // The counts run 1, 4, 7 up to 46, all different, so a row reading its neighbour's
            // counter fails. Index 5 is damaged on purpose and has to show 0.
            for (int i = 0; i < RecordFigures.EffectNames.Length; i++) Set(data, FirstEffect + i, i == 5 ? -9 : 3 * i + 1);
            Set(data, NotEnoughBlood, 7);
            Set(data, NotEnoughBless, 0);
            Set(data, NotEnoughTen, -2);
            Set(data, NotEnoughScore, 4);
            Set(data, NpcPasan, 3);
            Set(data, UserPasan, 1);
        });
        app.Click(RecordNames.Tab(1));

        // The last event, index 15, has the highest count, 46, and its bar the full 760. Index 4
        // with 13 gets 760 * 13 / 46, about 214.8.
        const float most = 3 * 15 + 1;
        for (int i = 0; i < RecordFigures.EffectNames.Length; i++)
        {
            int expected = i == 5 ? 0 : 3 * i + 1;
            Assert.Equal(expected.ToString(), TextOf(app, RecordNames.Event(i)));
            Assert.Equal(760f * expected / most, BarLength(app, RecordNames.EventBar(i)), 1f);
        }
        Assert.Equal(["7", "0", "0", "4"], Enumerable.Range(0, 4).Select(i => TextOf(app, RecordNames.Penalty(i))));
        Assert.Equal(("3번", "1번"), (TextOf(app, RecordNames.OpponentBankrupt), TextOf(app, RecordNames.UserBankrupt)));
    }

    [Fact]
    public void The_event_rows_are_named_in_the_order_of_their_counters()
    {
        // the counters 8 to 23 as the statistics name them
        string[] counters =
        [
            "FiveBless", "FourBless", "ThreeBless", "RainBless", "Godori", "BlueDan", "RedDan", "GreenDan",
            "Kiss", "Clear", "DoubleCard", "Bomb", "Shake", "Fuck", "EatFuck", "EatMyFuck",
        ];
        // The range's end is exclusive, hence the + 1. Label i is shown for counter FirstEffect +
        // i, so moving an entry in one list alone would put counts under the wrong names.
        Assert.Equal(counters.Select(c => c + "EffectCount"), dataName[FirstEffect..(LastEffect + 1)]);
        Assert.Equal(["오광", "사광", "삼광", "비삼광", "고도리", "청단", "홍단", "초단", "쪽", "싹쓸이", "따닥", "폭탄", "흔들기", "뻑", "뻑 먹기", "자뻑"],
            RecordFigures.EffectNames);
    }

    [Fact]
    public void Showing_the_record_writes_nothing_and_each_opening_reads_the_store_as_it_is()
    {
        using var app = Opened(data => Set(data, TotalPlayCount, 2));
        Assert.Equal("2", TextOf(app, RecordNames.Hands));
        app.Click(RecordNames.BackBottom);
        app.Step();

        app.Data.setData(dataName[TotalPlayCount], 3);
        // Taken after the test's own change, so a difference at the end can only come from
        // opening, paging or closing the record.
        var before = app.Store.Snapshot();
        app.Click(RecordNames.MenuButton);
        Assert.Equal("3", TextOf(app, RecordNames.Hands));
        app.Press(Engine.Input.Key.Right);
        app.Click(RecordNames.BackBottom);
        app.Step();

        Assert.Equal(before, app.Store.Snapshot());
    }
}
