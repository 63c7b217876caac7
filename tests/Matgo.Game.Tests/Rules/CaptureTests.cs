/*
 * Checks what a capture earns and how the debt is collected from the other player's blood pile.
 * Some tests play a whole turn and read the position at the next turn's start, where the victim's
 * six single cards have shrunk by the blood earned. Others call the engine's steal directly on a
 * prepared pile and read the cards taken, the cards left and the debt, plus_p.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// The sweep, the blood owed and the one steal that pays it.
public class CaptureTests : RulesTest
{
    /// <summary>
    /// Without userPpeoks the ppeok of month 1 belongs to the computer; passing a list gives it to
    /// the user instead, which is what the own-ppeok cases rely on.
    /// </summary>
    private BareWait UserTurn(int[] hand, int[][] floor, int[] pile, int round = 3, int[]? computerBlood = null,
        int[]? userPpeoks = null) =>
        Start(new TablePosition
        {
            User = hand, Computer = [36, 37, 45, 46, 20, 21, 22], Floor = floor, Pile = pile, Round = round,
            ComputerCaptured = computerBlood ?? [6, 7, 10, 11, 14, 15], UserPpeoks = userPpeoks ?? [],
            ComputerPpeoks = userPpeoks == null ? [1] : [],
        });

    [Theory]
    [InlineData(3, 1)]
    [InlineData(9, 0)]
    public void Clearing_the_floor_before_the_last_round_earns_a_blood(int round, int sweeps)
    {
        // Card 1 takes 0 and the flipped 13 takes 12, so both rows empty in either case; round 9
        // differs in having a single card in hand and in earning nothing.
        UserTurn(round == 9 ? [1] : [1, 24, 25, 28, 29, 42, 43], [[0], [12]], [13, 30, 31, 34], round);

        Play(1);

        var next = NextTurn;
        Assert.Equal([0, 1, 12, 13], Captured(next, 0).Where(c => c is 0 or 1 or 12 or 13));
        Assert.True(sweeps == Recorder[RulesEvent.Sweep], string.Join("\n", Recorder.Log));
        Assert.Equal(6 - sweeps, Pile(next.eat_blood, 1).Length);
    }

    [Fact]
    public void A_card_left_above_an_empty_bottom_place_is_still_on_the_floor_so_no_sweep()
    {
        // row 0 keeps card 9 in position 1 after the left card (8) is chosen; row 1 is taken by the flip
        UserTurn([10, 24, 25, 28, 29, 42, 43], [[8, 9], [12]], [13, 30, 31, 34]);

        Play(10);
        Answer(BareWait.TwoCard, false);

        Assert.Equal(0, Recorder[RulesEvent.Sweep]);
        Assert.Equal([9], Row(NextTurn, 0));
        Assert.Equal(6, Pile(NextTurn.eat_blood, 1).Length);
    }

    /// <summary>
    /// Card 50 pays three, 41 pays two and a plain card one. A debt of 5 against [50, 41, 2, 3] is
    /// met by 50 and 41 (3 + 2); a debt of 3 against [2, 3, 41] takes 41, then the later single, 3.
    /// A card worth more than the debt is still taken whole, as 50 is for a debt of 1.
    /// </summary>
    public static TheoryData<int[], int, int[], int[]> Steals => new()
    {
        // victim's blood (in capture order), blood owed, cards taken, cards left
        { [2, 50], 2, [50], [2] },
        { [2, 41], 2, [41], [2] },
        { [41], 1, [41], [] },
        { [2, 3, 41], 3, [41, 3], [2] },
        { [2], 2, [2], [] },
        { [], 3, [], [] },
        { [50, 41, 2, 3], 5, [50, 41], [2, 3] },
        { [50], 1, [50], [] },
    };

    [Theory]
    [MemberData(nameof(Steals))]
    public void The_steal_takes_triples_doubles_then_singles_as_the_debt_allows(int[] victim, int owed, int[] taken,
        int[] left)
    {
        UserTurn([24, 25, 28, 29, 30, 42, 43], [[0], [44]], [31, 34, 35, 38], computerBlood: victim);
        S.plus_p = owed;

        bool any = Engine.steal_p_Check(0, owed, false);

        Assert.Equal(taken.Length > 0, any);
        Assert.Equal(taken, S.plus_p_check.Where(c => c != 99));
        Assert.Equal(left, Pile(S.eat_blood, 1));
        // The debt is cleared even when the pile could not cover it, as with one single card
        // against a debt of 2.
        Assert.Equal(0, S.plus_p);
    }

    [Fact]
    public void Blood_cards_taken_from_the_middle_of_a_pile_leave_every_object_beside_its_card()
    {
        // The doubles 41 and 48 pay the debt of 4 and leave gaps at positions 1 and 3, so cards
        // and objects must close up in step.
        UserTurn([24, 25, 28, 29, 30, 42, 43], [[0], [44]], [31, 34, 35, 38], computerBlood: [2, 41, 3, 48, 6]);

        Engine.steal_p_Check(0, 4, false);

        Assert.Equal([2, 3, 6], Pile(S.eat_blood, 1));
        for (int i = 0; i < 33; i++)
        {
            var obj = Engine.EatBlood[1, i];
            if (S.eat_blood[1, i] == 99) Assert.Null(obj);
            else Assert.Equal(S.eat_blood[1, i], obj!.cardIndex);
        }
    }

    [Fact]
    public void The_item_steal_takes_the_last_blood_card_whatever_its_kind()
    {
        UserTurn([24, 25, 28, 29, 30, 42, 43], [[0], [44]], [31, 34, 35, 38], computerBlood: [2, 41, 3]);

        // With the last argument true the order by worth is dropped: card 3 goes because it was
        // captured last, although the double 41 is there.
        Engine.steal_p_Check(0, 1, true);

        Assert.Equal([3], S.plus_p_check.Where(c => c != 99));
        Assert.Equal([2, 41], Pile(S.eat_blood, 1));
    }

    [Fact]
    public void More_than_eight_blood_owed_is_an_error_and_eight_are_taken()
    {
        ExpectError("more than 8 blood owed");
        UserTurn([24, 25, 28, 29, 30, 42, 43], [[0], [44]], [31, 34, 35, 38],
            computerBlood: [2, 3, 6, 7, 10, 11, 14, 15, 18, 19]);
        S.plus_p = 9;

        Engine.BloodStealCheck();

        // Ten singles split into eight and two; column 3 of getCount counts the single blood
        // cards.
        Assert.Equal(8, S.getCount[0, 3]);
        Assert.Equal(2, S.getCount[1, 3]);
        Assert.Single(Errors, e => e.Contains("more than 8 blood owed"));
    }

    /// <summary>
    /// One blood for the capture before the last round, one more if the ppeok was the player's own,
    /// one more for the bonus card: 1 + 1 + 1 = 3 in round 3, but 0 + 1 = 1 for a bonus row in
    /// round 9.
    /// </summary>
    public static TheoryData<bool, bool, bool, int, int> PpeokCaptures => new()
    {
        // by the flip?, own ppeok?, a bonus card in the row?, round, blood earned
        { false, false, false, 3, 1 },
        { false, true, false, 3, 2 },
        { false, false, true, 3, 2 },
        { false, false, true, 9, 1 },
        { false, false, false, 9, 0 },
        { true, false, false, 3, 1 },
        { true, true, true, 3, 3 },
        { true, false, true, 9, 1 },
    };

    [Theory]
    [MemberData(nameof(PpeokCaptures))]
    public void Taking_a_ppeok_earns_blood_by_whose_it_was_its_bonus_cards_and_the_round(bool byFlip, bool own,
        bool bonus, int round, int blood)
    {
        int[] row = bonus ? [0, 1, 48, 2] : [0, 1, 2];
        int played = byFlip ? 24 : 3;
        int[] hand = round == 9 ? [played] : new[] { played, 25, 28, 29, 39, 42, 18 }.OrderBy(c => c).ToArray();
        // For a capture by the flip, card 24 matches nothing and 3 comes off the pile; otherwise 3
        // is played and the flipped 31 matches nothing. Card 44 stays on the floor, so no sweep
        // adds to the count.
        int[] pile = byFlip ? [3, 31, 34, 35] : [31, 34, 35, 23];
        UserTurn(hand, [row, [44]], pile, round, userPpeoks: own ? [1] : null);

        var wait = Play(played);
        Assert.True(Recorder.TurnStarts.Count > 0, wait + "\n" + string.Join("\n", Recorder.Log) + "\n" + Matgo.Game.Game.Bare.TableDump.Describe(S));

        var next = NextTurn;
        Assert.Equal(row.Append(3).OrderBy(c => c), Captured(next, 0).Where(c => c is <= 3 or 48));
        Assert.Equal(1, Recorder[byFlip ? RulesEvent.PpeokCaptureByFlip : RulesEvent.PpeokCaptureByPlay]);
        Assert.Equal(6 - blood, Pile(next.eat_blood, 1).Length);
    }
}
