/*
 * Checks that the capture detail view writes both stored balances in grouped Korean units:
 * 123,456,780,000 reads 1234억 and 5678만, 50,300 reads 5만 and 300, and an empty lowest group is
 * left out.
 */
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

public sealed class DetailViewMoneyTests : GameTest
{
    [Fact]
    public void The_view_shows_both_players_money_as_the_table_shows_it()
    {
        var t = TestTable.WithRecordingRules();
        var store = GlobalData.Instance._dataManager!;
        store.initMoney("myMoney_", 0);
        store.calculatePlus("myMoney_", 123_456_780_000L);
        store.initMoney("enemyMoney_", 0);
        store.calculatePlus("enemyMoney_", 50_300L);

        t.Hub.ViewEatCardDetail(0, 0);

        var view = t.Hub._detailViewManager!;
        Assert.Equal("1234억5678만냥", view._moneyHero.Content);
        Assert.Equal("5만300냥", view._moneyEnemy.Content);
    }
}
