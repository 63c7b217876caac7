/*
 * Covers the ways out for a user who has lost everything: the small rescue, the card rescue, the
 * packs, the restart and leaving for the menu. Bankrupt loses a hand and clicks Next, which opens
 * the popup instead of dealing. Money given to the user is taken from the opponent as far as it
 * reaches. Afterwards the tests read the accounts, the save count, the deals counted by the rules
 * and the calls recorded by the flow.
 */
using Matgo.Engine.Input;
using Matgo.Game.Common.Shop;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Result;

/// <summary>The rescue popup of a user left with nothing: each way back taken once, the money guarded, one save.</summary>
public sealed class RescuePopupTests : GameTest
{
    /// <summary>
    /// The user holds 300 and loses a hand worth 600 at level 0, but can only pay 300. So the user
    /// ends at 0 and the opponent at its amount plus 300. The saved account of 40,000 is what the
    /// rescue packs give back.
    /// </summary>
    private static ResultTable Bankrupt(long opponent = 100_000, int level = 0)
    {
        var t = new ResultTable(withFlow: true);
        t.Accounts(300, opponent);
        t.Data.setData("level", level);
        t.Data.initMoney(ItemBuyManager.SavedAccount, 0);
        t.Data.calculatePlus(ItemBuyManager.SavedAccount, 40_000);
        t.EndHand(1, 3, 2);
        t.UntilArmed();
        t.Click(SceneNames.ResultNext);
        Assert.True(t.Screen._rescuePopup.IsOpen);
        return t;
    }

    /// <summary>
    /// At level 0 the opponent goes from 100,300 to 98,300, and at level 4 from 100,300 to 88,300.
    /// In the last row it holds 5,300 against the 12,000 due, so it drops to 0 while the user still
    /// gets 12,000.
    /// </summary>
    [Theory]
    [InlineData(0, 100_000, 2_000, 98_300, true)]  // twenty stakes of 100 (the opponent holds 100,300 after the hand)
    [InlineData(4, 100_000, 12_000, 88_300, true)] // of 600: the whole amount comes from the opponent
    // the opponent pays what it holds, the user still gets it all; the opponent is then beaten and the chapter closes
    [InlineData(4, 5_000, 12_000, 0, false)]
    public void The_small_rescue_gives_twenty_stakes_once_and_Next_goes_on(int level, long opponent, long user, long opponentAfter, bool dealt)
    {
        var t = Bankrupt(opponent, level);
        var saves = t.Store.SaveCount;

        // Both clicks land in one frame; a second grant would leave the user with 4,000 instead of
        // 2,000 at level 0.
        SettlementWaysOutTests.PressTwice(t, SceneNames.RescueSmall, SettlementWaysOutTests.Press.ClickTwiceInOneFrame,
            t.Screen._rescuePopup.Button_GetSomeMoney);

        Assert.Equal(user, t.Held(0));
        Assert.Equal(opponentAfter, t.Held(1));
        Assert.Equal(saves + 1, t.Store.SaveCount);
        Assert.Equal(user, Matgo.Game.Scenes.Table.TableMoney.ToLong(t.Store.Reload().getMoney("myMoney_")));
        Assert.False(t.Screen._rescuePopup.IsOpen);
        Assert.Null(t.Screen._rescuePopup.retHero);
        // Exactly one of the two continuations happens: a new deal while the opponent still has
        // money, or GameStart once it is beaten.
        Assert.Equal(dealt ? 1 : 0, t.Rules.Count("MatoGameInit"));
        Assert.Equal(dealt ? [] : ["GameStart"], t.Flow!.Calls);
    }

    [Fact]
    public void Without_sponsor_cards_the_card_rescue_gives_a_hundred_stakes_at_once()
    {
        var t = Bankrupt(1_000_000);

        t.Click(SceneNames.RescueAds);
        t.Stage.RunUntilIdle();

        // A hundred stakes of 100 make 10,000, and the opponent's 1,000,300 falls by the same
        // amount to 990,300.
        Assert.Equal(10_300 - 300, t.Held(0));
        Assert.Equal(990_300, t.Held(1));
        Assert.Equal(AdsStatus.View_Result_Resurrection, Instance.viewAdsStatus);
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
    }

    /// <summary>
    /// The 40,000 comes out of the opponent's 1,000,300, leaving 960,300; a double grant would show
    /// 80,000. Unlike the small rescue, a pack closes the popup without dealing, so the user has to
    /// press Next.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.RescuePack, 0)]
    [InlineData(SceneNames.RescuePackItems, 10)]
    public void A_rescue_pack_gives_back_the_money_held_when_this_opponent_came_and_Next_deals(string button, int items)
    {
        var t = Bankrupt(1_000_000);

        t.Input.Click(button);
        t.Input.TryClick(button);
        t.Stage.Step(1f / 60f);

        Assert.Equal(40_000, t.Held(0));
        Assert.Equal(960_300, t.Held(1));
        Assert.Equal(items, t.Data.getIntData("itemCount_9"));
        Assert.False(t.Screen._rescuePopup.IsOpen);
        Assert.False(t.Screen._heroPasanImage.ActiveSelf);
        Assert.Equal(t.Data.displayGameMoney("myMoney_"), t.Screen._heroMoneyText.Content);
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));

        // the grant panel is up, unless the second click of the double click fell on its button; its Enter is its own
        if (t.Shown(ItemBuyCompleteManager.ObjectName)) t.Press(Key.Enter);
        Assert.False(t.Shown(ItemBuyCompleteManager.ObjectName));
        // The Enter that closed the grant panel must not also reach Next behind it.
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));
        t.Click(SceneNames.ResultNext);
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
    }

    /// <summary>
    /// Every value that the restart resets is first set away from its starting value, so a
    /// forgotten one would show. itemCount_2 is the opposite check: items survive a restart.
    /// </summary>
    [Fact]
    public void The_restart_asks_first_and_then_starts_the_story_over_with_the_gallery_cleared_in_one_save()
    {
        var t = Bankrupt();
        t.Data.setData("myHero", 2);
        t.Data.setData("vsEnemy", 9);
        t.Data.setData("scenarioFlowState", 12);
        t.Data.setData("scenarioTextState", 1);
        t.Data.setData("charClearState_3", 1);
        t.Data.setData("itemCount_2", 7);

        t.Click(SceneNames.RescueReset);
        Assert.True(t.Shown(SceneNames.RescueInitPopup));
        t.Press(Key.Escape);
        Assert.False(t.Shown(SceneNames.RescueInitPopup));
        // Cancelling with Escape must leave the story where it was; only the OK button resets it.
        Assert.Equal(12, t.Data.getIntData("scenarioFlowState"));
        Assert.Contains(ResourcePaths.SoundBack, t.Audio.PlayedPaths);

        t.Click(SceneNames.RescueReset);
        var saves = t.Store.SaveCount;
        t.Input.Click(SceneNames.RescueInitOk);
        t.Input.TryClick(SceneNames.RescueInitOk);
        t.Stage.Step(1f / 60f);

        var saved = t.Store.Reload();
        Assert.Equal(saves + 1, t.Store.SaveCount);
        // The start of the story is hero 1 against opponent 4, with both scenario states and the
        // gallery mark at 0. Read from the reloaded store, so it is the saved state that counts.
        Assert.Equal((1, 4, 0, 0, 0), (saved.getIntData("myHero"), saved.getIntData("vsEnemy"), saved.getIntData("scenarioFlowState"),
            saved.getIntData("scenarioTextState"), saved.getIntData("charClearState_3")));
        Assert.Equal(7, saved.getIntData("itemCount_2"));
        Assert.Equal(["GameStart"], t.Flow!.Calls);
        Assert.False(t.Screen.IsShown);
        Assert.False(t.Hub._gameScreen!.ActiveSelf);
    }

    [Fact]
    public void Enter_takes_the_small_rescue_and_Escape_goes_to_the_menu()
    {
        var t = Bankrupt();
        t.Press(Key.Enter);
        Assert.Equal(2_000, t.Held(0));
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));

        // A second table is needed because the first rescue is used up. Both reach their accounts
        // through the shared GlobalData.Instance, so t is finished with before u is built.
        var u = Bankrupt();
        u.Press(Key.Escape);
        Assert.Equal(["SetGameState(State_Menu)"], u.Flow!.Calls);
        Assert.Equal(0, u.Held(0));
    }

    /// <summary>
    /// Bankrupt opens the popup once and PopupInit runs twice more. Only the figure in retHero may
    /// still be alive in the holder after these three openings.
    /// </summary>
    [Fact]
    public void Every_opening_shows_one_figure_of_the_user()
    {
        var t = Bankrupt();
        t.Screen._rescuePopup.PopupInit();
        t.Screen._rescuePopup.PopupInit();

        var holder = t.Screen._rescuePopup._hero;
        var live = Enumerable.Range(0, holder.ChildCount).Select(holder.GetChild).Where(o => !o.IsDestroyed).ToList();
        Assert.Equal([t.Screen._rescuePopup.retHero!], live);
    }
}
