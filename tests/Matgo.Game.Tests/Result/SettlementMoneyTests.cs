using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Result;

/// <summary>The money a settled hand moves: score x stake x multiplier, never more than the loser holds.</summary>
public sealed class SettlementMoneyTests : GameTest
{
    // A hand of 5 points x 4 at level 0 (stake 100) is worth 2000.
    [Theory]
    [InlineData(0, 2_000, 2_000, true, "2000냥획득")]   // the loser holds exactly the hand
    [InlineData(0, 1_500, 1_500, true, "1500냥획득")]   // less: only what they hold moves
    [InlineData(0, 9_000, 2_000, false, "2000냥 획득")] // more
    [InlineData(1, 2_000, 2_000, true, "2000냥손실")]
    [InlineData(1, 1_500, 1_500, true, "1500냥손실")]
    [InlineData(1, 9_000, 2_000, false, "2000냥 손실")]
    public void The_loser_pays_the_hand_or_what_they_hold_and_ends_at_zero_at_worst(int winner, long loserHolds, long moved, bool bankrupt, string total)
    {
        var t = new ResultTable();
        int loser = 1 - winner;
        const long winnerHolds = 30_000;
        t.Accounts(loser == 0 ? loserHolds : winnerHolds, loser == 1 ? loserHolds : winnerHolds);

        t.EndHand(winner, 5, 4);

        var screen = t.Screen;
        Assert.Equal(moved, TableMoney.ToLong(screen.push_money));
        Assert.Equal(loserHolds - moved, t.Held(loser));
        Assert.Equal(winnerHolds + moved, t.Held(winner));
        Assert.Equal(bankrupt, screen._pasanCheck);
        Assert.Equal(bankrupt, loser == 0 ? screen._heroPasan : screen._enemyPasan);
        Assert.Equal(total, screen._totalMoney.Content);
        Assert.Equal(bankrupt && loser == 0, screen._heroPasanImage.ActiveSelf);
        Assert.Equal(bankrupt && loser == 1, screen._npcPasanImage.ActiveSelf);
        // a loser left with nothing cannot push the hand back
        Assert.Equal(!bankrupt, screen._buttonPush.Owner.ActiveSelf);

        // the replay moves nothing more
        t.Stage.RunUntilIdle();
        Assert.Equal(loserHolds - moved, t.Held(loser));
        Assert.Equal(winnerHolds + moved, t.Held(winner));
        Assert.Equal(total, screen._totalMoney.Content);
    }

    [Fact]
    public void A_multiplier_past_the_cap_moves_the_capped_hand_and_the_product_shows_the_cap()
    {
        var t = new ResultTable();
        t.Data.initMoney(TableMoney.OpponentAccount, 0);
        t.Data.setMoney(TableMoney.OpponentAccount, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 5]);
        t.Data.initMoney(TableMoney.UserAccount, 0);

        t.EndHand(0, 3, long.MaxValue);

        // 3 points x 100 x 9e16 = 2.7e19 = 2,700 x 10,000^4, far below 5 x 10,000^12
        Assert.Equal(new[] { 0, 0, 0, 0, 2_700, 0, 0, 0, 0, 0, 0, 0, 0 }, t.Screen.push_money);
        Assert.Equal("90,000,000,000,000,000점", t.Screen._sumScoreText.Content);
        Assert.Equal(" X 9,223,372,036,854,775,807배", t.Screen._multiText.Content);
        Assert.False(t.Screen._enemyPasan);
    }

    [Fact]
    public void A_loser_in_debt_form_pays_nothing_and_the_winner_keeps_their_money()
    {
        var t = new ResultTable();
        t.Accounts(10_000, 0);
        t.Data.setMoney(TableMoney.OpponentAccount, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -1]);

        t.EndHand(0, 7, 2);

        Assert.Equal(0, TableMoney.ToLong(t.Screen.push_money));
        Assert.Equal(10_000, t.Held(0));
        Assert.True(t.Screen._enemyPasan);
    }
}
