/*
 * Plays one bonus card from the user's hand in round 3 and compares turn, hand, floor and blood
 * piles with the position before it, to show that the exchange leaves the turn where it was.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// A bonus card played from the hand: taken with one blood owed, replaced from the pile, and the same player goes on.
public class BonusExchangeTests : RulesTest
{
    [Theory]
    [InlineData(50, 3)]
    [InlineData(48, 2)]
    public void A_bonus_card_from_the_hand_takes_one_blood_brings_a_replacement_and_is_no_turn(int bonus, int value)
    {
        Start(new TablePosition
        {
            User = [bonus, 24, 25, 28, 29, 42, 43], Computer = [36, 37, 45, 46, 20, 21, 22], Floor = [[0], [4]],
            Pile = [38, 39, 40, 31, 34, 35], Round = 3, Starter = 0, Turn = 0, ComputerCaptured = [2, 3, 6, 7],
        });
        int turns = Recorder.TurnStarts.Count;
        int drawn = S.giri_pae_count;

        Assert.Equal(BareWait.Play, Play(bonus));

        Assert.Equal(turns, Recorder.TurnStarts.Count); // no new turn
        Assert.Equal((3, 0, drawn + 1), (S.throw_count, S.now_player, S.giri_pae_count));
        // Card 38 was first in the pile, so it replaces the bonus card and is sorted in between 29
        // and 42.
        Assert.Equal([24, 25, 28, 29, 38, 42, 43], Hand(S, 0));
        Assert.Equal(3, Pile(S.eat_blood, 1).Length);
        Assert.Contains(bonus, Pile(S.eat_blood, 0));
        // The bonus card brings its own worth and the stolen single adds one: 3 + 1 = 4 for card
        // 50, 2 + 1 = 3 for card 48.
        Assert.Equal(value + 1, Engine.BloodValue(0));
        Assert.Equal([0], Row(S, 0));
        Assert.Equal([4], Row(S, 1));
        Assert.Equal(0, S.save_Pae_Cnt);
        Assert.Equal(Matgo.Game.Common.GlobalData.InGameState.InGame_User, S.ingameState);
        Assert.Empty(Errors);
    }
}
