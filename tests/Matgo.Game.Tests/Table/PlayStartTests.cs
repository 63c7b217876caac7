using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

// Where the played card sets off on the real table: the rules tell the two hand rows apart by where the card
// lies in the floor area, so the layout must put the lower row below -1000 and the upper row above it.
public sealed class PlayStartTests : GameTest
{
    [Theory]
    [InlineData(1, 540)] // slot 0, the upper row
    [InlineData(34, 540)] // slot 4
    [InlineData(38, 180)] // slot 5, the lower row
    [InlineData(46, 180)] // slot 9
    public void The_users_played_card_sets_off_from_the_hand_row_it_lay_in(int card, int rowY)
    {
        var t = TestTable.Deal(user: [1, 5, 9, 13, 34, 38, 39, 42, 43, 46], computer: [2, 6, 10, 14, 18, 22, 26, 30, 33, 37],
            floor: [0, 4, 8, 12, 16, 20, 24, 28], pile: []);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        float h = t.Table.FloorAreaSize.Y;

        t.PlayCard(card);

        Assert.Equal(rowY - h / 2, t.S.tempThrowCardPosition.Y, 1);
    }
}
