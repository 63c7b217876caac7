/*
 * Checks which slot the computer throws when no hand card matches the floor. ai_ThrowPae gives the
 * slot finally played, while ai_EatImpossible is asked about one level at a time and answers 99
 * when no slot meets it. Lower levels win over higher ones, and slot 0 is played when none holds.
 * The table cases cover the levels and their order; the separate tests cover the edges of the
 * hand: a full one, leftover cards past its end and an empty slot.
 */
using Matgo.Game.Tests.Scoring;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Ai;

// Hands with nothing to capture (the floor holds only month 12's ribbon unless a case lays more).
public sealed class NonCaptureTests : GameTest
{
    public sealed record Setup(params (int who, int[] cards)[] Captures)
    {
        /// <summary>
        /// Months count from 1 here, while eat_check is indexed from 0, so month 6 sets entry 5.
        /// </summary>
        public int[] Touched { get; init; } = [];
        public bool NineTaken { get; init; }

        public override string ToString() =>
            string.Join("; ", Captures.Select(c => $"{c.who}: {string.Join(" ", c.cards)}"))
            + (Touched.Length > 0 ? " touched " + string.Join(" ", Touched) : "") + (NineTaken ? " nine taken" : "");
    }

    private static readonly Setup None = new();

    // Both players hold a bird; both hold a red ribbon; both a blue; both a plant.
    private static readonly (int, int[])[] BothBirds = [(1, [12]), (0, [29])];

    /// <summary>
    /// The last number is the slot expected, not a card. Cards 22 and 23 are both June, so with
    /// month 6 touched the hand 19, 22, 23 plays slot 1, the first of the pair. Untouched, the pair
    /// means nothing at level 2 and slot 0 goes at level 7.
    /// </summary>
    public static TheoryData<string, int[], Setup, int> Cases => new()
    {
        { "level 0: a bonus card", [19, 50], None, 1 },
        { "level 1: the dummy card", [19, 51], None, 1 },
        { "level 2: the first of a pair of a touched month", [19, 22, 23], new() { Touched = [6] }, 1 },
        { "an untouched pair is no level 2: the plant month goes first at level 7", [19, 22, 23], None, 0 },
        { "level 3: the last of three of a month", [19, 20, 22, 23], None, 3 },
        { "level 2 before level 3", [19, 20, 22, 23], new() { Touched = [6] }, 1 },
        { "level 4: the February bird when birds and red ribbons are both split", [19, 6, 4], new(BothBirds.Append((1, [1])).Append((0, [9])).ToArray()), 2 },
        { "level 5: any February card when the bird is not in hand", [19, 6, 7], new(BothBirds.Append((1, [1])).Append((0, [9])).ToArray()), 1 },
        { "level 4: the April bird when birds and plant ribbons are split", [19, 14, 12], new((1, [4]), (0, [29]), (1, [17]), (0, [25])), 2 },
        { "level 5: August without its kwang", [28, 30], new((1, [12]), (0, [4])), 1 },
        { "no dead August while a player holds two kwang", [28, 30], new((1, [12, 0, 8]), (0, [4])), 0 },
        { "level 6: the August bird of a touched month", [19, 29, 42], new((1, [4]), (0, [12, 31])), 1 },
        { "level 4: the March red ribbon when red ribbons are split", [19, 8, 9], new((1, [1]), (0, [5])), 2 },
        { "level 4: a blue ribbon once the September ten is taken", [19, 37], new((1, [21]), (0, [33])) { NineTaken = true }, 1 },
        { "no dead blue set before the September ten is taken: level 7 in slot order", [19, 37], new((1, [21]), (0, [33])), 0 },
        { "level 7: a month of a set nobody holds two of", [42, 19], None, 1 },
        { "level 8: a kwang month when nobody holds two kwang", [42, 19], new((1, [13, 17])), 0 },
        { "slot 0 when no rule holds", [16, 42], new((1, [13, 17, 0, 8])), 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hand_with_no_match_plays_by_the_non_capturing_levels(string rule, int[] hand, Setup setup, int slot)
    {
        var t = AiTable.With(hand, [46]);
        foreach (var (who, cards) in setup.Captures) t.Capture(who, cards);
        foreach (int month in setup.Touched) t.S.eat_check[month - 1] = 1;
        if (setup.NineTaken) t.S.check_9P = 100;
        Assert.True(slot == t.Rules.ai_ThrowPae(1), rule);
    }

    [Fact]
    public void A_full_hand_with_no_rule_met_before_the_last_slot_reads_nothing_past_it()
    {
        // Ten single blood of ten months: levels 2 and 3 look at the slots after each one up to slot 9.
        var t = AiTable.With([2, 6, 10, 14, 18, 22, 26, 30, 34, 38], [46]).Capture(1, 1, 5, 13, 17, 21, 33, 4, 12);
        // Together the captures split birds and red, blue and plant ribbons two to one between the
        // players.
        t.Capture(0, 9, 25, 37, 29);
        Assert.Equal(0, t.Rules.ai_ThrowPae(1));
        Assert.Equal(99, t.Rules.ai_EatImpossible(1, 2));
        Assert.Equal(99, t.Rules.ai_EatImpossible(1, 3));
    }

    [Fact]
    public void Cards_left_in_slots_past_the_hand_are_not_read()
    {
        // Three cards in play; slot 3 still holds a card of slot 2's touched month.
        var t = AiTable.With([19, 42, 22], [46]);
        // Slot 2 holds 22, so reading on into slot 3 would find a June pair and level 2 would
        // answer 2 instead of 99.
        t.S.player_Card[1, 3] = 23;
        t.S.player_Card[1, 4] = 23;
        t.S.eat_check[5] = 1;
        Assert.Equal(99, t.Rules.ai_EatImpossible(1, 2));
        // For level 3 the June cards now stand in slots 2, 3 and 4, a three that exists only if
        // the leftovers are read.
        t.S.player_Card[1, 3] = 22;
        t.S.player_Card[1, 2] = 23;
        Assert.Equal(99, t.Rules.ai_EatImpossible(1, 3));
        Assert.Equal(0, t.Rules.ai_ThrowPae(1));
    }

    /// <summary>
    /// In a hand slot 99 marks an empty place and has no month; as an answer it means that no slot
    /// fits. The loop asks levels 0 to 8 and fails only if one of them throws. June is touched, but
    /// 23 stands alone, so level 2 finds no pair.
    /// </summary>
    [Fact]
    public void An_empty_slot_in_play_is_skipped_without_a_month_lookup()
    {
        var t = AiTable.With([19, 99, 23], [46]);
        t.S.eat_check[5] = 1;
        for (int level = 0; level <= 8; level++) t.Rules.ai_EatImpossible(1, level);
        Assert.Equal(99, t.Rules.ai_EatImpossible(1, 2));
        Assert.Equal(0, t.Rules.ai_ThrowPae(1));
    }
}
