/*
 * Follows the trip from the item popup to the shop and back in the whole app, started straight at
 * the table. The helper waits for the user's turn, then the test empties one item's stock, taps
 * it, and closes the shop again. Stock is changed through the app's data while the shop is open,
 * which stands for a purchase.
 */
using Matgo.Game.Game;
using Matgo.Game.Game.Items;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Items;
using Matgo.Game.Scenes.Shop;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Items;

/// <summary>An item with none left leads from the popup to the item shop, and the shop's close back to the popup.</summary>
public sealed class ItemShopFromPopupTests : GameTest
{
    private static GameScreenManager UserTurnAtTheTable(ShellApp app)
    {
        var hub = app.Stage.Find(SceneNames.GameScreen)!.GetComponent<GameScreenManager>()!;
        // The turn alone is not enough: pending stage work could still be running when the first
        // click arrives.
        app.RunUntil(() => MatgoState.Live.ingameState == InGameState.InGame_User && !app.Stage.HasPendingWork, "the user's turn");
        return hub;
    }

    [Fact]
    public void The_shop_opens_over_the_popup_and_its_close_brings_the_popup_back_with_the_counts_read_again()
    {
        using var app = ShellApp.Start(straightToTable: true);
        var hub = UserTurnAtTheTable(app);
        // The stock is emptied before the popup opens. This item is focused on opening, so one
        // click already asks for the shop.
        app.Data.setData(ItemCatalogue.CountKey(ItemCatalogue.All), 0);
        app.Click(ItemPopupBuilder.ItemButton);
        app.Run(0.2);
        var popup = hub._ItemPopupManager!;

        app.Click(ItemCatalogue.ButtonNames[ItemCatalogue.All]);

        Assert.True(app.Shown(ShopNames.Screen));
        Assert.Equal(ItemBuySubState.subState_Game_NoItem, Instance._itemSubState);
        Assert.False(popup._infoBox!.ActiveSelf);
        Assert.True(popup.IsInShop);
        // a key for the shop does not also reach the popup under it
        app.Press(Matgo.Engine.Input.Key.Enter);
        Assert.Equal(0, app.Data.getIntData(ItemCatalogue.CountKey(ItemCatalogue.All)));

        // The label showed 0 before, so the 3 expected below can only come from a fresh read on
        // return.
        app.Data.setData(ItemCatalogue.CountKey(ItemCatalogue.All), 3);
        app.Click(ShopNames.Close);
        app.Step();

        Assert.False(app.Shown(ShopNames.Screen));
        Assert.True(popup.IsShown);
        Assert.True(popup._infoBox.ActiveSelf);
        Assert.Equal(ItemCatalogue.All, popup._focusItem);
        Assert.Equal("3", popup._countLabels[ItemCatalogue.All]!.Content);
        Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
    }
}
