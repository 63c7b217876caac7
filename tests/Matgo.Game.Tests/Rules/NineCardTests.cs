/*
 * Tests the two ways card 32 can count, by the user's answer, by the computer's own choice and
 * after a new hand start. The choice shows in several places that must agree: check_9P, the pile
 * holding the card, the counts in getCount and the card's kind in arrayCardIndex.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// The September ten (card 32) as a ten or as double blood.
public class NineCardTests : RulesTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Capturing_card_32_asks_the_user_whether_it_counts_as_double_blood(bool blood)
    {
        Start(new TablePosition
        {
            User = [18, 24, 28, 32, 39, 42, 43], Computer = [20, 21, 36, 37, 45, 46, 16], Floor = [[33], [0]],
            Pile = [30, 31, 34, 38, 26], Round = 3,
        });

        Assert.Equal(BareWait.Nine, Play(32));
        Answer(BareWait.Nine, blood);

        var next = NextTurn;
        // check_9P is 100 for blood and 101 for a ten. As blood the card leaves the tens count
        // (column 1), adds to the double blood count (column 4) and has kind 5 instead of 2.
        Assert.Equal(blood ? 100 : 101, next.check_9P);
        Assert.Equal(blood, Pile(next.eat_blood, 0).Contains(32));
        Assert.Equal(!blood, Pile(next.eat_ten, 0).Contains(32));
        Assert.Equal(blood ? 0 : 1, next.getCount[0, 1]);
        Assert.Equal(blood ? 1 : 0, next.getCount[0, 4]);
        Assert.Equal(blood ? 5 : 2, next.arrayCardIndex[32, 1]);
    }

    [Fact]
    public void The_computer_with_few_tens_counts_card_32_as_double_blood()
    {
        // It is the computer's turn, so its play happens inside Start and S is read right after.
        // Its 32 is the only card in its hand that matches the floor.
        Start(new TablePosition
        {
            User = [20, 24, 28, 31, 39, 42, 43], Computer = [18, 19, 22, 23, 26, 27, 32], Floor = [[33], [44]],
            Pile = [30, 35, 34, 38, 26], Round = 3, Starter = 1, Turn = 1,
        });

        Assert.Equal(100, S.check_9P);
        Assert.Contains(32, Pile(S.eat_blood, 1));
        Assert.Equal(1, S.getCount[1, 4]);
    }

    [Fact]
    public void The_next_hand_gives_card_32_its_ten_kind_back()
    {
        Table.Deal(3);
        // The kind is set to blood by hand, as a choice in play would leave it. Without the reset,
        // card 32 would enter the next hand as double blood.
        S.arrayCardIndex[32, 1] = 5;

        // The reset itself, before the new hand's play can turn the card into blood again.
        Table.Engine.MatoGameInit();

        Assert.Equal(2, S.arrayCardIndex[32, 1]);
    }
}
