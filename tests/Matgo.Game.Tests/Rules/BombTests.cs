/*
 * Plays matching cards from the hand together and checks the captures, the factor, the opponent's
 * loss and the dummy cards given in return. UserTurn builds the position, Play makes the move, and
 * NextTurn gives the state the assertions read. Cards are numbered four to a group, so 8 to 11
 * belong together, and 51 is the dummy.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

public class BombTests : RulesTest
{
    /// <summary>
    /// The computer starts with four captured cards, so a count of 3 after a bomb means one was
    /// taken from it.
    /// </summary>
    private BareWait UserTurn(int[] hand, int[][] floor) =>
        Start(new TablePosition
        {
            User = hand, Computer = [36, 37, 45, 46, 20, 21, 22], Floor = floor, Pile = [12, 30, 16, 34, 35, 31],
            Round = 3, ComputerCaptured = [2, 3, 6, 7],
        });

    [Fact]
    public void A_bomb_takes_all_four_doubles_the_factor_and_leaves_two_dummy_cards()
    {
        UserTurn([8, 9, 10, 24, 25, 42, 43], [[11], [44]]);

        Assert.Equal(BareWait.Play, Play(8));

        var next = NextTurn;
        Assert.Equal([8, 9, 10, 11], Captured(next, 0).Where(c => c is >= 8 and <= 11));
        Assert.Equal(2, next.double_check[0, 0]);
        // Seven cards less three plus two dummies is six, the same size as after a one-card play;
        // the small bomb gets there with seven less two plus one.
        Assert.Equal([24, 25, 42, 43, 51, 51], Hand(next, 0));
        Assert.Equal(3, Pile(next.eat_blood, 1).Length);
        Assert.Equal(1, Recorder[RulesEvent.Bomb]);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_dummy_card_is_played_with_a_flip_and_matches_nothing()
    {
        UserTurn([8, 9, 10, 24, 25, 42, 43], [[11], [44]]);
        Play(8);

        Play(51);

        var next = NextTurn;
        Assert.Equal([24, 25, 42, 43, 51], Hand(next, 0));
        for (int r = 0; r < 12; r++) Assert.DoesNotContain(51, Row(next, r));
        Assert.Equal(1, Recorder[RulesEvent.DummyPlayed]);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_small_bomb_takes_all_four_leaves_one_dummy_card_and_no_factor()
    {
        UserTurn([8, 9, 24, 25, 28, 42, 43], [[10, 11], [44]]);

        Play(8);

        var next = NextTurn;
        Assert.Equal([8, 9, 10, 11], Captured(next, 0).Where(c => c is >= 8 and <= 11));
        Assert.Equal(1, next.double_check[0, 0]);
        Assert.Equal([24, 25, 28, 42, 43, 51], Hand(next, 0));
        Assert.Equal(3, Pile(next.eat_blood, 1).Length);
        Assert.Equal(1, Recorder[RulesEvent.SmallBomb]);
    }
}
