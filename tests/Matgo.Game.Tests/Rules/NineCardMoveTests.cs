using System.Numerics;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// Counting card 32 as double blood: it leaves the tens (the later tens close up, objects and all) and joins the
// blood pile; its kind is double blood for the rest of the hand even when it is no longer there to move.
public class NineCardMoveTests : RulesTest
{
    private void UserHolds(int[] captured) =>
        Start(new TablePosition
        {
            User = [18, 24, 28, 31, 39, 42, 43], Computer = [20, 21, 36, 37, 45, 46, 16], Floor = [[0], [44]],
            Pile = [30, 34, 38, 26], Round = 3, UserCaptured = captured,
        });

    [Fact]
    public void Card_32_leaves_the_tens_which_close_up_and_becomes_the_next_blood_card()
    {
        UserHolds([4, 32, 12, 2, 3]);

        Engine.move_9P(0);

        Assert.Equal([4, 12], Pile(S.eat_ten, 0));
        Assert.Equal(2, S.getCount[0, 1]);
        Assert.Equal([2, 3, 32], Pile(S.eat_blood, 0));
        Assert.Equal(1, S.getCount[0, 4]);
        Assert.Equal(5, S.arrayCardIndex[32, 1]);
        // every object stands beside its card: the moved ten re-made one place to the left
        var ten = (BareCard)Engine.EatTen[0, 1]!;
        Assert.Equal(12, ten.cardIndex);
        Assert.Equal((TableArea.EatHero, new Vector3(-423 + 30, 75, 0)), (ten.Area, ten.Position));
        Assert.Null(Engine.EatTen[0, 2]);
        var blood = (BareCard)Engine.EatBlood[0, 2]!;
        Assert.Equal(32, blood.cardIndex);
        Assert.Equal((TableArea.EatHero, new Vector3(230 + 2 * 40, 75, 0)), (blood.Area, blood.Position));
        Engine.PlayerScoreCalculate(0, false);
        Assert.Equal(4, Engine.BloodValue(0));
    }

    [Fact]
    public void With_card_32_gone_from_the_tens_nothing_moves_but_it_counts_as_double_blood_from_then_on()
    {
        // card 32 was taken away (a steal item) before the choice
        UserHolds([4, 12, 2]);

        Engine.move_9P(0);

        Assert.Equal([4, 12], Pile(S.eat_ten, 0));
        Assert.Equal([2], Pile(S.eat_blood, 0));
        Assert.Equal(0, S.getCount[0, 4]);
        Assert.Equal(5, S.arrayCardIndex[32, 1]);
    }
}
