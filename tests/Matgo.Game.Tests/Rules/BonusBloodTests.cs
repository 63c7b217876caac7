using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// A bonus card earns a blood on every round, the last one too, whether it is played from the hand or flipped;
// a flipped one is the player's and counts by its own kind.
public class BonusBloodTests : RulesTest
{
    private static readonly int[] ComputerBlood = [2, 3, 6, 7];

    private void UserTurn(int[] hand, int[] pile, int round) =>
        Start(new TablePosition
        {
            User = round == 9 ? hand.Take(1).ToArray() : hand, Computer = new[] { 36, 37, 38, 39, 45, 46, 20 }.Take(10 - round).ToArray(),
            Floor = [[0], [44]], Pile = pile, Round = round, ComputerCaptured = ComputerBlood,
        });

    [Theory]
    [InlineData(48, 3)]
    [InlineData(50, 3)]
    [InlineData(48, 9)]
    [InlineData(50, 9)]
    public void A_bonus_card_played_from_the_hand_takes_a_blood_at_once_on_any_round(int bonus, int round)
    {
        UserTurn([bonus, 24, 25, 28, 29, 42, 43], [30, 31, 34, 35, 26, 27], round);

        // the same player plays again, the replacement card in hand
        Assert.Equal(BareWait.Play, Play(bonus));

        Assert.Contains(30, Hand(S, 0));
        Assert.Contains(bonus, Pile(S.eat_blood, 0));
        Assert.Equal(ComputerBlood.Length - 1, Pile(S.eat_blood, 1).Length);
        Assert.Equal(0, S.plus_p);
        Assert.Equal(1, Recorder[RulesEvent.BonusFromHand]);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(48, 3, 4)]
    [InlineData(50, 3, 5)]
    [InlineData(48, 9, 4)]
    [InlineData(50, 9, 5)]
    public void A_flipped_bonus_card_is_taken_with_the_turn_by_its_kind_and_earns_a_blood_on_any_round(int bonus,
        int round, int kindColumn)
    {
        // the played card (8) matches nothing; the bonus is flipped onto it, then a card of another month (12)
        UserTurn([8, 24, 25, 28, 29, 42, 43], [bonus, 12, 30, 31, 34, 35, 26], round);

        Play(8);

        var next = NextTurn;
        Assert.Contains(bonus, Pile(next.eat_blood, 0));
        Assert.Equal(1, next.getCount[0, kindColumn]);
        Assert.Equal([8], Row(next, 2));
        Assert.Equal(ComputerBlood.Length - 1, Pile(next.eat_blood, 1).Length);
        Assert.Equal(1, Recorder[RulesEvent.BonusFlipped]);
        Assert.Equal(1, Recorder[RulesEvent.Steal]);
        Assert.Empty(Errors);
    }
}
