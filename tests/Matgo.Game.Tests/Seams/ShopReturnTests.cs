using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Seams;

/// <summary>Back from the in-game shop: the flow reopens the table's popup the shop was entered from, or says it has none.</summary>
public sealed class ShopReturnTests : GameTest
{
    [Fact]
    public void The_flow_reopens_the_option_popup_or_the_item_popup_of_the_table()
    {
        using var app = ShellApp.Start(straightToTable: true);
        app.Step();
        app.RunUntil(() => GlobalData.Instance.ingameState == GlobalData.InGameState.InGame_User && !app.Stage.HasPendingWork,
            "the user's turn");
        var hub = app.Main._gameScreen!;

        // back from the shop entered from the option popup: that popup again
        app.Main.againGameMenu();
        Assert.True(hub._popupOptionManager!.IsOpen);
        hub._popupOptionManager.Button_Close();
        app.Step();

        // back from the shop entered from the item popup: the item popup again
        app.Main.ItemShopDestroy();
        Assert.True(hub._ItemPopupManager!.IsShown);
        Assert.False(hub._popupOptionManager.IsOpen);
    }

    [Fact]
    public void Without_those_popups_each_says_so_and_nothing_else_happens()
    {
        ExpectError("the table has no in-game option popup to reopen");
        ExpectError("the table has no item popup to reopen");
        using var app = ShellApp.Start(straightToTable: true);
        app.Step();
        // A build whose table is gone: neither popup is there.
        app.Stage.Find(SceneNames.GameScreen)!.Destroy();
        app.Step();
        var state = app.State;

        app.Main.againGameMenu();
        app.Main.ItemShopDestroy();

        Assert.Equal(state, app.State);
        Assert.Equal(2, Errors.Count);
    }
}
