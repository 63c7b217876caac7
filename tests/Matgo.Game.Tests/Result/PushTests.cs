using Matgo.Engine.Input;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Result;

/// <summary>The push: a settled hand undone once, paid for by a push item after a loss, and the next hand at double the base.</summary>
public sealed class PushTests : GameTest
{
    private const string Item = ResultScreenManager.PushItemKey;

    /// <summary>
    /// The hand is worth 3 x 2 x 100 = 600, so a lost one leaves the user with 99,400. nagari
    /// starts at 2 so that its return to 1 after a push can be seen.
    /// </summary>
    private static ResultTable Settled(int winner, int items, int push = 1)
    {
        var t = new ResultTable();
        t.Accounts(100_000, 100_000);
        t.Data.setData(Item, items);
        t.S.push = push;
        t.S.nagari = 2;
        t.EndHand(winner, 3, 2);
        t.UntilArmed();
        return t;
    }

    [Theory]
    [InlineData(0, 0, 0)] // a win: free, the winnings go back
    [InlineData(1, 1, 0)] // a loss: the one item is spent, the loss comes back
    [InlineData(1, 3, 2)]
    public void A_push_undoes_the_hand_in_one_save_and_the_next_hand_is_dealt_at_double_the_base(int winner, int items, int itemsAfter)
    {
        var t = Settled(winner, items);
        // Guards the test itself: money must have moved, or the restored 100,000 below would prove
        // nothing.
        Assert.NotEqual(100_000, t.Held(0));
        var saves = t.Store.SaveCount;

        t.Click(SceneNames.ResultPush);

        Assert.Equal(100_000, t.Held(0));
        Assert.Equal(100_000, t.Held(1));
        Assert.Equal(itemsAfter, t.Data.getIntData(Item));
        // Money and item go into the same save, so a game closed during the wait cannot come back
        // with the hand undone and the item unspent.
        Assert.Equal(saves + 1, t.Store.SaveCount);
        var saved = t.Store.Reload();
        Assert.Equal(itemsAfter, saved.getIntData(Item));
        Assert.Equal(t.Data.displayGameMoney("myMoney_"), saved.displayGameMoney("myMoney_"));
        Assert.Equal(2, t.S.push);
        Assert.Equal(1, t.S.nagari);
        Assert.True(t.Shown(SceneNames.ResultPushPopup));
        Assert.Equal("밀기 처리 중\r\n\r\n다음 판 기본배수는\r\n2배 입니다.", t.Screen._pushPopupText.Content);
        Assert.Equal(t.Data.displayGameMoney("myMoney_"), t.Screen._heroMoneyText.Content);

        // The click already used one step of 1/60 second. Stopping 0.1 short of the wait leaves
        // room for it, so no deal may have happened yet.
        t.Stage.Step((float)ResultScreenManager.PushWaitSeconds - 0.1f);
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));
        t.Stage.RunUntilIdle();

        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
        Assert.False(t.Screen.IsShown);
        Assert.Null(t.Screen.retHero);
        Assert.Equal(2, t.S.push);
    }

    /// <summary>
    /// Two items are in stock, so a second push could be paid for. One item left and a factor of 2
    /// instead of 4 show that only one went through.
    /// </summary>
    [Theory]
    [InlineData(SettlementWaysOutTests.Press.ClickTwiceInOneFrame)]
    [InlineData(SettlementWaysOutTests.Press.ClickThenClickAgain)]
    [InlineData(SettlementWaysOutTests.Press.CallTwice)]
    public void A_double_push_undoes_the_hand_once_and_spends_one_item(SettlementWaysOutTests.Press how)
    {
        var t = Settled(1, 2);

        SettlementWaysOutTests.PressTwice(t, SceneNames.ResultPush, how, t.Screen.Button_Push);

        Assert.Equal(100_000, t.Held(0));
        Assert.Equal(100_000, t.Held(1));
        Assert.Equal(1, t.Data.getIntData(Item));
        Assert.Equal(2, t.S.push);
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
    }

    /// <summary>
    /// The winner needs no item, so the push starts at once. Home, Next, Enter and Escape are all
    /// tried during the wait, and still only the push's own deal may follow.
    /// </summary>
    [Fact]
    public void During_the_push_wait_no_button_or_key_acts()
    {
        var t = Settled(0, 0);
        t.Click(SceneNames.ResultPush);

        t.Input.TryClick(SceneNames.ResultHome);
        t.Input.TryClick(SceneNames.ResultNext);
        t.Press(Key.Enter);
        t.Press(Key.Escape);
        Assert.False(t.Shown(SceneNames.ResultExitPopup));
        t.Stage.RunUntilIdle();

        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
        Assert.Equal(2, t.S.push);
    }

    [Fact]
    public void Four_pushes_in_a_row_reach_sixteen_and_the_fifth_settlement_offers_none()
    {
        var t = Settled(0, 0);
        // Runs four times, for 2, 4, 8 and 16. Each round pushes, lets the deal happen and settles
        // another hand, with S.push carried over from round to round.
        for (int expected = 2; expected <= 16; expected *= 2)
        {
            t.Click(SceneNames.ResultPush);
            t.Stage.RunUntilIdle();
            Assert.Equal(expected, t.S.push);
            t.EndHand(0, 3, 2);
            t.UntilArmed();
        }

        Assert.False(t.Screen._buttonPush.Owner.ActiveSelf);
        var before = t.Held(0);
        // Calling the method directly gets past the hidden button, so this shows that Button_Push
        // itself refuses at 16 and leaves the buttons armed.
        t.Screen.Button_Push();
        Assert.Equal(16, t.S.push);
        Assert.Equal(before, t.Held(0));
        Assert.True(t.Screen._isTouch);
    }

    /// <summary>
    /// Without an item the click opens the packs instead of pushing. Escape closes only that popup:
    /// money, factor and save count stay as they were, and Next still deals afterwards.
    /// </summary>
    [Fact]
    public void After_a_loss_without_an_item_the_packs_are_offered_and_closing_them_leaves_the_settlement_as_it_was()
    {
        var t = Settled(1, 0);
        var held = t.Held(0);
        var saves = t.Store.SaveCount;

        t.Click(SceneNames.ResultPush);
        Assert.True(t.Screen._pushBuyPopup.IsOpen);
        Assert.False(t.Shown(SceneNames.ResultPushPopup));
        t.Input.TryClick(SceneNames.ResultNext); // under the popup's blocker
        t.Stage.Step(1f / 60f);
        t.Press(Key.Escape);

        Assert.False(t.Screen._pushBuyPopup.IsOpen);
        Assert.Contains(ResourcePaths.SoundBack, t.Audio.PlayedPaths);
        Assert.Equal(held, t.Held(0));
        Assert.Equal(1, t.S.push);
        Assert.Equal(saves, t.Store.SaveCount);
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));
        t.Click(SceneNames.ResultNext);
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
    }

    /// <summary>
    /// items is the push item count expected after the purchase, and eachOther the expected
    /// itemCount_0. Both clicks come before one step, so a pack granted twice would show double the
    /// amount.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.PushBuyThree, 1, 0)]
    [InlineData(SceneNames.PushBuyFive, 2, 0)]
    [InlineData(SceneNames.PushBuyTen, 5, 10)]
    [InlineData(SceneNames.PushBuyAds, 1, 0)] // no sponsor cards here: the one-item pack at once
    public void A_pack_grants_once_and_then_the_push_goes_through(string button, int items, int eachOther)
    {
        var t = Settled(1, 0);
        t.Click(SceneNames.ResultPush);

        t.Input.Click(button);
        t.Input.TryClick(button);
        t.Stage.Step(1f / 60f);

        Assert.Equal(items, t.Data.getIntData(Item));
        Assert.Equal(eachOther, t.Data.getIntData("itemCount_0"));
        Assert.Equal(ItemBuySubState.subState_Game_ResultPush, Instance._itemSubState);
        Assert.True(t.Screen._isTouch);
        Assert.True(t.Shown(Matgo.Game.Common.Shop.ItemBuyCompleteManager.ObjectName));

        // Buying only fills the stock; the push has to be asked for again. It then spends one
        // item, so the pack of five leaves four.
        t.Screen.Button_Push();
        Assert.Equal(items - 1, t.Data.getIntData(Item));
        Assert.Equal(100_000, t.Held(0));
        Assert.Equal(2, t.S.push);
    }
}
