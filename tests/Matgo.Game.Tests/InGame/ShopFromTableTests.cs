using Matgo.Engine.Input;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Scenes.Shop;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.InGame;

/// <summary>The item shop from the table's option popup, and back to the popup, with the hand still waiting for the user.</summary>
public sealed class ShopFromTableTests : GameTest
{
    private static ShellApp AtTable()
    {
        var app = ShellApp.Start(straightToTable: true);
        app.Step();
        app.RunUntil(() => Instance.ingameState == InGameState.InGame_User && !app.Stage.HasPendingWork, "the user's turn");
        return app;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shop_closes_back_to_the_option_popup_and_the_hand_plays_on(bool escape)
    {
        using var app = AtTable();
        var hub = app.Main._gameScreen!;
        app.Click(InGameNames.MenuButton);

        app.Click(InGameNames.OptionShop);

        Assert.True(app.Shown(ShopNames.Screen));
        Assert.False(hub._popupOptionManager!.IsOpen);
        Assert.Equal(ItemBuySubState.subState_Game_ItemShop, Instance._itemSubState);
        Assert.Equal(GameState.State_Game, app.State);
        Assert.True(hub.PopupOverTable);

        app.Step();
        if (escape) app.Press(Key.Escape);
        else app.Click(ShopNames.Close);
        app.Step(); // the return takes over in the next frame
        app.Step();

        Assert.False(app.Shown(ShopNames.Screen));
        Assert.True(hub._popupOptionManager.IsOpen); // the key that closed the shop did not close it again
        Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
        Assert.Equal(InGameState.InGame_User, Instance.ingameState);
        Assert.Equal(GameState.State_Game, app.State);

        app.Click(InGameNames.OptionClose);
        var card = app.Main._gameScreen!.GetComponent<Game.SceneTable>()!._parents_Hand[0].GetChild(0);
        app.Input.Click(card);
        app.Step();
        Assert.NotEqual(InGameState.InGame_User, Instance.ingameState);
    }
}
