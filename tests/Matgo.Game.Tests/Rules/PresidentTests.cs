/*
 * Follows the decision over four of a month from the deal, or from a bonus exchange, to either a
 * seven-point win or normal play. Deal cases go through DealHands and a full deck, so the starter
 * decides who is consulted first. The user's side stops at a President wait that the test answers,
 * true to play on and false to stop. The computer decides for itself by the strength of its hand.
 * Exchange cases use Start with a position already in round 1.
 */
using Matgo.Game.Common;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// Four of a month in a hand: at the deal for either starter, and drawn in mid-hand by a bonus exchange.
public class PresidentTests : RulesTest
{
    /// <summary>
    /// Cards 40 to 43 are the whole of month 11, which is why getPresidentCard is expected to give
    /// 11.
    /// </summary>
    private static readonly int[] UserFour = [40, 41, 42, 43, 1, 9, 19, 23, 27, 31];
    private static readonly int[] UserPlain = [1, 9, 19, 23, 27, 31, 35, 39, 42, 43];
    // four of month 4 and nothing that keeps the computer playing
    private static readonly int[] ComputerWeak = [12, 13, 14, 15, 2, 3, 6, 7, 10, 11];
    // four of month 4 with three kwang: the computer plays on
    private static readonly int[] ComputerStrong = [12, 13, 14, 15, 0, 8, 28, 2, 3, 6];
    private static readonly int[] ComputerPlain = [2, 3, 6, 7, 10, 11, 16, 20, 24, 32];
    private static readonly int[] Floor = [18, 22, 26, 30, 34, 38, 46, 5];

    /// <summary>
    /// The floor must hold eight cards that are in neither hand, or DeckLayout rejects the deck.
    /// With the arrays above nothing overlaps and all eight stay; a dropped card would be replaced
    /// by an unused one from 17 upward, below the bonus cards at 48. The empty pile lets DeckLayout
    /// fill in the remaining cards in ascending order.
    /// </summary>
    private BareWait DealHands(int[] user, int[] computer, int starter)
    {
        var floor = Floor.Where(c => !user.Contains(c) && !computer.Contains(c)).ToList();
        for (int c = 17; floor.Count < 8; c++)
            if (!user.Contains(c) && !computer.Contains(c) && !floor.Contains(c) && c < 48) floor.Add(c);
        return Deal(user, computer, floor.ToArray(), [], starter);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_user_with_four_of_a_month_is_asked_and_stopping_wins_with_seven(int starter)
    {
        Assert.Equal(BareWait.President, DealHands(UserFour, ComputerPlain, starter));
        Assert.Equal(11, Engine.getPresidentCard(0));

        Assert.Equal(BareWait.HandOver, Answer(BareWait.President, false));

        Assert.Equal(0, S.winner);
        Assert.Equal(7, S.score_save[0, 0]);
        Assert.True(S.isPresidentStop);
        Assert.Equal(1, Recorder[RulesEvent.EndPresident]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_user_playing_on_with_four_of_a_month_starts_the_hand(int starter)
    {
        DealHands(UserFour, ComputerPlain, starter);

        Assert.Equal(BareWait.Play, Answer(BareWait.President, true));
        // The first recorded turn start is checked, since the wait for the user's play comes after
        // the computer's turn when the computer starts.
        Assert.Equal(starter, Recorder.TurnStarts[0].now_player);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_computer_with_a_weak_hand_wins_by_its_four_of_a_month_without_a_question(int starter)
    {
        Assert.Equal(BareWait.HandOver, DealHands(UserPlain, ComputerWeak, starter));

        Assert.Equal(1, S.winner);
        // The computer becomes the player in turn even when the user was to start.
        Assert.Equal(1, S.now_player);
        Assert.Equal(7, S.score_save[1, 0]);
        Assert.True(S.isPresidentStop);
    }

    [Fact]
    public void The_computer_with_a_strong_hand_plays_on()
    {
        Assert.Equal(BareWait.Play, DealHands(UserPlain, ComputerStrong, starter: 1));
        Assert.Equal(0, Recorder[RulesEvent.EndPresident]);
    }

    [Fact]
    public void Both_holding_with_the_user_starting_the_user_is_asked_first_then_the_computer_decides()
    {
        Assert.Equal(BareWait.President, DealHands(UserFour, ComputerWeak, starter: 0));

        // The user's yes only passes the decision on; the computer's weak hand then ends the game
        // within the same run.
        Assert.Equal(BareWait.HandOver, Answer(BareWait.President, true));
        Assert.Equal(1, S.winner);
        Assert.Equal(7, S.score_save[1, 0]);
    }

    [Fact]
    public void Both_holding_with_the_computer_starting_it_decides_first_and_playing_on_skips_the_users_question()
    {
        Assert.Equal(BareWait.Play, DealHands(UserFour, ComputerStrong, starter: 1));
        Assert.Equal(0, Recorder[RulesEvent.EndPresident]);
    }

    [Fact]
    public void A_month_completed_by_a_bonus_exchange_asks_again_and_shows_that_month()
    {
        // Playing bonus card 48 draws 43 from the top of the pile, which joins 40, 41 and 42 to
        // complete month 11.
        Start(new TablePosition
        {
            User = [8, 9, 10, 16, 24, 40, 41, 42, 48], Computer = [2, 3, 6, 7, 11, 14, 18, 22, 26],
            Floor = [[0], [44]], Pile = [43, 30, 34, 35, 38], Round = 1, Starter = 1,
        });
        // month 3 was recorded at the deal (the user played on); the computer held month 1 then
        S.president_check[0, 0] = 3;
        // Column 3 holds the index of the month found last, and president_select that month's
        // first card: month 3 gives 4 * (3 - 1) = 8. These values are written after Start because
        // the layout resets them to 99.
        S.president_check[0, 3] = 0;
        S.president_select[0] = 8;
        S.president_check[1, 0] = 1;
        S.president_check[1, 3] = 0;
        S.president_select[1] = 0;

        Assert.Equal(BareWait.President, Play(48));
        Assert.Equal(11, Engine.getPresidentCard(0));

        // playing on in mid-hand: the computer is not consulted again on its stale four of a month
        Assert.Equal(BareWait.Play, Answer(BareWait.President, true));
        Assert.Equal(GlobalData.InGameState.InGame_User, S.ingameState);
        Assert.Equal(0, Recorder[RulesEvent.EndPresident]);
        // Nobody has won here: winner still holds the starter, 1, as the position set it.
        Assert.Equal(1, S.winner);
    }

    [Fact]
    public void The_computer_completing_a_month_by_a_bonus_exchange_declares_it_with_a_weak_hand()
    {
        Start(new TablePosition
        {
            User = [2, 3, 6, 7, 11, 14, 18, 22, 26], Computer = [40, 41, 42, 48, 19, 23, 27, 31, 35],
            Floor = [[0], [44]], Pile = [43, 30, 34, 38, 39], Round = 1, Starter = 1, Turn = 1,
            UserCaptured = [47],
        });

        // It is the computer's turn, so Start has already run the exchange and the declaration;
        // this call confirms that the table still reports the end of the hand.
        Assert.Equal(BareWait.HandOver, Table.RunUntilWaiting());
        Assert.Equal(1, Recorder[RulesEvent.BonusFromHand]);
        Assert.Equal(1, S.winner);
        Assert.Equal(7, S.score_save[1, 0]);
        Assert.Equal(11, Engine.getPresidentCard(1));
    }
}
