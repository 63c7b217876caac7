using System.Globalization;
using Matgo.Engine.Platform;
using Matgo.Game.Common;
using static Matgo.Game.Game.Stats.HistoryDataManager;

namespace Matgo.Game.Menu.Record;

/// <summary>
/// The play record as the record screen shows it, read from the store without writing to it. Every counter is
/// shown as stored when it is 0 or more and as 0 otherwise; the wins are never shown above the hands, so the win
/// rate stays within 0 to 100 %; today's figures are 0 when they were counted on an earlier day (the game was
/// left running past midnight: the daily reset comes with the next start-up).
/// </summary>
public sealed class RecordFigures
{
    /// <summary>The capture events the user made, in the order of the counters 8 to 23.</summary>
    public static readonly string[] EffectNames =
    [
        "오광", "사광", "삼광", "비삼광", "고도리", "청단", "홍단", "초단",
        "쪽", "싹쓸이", "따닥", "폭탄", "흔들기", "뻑", "뻑 먹기", "자뻑",
    ];

    /// <summary>The penalties suffered in lost hands, in the order shown.</summary>
    public static readonly string[] PenaltyNames = ["피박", "광박", "멍박", "고박"];

    private static readonly int[] PenaltyCounters = [NotEnoughBlood, NotEnoughBless, NotEnoughTen, NotEnoughScore];

    public int Hands { get; private init; }
    public int Wins { get; private init; }
    public int Losses => Hands - Wins;
    public int TodayHands { get; private init; }
    public int TodayWins { get; private init; }
    public int BestStreak { get; private init; }
    public int BestScore { get; private init; }

    /// <summary>Opponents the user bankrupted, and the times the user went bankrupt.</summary>
    public int OpponentBankrupt { get; private init; }
    public int UserBankrupt { get; private init; }

    /// <summary>Money won and lost over all hands, 13 groups in normal form (nothing below 0, carried).</summary>
    public int[] Won { get; private init; } = new int[DataManager.MoneyGroups];
    public int[] Lost { get; private init; } = new int[DataManager.MoneyGroups];

    public int[] Effects { get; private init; } = new int[EffectNames.Length];
    public int[] Penalties { get; private init; } = new int[PenaltyNames.Length];

    /// <summary>A record with nothing in it (no store open).</summary>
    public static RecordFigures Empty { get; } = new();

    /// <summary>Reads the record from <paramref name="store"/> as it stands; today is the platform clock's date.</summary>
    public static RecordFigures Read(DataManager store)
    {
        int hands = Count(store, TotalPlayCount);
        int todayHands = 0, todayWins = 0;
        var now = PlatformServices.Clock.Now;
        if (store.getIntData("TodayTime") == now.Year * 10000 + now.Month * 100 + now.Day)
        {
            todayHands = Count(store, TodayPlayCount);
            todayWins = Math.Min(Count(store, TodayWinCount), todayHands);
        }
        var effects = new int[EffectNames.Length];
        for (int i = 0; i < effects.Length; i++) effects[i] = Count(store, FirstEffect + i);
        var penalties = new int[PenaltyCounters.Length];
        for (int i = 0; i < penalties.Length; i++) penalties[i] = Count(store, PenaltyCounters[i]);
        return new RecordFigures
        {
            Hands = hands,
            Wins = Math.Min(Count(store, TotalWinCount), hands),
            TodayHands = todayHands,
            TodayWins = todayWins,
            BestStreak = Count(store, BestWinningStreak),
            BestScore = Count(store, BestWinScore),
            OpponentBankrupt = Count(store, NpcPasan),
            UserBankrupt = Count(store, UserPasan),
            Won = Normal(Amount(store, won: true)),
            Lost = Normal(Amount(store, won: false)),
            Effects = effects,
            Penalties = penalties,
        };
    }

    private static int Count(DataManager store, int index) => Math.Max(0, Get(store, index));

    /// <summary>A stored account as it can be shown: groups below 0 count as 0, then every group is carried.</summary>
    private static int[] Normal(int[] money)
    {
        for (int i = 0; i < money.Length; i++) money[i] = Math.Max(0, money[i]);
        DataManager.PlusOrdering(money);
        return money;
    }

    /// <summary>The win rate of <paramref name="wins"/> in <paramref name="hands"/> as "66.7%", or "-" before any hand.</summary>
    public static string Rate(int wins, int hands) =>
        hands <= 0 ? "-" : (100.0 * wins / hands).ToString("0.0", CultureInfo.InvariantCulture) + "%";

    /// <summary>The share of <paramref name="part"/> in <paramref name="part"/> + <paramref name="other"/> (0 when both are 0).</summary>
    public static float Share(double part, double other) => part + other <= 0 ? 0f : (float)(part / (part + other));

    /// <summary>An amount of money as one number, for proportions only (a bar's length).</summary>
    public static double Magnitude(int[] money)
    {
        double value = 0;
        for (int i = money.Length - 1; i >= 0; i--) value = value * DataManager.GroupBase + money[i];
        return value;
    }

    public static string Money(int[] money) => DataManager.FormatMoney(money);

    /// <summary>The line the screen logs when it shows the record.</summary>
    public string Describe() =>
        "record: hands " + Hands + " wins " + Wins + " losses " + Losses + " rate " + Rate(Wins, Hands) +
        "; today hands " + TodayHands + " wins " + TodayWins +
        "; best streak " + BestStreak + " best score " + BestScore +
        "; won " + Money(Won) + " lost " + Money(Lost) +
        "; bankrupted opponents " + OpponentBankrupt + " bankrupt " + UserBankrupt +
        "; events " + string.Join(" ", EffectNames.Select((n, i) => n + " " + Effects[i])) +
        "; penalties " + string.Join(" ", PenaltyNames.Select((n, i) => n + " " + Penalties[i]));
}
