/*
 * Checks how the break card and the reward card fit into the end of a hand, using a ResultTable
 * with an ads manager built on its stage. ThirdHandSettled brings the table to a settled result,
 * and a test then clicks next or home. While the break card is open the chosen step is held back,
 * and it runs once the card closes by time or key. With cards off the step runs at once.
 */
using Matgo.Game.Ads;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Ads;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.Result;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Ads;

public sealed class SettlementCardTests : GameTest
{
    /// <summary>
    /// The card option is set before the scene is built and AdsInit runs, and playCount before
    /// EndHand settles the hand. UntilArmed comes last, so callers can click the result buttons
    /// straight away.
    /// </summary>
    private static (ResultTable t, AdsManager ads) ThirdHandSettled(bool cardsOn = true)
    {
        var t = new ResultTable(withFlow: true);
        if (!cardsOn) SponsorCardOption.Set(t.Data, false);
        var ads = AdsSceneBuilder.Build(t.Stage);
        ads.AdsInit();
        t.Accounts(100_000, 100_000);
        t.Data.setData("playCount", 2);
        t.Data.setData("scenarioFlowState", 2);
        t.EndHand(0, 3, 2);
        t.UntilArmed();
        return (t, ads);
    }

    [Fact]
    public void The_next_hand_waits_for_the_break_card_to_close()
    {
        var (t, ads) = ThirdHandSettled();

        t.Click(SceneNames.ResultNext);
        Assert.Equal(AdsManager.CardKind.Break, ads.OpenCard);
        // Half a second short of the break's length the hand must not have started; the one second
        // run below passes the end by half a second.
        t.Stage.RunFor(AdsManager.BreakSeconds - 0.5);
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));

        t.Stage.RunFor(1);
        Assert.Equal(AdsManager.CardKind.None, ads.OpenCard);
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
        // Running on shows that the closed card does not start a second hand.
        t.Stage.RunFor(4);
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
    }

    [Fact]
    public void Home_goes_to_the_menu_when_the_break_card_closes()
    {
        var (t, ads) = ThirdHandSettled();

        t.Click(SceneNames.ResultHome);
        Assert.Equal(AdsManager.CardKind.Break, ads.OpenCard);
        Assert.Empty(t.Flow!.Calls);
        t.Stage.RunFor(1.2);
        t.Press(Matgo.Engine.Input.Key.Escape);

        Assert.Equal(["SetGameState(State_Menu)"], t.Flow.Calls);
    }

    [Fact]
    public void With_the_cards_off_the_next_hand_comes_at_once()
    {
        var (t, ads) = ThirdHandSettled(cardsOn: false);

        t.Click(SceneNames.ResultNext);

        Assert.Equal(AdsManager.CardKind.None, ads.OpenCard);
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
    }

    [Fact]
    public void A_rescue_by_card_is_saved_when_it_is_given()
    {
        var (t, ads) = ThirdHandSettled();
        // Replaces the helper's even accounts: the user is broke and the opponent can pay the
        // rescue.
        t.Accounts(0, 1_000_000_000L);

        ads.RequestReward(AdsStatus.View_Result_Resurrection);
        t.Stage.Step(1f / 60f);
        t.Input.Click(Matgo.Game.Scenes.SceneLookup.Child(ads.Owner, AdsNames.RewardCard + "/" + AdsNames.RewardButton));
        t.Stage.Step(1f / 60f);
        t.Stage.RunFor(1);

        long amount = AdsManager.RescueStakes * (long)Instance.levelMoney[0];
        Assert.Equal(amount, t.Held(0));
        Assert.Equal(t.Data.getMoney(TableMoney.UserAccount), SavedMoney(t));
    }

    /// <summary>
    /// Reads the money from a reloaded store, so a credit held only in the table's own data would
    /// not match.
    /// </summary>
    private static int[] SavedMoney(ResultTable t) => t.Store.Reload().getMoney(TableMoney.UserAccount);
}
