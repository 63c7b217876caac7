using Matgo.Game.Game;

namespace Matgo.Game.Tests.Scoring;

/// <summary>
/// A second, independent count of a player's base points, straight from the captured piles (never from the
/// counters the rules keep), for tests and soaks to compare with score_save[who, 0] after a rescoring.
/// Written from the scoring rules: sets 5/3/3/3; kwang 15/4/3, 2 for three with the rain kwang; tens and fives
/// one point each from the fifth; blood one point each from a value of ten (double 2, triple 3).
/// </summary>
public static class ScoringOracle
{
    private static readonly int[] Godori = [4, 12, 29];
    private static readonly int[][] Ribbons = [[21, 33, 37], [1, 5, 9], [13, 17, 25]];
    private const int RainKwang = 44;

    public static int Points(MatgoState s, int who)
    {
        var kwang = Cards(s.eat_kwang, who);
        var tens = Cards(s.eat_ten, who);
        var fives = Cards(s.eat_five, who);
        var blood = Cards(s.eat_blood, who);

        int points = 0;
        if (Godori.All(tens.Contains)) points += 5;
        foreach (var set in Ribbons)
            if (set.All(fives.Contains)) points += 3;

        points += kwang.Count switch
        {
            5 => 15,
            4 => 4,
            3 => kwang.Contains(RainKwang) ? 2 : 3,
            _ => 0,
        };
        if (tens.Count >= 5) points += tens.Count - 4;
        if (fives.Count >= 5) points += fives.Count - 4;

        int value = blood.Sum(BloodValue);
        if (value >= 10) points += value - 9;
        return points;
    }

    /// <summary>The November and December double blood, the two double bonus cards and the September ten
    /// when it lies among the blood count 2; the triple bonus card 3; every other blood card 1.</summary>
    private static int BloodValue(int card) => card switch
    {
        41 or 47 or 48 or 49 or 32 => 2,
        50 => 3,
        _ => 1,
    };

    private static List<int> Cards(int[,] pile, int who)
    {
        var cards = new List<int>();
        for (int i = 0; i < pile.GetLength(1); i++)
            if (pile[who, i] != MatgoState.Empty) cards.Add(pile[who, i]);
        return cards;
    }
}
