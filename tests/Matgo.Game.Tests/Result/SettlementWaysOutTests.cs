/*
 * Checks that leaving a settled hand takes effect once even when the player presses twice. Tests
 * set the accounts and factors, call EndHand, wait with UntilArmed, press, then count the results
 * in t.Rules (hands dealt), t.Flow.Calls (moves to other screens) and t.Store (saves). Whether the
 * ResultTable is built with a flow decides the expected way out: with one, Home and a bankrupt
 * opponent lead away from the table, and without one both end in the next hand being dealt.
 */
using Matgo.Engine.Input;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Result;

/// <summary>The ways on from a settled hand, each taken once however it is pressed.</summary>
public sealed class SettlementWaysOutTests : GameTest
{
    /// <summary>
    /// ClickThenClickAgain lets a frame pass between the presses, and CallTwice skips the input
    /// layer, so a guard that covers only one of these routes is caught.
    /// </summary>
    public enum Press { ClickTwiceInOneFrame, ClickAndKeyInOneFrame, ClickThenClickAgain, CallTwice }

    /// <summary>
    /// Presses the button twice in the chosen manner and runs the stage until idle, so a delayed
    /// second effect has happened before the caller counts. The call argument serves CallTwice
    /// alone and must be the method behind the same button.
    /// </summary>
    internal static void PressTwice(ResultTable t, string button, Press how, Action call)
    {
        switch (how)
        {
            case Press.ClickTwiceInOneFrame:
                t.Input.Click(button);
                t.Input.Click(button);
                t.Stage.Step(1f / 60f);
                break;
            case Press.ClickAndKeyInOneFrame:
                t.Input.Click(button);
                t.Input.Press(Key.Enter);
                t.Stage.Step(1f / 60f);
                break;
            case Press.ClickThenClickAgain:
                t.Click(button);
                // TryClick rather than Click, because the first press may already have closed or
                // covered the button.
                t.Input.TryClick(button);
                t.Stage.Step(1f / 60f);
                break;
            case Press.CallTwice:
                call();
                call();
                break;
        }
        t.Stage.RunUntilIdle();
    }

    [Theory]
    [InlineData(Press.ClickTwiceInOneFrame)]
    [InlineData(Press.ClickAndKeyInOneFrame)]
    [InlineData(Press.ClickThenClickAgain)]
    [InlineData(Press.CallTwice)]
    public void Next_deals_one_next_hand_with_the_push_and_drawn_hand_factors_back_at_one(Press how)
    {
        var t = new ResultTable();
        t.Accounts(100_000, 100_000);
        t.S.push = 4;
        t.S.nagari = 2;
        // Worth 3 x 8 x 100 = 2,400 of the opponent's 100,000, so nobody is bankrupt and Next
        // takes its plain route to a new hand.
        t.EndHand(0, 3, 8);
        t.UntilArmed();

        PressTwice(t, SceneNames.ResultNext, how, t.Screen.Button_Next);

        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
        Assert.False(t.Screen.IsShown);
        Assert.Equal(1, t.S.push);
        Assert.Equal(1, t.S.nagari);
        Assert.Null(t.Screen.retHero);
        Assert.Equal(1, t.Audio.PlayedPaths.Count(p => p == ResourcePaths.SoundMenu));
    }

    [Theory]
    [InlineData(Press.ClickTwiceInOneFrame)]
    [InlineData(Press.ClickThenClickAgain)]
    [InlineData(Press.CallTwice)]
    public void A_bankrupt_opponent_closes_the_chapter_once(Press how)
    {
        var t = new ResultTable(withFlow: true);
        // 500 is less than the 600 the hand is worth, so the opponent ends at zero and the chapter
        // closes instead of a new hand being dealt.
        t.Accounts(100_000, 500);
        t.S.push = 2;

        t.EndHand(0, 3, 2);

        // marked at the move, before any button
        Assert.Equal(2, t.Data.getIntData("scenarioTextState"));
        // Reload reads the store again, which shows the mark was saved and not only held in
        // t.Data.
        Assert.Equal(2, t.Store.Reload().getIntData("scenarioTextState"));
        Assert.True(t.Screen._npcPasanImage.ActiveSelf);
        t.UntilArmed();

        PressTwice(t, SceneNames.ResultNext, how, t.Screen.Button_Next);

        Assert.Equal(["GameStart"], t.Flow!.Calls);
        Assert.False(t.Screen.IsShown);
        Assert.False(t.Hub._gameScreen!.ActiveSelf);
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));
        Assert.Equal(1, t.S.push);
        Assert.Equal(1, t.S.nagari);
        Assert.NotEqual(InGameState.InGame_User, t.S.ingameState);
    }

    [Fact]
    public void The_next_level_marks_the_opponent_beaten_saved_and_opens_the_versus_screen_once()
    {
        var t = new ResultTable(withFlow: true);
        // The opponent still holds 99,400 after paying 600, so the mark of 2 comes from NextLevel
        // and not from a bankruptcy.
        t.Accounts(100_000, 100_000);
        t.EndHand(0, 3, 2);
        t.UntilArmed();
        var saves = t.Store.SaveCount;

        t.Screen.NextLevel();
        t.Screen.NextLevel();

        Assert.Equal(["GamePlay"], t.Flow!.Calls);
        Assert.Equal(2, t.Store.Reload().getIntData("scenarioTextState"));
        Assert.Equal(saves + 1, t.Store.SaveCount);
        Assert.False(t.Screen.IsShown);
    }

    [Fact]
    public void A_bankrupt_users_Next_offers_the_rescue_once_and_its_menu_button_goes_back_once()
    {
        var t = new ResultTable(withFlow: true);
        // A user with 300 cannot cover 600 and ends at zero. The story mark stays 0 because the
        // opponent was not the one beaten.
        t.Accounts(300, 100_000);
        t.EndHand(1, 3, 2);
        Assert.Equal(0, t.Data.getIntData("scenarioTextState"));
        t.UntilArmed();

        PressTwice(t, SceneNames.ResultNext, Press.ClickTwiceInOneFrame, t.Screen.Button_Next);
        Assert.True(t.Screen._rescuePopup.IsOpen);
        Assert.True(Instance.adsView);
        Assert.NotNull(t.Screen._rescuePopup.retHero);
        Assert.Empty(t.Flow!.Calls);

        PressTwice(t, SceneNames.RescueMenu, Press.ClickTwiceInOneFrame, t.Screen._rescuePopup.Button_Menu);
        Assert.Equal(["SetGameState(State_Menu)"], t.Flow!.Calls);
        Assert.False(t.Screen.IsShown);
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));
        Assert.Equal(0, t.Held(0));
    }

    [Fact]
    public void On_its_own_table_a_bankrupted_opponent_is_not_marked_beaten_and_gets_the_starting_purse_for_the_next_hand()
    {
        // Built without a flow, so the same 500 against 600 leaves the story mark at 0, and Next
        // deals again with the opponent's account refilled from enemyMoneyArray[0].
        var t = new ResultTable();
        t.Accounts(100_000, 500);
        t.EndHand(0, 3, 2);
        Assert.Equal(0, t.Data.getIntData("scenarioTextState"));
        t.UntilArmed();

        t.Click(SceneNames.ResultNext);

        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
        Assert.Equal(Instance.enemyMoneyArray[0], t.Held(1));
    }

    [Theory]
    [InlineData(Press.ClickTwiceInOneFrame)]
    [InlineData(Press.ClickThenClickAgain)]
    [InlineData(Press.CallTwice)]
    public void Home_goes_to_the_menu_once_without_the_paid_factors(Press how)
    {
        var t = new ResultTable(withFlow: true);
        t.Accounts(100_000, 100_000);
        t.S.push = 8;
        t.S.nagari = 4;
        t.EndHand(0, 3, 2);
        t.UntilArmed();

        PressTwice(t, SceneNames.ResultHome, how, t.Screen.Button_Home);

        Assert.Equal(["SetGameState(State_Menu)"], t.Flow!.Calls);
        Assert.Equal(1, t.S.push);
        Assert.Equal(1, t.S.nagari);
        Assert.False(t.Screen.IsShown);
        Assert.False(t.Hub._gameScreen!.ActiveSelf);
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));
    }

    [Fact]
    public void Home_on_its_own_table_says_so_and_deals_the_next_hand()
    {
        var t = new ResultTable();
        t.Accounts(100_000, 100_000);
        t.S.push = 2;
        t.EndHand(0, 3, 2);
        t.UntilArmed();
        var lines = new List<string>();
        // Opened only after the screen is armed, so the matching line must come from pressing
        // Home.
        using var listen = Matgo.Engine.Logging.Log.Listen((line, _) => lines.Add(line));

        PressTwice(t, SceneNames.ResultHome, Press.ClickTwiceInOneFrame, t.Screen.Button_Home);

        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
        Assert.Equal(1, t.S.push);
        Assert.Contains(lines, l => l.Contains("MainGameManager") && l.Contains("next hand"));
    }

    [Fact]
    public void The_buttons_do_nothing_until_the_money_animation_starts()
    {
        var t = new ResultTable(withFlow: true);
        t.Accounts(100_000, 100_000);
        t.EndHand(0, 3, 2);

        // The methods are called directly, past the input layer, so each must check for itself
        // that the screen is armed. UntilArmed afterwards finds the screen still shown, so the
        // early presses are dropped and not kept for later.
        t.Screen.Button_Next();
        t.Screen.Button_Home();
        t.Screen.Button_Shop();
        t.Press(Key.Escape);
        t.Stage.Step(0.1f);

        Assert.Empty(t.Flow!.Calls);
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));
        Assert.False(t.Screen._popupExit.IsOpen);
        Assert.False(t.Screen._notice.ActiveSelf);
        t.UntilArmed();
        Assert.True(t.Screen.IsShown);
    }

    [Fact]
    public void Escape_asks_before_leaving_and_its_buttons_answer_only_once_it_stands()
    {
        var t = new ResultTable(withFlow: true);
        t.Accounts(100_000, 100_000);
        t.S.nagari = 2;
        t.EndHand(0, 3, 2);
        t.UntilArmed();

        t.Press(Key.Escape);
        var exit = t.Screen._popupExit;
        Assert.True(exit.IsOpen);
        Assert.True(t.Shown(SceneNames.ResultExitYes));
        // the screen below is disarmed and covered; the popup's own buttons wait for its scale-up
        Assert.False(t.Input.TryClick(SceneNames.ResultNext));
        // A direct call while the popup is still scaling up must be ignored, so the popup stays
        // open after the step.
        exit.Button_Yes();
        t.Stage.Step(1f / 60f);
        Assert.True(exit.IsOpen);

        t.Stage.RunUntil(() => exit._isTouch, 2, what: "the exit popup to stand");
        // Once the popup stands, a second Escape cancels: it closes, the screen takes input again
        // and no way out is taken.
        t.Press(Key.Escape);
        Assert.False(exit.IsOpen);
        Assert.True(t.Screen._isTouch);
        Assert.Empty(t.Flow!.Calls);

        t.Press(Key.Escape);
        t.Stage.RunUntil(() => exit._isTouch, 2, what: "the exit popup to stand");
        // Two clicks on Yes in one frame and an Enter afterwards still give one return to the
        // menu; the Enter must not set off anything on the screen that was left.
        t.Input.Click(SceneNames.ResultExitYes);
        t.Input.Click(SceneNames.ResultExitYes);
        t.Stage.Step(1f / 60f);
        t.Press(Key.Enter);

        Assert.Equal(["SetGameState(State_Menu)"], t.Flow.Calls);
        Assert.False(t.Screen.IsShown);
        Assert.Equal(1, t.S.nagari);
    }

    [Fact]
    public void Without_a_shop_the_shop_button_says_so_and_the_screen_answers_on()
    {
        var t = new ResultTable();
        t.Accounts(100_000, 100_000);
        t.EndHand(0, 3, 2);
        t.UntilArmed();

        t.Click(SceneNames.ResultShop);
        Assert.True(t.Screen._notice.ActiveSelf);
        Assert.Equal(ResultScreenManager.NotReadyShop, t.Screen._noticeText.Content);
        Assert.Equal(ItemBuySubState.subState_Game_ResultItemShop, Instance._itemSubState);
        t.Stage.RunUntilIdle();
        Assert.False(t.Screen._notice.ActiveSelf);

        t.Click(SceneNames.ResultNext);
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
    }

    [Theory]
    [InlineData(3, 2, false, true)]
    [InlineData(6, 5, false, true)]
    [InlineData(4, 2, false, false)]  // not a third hand
    [InlineData(3, 1, false, false)]  // the story has not begun
    [InlineData(3, 2, true, false)]   // a sponsored reward was on offer this hand
    public void Every_third_hand_the_break_comes_first_and_the_next_hand_waits_for_its_end(int playCount, int flowState, bool adsView, bool breaks)
    {
        var t = new ResultTable(withAds: true);
        t.Accounts(100_000, 100_000);
        // Stored one lower because the count rises before Next checks it: the row with 4 stores 3,
        // a multiple of three, and still expects no break.
        t.Data.setData("playCount", playCount - 1);
        t.Data.setData("scenarioFlowState", flowState);
        t.EndHand(0, 3, 2);
        t.UntilArmed();
        Instance.adsView = adsView;

        t.Click(SceneNames.ResultNext);
        t.Input.TryClick(SceneNames.ResultNext);
        t.Stage.Step(1f / 60f);

        Assert.Equal(breaks ? 1 : 0, t.Ads!.Shown);
        Assert.Equal(breaks ? 0 : 1, t.Rules.Count("MatoGameInit"));
        // Closing ends the break and deals the waiting hand. The second Close, and both of them in
        // rows without a break, must deal nothing more, so the count is 1 in each row.
        t.Ads.Close();
        t.Ads.Close();
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
        Assert.False(t.Screen.IsShown);
    }
}
