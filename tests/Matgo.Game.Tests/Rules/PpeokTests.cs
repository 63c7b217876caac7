/*
 * Plays card 1 onto a floor pair in the making and checks what happens when the pile turns up card
 * 2 of the same month. UserTurn builds the common position, Play makes the move, and NextTurn
 * gives the state copied at the following turn start. That copy matters because Play runs on to
 * the next wait, by which time the computer may have moved and changed the live state.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

public class PpeokTests : RulesTest
{
    private static readonly int[] Filler = [18, 25, 28, 29, 39, 42, 43, 19, 31];

    /// <summary>
    /// Hand sizes follow the round: round 3 gives seven cards, six from Filler plus card 1, and
    /// round 9 leaves card 1 alone. Filler holds nothing of months 1 or 12, the two on the floor.
    /// The computer's four captured cards are blood, so a steal would show as a shorter pile.
    /// </summary>
    private BareWait UserTurn(int round, int[] pile, int[]? userPpeoks = null, int[]? userCaptured = null)
    {
        int size = 10 - round;
        var hand = Filler.Take(size - 1).Append(1).OrderBy(c => c).ToArray();
        return Start(new TablePosition
        {
            User = hand, Computer = new[] { 16, 17, 20, 21, 30, 34, 36, 37, 45, 46 }.Take(size).ToArray(),
            Floor = [[0], [44]], Pile = pile, Round = round, ComputerCaptured = [6, 7, 10, 11],
            UserPpeoks = userPpeoks ?? [], UserCaptured = userCaptured ?? [],
        });
    }

    [Fact]
    public void The_flip_on_the_played_cards_pair_is_a_ppeok_and_nothing_is_taken()
    {
        UserTurn(3, [2, 35, 38, 23]);

        Play(1);

        var next = NextTurn;
        Assert.Equal([0, 1, 2], Row(next, 0));
        Assert.Empty(Captured(next, 0));
        Assert.Equal(1, next.bbuck_check[0, 0]);
        Assert.Equal(4, Pile(next.eat_blood, 1).Length);
        Assert.Equal(1, Recorder[RulesEvent.Ppeok]);
    }

    [Fact]
    public void A_bonus_card_flipped_before_the_ppeok_stays_in_it_and_its_blood_is_not_owed()
    {
        // Bonus card 48 comes up first, so a further card is flipped; 2 then completes the ppeok,
        // with 48 kept between the month's cards.
        UserTurn(3, [48, 2, 35, 38, 23]);

        Play(1);

        var next = NextTurn;
        Assert.Equal([0, 1, 48, 2], Row(next, 0));
        Assert.Empty(Captured(next, 0));
        Assert.Equal(4, Pile(next.eat_blood, 1).Length);
    }

    [Fact]
    public void On_the_last_round_there_is_no_ppeok_the_pair_is_taken_and_the_flip_moves_to_an_empty_row()
    {
        UserTurn(9, [2, 35, 38, 23]);

        Play(1);

        var next = NextTurn;
        Assert.Equal(0, Recorder[RulesEvent.Ppeok]);
        Assert.Equal([0, 1], Captured(next, 0));
        // Rows 0 and 1 were occupied at the start of the play, so the unmatched flip is expected
        // in row 2.
        Assert.Equal([2], Row(next, 2));
        Assert.Equal(0, next.bbuck_check[0, 0]);
    }

    [Fact]
    public void A_third_ppeok_wins_the_hand_with_seven_points_even_for_a_bigger_score()
    {
        // 21 blood already captured: 12 points, yet the win counts 7
        UserTurn(4, [2, 35, 38, 31], userPpeoks: [5, 6],
            userCaptured: [50, 48, 49, 41, 47, 14, 15, 22, 23, 26, 27, 3]);

        // The two preloaded ppeoks make this one the third. The hand ends here, so the live state
        // is read and not the next turn's copy.
        Assert.Equal(BareWait.HandOver, Play(1));

        Assert.Equal(0, S.winner);
        Assert.Equal(7, S.score_save[0, 0]);
        Assert.Equal(7, Engine.getJumsu());
        Assert.Equal(1, Recorder[RulesEvent.EndThreePpeoks]);
    }

    /// <summary>
    /// Payment needs an unbroken run from round 0 and grows by seven stakes a round: round 2 after
    /// ppeoks in 0 and 1 moves 21 stakes. A gap, or round 3, moves nothing. In the last case seven
    /// stakes are due but the payer holds three, so three move.
    /// </summary>
    public static TheoryData<int, int[], long, long> FirstRounds => new()
    {
        // round, the player's earlier first-round ppeoks, the payer's money, what moves
        { 0, [], 100_000, 7 * Stake },
        { 1, [0], 100_000, 14 * Stake },
        { 2, [0, 1], 100_000, 21 * Stake },
        { 1, [], 100_000, 0 },
        { 2, [1], 100_000, 0 },
        { 3, [0, 1, 2], 100_000, 0 },
        { 0, [], 3 * Stake, 3 * Stake },
    };

    [Theory]
    [MemberData(nameof(FirstRounds))]
    public void A_ppeok_in_the_first_rounds_moves_money_at_once_never_more_than_the_payer_holds(int round,
        int[] earlier, long payerMoney, long moved)
    {
        UserTurn(round, [2, 35, 38, 23]);
        // The marks go in after UserTurn, because laying out the position clears firstFuckCheck.
        foreach (int r in earlier) S.firstFuckCheck[0, r] = 1;
        Table.Money[0] = 50_000;
        Table.Money[1] = payerMoney;

        Play(1);

        Assert.Equal(50_000 + moved, Table.Money[0]);
        Assert.Equal(payerMoney - moved, Table.Money[1]);
        Assert.Equal(moved > 0 ? 1 : 0, Recorder[RulesEvent.FirstPpeokMoney]);
        if (moved > 0) Assert.Equal(moved, Table.LastFirstPpeokMoney);
    }
}
