/*
 * Reads the stored scoring state twice over: getScoreDetail turns it into text for the settlement,
 * getMultiScore into one number. Both test the same multiplier conditions in the same order, so a
 * rule changed in ScoringMultiplierText must change in getMultiScore too, or the text and the
 * factor disagree. Nothing is recalculated here, so the scores and the multiplier grid must be up
 * to date before either call.
 */
namespace Matgo.Game.Game;

// The score breakdown the settlement shows, and the multiplier the score display starts from.
public partial class MatgoGameManager
{
    /// <summary>
    /// Indexed by the combination column of S.getJokbocount, so the order must stay godori, blue,
    /// red, plant.
    /// </summary>
    private static readonly string[] ScoringComboLabels = ["고도리 5점", "청단 3점", "홍단 3점", "초단 3점"];

    public partial string getScoreDetail(int who)
    {
        if (!IsPlayerIndex(who, nameof(getScoreDetail))) return "";
        string score = ScoringScoreText(who);
        string multi = ScoringMultiplierText(who, OtherPlayerOf(who));
        return multi.Length > 0 ? score + "\r\n" + multi : score;
    }

    private string ScoringScoreText(int who)
    {
        // A president stop replaces the whole list with its fixed seven points.
        if (S.isPresidentStop) return "7점 (대통령)";
        var items = new List<string>();
        int g = S.goCount[who];
        if (g > 0) items.Add(g + "고 " + g + "점");

        // Three kwang lose a point when the rain card is among them; fewer than three add no item.
        switch (S.getCount[who, 0])
        {
            case 3: items.Add(RainKwangAmongFirstThree(who) ? "비3광 2점" : "3광 3점"); break;
            case 4: items.Add("4광 4점"); break;
            case 5: items.Add("5광 15점"); break;
        }
        for (int col = 0; col < 4; col++)
            if (S.getJokbocount[who, col] == 3) items.Add(ScoringComboLabels[col]);

        // Tens and ribbons score from the fifth card, so 7 give 3 points. Blood goes by value, not
        // by cards, and scores from 10, so 12 gives 3.
        int t = S.getCount[who, 1], f = S.getCount[who, 2], b = CapturedBloodValue(who);
        if (t >= 5) items.Add("열끗 " + (t - 4) + "점");
        if (f >= 5) items.Add("띠 " + (f - 4) + "점");
        if (b >= 10) items.Add("피 " + (b - 9) + "점");
        return string.Join(" + ", items);
    }

    private string ScoringMultiplierText(int who, int other)
    {
        var items = new List<string>();
        int[,] dc = S.double_check;
        int score = S.score_save[who, 0];
        if (dc[who, 5] > 1) items.Add(S.goCount[who] + "고 " + dc[who, 5] + "배");
        if (score >= 7)
        {
            int c = CapturedBloodValue(other);
            // An opponent with no blood value at all is exempt, hence the lower bound of 1.
            if (CapturedBloodValue(who) >= 10 && c is >= 1 and <= 7) items.Add("피박 x2배 ");
            if (S.getCount[who, 0] >= 3 && S.getCount[other, 0] == 0) items.Add("광박 x2배 ");
        }
        // This factor and the next are read from the opponent's row of the grid, the others from
        // the player's own.
        if (dc[other, 1] > 1) items.Add("멍박 2배");
        if (dc[other, 4] > 1 && score >= 7) items.Add("고박 2배");
        if (dc[who, 0] > 1) items.Add("흔듬 " + dc[who, 0] + "배");
        if (dc[who, 6] > 1) items.Add("밀기  " + dc[who, 6] + "배");
        if (dc[who, 9] > 1) items.Add("대박찬스 " + dc[who, 9] + "배");
        if (S.nagari > 1) items.Add("나가리 " + S.nagari + "배");
        if (S.item_double[who] > 1) items.Add("기타 " + S.item_double[who] + "배");
        return string.Join(" X ", items);
    }

    public partial long getMultiScore(int who)
    {
        // 1 leaves a product unchanged, so a bad index multiplies nothing.
        if (!IsPlayerIndex(who, nameof(getMultiScore))) return 1;
        int other = OtherPlayerOf(who);
        int[,] dc = S.double_check;
        int score = S.score_save[who, 0];
        // With a go factor of 2, a score of 8, blood 11 against 5 and S.nagari at 2, the result is
        // 2 x 2 x 2 = 8 when nothing else applies.
        long multi = ScoringFactorAtLeastOne(dc[who, 5]);
        if (score >= 7)
        {
            int c = CapturedBloodValue(other);
            if (CapturedBloodValue(who) >= 10 && c is >= 1 and <= 7) multi *= 2;
            if (S.getCount[who, 0] >= 3 && S.getCount[other, 0] == 0) multi *= 2;
        }
        if (dc[other, 1] > 1) multi *= 2;
        if (dc[other, 4] > 1 && score >= 7) multi *= 2;
        multi *= ScoringFactorAtLeastOne(dc[who, 0]);
        multi *= ScoringFactorAtLeastOne(dc[who, 6]);
        multi *= ScoringFactorAtLeastOne(dc[who, 9]);
        if (S.nagari > 1) multi *= S.nagari;
        if (S.item_double[who] >= 2) multi *= S.item_double[who];
        return multi;
    }

    /// <summary>A factor as the display counts it: anything below 2 is 1.</summary>
    private static long ScoringFactorAtLeastOne(int factor) => factor < 2 ? 1 : factor;
}
