using Matgo.Game.Tests.Scoring;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Ai;

// Cards by month: 1 (0 kwang, 1 red, 2 3), 2 (4 bird, 5 red, 6 7), 3 (8 kwang, 9 red, 10 11), 4 (12 bird, 13 plant,
// 14 15), 5 (16 ten, 17 plant, 18 19), 6 (20 ten, 21 blue, 22 23), 7 (24 ten, 25 plant, 26 27), 8 (28 kwang, 29 bird,
// 30 31), 9 (32 ten, 33 blue, 34 35), 10 (36 ten, 37 blue, 38 39), 11 (40 kwang, 41 double, 42 43), 12 (44 rain kwang,
// 45 ten, 46 ribbon, 47 double); bonus 48 49 (double), 50 (triple); dummy 51.
public sealed class ThrowPaeTests : GameTest
{
    /// <summary>Captures that set up a case, (player, cards) pairs, and months stacked three at the deal.</summary>
    public sealed record Setup(params (int who, int[] cards)[] Captures)
    {
        public int[] Stacked { get; init; } = [];
        public int[] Touched { get; init; } = [];

        public override string ToString() =>
            string.Join("; ", Captures.Select(c => $"{c.who}: {string.Join(" ", c.cards)}")) + (Stacked.Length > 0 ? " stacked " + string.Join(" ", Stacked) : "")
            + (Touched.Length > 0 ? " touched " + string.Join(" ", Touched) : "");
    }

    private static readonly Setup None = new();
    private static Setup Own(params int[] cards) => new((1, cards));
    private static Setup Opp(params int[] cards) => new((0, cards));

    public static TheoryData<string, int[], int[][], Setup, int> CaptureCases => new()
    {
        // Slot 0 (a single blood on a single blood) is only ever taken at level 8 or 9 in these cases.
        { "level 0: a kwang on the floor while the kwang rule is live", [42, 45], [[41], [44]], Opp(0, 8, 28), 1 },
        { "without the live rule the floor's double blood comes first", [42, 45], [[41], [44]], None, 0 },
        { "level 0: a floor card of a set at 2-0", [42, 5], [[41], [4]], Own(12, 29), 1 },
        { "a set at 1-1 is nothing at level 0", [42, 5], [[41], [4]], new((1, [12]), (0, [29])), 0 },
        { "level 0: a month of three stacked from the deal", [42, 19], [[41], [16, 17, 18]], new() { Stacked = [5] }, 1 },
        { "a touched month of three on the floor waits for level 3", [42, 19], [[41], [16, 17, 18]], new() { Touched = [5] }, 0 },
        { "level 1: a bomb before a kwang in hand", [40, 20, 22, 23], [[42], [21]], Own(0, 8, 28), 1 },
        { "level 1: double blood on the floor, even after a plain blood slot", [19, 42], [[18], [41]], None, 1 },
        { "level 1: the September ten on the floor before a bird of a set at 2-0 in hand", [29, 33], [[30], [32]], Opp(4, 12), 1 },
        { "level 1 before level 2: double blood before a set card in hand", [42, 29], [[41], [30]], Opp(4, 12), 0 },
        { "level 2: a set card in hand at 2-0", [19, 29], [[18], [30]], Opp(4, 12), 1 },
        { "level 2: a kwang in hand while the rule is live", [40, 19], [[42], [18]], Own(0, 8, 28), 0 },
        { "level 2 before level 3: a touched month's match waits", [40, 23], [[42], [22]], new((1, [0, 8, 28]), (0, [20])), 0 },
        { "level 3: a touched month's match", [19, 23], [[18], [22]], Opp(20), 1 },
        { "level 3: a kwang month while the rule is live", [19, 42], [[18], [43]], Own(0, 8, 28), 1 },
        { "without the live rule two singles go in slot order", [19, 42], [[18], [43]], None, 0 },
        { "level 5: double blood in hand", [19, 41], [[18], [42]], None, 1 },
        { "level 6: any kwang on the floor", [19, 45], [[18], [44]], None, 1 },
        { "level 6: a set card the opponent lacks", [19, 14], [[18], [13]], None, 1 },
        { "level 7: a kwang in hand", [19, 44], [[18], [46]], None, 1 },
        { "level 8: single on single before a ten on a single", [16, 23], [[18], [22]], None, 1 },
        { "level 9: the first match when nothing else holds", [16, 20], [[18], [22]], None, 0 },
        { "a pair against a floor pair is never taken as a capture", [6, 7, 19], [[4, 5], [18]], Own(12, 29), 2 },
    };

    [Theory]
    [MemberData(nameof(CaptureCases))]
    public void A_capturing_hand_plays_by_the_first_level_met_then_slot_order(string rule, int[] hand, int[][] floor, Setup setup, int slot)
    {
        var t = AiTable.With(hand, floor);
        foreach (var (who, cards) in setup.Captures) t.Capture(who, cards);
        foreach (int month in setup.Stacked) t.S.eat_check[month - 1] = 2;
        foreach (int month in setup.Touched) t.S.eat_check[month - 1] = 1;
        Assert.True(slot == t.Rules.ai_ThrowPae(1), rule);
    }

    [Fact]
    public void A_hand_whose_only_match_is_a_pair_against_a_floor_pair_plays_as_non_capturing()
    {
        // Slots 1 and 2 (two of February) face 4 and 5 on the floor (play code 8). Taken as a capture, the bird of a
        // set at 2-0 would be level 0; as non-capturing no rule holds and slot 0 is played.
        var t = AiTable.With([42, 6, 7], [[4, 5]]).Capture(1, 12, 29, 1, 9, 0, 8);
        Assert.Equal(0, t.Rules.ai_ThrowPae(1));
        Assert.Equal(8, t.S.eatPossible_check[0, 1]);
    }

    [Theory]
    [InlineData(new[] { 19, 48 }, new[] { 41 }, 1)]         // no single, a double: the bonus card now
    [InlineData(new[] { 19, 48 }, new[] { 41, 2 }, 0)]      // one single: the bonus card waits, the match is played
    [InlineData(new[] { 19, 48, 49 }, new[] { 50, 2 }, 1)]  // two bonus cards against one single and a triple
    [InlineData(new[] { 19, 48, 49 }, new[] { 50 }, 0)]
    [InlineData(new[] { 19, 48 }, new int[0], 0)]           // nothing double to take
    public void A_bonus_card_is_played_first_when_the_opponent_then_owes_a_double(int[] hand, int[] oppBlood, int slot)
    {
        var t = AiTable.With(hand, [18]).Capture(0, oppBlood);
        Assert.Equal(slot, t.Rules.ai_ThrowPae(1));
    }

    [Theory]
    [InlineData(0, 1, 0)]  // the other player holds a plant ribbon: no level 6, single on single at level 8
    [InlineData(0, 0, 1)]  // only the player itself holds one: level 6
    [InlineData(1, 0, 0)]
    [InlineData(1, 1, 1)]
    public void Own_and_opponent_are_the_asking_player_and_the_other(int who, int holder, int slot)
    {
        var t = AiTable.With([], [18], [13]);
        t.S.now_player = who;
        t.S.throw_count = 8;
        t.Hand(who, 19, 14).Capture(holder, 25);
        Assert.Equal(slot, t.Rules.ai_ThrowPae(who));
    }
}
