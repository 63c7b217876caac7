using Matgo.Engine.Logging;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game.InGame;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;

namespace Matgo.Game.Game;

// The hub's in-game menu: the option popup (the table's menu button and Escape), the leave question, the item
// shop from the table and back, and whether a popup holds the table (hand cards and number keys wait while one does).
public partial class GameScreenManager : IInGameMenu
{
    /// <summary>The in-game option popup.</summary>
    public GameOptionManager? _popupOptionManager;

    /// <summary>The leave-the-hand question.</summary>
    public ExitManager? _exitManager;

    /// <summary>The menu popup with its own animations (built, opened by nothing in the game).</summary>
    public GameMenuPopupManager? _gameMenuPopup;

    /// <summary>The item shop the option popup opens (the screen flow's, else the one in the scene, when not set).</summary>
    public IItemShopScene? _itemShopManager;

    private long _menuClosedInStep = -1;

    /// <summary>The menu button (and the return from the shop, and the leave question's no): the option popup, in the user's turn only.</summary>
    public void Button_GameMenu()
    {
        if (!UserTurn || PopupOverTable) return;
        GlobalData.Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
        popupGameMenuActive();
    }

    public void popupGameMenuActive()
    {
        Log.Line("GlobalData.Instance.ingameState = " + GlobalData.Instance.ingameState);
        if (!UserTurn) return;
        Present(_popupOptionManager, nameof(popupGameMenuActive))?.OptionSceneActive();
    }

    /// <summary>The option popup's way out: the leave question, in the user's turn only.</summary>
    public void popupExitActive()
    {
        if (!UserTurn) return;
        Present(_exitManager, nameof(popupExitActive))?.ScreenInit();
    }

    /// <summary>The leave question with no turn check.</summary>
    public void ExitPopup() => Present(_exitManager, nameof(ExitPopup))?.ScreenInit();

    /// <summary>Opens the item shop over the table; false (with an error line) when this build has none.</summary>
    public bool itemShopActive()
    {
        var shop = _itemShopManager
                   ?? Stage.Find(FlowNames.MainGameManager)?.GetComponent<MainGameManager>()?._itemShopManager
                   ?? Stage.Find(Scenes.Shop.ShopNames.Screen)?.GetComponent<IItemShopScene>();
        if (shop == null)
        {
            Log.Error(nameof(itemShopActive) + ": there is no item shop over this table");
            return false;
        }
        shop.ItemShopSceneActive();
        return true;
    }

    public void popupCloseGameMenu() { }

    public void popupCloseGameMenu_Option() { }

    /// <summary>
    /// True while a popup is up over the table: the option popup, the leave question, the menu popup, any other
    /// <see cref="ITableModal"/> in the scene (the item popup), the item shop or how to play.
    /// </summary>
    public bool PopupOverTable => PopupOverTableBesides(null);

    /// <summary>As <see cref="PopupOverTable"/>, not counting <paramref name="except"/>.</summary>
    public bool PopupOverTableBesides(ITableModal? except)
    {
        if (_popupOptionManager is { IsOpen: true } || _exitManager is { IsOpen: true } || _gameMenuPopup is { IsOpen: true })
            return true;
        if (Stage.Find(Scenes.Shop.ShopNames.Screen) is { ActiveInHierarchy: true }) return true;
        if (Stage.Find(FlowNames.HowToPlay) is { ActiveInHierarchy: true }) return true;
        foreach (var modal in Stage.Root.GetComponentsInChildren<ITableModal>())
            if (modal != except && modal.IsOpen) return true;
        return false;
    }

    /// <summary>Escape at the table with nothing up: the option popup (not in the frame a popup closed by that key).</summary>
    public void EscapeAtTable()
    {
        if (Stage.InStep && Stage.StepIndex == _menuClosedInStep) return;
        Button_GameMenu();
    }

    /// <summary>One of the in-game popups has just closed.</summary>
    public void MenuClosed() => _menuClosedInStep = Stage.InStep ? Stage.StepIndex : -1;

    /// <summary>
    /// The hand is being dropped (the leave question's yes): every pending wait of the table, every overlay and
    /// popup goes, and the turn leaves the user so nothing answers a tap. The hand is not settled, but what it
    /// counted is saved.
    /// </summary>
    public void LeaveHand()
    {
        Table?.CancelPending();
        CloseOverlays();
        _detailViewManager?.Hide();
        GlobalData.Instance.ingameState = GlobalData.InGameState.InGame_View_Result;
        // The statistics the dropped hand counted so far (the user's table effects) are written as they come;
        // leaving keeps them with a save.
        GlobalData.Instance._dataManager?.saveData();
    }

    /// <summary>Closes the in-game popups (storing the options if their popup was up).</summary>
    private void CloseInGameMenus()
    {
        _popupOptionManager?.CloseForLeave();
        _exitManager?.ScreenDestroy();
        _gameMenuPopup?.CloseForLeave();
    }
}
