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
        app.RunUntil(() => GlobalData.Instance.ingameState == GlobalData.InGameState.InGame_User && !app.Stage.HasPendingWork,
            "the user's turn");
        var popups = app.Stage.Find(SceneNames.GameScreen)!.AddComponent<RecordingTablePopups>();

        app.Main.againGameMenu();
        app.Main.ItemShopDestroy();

        // The table's hub is its in-game menu: its option popup is open; the item popup is recorded.
        Assert.True(app.Main._gameScreen!._popupOptionManager!.IsOpen);
        Assert.Equal(["ItemShopDestroy"], popups.Calls.Where(c => c != "Button_GameMenu"));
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
