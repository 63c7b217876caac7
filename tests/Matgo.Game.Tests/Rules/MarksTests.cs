using System.Numerics;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// The marks on the user's hand and on the floor, and the computer's hand shown at the end.
public class MarksTests : RulesTest
{
    // main mission month 1; sub-mission cards 32, 41, 47; the computer has taken a card of months 2 and 5
    private void Position(int[] hand, int[][] floor) =>
        Start(new TablePosition
        {
            User = hand, Computer = [36, 37, 45, 46, 24, 25, 26, 27, 44, 29], Floor = floor, Pile = [38, 39, 40, 31],
            Round = 0, Starter = 0, Turn = 0, ComputerCaptured = [7, 18], MainMonth = 1, Sub = [32, 41, 47],
        });

    private BareCard HandObject(int card)
    {
        for (int s = 0; s < 10; s++)
            if (S.player_Card[0, s] == card) return (BareCard)Engine.CardHand[0, s]!;
        throw new InvalidOperationException("card " + card + " is not in the hand");
    }

    [Theory]
    // card, first mark (1 "firstInfo_0", 2 "firstInfo_1"), effect mark (0 none, 3 bomb, 7 bell), main, sub, do-not-throw
    [InlineData(0, 1, 0, true, false, false)] // month 1 on the floor, untouched, the main mission's month
    [InlineData(5, 2, 0, false, false, false)] // month 2 on the floor, touched
    [InlineData(8, 1, 7, false, false, true)] // three of month 3, none on the floor: a bell
    [InlineData(17, 2, 0, false, false, true)] // month 5, touched, none on the floor
    [InlineData(20, 1, 3, false, false, false)] // three of month 6 and one on the floor: a bomb
    [InlineData(32, 1, 0, false, true, true)] // a sub-mission card with nothing of its month on the floor
    public void Each_hand_card_is_marked_by_its_play_code_its_month_and_the_missions(int card, int first, int effect,
        bool main, bool sub, bool dontThrow)
    {
        Position([0, 5, 8, 9, 10, 17, 20, 21, 23, 32], [[1], [6], [22], [47]]);

        Engine.possible_eat_pae(0);
        Engine.UpdateInfoForUserCard();

        var obj = HandObject(card);
        Assert.Equal((first, effect, main, sub, dontThrow),
            (obj.FirstMark, obj.EffectMark, obj.MainMissionMark, obj.SubMissionMark, obj.DontThrowMark));
    }

    [Fact]
    public void Floor_cards_of_the_missions_carry_their_marks()
    {
        Position([0, 5, 8, 9, 10, 17, 20, 21, 23, 32], [[1], [6], [22], [47]]);

        Engine.UpdateInfoForFloorCard();

        var marks = Enumerable.Range(0, 4).Select(r => (BareCard)Engine.CardFloor[r, 0]!)
            .Select(o => (o.cardIndex, o.MainMissionMark, o.SubMissionMark)).ToArray();
        Assert.Equal([(1, true, false), (6, false, false), (22, false, false), (47, false, true)], marks);
    }

    [Fact]
    public void The_computers_hand_marks_nothing_and_the_user_marks_only_the_slots_in_play()
    {
        Position([0, 5, 8, 9, 10, 17, 20, 21, 23, 32], [[1], [6], [22], [47]]);
        S.throw_count = 8; // two slots in play

        S.now_player = 1;
        Engine.UpdateInfoForUserCard();
        Assert.All(Enumerable.Range(0, 10), s => Assert.Equal(0, ((BareCard)Engine.CardHand[0, s]!).FirstMark));

        S.now_player = 0;
        Engine.possible_eat_pae(0);
        Engine.UpdateInfoForUserCard();
        Assert.Equal([1, 2, 0, 0, 0, 0, 0, 0, 0, 0],
            Enumerable.Range(0, 10).Select(s => ((BareCard)Engine.CardHand[0, s]!).FirstMark));
    }

    [Fact]
    public void At_the_end_the_computers_cards_fan_out_with_the_place_advancing_over_empty_slots()
    {
        Position([0, 5, 8, 9, 10, 17, 20, 21, 23, 32], [[1], [6], [22], [47]]);
        // a hole at slot 1
        S.player_Card[1, 1] = 99;
        Engine.CardHand[1, 1]!.DestroyCard();
        Engine.CardHand[1, 1] = null;

        Engine.ShowTheEndNpcCard();

        var shown = Enumerable.Range(0, 10).Select(s => (BareCard?)Engine.CardHand[1, s]).ToArray();
        Assert.Null(shown[1]);
        for (int i = 0; i < 10; i++)
        {
            if (i == 1) continue;
            Assert.True(shown[i]!.Revealed);
            Assert.Equal(new Vector3(598 - 70 * i, 25 * i - 672, 1), shown[i]!.Position);
        }
    }
}
