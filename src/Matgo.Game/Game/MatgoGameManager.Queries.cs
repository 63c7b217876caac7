namespace Matgo.Game.Game;

// What the displays, the item popup and the settlement read of the scoring. Everything is a copy except the
// multiplier grid, which the detail view reads in place.
public partial class MatgoGameManager
{
    private static readonly int[] DangerGodoriCards = [4, 12, 29];
    private static readonly int[] DangerChungDanCards = [21, 33, 37];
    private static readonly int[] DangerHongDanCards = [1, 5, 9];
    private static readonly int[] DangerChoDanCards = [13, 17, 25];

    public partial int getDetailScore(int who) => IsPlayerIndex(who, nameof(getDetailScore)) ? S.score_save[who, 0] : 0;

    public partial int getDetailGoCount(int who) => IsPlayerIndex(who, nameof(getDetailGoCount)) ? S.goCount[who] : 0;

    public long getDetailTotalDouble(int who) => IsPlayerIndex(who, nameof(getDetailTotalDouble)) ? S.double_Total[who] : 1;

    /// <summary>The multiplier grid itself (not a copy).</summary>
    public int[,] getDeailtMulti() => S.double_check;

    /// <summary>Combination progress of <paramref name="who"/>: godori, blue, red, plant.</summary>
    public int[] jockboCheck(int who) => QueryRowOf(S.getJokbocount, who, nameof(jockboCheck), 0);

    public int[] getEatCardCount(int who) => QueryRowOf(S.getCount, who, nameof(getEatCardCount), 0);

    public partial int[,] getEatCardCount() => (int[,])S.getCount.Clone();

    /// <summary>Both rows of the captured kwang, whichever player is asked for.</summary>
    public int[,] getEatCardBless(int who) => (int[,])S.eat_kwang.Clone();

    public partial int[,] getEatCardBless() => (int[,])S.eat_kwang.Clone();

    public int[] getBlessCard(int who) => QueryRowOf(S.eat_kwang, who, nameof(getBlessCard), MatgoState.Empty);

    public int[] getEatCardTen(int who) => QueryRowOf(S.eat_ten, who, nameof(getEatCardTen), MatgoState.Empty);

    public partial int[,] getEatCardTen() => (int[,])S.eat_ten.Clone();

    public int[] getEatCardFive(int who) => QueryRowOf(S.eat_five, who, nameof(getEatCardFive), MatgoState.Empty);

    public partial int[,] getEatCardFive() => (int[,])S.eat_five.Clone();

    public int[] getEatCardBlood(int who) => QueryRowOf(S.eat_blood, who, nameof(getEatCardBlood), MatgoState.Empty);

    public partial int[,] getEatCardBlood() => (int[,])S.eat_blood.Clone();

    // The computer's holdings, for the item popup (is there anything to steal).
    public int getGwangCount() => S.getCount[1, 0];

    public int getTenCount() => S.getCount[1, 1];

    public int getFiveCount() => S.getCount[1, 2];

    /// <summary>The computer's blood cards (cards, not blood value).</summary>
    public int getBloodCount() => S.getCount[1, 3] + S.getCount[1, 4] + S.getCount[1, 5];

    public int getAllCount()
    {
        int sum = 0;
        for (int c = 0; c < 6; c++) sum += S.getCount[1, c];
        return sum;
    }

    /// <summary>True when the user completed any combination this hand (godori, a ribbon set or 3, 4, 5 kwang).</summary>
    public bool jokboSuccesState()
    {
        for (int i = 0; i < S.jokbo_event_check.Length; i++)
            if (S.jokbo_event_check[i] == 4) return true;
        return false;
    }

    /// <summary>True when the user captured a double or triple blood card.</summary>
    public bool doubleBloodSuccesState() => S.getCount[0, 4] + S.getCount[0, 5] > 0;

    public partial int[] Danger_GodoriIndex(int who) => DangerHeldOf(S.eat_ten, who, 1, DangerGodoriCards);

    public partial int[] Danger_ChungDanIndex(int who) => DangerHeldOf(S.eat_five, who, 2, DangerChungDanCards);

    public partial int[] Danger_HongDanIndex(int who) => DangerHeldOf(S.eat_five, who, 2, DangerHongDanCards);

    public partial int[] Danger_ChoDanIndex(int who) => DangerHeldOf(S.eat_five, who, 2, DangerChoDanCards);

    /// <summary>
    /// The cards of <paramref name="set"/> among the first getCount[who, countColumn] entries of
    /// <paramref name="who"/>'s pile, in capture order; the rest of the three places 0.
    /// </summary>
    private int[] DangerHeldOf(int[,] pile, int who, int countColumn, int[] set)
    {
        var found = new int[3];
        if (!IsPlayerIndex(who, "Danger index")) return found;
        int n = Math.Min(S.getCount[who, countColumn], pile.GetLength(1));
        int k = 0;
        for (int i = 0; i < n && k < found.Length; i++)
            if (Array.IndexOf(set, pile[who, i]) >= 0) found[k++] = pile[who, i];
        return found;
    }

    /// <summary>A copy of row <paramref name="who"/>; for a bad index an error line and a row of <paramref name="fill"/>.</summary>
    private static int[] QueryRowOf(int[,] table, int who, string operation, int fill)
    {
        int width = table.GetLength(1);
        var row = new int[width];
        if (!IsPlayerIndex(who, operation))
        {
            Array.Fill(row, fill);
            return row;
        }
        for (int i = 0; i < width; i++) row[i] = table[who, i];
        return row;
    }
}
