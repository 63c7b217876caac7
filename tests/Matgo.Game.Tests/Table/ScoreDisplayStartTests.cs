/*
 * Gives the two players different balances and checks that initialising one display asks the rules
 * once, for its own player, and shows that player's money with zeroed card counts.
 */
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

/// <summary>What each score display shows at a hand start: its own player's multiplier and money.</summary>
public sealed class ScoreDisplayStartTests : GameTest
{
    [Theory]
    [InlineData(0, 0L, "", "1234억5678만냥")]
    [InlineData(1, 2L, "2", "5만300냥")]
    public void At_hand_start_a_display_asks_its_players_multiplier_and_shows_its_players_money(int who, long multi, string shown, string money)
    {
        var t = TestTable.WithRecordingRules();
        var store = GlobalData.Instance._dataManager!;
        // Each balance is set to 0 before the addition, so the text can be exact: 123,456,780,000
        // is 1234 × 100,000,000 plus 5678 × 10,000, and 50,300 is 5 × 10,000 plus 300.
        store.initMoney("myMoney_", 0);
        store.calculatePlus("myMoney_", 123_456_780_000L);
        store.initMoney("enemyMoney_", 0);
        store.calculatePlus("enemyMoney_", 50_300L);
        t.Recording.Answers["getMultiScore"] = multi;
        var display = t.Table.countCard[who];

        display.CardCountInfo_Init(who);

        Assert.Equal([$"getMultiScore({who})"], t.Recording.Calls);
        Assert.Equal(shown, display._scoreDetail.Content);
        Assert.Equal(money, display._myMoney.Content);
        Assert.All(display._count_EatCard, c => Assert.Equal("0", c.Content));
    }
}
