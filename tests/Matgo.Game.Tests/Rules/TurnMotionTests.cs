/*
 * Checks the visible side of a turn by playing cards on a bare table and reading two records:
 * Table.Trace, the ordered text lines for sounds, effects and questions, and Table.Lives, the card
 * views with their start, target, delays and tags. A test sets a position through UserTurn or
 * Start, plays with PlayTraced or Play, and answers if the play stops at a question. Play runs on
 * to the next wait, so its records can include the computer's reply. Below 48, a card's month is
 * its number divided by four, rounded down; 48 to 50 are bonus cards and 51 is a dummy.
 */
using System.Numerics;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// How a played card travels and lands: its start point and sound, its laying by play code, the landing effect,
// the views it hides, and the sound at the user's turn.
public class TurnMotionTests : RulesTest
{
    /// <summary>
    /// Months 5, 9 and 11 counted from 0, so no card the user plays against this hand shares a
    /// month with it.
    /// </summary>
    private static readonly int[] ComputerHand = [36, 37, 45, 46, 20, 21, 22];

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs before the case calls Start.
    /// </summary>
    public TurnMotionTests()
    {
        // Log lines have to be kept because the start-row test expects one as the second line of
        // the trace.
        Table.KeepLog = true;
        Engine.Quiet = false;
        // the floor area's size, as a hand start stores it
        S.tempPosition = Table.FloorAreaSize;
    }

    /// <summary>
    /// A played card has one entry with a throw status and another with the floor status, and the
    /// status filter picks the former. Single fails the test if the card was thrown twice or not at
    /// all.
    /// </summary>
    private BareCardLife Thrown(int card) =>
        Table.Lives.Single(l => l.Card == card && l.Status is GlobalData.GameCardStatus.GameCard_Throw
            or GlobalData.GameCardStatus.GameCard_ThrowJocker);

    /// <summary>
    /// Hands passed here need seven cards: rounds count from 0, so by round 3 three of the ten have
    /// been played.
    /// </summary>
    private BareWait UserTurn(int[] hand, int[][] floor, int[] pile, int myThrow = 0)
    {
        // Set before Start, which has to leave it standing: the random double test begins at 2 and
        // expects 3 after one play.
        S.myThrow = myThrow;
        return Start(new TablePosition
        {
            User = hand, Computer = ComputerHand, Floor = floor, Pile = pile, Round = 3, Starter = 0, Turn = 0,
            ComputerCaptured = [2, 3, 6, 7],
        });
    }

    /// <summary>The trace from the user's play of <paramref name="card"/> to the next wait.</summary>
    private List<string> PlayTraced(int card)
    {
        // Marking the length before the play cuts off the lines Start has already written.
        int from = Table.Trace.Count;
        Play(card);
        return Table.Trace.Skip(from).ToList();
    }

    /// <summary>
    /// The area tells this laying from moves within the floor, such as the packing of a row at the
    /// turn end, whose area is Floor.
    /// </summary>
    private BareCardLife Laid(int card) =>
        Table.Lives.First(l => l.Card == card && l.Status == GlobalData.GameCardStatus.GameCard_Floor && l.Area == TableArea.Throw);

    /// <summary>
    /// The played card is 8, whose month is 8 to 11, so the rows hold zero, one or three partners.
    /// Only the ppeok puts a floor shake between the sound and the landing.
    /// </summary>
    public static TheoryData<string, int[][], string[]> Landings => new()
    {
        { "nothing of its month on the floor", [[0]], ["sound Sound/cardeat0", "landing 0"] },
        { "one card of its month", [[9]], ["sound Sound/cardeat1", "landing 1"] },
        { "a ppeok of its month", [[9, 10, 11]], ["sound Sound/cardeat_nice", "shake floor", "landing 2"] },
    };

    [Theory]
    [MemberData(nameof(Landings))]
    public void The_played_cards_landing_sounds_and_shows_by_what_it_took(string what, int[][] floor, string[] expected)
    {
        // The pile starts with 38, which matches neither the played card nor these floors, so the
        // flip does not alter what card 8 takes.
        UserTurn([8, 24, 25, 28, 29, 42, 43], floor, [38, 39, 40, 31, 30]);

        var trace = PlayTraced(8);

        // The played card lands before the flipped one, so the first cardeat sound is its own.
        // Taking only the expected number of lines leaves out the flip and the computer's play.
        var landing = trace.SkipWhile(l => !l.StartsWith("sound Sound/cardeat")).Take(expected.Length).ToArray();
        Assert.True(expected.SequenceEqual(landing), what + ": " + string.Join(" | ", landing));
    }

    [Fact]
    public void A_kiss_opens_its_effect_right_after_the_flipped_cards_landing()
    {
        // The top of the pile is the front of the array: 8 finds no partner and lands alone, then
        // the flipped 9 lands on it and makes the kiss.
        UserTurn([8, 24, 25, 28, 29, 42, 43], [[0]], [9, 38, 39, 40, 31]);

        var trace = PlayTraced(8).Where(l => l.StartsWith("landing") || l == "kiss").ToList();

        // Only the first three lines are compared, since landings from the computer's turn may
        // follow; the kiss is then counted over the whole trace.
        Assert.Equal(["landing 0", "landing 1", "kiss"], trace.Take(3));
        Assert.Single(trace, "kiss");
    }

    /// <summary>
    /// Slots 0 and 5 each begin a row of five, so x is the same for both and only y differs.
    /// </summary>
    [Theory]
    [InlineData(24, -610, -310)] // slot 0, the upper hand row
    [InlineData(42, -610, -670)] // slot 5, the lower hand row
    public void The_users_played_card_sets_off_from_its_hand_row_with_its_sound(int card, int x, int y)
    {
        UserTurn([24, 25, 28, 29, 30, 42, 43], [[0]], [38, 39, 40, 31, 34]);

        var trace = PlayTraced(card);

        var thrown = Thrown(card);
        Assert.Equal((TableArea.Throw, GlobalData.GameCardStatus.GameCard_Throw, new Vector3(x, y, 0)),
            (thrown.Area, thrown.Status, thrown.CreatedAt));
        Assert.Equal("sound Sound/sCardPush", trace[0]);
        // The logged y lies 450 below the start point in both rows: -310 gives -760 and -670 gives
        // -1120.
        Assert.Equal("log _startPosition.y = " + (y == -310 ? -760 : -1120), trace[1]);
        // the next-card view goes as the card lands
        Assert.Contains("hide next card", trace);
        // The card has no partner and row 0 holds card 0, so it goes to the bottom of row 1, the
        // first empty one.
        Assert.True(Laid(card).MoveTo == MatgoGameManager.FloorPlace(1, 0));
    }

    [Fact]
    public void The_computers_played_card_sets_off_above_the_middle_of_the_floor()
    {
        // With Turn = 1 the computer plays inside Start, so the test makes no play of its own.
        Start(new TablePosition
        {
            User = [24, 25, 28, 29, 30, 42, 43], Computer = [48, 37, 45, 46, 20, 21, 22], Floor = [[0], [36], [44]],
            Pile = [38, 39, 40, 31, 34, 35, 33], Round = 3, Starter = 1, Turn = 1, ComputerCaptured = [2, 3, 6, 7],
        });

        // A list and not Single, because the computer holds bonus card 48 and may throw more than
        // one card before the user's wait.
        var thrown = Table.Lives.Where(l => l.Area == TableArea.Throw && l.Status is GlobalData.GameCardStatus.GameCard_Throw
            or GlobalData.GameCardStatus.GameCard_ThrowJocker).ToList();
        // Assert.All passes on an empty list, so without this line the two checks below could
        // succeed with nothing thrown.
        Assert.NotEmpty(thrown);
        Assert.All(thrown, l => Assert.Equal(1700f / 2 + 80, l.CreatedAt.Y));
        Assert.All(thrown, l => Assert.Equal(
            MatgoGameManager.IsBonus(l.Card) ? GlobalData.GameCardStatus.GameCard_ThrowJocker : GlobalData.GameCardStatus.GameCard_Throw,
            l.Status));
    }

    /// <summary>
    /// The views go only when the count rises from 1 to 2. A first or third play leaves them, and
    /// so does bonus card 48, which keeps the count at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 24, false, 1)]
    [InlineData(1, 24, true, 2)]
    [InlineData(2, 24, false, 3)]
    [InlineData(1, 48, false, 1)] // a bonus card from the hand is not counted
    public void The_users_second_play_hides_the_random_double_and_the_big_chance(int before, int card, bool hidden, int after)
    {
        UserTurn([24, 25, 28, 29, 30, 42, 48], [[0]], [38, 39, 40, 31, 34, 35], myThrow: before);

        var trace = PlayTraced(card);

        Assert.Equal(hidden, trace.Contains("hide random double"));
        Assert.Equal(hidden, trace.Contains("hide big chance"));
        // Read at the next wait, so anything the computer played in between must not have been
        // counted here either.
        Assert.Equal(after, S.myThrow);
        Assert.Equal(card == 48 ? GlobalData.GameCardStatus.GameCard_ThrowJocker : GlobalData.GameCardStatus.GameCard_Throw,
            Thrown(card).Status);
    }

    /// <summary>
    /// For the two bombs the delay is 0.05 times the landing position: one card on the floor gives
    /// 0.05, two give 0.1. A plain pair also lands at position 1 but has no delay, so the play code
    /// decides and not the position.
    /// </summary>
    public static TheoryData<string, int[], int[][], int, int, int, float, float, string> Layings => new()
    {
        // what, hand, floor, played card, row, position, move and shrink delay, shrink time (-1: a move's time), tag
        { "bomb", [8, 9, 10, 24], [[0], [11]], 8, 1, 1, 0.05f, -1, "CallBack_BombCard" },
        { "small bomb", [8, 9, 24], [[0], [10, 11]], 8, 1, 2, 0.1f, -1, "CallBack_BombCard" },
        { "dummy card", [51, 24], [[0], [], [4]], 51, 1, 0, 0, 0.2f, "CallBack_HandToFloor" },
        { "no match, untouched", [24, 28], [[0], [], [4]], 24, 1, 0, 0, -1, "CallBack_HandToFloor" },
        { "no match, touched", [8, 24], [[0], [], [4]], 8, 1, 0, 0, -1, "CallBack_HandToFloor" },
        { "a pair on its month's row", [8, 24], [[0], [], [9]], 8, 2, 1, 0, -1, "CallBack_HandToFloor" },
    };

    [Theory]
    [MemberData(nameof(Layings))]
    public void Each_play_code_lays_the_card_where_and_as_fast_as_it_says(string what, int[] hand, int[][] floor, int card,
        int row, int pos, float delay, float shrink, string tag)
    {
        // The label is also a switch: "no match, touched" adds card 11 to the computer's captures,
        // so a card of 8's month is already out. Renaming that row without changing this
        // comparison would silently drop the case.
        Start(new TablePosition
        {
            User = hand, Computer = ComputerHand, Floor = floor, Pile = [38, 39, 40, 31, 34, 35], Round = 10 - hand.Length,
            Starter = 0, Turn = 0, ComputerCaptured = what == "no match, touched" ? [2, 3, 6, 7, 11] : [2, 3, 6, 7],
        });

        Play(card);

        var laid = Laid(card);
        Assert.True(MatgoGameManager.FloorPlace(row, pos) == laid.MoveTo, what + ": laid at " + laid.MoveTo);
        Assert.True(Math.Abs(delay - laid.MoveDelay) < 1e-4, what + ": move delay " + laid.MoveDelay);
        Assert.True(Math.Abs(delay - laid.ShrinkDelay) < 1e-4, what + ": shrink delay " + laid.ShrinkDelay);
        // -1 stands for the table's own move time, which is not known when the static data is
        // built.
        float expectShrink = shrink < 0 ? Table.MoveTime : shrink;
        Assert.True(Math.Abs(expectShrink - laid.ShrinkTime) < 1e-4, what + ": shrink time " + laid.ShrinkTime);
        Assert.Equal(new Vector3(0.7f, 0.7f, 1f), laid.ShrinkTo);
        Assert.Equal(tag, laid.MoveTag.ToString());
        // The laying must begin where the throw began, or the card would jump between its two
        // views.
        Assert.Equal(Thrown(card).CreatedAt, laid.CreatedAt);
    }

    [Fact]
    public void Three_of_a_month_played_alone_without_a_shake_shrink_in_0_2_s_on_the_first_empty_row()
    {
        // The user holds 8, 9 and 10 and the floor has none of their month, which is what raises
        // the shake question. Row 1 is left empty between two filled rows to be the target.
        UserTurn([8, 9, 10, 24, 25, 28, 29], [[0], [], [4]], [38, 39, 40, 31, 34]);

        // The play halts at the question before the card is laid; the refusal lets it go on.
        Assert.Equal(BareWait.Shake, Play(8));
        Answer(BareWait.Shake, false);

        var laid = Laid(8);
        Assert.Equal(MatgoGameManager.FloorPlace(1, 0), laid.MoveTo);
        Assert.Equal(0.2f, laid.ShrinkTime, 4);
        Assert.Equal(GlobalData.EventCallBack.CallBack_HandToFloor, laid.MoveTag);
    }

    [Fact]
    public void The_slot_sound_plays_once_when_the_turn_comes_back_to_the_user()
    {
        UserTurn([24, 25, 28, 29, 30, 42, 43], [[0], [36]], [38, 39, 40, 31, 34, 35]);

        // The trace covers the user's turn, the computer's whole turn and the moment the turn
        // returns.
        var trace = PlayTraced(24);

        // the user's own turn ends with the computer's play, with no slot sound before it
        int computerPlays = trace.IndexOf("sound Sound/sCardPush", 1);
        // The search began at index 1 to pass over the user's own push sound at 0. IndexOf gives
        // -1 if the computer never played, which this check catches.
        Assert.True(computerPlays > 0);
        Assert.DoesNotContain("sound Sound/slot", trace.Take(computerPlays));
        Assert.Single(trace, "sound Sound/slot");
    }

    public static TheoryData<int[], int> DummyAndBonusCodes => new()
    {
        // two dummy cards would be a month of their own and three bonus cards a shake if they were counted
        { [51, 51, 24], 4 },
        { [48, 49, 50], 1 },
    };

    [Theory]
    [MemberData(nameof(DummyAndBonusCodes))]
    public void Dummy_and_bonus_cards_are_coded_before_any_count_of_their_month(int[] hand, int code)
    {
        // The round follows from the hand size: three cards left means round 7.
        Start(new TablePosition
        {
            User = hand, Computer = [44], Floor = [[0]], Pile = [45, 46], Round = 10 - hand.Length, Starter = 0, Turn = 0,
        });

        // Card 24 in the first row is an ordinary card with a code of its own, so only slots
        // holding 48 or more are compared.
        for (int s = 0; s < hand.Length; s++)
            if (hand[s] >= 48) Assert.Equal(code, S.eatPossible_check[0, s]);
    }

    /// <summary>
    /// All four cards of the month are in the hand but only three are shown. Playing 10 gives 10,
    /// 8, 9: the played card leads, the others follow in hand order, and 11 is left out.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 8, 9, 10 })]
    [InlineData(10, new[] { 10, 8, 9 })]
    [InlineData(11, new[] { 11, 8, 9 })]
    public void The_shake_question_shows_the_played_card_and_the_first_two_others_of_its_month(int played, int[] shown)
    {
        UserTurn([8, 9, 10, 11, 24, 25, 42], [[0], [44]], [12, 31, 34, 35]);

        Assert.Equal(BareWait.Shake, Play(played));

        Assert.Equal("ask shake " + string.Join(" ", shown), Table.Trace.Last(l => l.StartsWith("ask shake")));
    }

    [Fact]
    public void The_go_or_stop_question_shows_the_points_with_the_go_count_the_multiplier_and_the_stake()
    {
        // Card 11 can take 10 and card 23 can take 22, which gives the user two separate scoring
        // plays, with 24 as a play without a partner in between.
        Start(new TablePosition
        {
            User = [11, 23, 24, 28, 32, 33, 42], Computer = [36, 37, 38, 40, 43, 45, 46], Floor = [[10], [22], [0]],
            Pile = [30, 34, 5, 16, 26, 27, 9], Round = 3, Starter = 0, UserCaptured = [50, 48, 49, 41, 47, 14, 15, 18, 19],
        });

        Assert.Equal(BareWait.GoStop, Play(11));
        Assert.Equal(GlobalData.InGameState.InGame_Select_GOSTOP, S.ingameState);
        // No Go has been called yet, so the points appear exactly as saved.
        Assert.Equal($"ask go/stop {S.score_save[0, 0]} {S.double_Total[0]} {Stake}", Table.Trace.Last(l => l.StartsWith("ask go/stop")));
        Answer(BareWait.GoStop, true);
        Play(24);
        Assert.Equal(BareWait.GoStop, Play(23));
        // One Go has been called by now, and it adds one point to the saved score in the question.
        Assert.Equal($"ask go/stop {S.score_save[0, 0] + 1} {S.double_Total[0]} {Stake}", Table.Trace.Last(l => l.StartsWith("ask go/stop")));
    }

    [Theory]
    [InlineData(0, 3, 4)] // the user started: the round ends with the computer's turn
    [InlineData(1, 4, 4)] // the computer started: the user's turn ends the round
    public void A_round_is_counted_when_the_player_who_did_not_start_finishes(int starter, int atComputersTurn,
        int atUsersNextTurn)
    {
        // The user moves first in both cases; only Starter changes, and it alone decides whose
        // finish closes round 3.
        Start(new TablePosition
        {
            User = [24, 25, 28, 29, 30, 42, 43], Computer = ComputerHand, Floor = [[0], [36]], Pile = [38, 39, 40, 31, 34, 35],
            Round = 3, Starter = starter, Turn = 0, ComputerCaptured = [2, 3, 6, 7],
        });

        Play(24);

        // The last two entries are the computer's turn and the user's next one. If the user
        // started, they read 3 and 4; if the computer started, the user's play already closed the
        // round and both read 4.
        var turns = Recorder.TurnStarts;
        Assert.Equal((1, atComputersTurn), (turns[^2].now_player, turns[^2].throw_count));
        Assert.Equal((0, atUsersNextTurn), (turns[^1].now_player, turns[^1].throw_count));
    }

    [Fact]
    public void At_the_turn_end_a_row_left_with_an_empty_bottom_is_packed_down_card_and_object()
    {
        // the left card (8) of row 0 is chosen: 9 is left at position 1 until the turn ends
        UserTurn([10, 24, 25, 28, 29, 42, 43], [[8, 9], [12]], [13, 30, 31, 34]);

        // Card 10 meets two cards of its month on row 0, so the play stops to ask which one to
        // take.
        Play(10);
        Answer(BareWait.TwoCard, false);

        // 99 marks an empty place: card 9 has dropped to position 0 and position 1 is cleared.
        Assert.Equal([9, 99], new[] { NextTurn.floor_Card[0, 0], NextTurn.floor_Card[0, 1] });
        // Card 9 also has an earlier view from the deal, so the start point at position 1 is what
        // singles out the packing move.
        var moved = Table.Lives.Last(l => l.Card == 9 && l.CreatedAt == MatgoGameManager.FloorPlace(0, 1));
        Assert.Equal((TableArea.Floor, MatgoGameManager.FloorPlace(0, 0), GlobalData.EventCallBack.CallBack_None),
            (moved.Area, moved.MoveTo, moved.MoveTag));
        // The card objects are held apart from the card numbers, and both have to be shifted or
        // they would disagree about the row.
        Assert.Equal(9, Engine.CardFloor[0, 0]!.cardIndex);
        Assert.Null(Engine.CardFloor[0, 1]);
    }
}
