using Matgo.Game.Game;
using Velmor;

namespace Matgo.Game.Tests.Scoring;

/// <summary>
/// A table as a hand starts it (every pile empty, every factor 1), bound to recording stand-ins, with helpers
/// that lay out hands, floor rows and captures the way the capture code records them. Nothing here touches
/// the live table's state.
/// </summary>
public sealed class ScoringTable
{
    public const int E = MatgoState.Empty;

    public MatgoState S { get; }
    public MatgoGameManager Rules { get; } = new();
    public RecordingTableScene Scene { get; } = new();
    public RecordingHub Hub { get; } = new();

    public ScoringTable(ulong seed = 1)
    {
        S = new MatgoState { random = new GameRandom(seed) };
        Array2(S.player_Card, E);
        Array2(S.floor_Card, E);
        Array2(S.eat_kwang, E);
        Array2(S.eat_ten, E);
        Array2(S.eat_five, E);
        Array2(S.eat_blood, E);
        Array2(S.eatPossible_check, E);
        Array2(S.mission_main, E);
        Array2(S.mission_sub, E);
        Array2(S.double_check, 1);
        Array.Fill(S.item_double, 1);
        Array.Fill(S.double_Total, 1L);
        S.m_mission_double[1] = E;
        S.s_mission_double[1] = E;
        S.check_9P = E;
        Rules.Bind(S, Scene, Hub);
    }

    private static void Array2(int[,] a, int value)
    {
        for (int i = 0; i < a.GetLength(0); i++)
            for (int j = 0; j < a.GetLength(1); j++) a[i, j] = value;
    }

    public int Month(int card) => S.arrayCardIndex[card, 0];
    public int Kind(int card) => S.arrayCardIndex[card, 1];

    /// <summary>Puts the cards into <paramref name="who"/>'s piles in this order, counting them as a capture does.</summary>
    public ScoringTable Capture(int who, params int[] cards)
    {
        foreach (int c in cards)
        {
            int kind = Kind(c);
            int[,] pile = kind switch { 1 => S.eat_kwang, 2 => S.eat_ten, 3 => S.eat_five, _ => S.eat_blood };
            int i = 0;
            while (pile[who, i] != E) i++;
            pile[who, i] = c;
            S.getCount[who, kind - 1]++;
            for (int set = 0; set < 4; set++)
                if (Array.IndexOf(Sets[set], c) >= 0) S.getJokbocount[who, set]++;
            if (Month(c) <= 12) S.eat_check[Month(c) - 1] = 1;
            for (int r = 0; r < 4; r++)
                if (S.mission_main[r, 0] == c) S.mission_main[r, 1] = who;
            for (int r = 0; r < 3; r++)
                if (S.mission_sub[r, 0] == c) S.mission_sub[r, 1] = who;
        }
        return this;
    }

    /// <summary>godori, blue, red, plant ribbons (the columns of getJokbocount).</summary>
    public static readonly int[][] Sets = [[4, 12, 29], [21, 33, 37], [1, 5, 9], [13, 17, 25]];

    /// <summary>Single blood cards (kind 4), lowest first.</summary>
    public static readonly int[] Singles = [2, 3, 6, 7, 10, 11, 14, 15, 18, 19, 22, 23, 26, 27, 30, 31, 34, 35, 38, 39, 42, 43];

    /// <summary>The first <paramref name="n"/> single blood cards from <paramref name="from"/> on.</summary>
    public static int[] SinglesFrom(int from, int n) => Singles.Skip(from).Take(n).ToArray();

    /// <summary>Fills <paramref name="who"/>'s hand from slot 0; the other slots stay empty.</summary>
    public ScoringTable Hand(int who, params int[] cards)
    {
        for (int i = 0; i < 10; i++) S.player_Card[who, i] = i < cards.Length ? cards[i] : E;
        return this;
    }

    /// <summary>Lays the cards on a floor row from position 0.</summary>
    public ScoringTable Floor(int row, params int[] cards)
    {
        for (int p = 0; p < 7; p++) S.floor_Card[row, p] = p < cards.Length ? cards[p] : E;
        return this;
    }

    public int Score(int who)
    {
        Rules.PlayerScoreCalculate(who, false);
        return S.score_save[who, 0];
    }

    /// <summary>
    /// Runs one step of the combination chain and says what it did: the hub call it made, or "TurnOver" when it
    /// handed the turn on. The hand-over is recognised whether or not the turn engine is in yet: before, its
    /// operation reports itself as not written; after, the three-ppeok flag set here makes it end the hand at once
    /// with the Stop effect of the current player.
    /// </summary>
    public string Step()
    {
        int before = Hub.Calls.Count;
        int p = S.now_player;
        int saved = S.bbuck_check[p, 2];
        S.bbuck_check[p, 2] = 1;
        try
        {
            Rules.GameJokboCheck();
        }
        catch (NotImplementedException e) when (e.Message == nameof(MatgoGameManager.TurnOver))
        {
            S.bbuck_check[p, 2] = saved;
            Assert.Equal(before, Hub.Calls.Count);
            return "TurnOver";
        }
        S.bbuck_check[p, 2] = saved;
        var made = Hub.Calls.Skip(before).ToList();
        if (made.Count > 0 && made[^1] == $"Effect_Stop({p})") return "TurnOver";
        Assert.Single(made);
        return made[0];
    }
}
