/*
 * Drives the points where a turn stops for the user and checks both the question and what its
 * answer leads to. Play returns the wait it stopped at, Answer settles that wait, and the result
 * is read at the next turn's start. Tests that call the engine directly show that an answer
 * without an open question is logged as an error and leaves the state alone.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// The user's questions in a turn: which of two floor cards, and the shake; each takes one answer.
public class ChoiceTests : RulesTest
{
    private BareWait UserTurn(int[] hand, int[][] floor, int[] pile) =>
        Start(new TablePosition
        {
            User = hand, Computer = [36, 37, 45, 46, 20, 21, 22], Floor = floor, Pile = pile, Round = 3,
            ComputerCaptured = [2, 3, 6, 7],
        });

    [Theory]
    [InlineData(false, 8, 9)]
    [InlineData(true, 9, 8)]
    public void Two_different_floor_cards_under_the_played_card_ask_which_one(bool right, int taken, int left)
    {
        UserTurn([10, 24, 25, 28, 29, 42, 43], [[8, 9], [44]], [30, 31, 34, 35]);

        Assert.Equal(BareWait.TwoCard, Play(10));
        Assert.Equal(0, Table.PendingTwoCardRow);
        Answer(BareWait.TwoCard, right);

        var next = NextTurn;
        Assert.Contains(taken, Captured(next, 0));
        Assert.Contains(10, Captured(next, 0));
        Assert.Equal([left], Row(next, 0));
    }

    [Fact]
    public void Two_plain_blood_cards_are_not_asked_about_and_the_upper_one_is_taken()
    {
        // Cards 10 and 11 are worth the same to the player, so 8 takes the one in position 1
        // without stopping the turn.
        UserTurn([8, 24, 25, 28, 29, 42, 43], [[10, 11], [44]], [30, 31, 34, 35]);

        Assert.NotEqual(BareWait.TwoCard, Play(8));

        Assert.Equal([8, 11], Captured(NextTurn, 0).Where(c => c is >= 8 and <= 11));
        Assert.Equal([10], Row(NextTurn, 0));
    }

    [Fact]
    public void The_played_cards_choice_is_asked_before_the_flipped_cards()
    {
        UserTurn([10, 24, 25, 28, 29, 42, 43], [[8, 9], [16, 17], [44]], [18, 31, 34, 35]);

        Assert.Equal(BareWait.TwoCard, Play(10));
        Assert.Equal(0, Table.PendingTwoCardRow);
        // The answer returns the next wait, which shows the flipped 18 raising its own question on
        // row 1 once the played 10 has taken card 8.
        Assert.Equal(BareWait.TwoCard, Table.AnswerTwoCard(right: false));
        Assert.Equal(1, Table.PendingTwoCardRow);
        Answer(BareWait.TwoCard, true);

        var next = NextTurn;
        Assert.Equal([8, 10, 17, 18], Captured(next, 0).Where(c => c is >= 8 and <= 18));
        Assert.Equal([9], Row(next, 0));
        Assert.Equal([16], Row(next, 1));
    }

    [Fact]
    public void A_second_answer_to_a_settled_two_card_choice_changes_nothing()
    {
        ExpectError("no two-card choice is pending");
        UserTurn([10, 24, 25, 28, 29, 42, 43], [[8, 9], [44]], [30, 31, 34, 35]);
        Play(10);
        Answer(BareWait.TwoCard, false);
        // getCount is a live array, so it has to be cloned here; a plain reference would be
        // compared with itself and match whatever the late answers did.
        var counts = (int[,])S.getCount.Clone();

        Engine.Select_TwoCard_Right();
        Engine.Select_TwoCard_Left();

        Assert.Equal(counts, S.getCount);
        Assert.Equal(0, S.save_Pae_Cnt);
        Assert.Equal(2, Errors.Count(e => e.Contains("no two-card choice is pending")));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Three_of_a_month_in_hand_and_none_on_the_floor_ask_the_user_to_shake(bool shake, int factor)
    {
        UserTurn([8, 9, 10, 24, 25, 42, 43], [[0], [44]], [12, 31, 34, 35]);

        Assert.Equal(BareWait.Shake, Play(8));
        Assert.Equal(0, Table.PendingShakeIndex);
        Answer(BareWait.Shake, shake);

        var next = NextTurn;
        Assert.Equal(factor, next.double_check[0, 0]);
        // The answer changes the factor but not the play: card 8 matches nothing and goes to row
        // 2, the first empty one, either way.
        Assert.Equal([8], Row(next, 2));
        Assert.Equal(shake ? 1 : 0, Recorder[RulesEvent.Shake]);
    }

    [Fact]
    public void Shaking_twice_on_one_question_doubles_once()
    {
        ExpectError("no shake is on offer");
        UserTurn([8, 9, 10, 24, 25, 42, 43], [[0], [44]], [12, 31, 34, 35]);
        Play(8);

        Engine.ShakeEffectActive(0);
        Engine.ShakeEffectActive(0);
        // The direct engine calls do not carry the turn on to its end, so the table is run here
        // before the next turn is read.
        Table.RunUntilWaiting();

        Assert.Equal(2, NextTurn.double_check[0, 0]);
        Assert.Equal([8], Row(NextTurn, 2));
        Assert.Single(Errors, e => e.Contains("ShakeEffectActive"));
    }

    [Fact]
    public void The_computer_always_shakes()
    {
        Start(new TablePosition
        {
            User = [24, 25, 28, 29, 30, 42, 43], Computer = [8, 9, 10, 36, 37, 38, 39], Floor = [[0], [44]],
            Pile = [12, 31, 34, 35], Round = 3, Starter = 1, Turn = 1,
        });

        // Nothing is answered after Start, so the computer's shake has to happen without a
        // question to the user.
        Assert.Equal(1, Recorder[RulesEvent.Shake]);
        Assert.Equal(2, S.double_check[1, 0]);
    }

    [Fact]
    public void Choosing_a_card_with_no_choice_pending_logs_a_line_and_does_nothing()
    {
        ExpectError("no two-card choice is pending");
        UserTurn([10, 24, 25, 28, 29, 42, 43], [[8, 9], [44]], [30, 31, 34, 35]);

        Engine.Select_TwoCard_Left();

        Assert.Equal(0, S.save_Pae_Cnt);
        // The stray choice came before any card was played, and the table must still be waiting
        // for the user's play.
        Assert.Equal(BareWait.Play, Table.RunUntilWaiting());
        Assert.Single(Errors);
    }
}
