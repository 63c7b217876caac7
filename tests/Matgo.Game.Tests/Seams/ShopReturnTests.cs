using Matgo.Engine.Scene;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Seams;

/// <summary>Back from the in-game shop: the flow reopens the table's popup the shop was entered from, or says it has none.</summary>
public sealed class ShopReturnTests : GameTest
{
    private sealed class RecordingTablePopups : Behaviour, IInGameMenu, IItemPopup
    {
        public List<string> Calls { get; } = new();

        public void Button_GameMenu() => Calls.Add(nameof(Button_GameMenu));

        public void ItemShopDestroy() => Calls.Add(nameof(ItemShopDestroy));
    }

    [Fact]
    public void The_flow_reopens_the_option_popup_or_the_item_popup_of_the_table()
    {
        using var app = ShellApp.Start(straightToTable: true);
        app.Step();
        var popups = app.Stage.Find(SceneNames.GameScreen)!.AddComponent<RecordingTablePopups>();

        // the table's own item popup answers the flow (the hub is the screen's item popup seam)
        var hub = app.Stage.Find(SceneNames.GameScreen)!.GetComponent<Matgo.Game.Game.GameScreenManager>()!;
        Matgo.Game.Game.MatgoState.Live.ingameState = Matgo.Game.Common.GlobalData.InGameState.InGame_User;

        app.Main.againGameMenu();
        app.Main.ItemShopDestroy();

        Assert.Equal(["Button_GameMenu"], popups.Calls);
        Assert.True(hub._ItemPopupManager!.IsShown);
    }

    [Fact]
    public void Without_those_popups_each_says_so_and_nothing_else_happens()
    {
        ExpectError("the table has no in-game option popup to reopen");
        ExpectError("the table has no item popup to reopen");
        using var app = ShellApp.Start(straightToTable: true);
        app.Step();
        app.Stage.Find(SceneNames.GameScreen)!.GetComponent<Matgo.Game.Game.GameScreenManager>()!._ItemPopupManager = null;
        var state = app.State;

        app.Main.againGameMenu();
        app.Main.ItemShopDestroy();

        Assert.Equal(state, app.State);
        Assert.Equal(2, Errors.Count);
    }
}
