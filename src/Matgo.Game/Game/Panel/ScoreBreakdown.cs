namespace Matgo.Game.Game.Panel;

/// <summary>
/// A player's score as the rules state holds it now: points by bright, animal, ribbon and junk, the combinations and
/// the Go count, and every multiplier above 1 with its reason. <see cref="Points"/> is what the settlement pays on
/// (the rules' points plus the Go count) and <see cref="Multiplier"/> the product of the factors, the rules' total.
/// </summary>
public sealed class ScoreBreakdown
{
    private const int RainKwang = 44;

    private static readonly string[] ComboLabels = ["고도리", "청단", "홍단", "초단"];
    private static readonly int[] ComboPoints = [5, 3, 3, 3];

    public required int Player { get; init; }

    public required IReadOnlyList<ScoreItem> Items { get; init; }

    public required IReadOnlyList<FactorItem> Factors { get; init; }

    /// <summary>Points the piles give now, with the Go count (7 for a president or three ppeoks, which end the hand).</summary>
    public int Points => Items.Sum(i => i.Points);

    public long Multiplier => Factors.Aggregate(1L, (m, f) => m * f.Factor);

    /// <summary>
    /// The breakdown of <paramref name="who"/>. <paramref name="shakes"/> and <paramref name="bombs"/>, when known, tell
    /// the shake-and-bomb factor's two reasons apart.
    /// </summary>
    public static ScoreBreakdown Of(MatgoState s, int who, int shakes = -1, int bombs = -1)
    {
        int other = who == 0 ? 1 : 0;
        var items = new List<ScoreItem>(10);
        bool endedBySeven = s.winner == who && (s.isPresidentStop || s.bbuck_check[who, 2] != 0) &&
                            s.ingameState == Common.GlobalData.InGameState.InGame_View_Result;
        int k = s.getCount[who, 0], t = s.getCount[who, 1], f = s.getCount[who, 2];
        int b = s.getCount[who, 3] + 2 * s.getCount[who, 4] + 3 * s.getCount[who, 5];
        if (endedBySeven)
        {
            items.Add(new ScoreItem(s.isPresidentStop ? "총통" : "삼연뻑", "", 7));
        }
        else
        {
            items.Add(new ScoreItem(KwangLabel(s, who, k), k + "장", KwangPoints(s, who, k)));
            items.Add(new ScoreItem("열끗", t + "장", t >= 5 ? t - 4 : 0));
            items.Add(new ScoreItem("띠", f + "장", f >= 5 ? f - 4 : 0));
            items.Add(new ScoreItem("피", b + "장", b >= 10 ? b - 9 : 0));
            for (int col = 0; col < 4; col++)
                if (s.getJokbocount[who, col] == 3) items.Add(new ScoreItem(ComboLabels[col], "", ComboPoints[col]));
        }
        int g = s.goCount[who];
        if (g > 0) items.Add(new ScoreItem("고", g + "번", g));

        var factors = new List<FactorItem>(8);
        var dc = s.double_check;
        int shakeFactor = dc[who, 0];
        if (shakeFactor > 1)
        {
            if (shakes >= 0 && bombs >= 0 && 1L << (shakes + bombs) == shakeFactor)
            {
                if (shakes > 0) factors.Add(new FactorItem(shakes > 1 ? $"흔들기 {shakes}번" : "흔들기", 1L << shakes));
                if (bombs > 0) factors.Add(new FactorItem(bombs > 1 ? $"폭탄 {bombs}번" : "폭탄", 1L << bombs));
            }
            else factors.Add(new FactorItem("흔들기·폭탄", shakeFactor));
        }
        Add(factors, g + "고", dc[who, 5]);
        Add(factors, "멍박", dc[other, 1]);
        Add(factors, "광박", dc[other, 2]);
        Add(factors, "피박", dc[other, 3]);
        Add(factors, "고박", dc[other, 4]);
        Add(factors, "밀기", dc[who, 6]);
        Add(factors, "보너스", dc[who, 7]);
        Add(factors, "미션", dc[who, 8]);
        Add(factors, "대박찬스", dc[who, 9]);
        Add(factors, "아이템", s.item_double[who]);
        Add(factors, "나가리", s.nagari);
        return new ScoreBreakdown { Player = who, Items = items, Factors = factors };
    }

    private static void Add(List<FactorItem> factors, string reason, long factor)
    {
        if (factor > 1) factors.Add(new FactorItem(reason, factor));
    }

    private static bool RainAmongFirstThree(MatgoState s, int who)
    {
        for (int i = 0; i < 3; i++)
            if (s.eat_kwang[who, i] == RainKwang) return true;
        return false;
    }

    private static string KwangLabel(MatgoState s, int who, int k) => k switch
    {
        3 when RainAmongFirstThree(s, who) => "비광",
        _ => "광",
    };

    private static int KwangPoints(MatgoState s, int who, int k) => k switch
    {
        5 => 15,
        4 => 4,
        3 => RainAmongFirstThree(s, who) ? 2 : 3,
        _ => 0,
    };
}
