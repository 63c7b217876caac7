/*
 * Puts the shop on the same stage as a finished hand's settlement and checks which of the two
 * takes input while the shop is open and after it closes. Each test ends a hand on a ResultTable
 * and waits with UntilArmed before opening the shop. While the shop is open the settlement's
 * _isTouch is false; closing sets it again and resets _itemSubState. The return happens in the
 * frame after the close, so a step must come before the checks.
 */
using Matgo.Game.Common.Shop;
using Matgo.Game.Scenes.Shop;
using Matgo.Game.Tests.Result;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Shop;

/// <summary>A shop opened over the settlement hands the settlement its buttons back when it closes.</summary>
public sealed class ShopOverSettlementTests : GameTest
{
    [Theory]
    [InlineData(ItemBuySubState.subState_Game_ResultItemShop)]
    [InlineData(ItemBuySubState.subState_Game_FreeItemShop)]
    public void Closing_re_arms_the_settlement(ItemBuySubState from)
    {
        var t = new ResultTable();
        var shop = ItemShopBuilder.Build(t.Stage.Root);
        t.Accounts(100_000, 100_000);
        t.EndHand(0, 3, 2);
        t.UntilArmed();
        t.Screen._isTouch = false; // as the settlement's own shop button leaves it
        Instance._itemSubState = from;
        // Opened directly and not through the settlement's button, which is why the touch flag and
        // the sub state are set by hand above.
        shop.ItemShopSceneActive();
        t.Stage.Step(1f / 60f);

        t.Click(ShopNames.Close);
        t.Stage.Step(1f / 60f); // the return takes over in the next frame

        Assert.True(t.Screen._isTouch);
        Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
        Assert.False(shop.Owner.ActiveSelf);
    }

    [Fact]
    public void The_settlements_shop_button_opens_the_shop_over_it_once_and_its_close_brings_the_buttons_back()
    {
        var t = new ResultTable();
        var shop = ItemShopBuilder.Build(t.Stage.Root);
        t.Accounts(100_000, 100_000);
        t.EndHand(0, 3, 2);
        t.UntilArmed();

        // Here the button itself must switch off the settlement's touch, hide its notice and set
        // the sub state.
        t.Click(Matgo.Game.Scenes.SceneNames.ResultShop);
        Assert.True(shop.Owner.ActiveSelf);
        Assert.False(t.Screen._isTouch);
        Assert.False(t.Screen._notice.ActiveSelf);
        Assert.Equal(ItemBuySubState.subState_Game_ResultItemShop, Instance._itemSubState);
        Assert.False(t.Input.Lands(Matgo.Game.Scenes.SceneNames.ResultNext)); // the shop covers the settlement

        t.Stage.Step(1f / 60f);
        t.Click(ShopNames.Close);
        t.Stage.Step(1f / 60f); // the return takes over in the next frame
        Assert.True(t.Screen._isTouch);
        t.Click(Matgo.Game.Scenes.SceneNames.ResultNext);
        // One MatoGameInit call shows that the click on next reached the settlement again.
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
    }

    [Fact]
    public void Keys_over_the_settlement_reach_the_shop_only()
    {
        var t = new ResultTable();
        var shop = ItemShopBuilder.Build(t.Stage.Root);
        t.Accounts(100_000, 100_000);
        t.EndHand(0, 3, 2);
        t.UntilArmed();
        t.Click(Matgo.Game.Scenes.SceneNames.ResultShop);
        t.Stage.Step(1f / 60f);

        // A count still at 0 shows that Enter did not also press the settlement's next button
        // beneath the shop.
        t.Press(Matgo.Engine.Input.Key.Enter);
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));
        // Escape must close the shop alone; if the settlement heard it too, its exit popup would
        // be open below.
        t.Press(Matgo.Engine.Input.Key.Escape);
        t.Stage.Step(1f / 60f);

        Assert.False(shop.Owner.ActiveSelf);
        Assert.False(t.Screen._popupExit.IsOpen);
        Assert.True(t.Screen._isTouch);
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));
    }
}
