/*
 * Tests where the played and the flipped card end up, and what the opponent pays for a kiss, a
 * double capture or a flipped bonus. Each table test builds a position, mostly through UserTurn,
 * plays one card and reads rows, captures and event counts afterwards; the last test calls the
 * draw directly. Cards run four to a month from 0, so card / 4 is the zero-based month, and the
 * first entry of Pile is the next card flipped.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// Where the played and the flipped card go, and the kiss and double capture they can make.
public class FlipTests : RulesTest
{
    private const int Round = 3;

    /// <summary>
    /// The computer's captures default to four single blood cards (2, 3, 6, 7), so a test can count
    /// what the computer paid as 4 minus what is left in its blood pile.
    /// </summary>
    private BareWait UserTurn(int[] hand, int[][] floor, int[] pile, int round = Round, int[]? computerBlood = null) =>
        Start(new TablePosition
        {
            User = hand, Computer = [36, 37, 45, 46, 16, 17, 20], Floor = floor, Pile = pile, Round = round,
            Starter = 0, Turn = 0, ComputerCaptured = computerBlood ?? [2, 3, 6, 7],
        });

    [Fact]
    public void A_card_matching_nothing_takes_the_lowest_empty_row_and_the_flip_prefers_its_months_row()
    {
        // Card 8 is of month 3 and the floor shows only months 1 and 2, so it goes to row 1, the
        // lowest empty one. The flipped 5 is of month 2 and joins the 4 in row 2.
        UserTurn([8, 24, 25, 28, 29, 42, 43], [[0], [], [4]], [5, 38, 39, 40, 31]);

        Play(8);

        var next = NextTurn;
        Assert.Equal([8], Row(next, 1));
        Assert.Empty(Row(next, 2)); // the flip (5) found month 2 in row 2 although row 3 was empty: both taken
        Assert.Empty(Row(next, 3));
        Assert.Equal([4, 5], Captured(next, 0).Where(c => c is 4 or 5));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_flip_landing_on_the_played_card_alone_is_a_kiss_even_past_a_flipped_bonus(bool bonusBetween)
    {
        // With the bonus on top, 48 is flipped first and 9 after it, so the kiss has to be
        // recognised on the second flip of the turn.
        int[] pile = bonusBetween ? [48, 9, 38, 39, 40] : [9, 38, 39, 40, 31];
        UserTurn([8, 24, 25, 28, 29, 42, 43], [[0]], pile);

        Play(8);

        var next = NextTurn;
        // The kiss costs the computer one blood and the flipped bonus another, so its four cards
        // fall to 3 or to 2.
        int owed = bonusBetween ? 2 : 1;
        Assert.Equal(1, Recorder[RulesEvent.Kiss]);
        // The captured cards are the superset here, because they also include the blood the
        // computer handed over.
        Assert.Subset(Captured(next, 0).ToHashSet(), (bonusBetween ? new[] { 8, 9, 48 } : [8, 9]).ToHashSet());
        Assert.Equal(4 - owed, Pile(next.eat_blood, 1).Length);
        Assert.Equal([0], Row(next, 0));
    }

    [Fact]
    public void A_kiss_on_the_last_round_is_an_ordinary_capture_without_blood()
    {
        // Round 9 is the last, which leaves one card in hand. The pair 8 and 9 is captured as
        // before, but the event is KissLastRound and the computer keeps all four blood.
        UserTurn([8], [[0]], [9, 38, 39, 40], round: 9);

        Play(8);

        var next = NextTurn;
        Assert.Equal(0, Recorder[RulesEvent.Kiss]);
        Assert.Equal(1, Recorder[RulesEvent.KissLastRound]);
        Assert.Equal([8, 9], Captured(next, 0).Where(c => c is 8 or 9));
        Assert.Equal(4, Pile(next.eat_blood, 1).Length);
    }

    /// <summary>
    /// The second value is the blood the computer pays: one at round 3, none at round 9. The hand
    /// is cut to 10 - round cards, which gives seven cards at round 3 and only the 10 at round 9.
    /// </summary>
    [Theory]
    [InlineData(Round, 1)]
    [InlineData(9, 0)]
    public void The_flip_completing_the_played_cards_month_takes_all_four_with_no_question(int round, int blood)
    {
        // the played card (10) lands on two different cards of its month, which would ask; the flip (11) completes it
        var wait = UserTurn(new[] { 10, 24, 25, 28, 29, 42, 43 }.Take(10 - round).ToArray(), [[8, 9], [44]], [11, 38, 39, 40], round);
        Assert.Equal(BareWait.Play, wait);

        wait = Play(10);

        Assert.NotEqual(BareWait.TwoCard, wait);
        Assert.NotEqual(BareWait.Stuck, wait);
        var next = NextTurn;
        Assert.Equal([8, 9, 10, 11], Captured(next, 0).Where(c => c is >= 8 and <= 11));
        Assert.Equal(4 - blood, Pile(next.eat_blood, 1).Length);
        Assert.Equal(round <= 8 ? 1 : 0, Recorder[RulesEvent.DoubleCapture]);
        Assert.Equal(round <= 8 ? 0 : 1, Recorder[RulesEvent.DoubleCaptureLastRound]);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_played_dummy_card_leaves_the_floor_at_the_flip_and_a_bonus_flipped_next_lies_alone_and_is_taken()
    {
        UserTurn([24, 25, 28, 29, 42, 43, 51], [[0], [4]], [48, 12, 38, 39, 40]);

        Play(51);

        var next = NextTurn;
        Assert.Equal(1, Recorder[RulesEvent.DummyPlayed]);
        Assert.Equal(1, Recorder[RulesEvent.BonusFlipped]);
        Assert.Contains(48, Captured(next, 0));
        // The dummy must be gone from the rows and, further down, from the hand as well, so
        // playing it uses it up.
        for (int r = 0; r < 12; r++) Assert.DoesNotContain(51, Row(next, r));
        // Row 2 was the lowest empty row at the start. It ends empty, yet 12 lies in row 3, so row
        // 2 was still in use when 12 was placed.
        Assert.Empty(Row(next, 2));
        Assert.Equal([12], Row(next, 3));
        Assert.DoesNotContain(51, Hand(next, 0));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The pile is built with 23 - drawn cards. HiddenPileImages is a bit mask: image 4 gives 16
    /// and image 0 gives 1. A start at 4 drawn, one past the threshold of 3, hides nothing, so the
    /// image goes only at the exact count.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(8, 3)]
    [InlineData(13, 2)]
    [InlineData(18, 1)]
    [InlineData(22, 0)]
    [InlineData(4, -1)]
    public void A_flip_from_a_threshold_of_the_pile_hides_one_of_its_five_images(int drawn, int image)
    {
        var pile = Enumerable.Range(0, 51).Where(c => c is not (0 or 8 or 24 or 25 or 28 or 29 or 42 or 43 or 36 or 37
            or 45 or 46 or 16 or 17 or 20 or 2 or 3 or 6 or 7) && c < 48).Take(23 - drawn).ToArray();
        // the hand's last play, so no other flip follows
        Start(new TablePosition { User = [8], Computer = [], Floor = [[0]], Pile = pile, Round = 9, Starter = 1 });

        Assert.Equal(BareWait.HandOver, Play(8));

        Assert.Equal(image < 0 ? 0 : 1 << image, Table.HiddenPileImages);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 53)]
    public void The_replacement_draw_of_a_bonus_exchange_shows_the_card_only_to_the_user(int player, int face)
    {
        // The turn and the exchange state are set by hand so that Change_GiriCard can be called
        // directly. The top card is 30 in both cases: the user's draw returns 30, the computer's
        // returns 53, which is not a card of this pile.
        UserTurn([8, 24, 25, 28, 29, 42, 43], [[0]], [30, 38, 39, 40]);
        S.now_player = player;
        S.ingameState = Matgo.Game.Common.GlobalData.InGameState.InGame_ThrowHandToJocker;

        Assert.Equal(face, Engine.Change_GiriCard());
    }
}
