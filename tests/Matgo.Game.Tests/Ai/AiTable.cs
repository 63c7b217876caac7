using Matgo.Game.Tests.Scoring;

namespace Matgo.Game.Tests.Ai;

/// <summary>Tables for the computer's decisions: a hand for player 1 (the slots in play are the cards given) and floor rows.</summary>
internal static class AiTable
{
    public static ScoringTable With(int[] hand, params int[][] floor)
    {
        var t = new ScoringTable();
        t.S.now_player = 1;
        t.S.throw_count = 10 - hand.Length;
        t.Hand(1, hand);
        for (int r = 0; r < floor.Length; r++) t.Floor(r, floor[r]);
        return t;
    }
}
