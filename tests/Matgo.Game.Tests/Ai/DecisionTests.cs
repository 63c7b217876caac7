/*
 * Tests the computer's choices that are not about which card to throw: which of two floor cards to
 * take (ai_SamePae), go or stop (ai_GoStop), the use of the nine card (ai_9p) and playing on with
 * four of a month (ai_President). Tables come from AiTable or ScoringTable, and tests then write
 * captures, counts or leftover cards straight into the state. Random draws are part of the checked
 * behaviour: tests clone the table's generator before a call and compare the next numbers
 * afterwards, so an extra or missing draw fails.
 */
using Matgo.Game.Tests.Scoring;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Ai;

public sealed class DecisionTests : GameTest
{
    /// <summary>
    /// What the players hold in a case: captures as (player, cards) pairs, where player 1 is the
    /// computer, plus the computer's hand.
    /// </summary>
    public sealed record Holding(params (int who, int[] cards)[] Captures)
    {
        public int[] Hand { get; init; } = [];
        /// <summary>
        /// At -1 the count of tens is left alone; from 0 up it overwrites the computer's count
        /// after the captures are laid, so a case can have six tens without listing them.
        /// </summary>
        public int OwnTens { get; init; } = -1;

        public override string ToString() => string.Join("; ", Captures.Select(c => $"{c.who}: {string.Join(" ", c.cards)}"))
            + (Hand.Length > 0 ? " hand " + string.Join(" ", Hand) : "") + (OwnTens >= 0 ? $" own tens {OwnTens}" : "");
    }

    private static readonly Holding Nobody = new();

    /// <summary>
    /// Each row gives the rule, the two floor cards, the holding and whether the second card is
    /// taken; bracketed numbers are the cards' worth. Cards 0 to 47 run four to a month, so 28 and
    /// 29 are both August. With birds 4 and 12 held by player 1, bird 29 is worth 6 against 2 for
    /// kwang 28, so the answer is true. Swapping the order in some rows keeps a rule that favours
    /// one position from passing.
    /// </summary>
    public static TheoryData<string, int, int, Holding, bool> TwoCardCases => new()
    {
        { "double blood (3) over a kwang nobody collects (2)", 40, 41, Nobody, true },
        { "a kwang when someone holds two (4)", 40, 41, new((0, [0, 8])), false },
        { "a kwang when someone holds three (5)", 41, 40, new((1, [0, 8, 28])), true },
        { "a kwang when someone holds four (15)", 41, 40, new((0, [0, 8, 28, 44])), true },
        { "the kwang before a bird of a set nobody holds (2 against 0)", 28, 29, Nobody, false },
        { "a bird when the birds stand 2-0 (6)", 28, 29, new((1, [4, 12])), true },
        { "a bird at 2-0 for the other player too", 28, 29, new((0, [4, 12])), true },
        { "a bird at 1-1 is worth nothing", 30, 29, new((1, [4]), (0, [12])), false },
        { "with six tens a bird of a dead set is worth 4", 30, 29, new((1, [4]), (0, [12])) { OwnTens = 6 }, true },
        { "with seven tens the bird is worth nothing again", 30, 29, new((1, [4]), (0, [12])) { OwnTens = 7 }, false },
        { "the September ten (3) over a blue ribbon of no use (0)", 33, 32, Nobody, true },
        { "a blue ribbon at 2-0 (4) over the September ten", 32, 33, new((1, [21, 37])), true },
        { "with six tens the September ten is 7", 32, 33, new((1, [21, 37])) { OwnTens = 6 }, false },
        { "a plant ribbon at 1-0 (2) over a plain ten", 16, 17, new((0, [13])), true },
        { "with six tens a plain ten is 4", 16, 17, new((0, [13])) { OwnTens = 6 }, false },
        { "December's ribbon is no set (0) against double blood", 46, 47, Nobody, true },
        { "single blood (1) over a plain ten (0)", 16, 18, Nobody, true },
        { "double blood (3) over single blood (1)", 41, 42, Nobody, false },
    };

    [Theory]
    [MemberData(nameof(TwoCardCases))]
    public void Of_two_floor_cards_the_computer_takes_the_one_worth_more(string rule, int first, int second, Holding holding, bool takesSecond)
    {
        // The pair binds as one element of the params int[][] floor, so both cards lie in the same
        // row.
        var t = AiTable.With(holding.Hand, [first, second]);
        foreach (var (who, cards) in holding.Captures) t.Capture(who, cards);
        if (holding.OwnTens >= 0) t.S.getCount[1, 1] = holding.OwnTens;
        // The clone stays where the generator stood, so equal next numbers mean the call drew
        // none.
        var before = t.S.random.Clone();
        Assert.True(takesSecond == t.Rules.ai_SamePae(0, 1), rule);
        Assert.Equal(before.NextUInt(), t.S.random.NextUInt()); // a clear choice draws nothing
    }

    /// <summary>
    /// Cards 0 and 8 in hand raise kwang 40 from 2 to 3, level with double blood 41. Over 64 seeds
    /// both answers must turn up. The second hand keeps only kwang 0, so 40 falls back to 2 and 41
    /// wins without a tie.
    /// </summary>
    [Fact]
    public void Two_kwang_in_the_computers_hand_make_a_floor_kwang_worth_3()
    {
        var t = AiTable.With([0, 8, 19], [40, 41]);
        int[] seen = Enumerable.Range(0, 64).Select(seed =>
        {
            t.S.random = new GameRandom((ulong)seed);
            return t.Rules.ai_SamePae(0, 1) ? 1 : 0;
        }).Distinct().ToArray();
        Assert.Equal(2, seen.Length); // 3 against double blood's 3: a tie, decided by the random numbers
        t.Hand(1, 0, 19, 22);
        Assert.True(t.Rules.ai_SamePae(0, 1));
    }

    /// <summary>
    /// Both pairs are level: 42 and 43 are single blood worth 1 each, while 45 is a plain ten and
    /// 46 December's ribbon, worth 0 each.
    /// </summary>
    [Theory]
    [InlineData(42, 43)]
    [InlineData(45, 46)]
    public void Equal_values_are_decided_by_the_tables_random_numbers(int first, int second)
    {
        var t = AiTable.With([], [first, second]);
        var answers = new HashSet<bool>();
        for (int seed = 0; seed < 64; seed++)
        {
            t.S.random = new GameRandom((ulong)seed);
            answers.Add(t.Rules.ai_SamePae(0, 1));
        }
        Assert.Equal(2, answers.Count);
    }

    /// <summary>
    /// The total is points plus go count, so 3 with one go gets the same share as 4 with none. Up
    /// to 3 the computer goes every time; 4 gives a half, 5 a quarter, 6 and above a tenth.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.0)]
    [InlineData(3, 0, 1.0)]
    [InlineData(2, 1, 1.0)]
    [InlineData(4, 0, 0.5)]
    [InlineData(3, 1, 0.5)]
    [InlineData(5, 0, 0.25)]
    [InlineData(6, 0, 0.1)]
    [InlineData(15, 3, 0.1)]
    public void The_computer_goes_by_the_opponents_point_total(int oppScore, int oppGo, double goShare)
    {
        var t = new ScoringTable(seed: 7);
        t.S.score_save[0, 0] = oppScore;
        t.S.goCount[0] = oppGo;
        t.S.score_save[1, 0] = 20; // the computer's own points play no part
        const int trials = 4000;
        int go = 0;
        for (int i = 0; i < trials; i++)
            if (t.Rules.ai_GoStop(1)) go++;
        // With 4000 trials the spread of a one-half share is about 0.008, so 0.03 leaves ample
        // room, and the fixed seed makes the run repeatable. A share of 1 must hold exactly, hence
        // the extra check.
        Assert.InRange(go / (double)trials, goShare - 0.03, goShare + 0.03);
        if (goShare == 1.0) Assert.Equal(trials, go);
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 4)]
    [InlineData(6, 10)]
    [InlineData(11, 10)]
    public void A_go_under_threat_is_one_draw_over_its_range_and_goes_on_zero(int oppTotal, int range)
    {
        var t = new ScoringTable();
        t.S.score_save[0, 0] = oppTotal;
        for (int seed = 0; seed < 40; seed++)
        {
            t.S.random = new GameRandom((ulong)seed);
            // The clone makes the expected draw in advance. The upper bound is exclusive: range 2
            // yields 0 or 1, and going on 0 gives the one-half share for a total of 4.
            var expected = t.S.random.Clone();
            bool go = expected.getRandomInt(0, range) == 0;
            Assert.Equal(go, t.Rules.ai_GoStop(1));
            Assert.Equal(expected.NextUInt(), t.S.random.NextUInt()); // that draw and no other
        }
    }

    /// <summary>
    /// Two points and one go make 3, the highest total that the computer goes against without a
    /// draw.
    /// </summary>
    [Fact]
    public void A_go_without_threat_draws_nothing()
    {
        var t = new ScoringTable(seed: 3);
        t.S.score_save[0, 0] = 2;
        t.S.goCount[0] = 1;
        var before = t.S.random.Clone();
        Assert.True(t.Rules.ai_GoStop(1));
        Assert.Equal(before.NextUInt(), t.S.random.NextUInt());
    }

    [Fact]
    public void A_tie_between_two_floor_cards_is_one_draw_of_zero_or_one_that_decides_it()
    {
        var t = AiTable.With([], [42, 43]);
        var answerOf = new Dictionary<int, bool>();
        for (int seed = 0; seed < 64; seed++)
        {
            t.S.random = new GameRandom((ulong)seed);
            var expected = t.S.random.Clone();
            int draw = expected.getRandomInt(0, 2);
            bool second = t.Rules.ai_SamePae(0, 1);
            Assert.Equal(expected.NextUInt(), t.S.random.NextUInt());
            // The first seed with a given draw records its answer, and later seeds with that draw
            // must agree. Which draw means which card is left open; only that the two differ.
            if (!answerOf.TryAdd(draw, second)) Assert.Equal(answerOf[draw], second); // the same draw, the same card
        }
        Assert.Equal(2, answerOf.Count);
        Assert.NotEqual(answerOf[0], answerOf[1]);
    }

    /// <summary>
    /// Tens captured and tens in hand are added. With 5 and card 16 the sum is 6, which keeps the
    /// ten against an opponent with none but turns to blood against one with two. With 4 the sum is
    /// 5, so it is blood even at none. Seven already captured keep the ten whatever the opponent
    /// has.
    /// </summary>
    [Theory]
    [InlineData(7, new int[0], 5, false)]         // seven tens: it stays a ten
    [InlineData(8, new int[0], 0, false)]
    [InlineData(6, new int[0], 2, true)]          // six tens and an opponent with two: blood
    [InlineData(6, new int[0], 1, false)]
    [InlineData(5, new[] { 16 }, 2, true)]        // five plus a ten in hand reach six
    [InlineData(5, new[] { 16 }, 0, false)]
    [InlineData(4, new[] { 16 }, 0, true)]        // short of six: blood
    [InlineData(2, new[] { 16, 20, 24, 36 }, 1, false)]
    public void The_nine_card_becomes_double_blood_unless_the_tens_are_worth_more(int ownTens, int[] tensInHand, int oppTens, bool blood)
    {
        var t = AiTable.With([.. tensInHand, 19, 42]);
        t.S.getCount[1, 1] = ownTens;
        t.S.getCount[0, 1] = oppTens;
        Assert.Equal(blood, t.Rules.ai_9p(1));
    }

    /// <summary>
    /// Two cards in play make slot 2 a leftover. Four tens plus card 16 are 5, so blood; counting
    /// the leftover ten 20 would reach 6 and, with the opponent at none, flip the answer.
    /// </summary>
    [Fact]
    public void The_nine_card_choice_counts_only_the_tens_still_in_play()
    {
        var t = AiTable.With([16, 19]);
        t.S.player_Card[1, 2] = 20; // left past the hand
        t.S.getCount[1, 1] = 4;
        t.S.getCount[0, 1] = 0;
        Assert.True(t.Rules.ai_9p(1));
    }

    /// <summary>
    /// Each hand has ten cards with four of one month, and those four count towards the strength:
    /// bird 4 is one of the "two birds". The first hand stops one short on several counts, with two
    /// kwang, two double blood and one bird.
    /// </summary>
    public static TheoryData<string, int[], bool> PresidentHands => new()
    {
        { "nothing worth more", [0, 1, 2, 3, 8, 41, 47, 4, 22, 23], false },
        { "three kwang", [0, 1, 2, 3, 8, 28, 14, 15, 18, 19], true },
        { "three double blood", [0, 1, 2, 3, 41, 47, 48, 14, 15, 18], true },
        { "the triple bonus counts among them", [0, 1, 2, 3, 41, 50, 14, 15, 18, 47], true },
        { "two birds", [4, 5, 6, 7, 12, 14, 15, 18, 19, 22], true },
        { "all three red ribbons", [0, 1, 2, 3, 5, 9, 14, 15, 18, 19], true },
        { "two red ribbons", [0, 1, 2, 3, 5, 10, 14, 15, 18, 19], false },
        { "all three blue ribbons", [20, 21, 22, 23, 33, 37, 14, 15, 18, 19], true },
        { "all three plant ribbons", [12, 13, 14, 15, 17, 25, 2, 3, 6, 7], true },
    };

    [Theory]
    [MemberData(nameof(PresidentHands))]
    public void With_four_of_a_month_the_computer_plays_on_only_for_a_strong_hand(string hand, int[] cards, bool playOn)
    {
        var t = AiTable.With(cards);
        Assert.True(playOn == t.Rules.ai_President(1), hand);
    }

    /// <summary>
    /// Five cards are in play, so 8 and 28 in slots 5 and 6 are leftovers; read together with card
    /// 0 they would make three kwang and the answer true.
    /// </summary>
    [Fact]
    public void The_president_choice_reads_only_the_slots_in_play()
    {
        var t = AiTable.With([0, 1, 2, 3, 19]);
        t.S.player_Card[1, 5] = 8;
        t.S.player_Card[1, 6] = 28;
        Assert.False(t.Rules.ai_President(1));
    }
}
