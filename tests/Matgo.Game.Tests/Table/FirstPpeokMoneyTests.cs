using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

/// <summary>The money a first-turn ppeok moves shows at once on both players' score displays.</summary>
public sealed class FirstPpeokMoneyTests : GameTest
{
    [Fact]
    public void A_ppeok_on_the_first_turn_moves_seven_stakes_and_both_displays_show_the_new_money_at_once()
    {
        // the user's 1 takes the floor's 0 and the flip (2) lands on both: a ppeok on the user's first turn
        var t = TestTable.Deal(user: [1, 8, 14, 18, 22, 26, 34, 42, 43, 30], computer: [13, 17, 21, 24, 25, 32, 33, 36, 37, 45],
            floor: [0, 9, 29, 12, 16, 20, 46, 5], pile: [2, 19, 23, 27, 35, 38, 39, 47, 44]);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        var before = t.Money();
        var store = GlobalData.Instance._dataManager!;
        var displays = t.Table.countCard;
        string shownBefore = displays[1]._myMoney.Content;

        t.PlayCard(1);
        for (int frame = 0; frame < 2000 && t.S.firstFuckCheck[0, 0] == 0; frame++) t.Stage.Step(1f / 60f);

        var after = t.Money();
        long stake = GlobalData.Instance.levelMoney[store.getIntData("level")];
        Assert.Equal(1, t.S.firstFuckCheck[0, 0]);
        Assert.Equal(7 * stake, after.User - before.User);
        Assert.Equal(7 * stake, before.Computer - after.Computer);
        Assert.Equal(store.displayGameMoney("myMoney_"), displays[0]._myMoney.Content);
        Assert.Equal(store.displayGameMoney("enemyMoney_"), displays[1]._myMoney.Content);
        Assert.NotEqual(shownBefore, displays[1]._myMoney.Content);
    }
}
