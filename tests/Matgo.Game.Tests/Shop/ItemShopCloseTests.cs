/*
 * Closes the item shop from each place it can be opened in these tests and checks where the player
 * ends up. Instance._itemSubState records who opened the shop, and closing uses it to choose the
 * return: the menu, the table's option popup, or the settlement with no state change. The return
 * takes effect one frame after the click, so the tests step once more before they look. The
 * sub-state must then be subState_None again, and a double click must not cause a second return.
 */
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Shop;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Shop;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Shop;

/// <summary>Closing the shop returns to whatever opened it, once.</summary>
public sealed class ItemShopCloseTests : GameTest
{
    /// <summary>
    /// Takes the place of the table's popups by implementing both interfaces and lists the calls by
    /// method name, in order.
    /// </summary>
    private sealed class RecordingTablePopups : Behaviour, IInGameMenu, IItemPopup
    {
        public List<string> Calls { get; } = new();

        public void Button_GameMenu() => Calls.Add(nameof(Button_GameMenu));

        public void ItemShopDestroy() => Calls.Add(nameof(ItemShopDestroy));
    }

    /// <summary>
    /// Main holds the shop under a more general type; the cast gives access to ItemShopSceneActive,
    /// so a test can open the shop without a button.
    /// </summary>
    private static ItemShopManager Shop(ShellApp app) => (ItemShopManager)app.Main._itemShopManager!;

    [Fact]
    public void From_the_menu_it_goes_back_to_the_armed_menu()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        app.Click(ShellNames.ItemShop);

        app.Click(ShopNames.Close);
        app.Step(); // the return takes over in the next frame

        Assert.Equal(GameState.State_Menu, app.State);
        Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
        Assert.False(app.Shown(ShopNames.Screen));
        Assert.Contains(ResourcePaths.SoundBack, app.Audio.PlayedPaths);
        // Returning replays the menu's opening animation, so the menu must be waited for before it
        // counts as armed.
        app.RunUntil(() => app.Menu._isTouch, "an armed menu");
        // Counting the exact transition line shows that the menu was entered once and not twice.
        Assert.Equal(1, app.Count("screen: State_MenuShop -> State_Menu"));
    }

    [Theory]
    [InlineData(ItemBuySubState.subState_Game_ItemShop, "Button_GameMenu")]
    public void Over_the_table_it_reopens_the_popup_it_was_entered_from(ItemBuySubState from, string reopened)
    {
        using var app = ShellApp.Start(straightToTable: true);
        app.Step();
        // The table's own option popup reopens only in the user's turn; the item popup is recorded.
        app.RunUntil(() => Instance.ingameState == InGameState.InGame_User && !app.Stage.HasPendingWork, "the user's turn");
        var popups = app.Stage.Find(SceneNames.GameScreen)!.AddComponent<RecordingTablePopups>();
        // The shop is opened directly here, so the sub-state a button would have set is written by
        // hand before it opens.
        Instance._itemSubState = from;
        Shop(app).ItemShopSceneActive();
        app.Step();

        // Input is used directly because app.Click runs a frame after each click, which would
        // split the double click over two frames.
        app.Input.Click(ShopNames.Close);
        app.Input.TryClick(ShopNames.Close); // a double click in one frame
        app.Step();
        app.Step(); // the return takes over in the next frame

        // Each reopening of the table's option popup writes the turn state once.
        var optionPopupOpenings = app.Count("GlobalData.Instance.ingameState = InGame_User");
        // Recorded Button_GameMenu calls are dropped and replaced by one entry per logged line.
        // One opening gives a list of one name and passes; a second return would give two names
        // and fail.
        Assert.Equal([reopened], popups.Calls.Where(c => c != "Button_GameMenu").Concat(Enumerable.Repeat("Button_GameMenu", optionPopupOpenings)));
        Assert.Equal(from == ItemBuySubState.subState_Game_ItemShop, app.Main._gameScreen!._popupOptionManager!.IsOpen);
        Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
        Assert.False(app.Shown(ShopNames.Screen));
    }

    [Theory]
    [InlineData(ItemBuySubState.subState_Game_ResultItemShop)]
    [InlineData(ItemBuySubState.subState_Game_FreeItemShop)]
    public void Over_the_settlement_it_ends_the_sub_state_without_leaving_the_table(ItemBuySubState from)
    {
        using var app = ShellApp.Start(straightToTable: true);
        app.Step();
        // The state is noted before the shop opens, so the test can show that closing it over the
        // settlement leaves the table's state as it was.
        var state = app.State;
        Instance._itemSubState = from;
        Shop(app).ItemShopSceneActive();
        app.Step();

        app.Click(ShopNames.Close);
        app.Step(); // the return takes over in the next frame

        Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
        Assert.Equal(state, app.State);
        Assert.False(app.Shown(ShopNames.Screen));
    }

    [Fact]
    public void An_unexpected_sub_state_on_the_menu_falls_back_to_the_menu_with_an_error_line()
    {
        ExpectError("item shop closed with the sub-state subState_None");
        using var app = ShellApp.Start();
        app.ToMenu();
        app.Click(ShellNames.ItemShop);
        // Overwrites the value set by the menu's button, so closing finds no opener to return to.
        Instance._itemSubState = ItemBuySubState.subState_None;

        app.Click(ShopNames.Close);
        app.Step(); // the return takes over in the next frame

        Assert.Equal(GameState.State_Menu, app.State);
        // The expected line must be the only error, so the fallback itself has to run without
        // raising another.
        Assert.Single(Errors);
    }

    [Fact]
    public void Escape_closes_the_grant_panel_first_and_then_the_shop()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        app.Click(ShellNames.ItemShop);
        app.Click(ShopNames.SetBuy);
        // Enter answers the purchase question, which leaves the grant panel lying over the open
        // shop.
        app.Press(Key.Enter); // yes on the question
        Assert.True(app.Shown(ItemBuyCompleteManager.ObjectName));

        app.Press(Key.Escape);
        Assert.False(app.Shown(ItemBuyCompleteManager.ObjectName));
        // The first Escape is used up by the panel; the shop's state must still be active.
        Assert.Equal(GameState.State_MenuShop, app.State);

        app.Press(Key.Escape);
        // Press already runs one frame, and this second one lets the return take effect.
        app.Step();
        Assert.Equal(GameState.State_Menu, app.State);
        // The granted 100 remain in the store after both screens are closed.
        Assert.Equal(100, app.Data.getIntData(ItemPacks.CountKey(0)));
    }
}
