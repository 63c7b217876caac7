using Matgo.Game.Game;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

/// <summary>The mission marks on the floor and in the user's hand, on the real table at each of the user's turns.</summary>
public sealed class MissionMarkTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void Floor_and_hand_cards_of_the_missions_carry_their_marks_at_every_user_turn(int seed)
    {
        var t = TestTable.Deal(seed);
        int marks = 0;
        for (int turn = 0; turn < 3 && t.RunUntilWaiting() == TableWait.UserTurn; turn++)
        {
            foreach (var card in t.CardsIn(t.Table._parents_Floor))
                marks += Check(t, card, subWins: true);
            foreach (var card in t.CardsIn(t.Table._parents_Hand[0]))
                marks += Check(t, card, subWins: false);
            t.PlayFirstCard();
        }
        Assert.True(marks > 0, "no mission card was seen on the floor or in the hand");
    }

    /// <summary>Checks one card's mark; the floor marks the sub-mission last, the hand the main mission.</summary>
    private static int Check(TestTable t, CardManager card, bool subWins)
    {
        int c = card.cardIndex;
        bool main = Enumerable.Range(0, 4).Any(r => t.S.mission_main[r, 0] == c);
        bool sub = Enumerable.Range(0, 3).Any(r => t.S.mission_sub[r, 0] == c);
        var mark = card._missionInfo;
        Assert.True((main || sub) == mark.Owner.ActiveSelf, $"card {c}: main {main}, sub {sub}, mark shown {mark.Owner.ActiveSelf}");
        if (!main && !sub) return 0;
        string expected = sub && (subWins || !main) ? ResourcePaths.SubMissionMark : ResourcePaths.MainMissionMark;
        Assert.Equal(expected, mark.SpritePath);
        return 1;
    }
}
