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
        shop.ItemShopSceneActive();
        t.Stage.Step(1f / 60f);

        t.Click(ShopNames.Close);

        Assert.True(t.Screen._isTouch);
        Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
        Assert.False(shop.Owner.ActiveSelf);
    }
}
