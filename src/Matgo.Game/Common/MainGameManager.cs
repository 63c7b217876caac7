using Matgo.Engine.Logging;
using Matgo.Engine.Platform;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Common;

/// <summary>
/// The top of the app on the object "MainGameManager": starts the services on its first frame, holds one
/// controller per screen and switches between them by the screen state, the only way that state changes.
/// The entries into a match (story scene, versus screen, rescue) are in the story part of this class.
/// </summary>
public sealed partial class MainGameManager : Behaviour, IMainFlow
{
    public InfoScreenManager? _infoScreen;
    public LogoScreenManager? _logoScreen;
    public TitleScreenManager? _titleScreen;
    public MenuScreenManager? _menuScreen;
    public IGalleryScene? _gallerySceneManager;
    public IItemShopScene? _itemShopManager;
    public IOptionScene? _optionSceneManager;
    public IResurrectionScene? _resurrection;
    public ITalkScene? _talkSceneManager;
    public IVsScene? _vsSceneManager;
    public IItemPopup? _itemPopupManager;
    public GameScreenManager? _gameScreen;
    public SceneObject? _resultScreen;

    /// <summary>The game's own store page (none on the desktop) and whether a newer version was reported.</summary>
    public string updateURL = "";
    public bool isUpdate;

    /// <summary>
    /// The state the first frame opens: the information screen; a developer's start goes straight to the table
    /// (<see cref="GameState.State_Game"/>) with the store as it is.
    /// </summary>
    public GameState firstState = GameState.State_Info;

    protected override void Start()
    {
        PlatformServices.KeepAwake.SetKeepAwake(true);
        isUpdate = false;
        var global = Instance;
        global.Stage ??= Stage;
        if (global._dataManager == null) global.DataManagerInit();
        global.ScoundManagerInit();
        HideScreens();
        SetGameState(firstState);
    }

    private void HideScreens()
    {
        _infoScreen?.SetActive(false);
        _logoScreen?.SetActive(false);
        _titleScreen?.SetActive(false);
        _menuScreen?.SetActive(false);
        Find(FlowNames.VsScene)?.SetActive(false);
        _gameScreen?.SetActive(false);
        (_resultScreen ?? Find(FlowNames.ResultScreen))?.SetActive(false);
    }

    public void SetGameState(GameState state)
    {
        var global = Instance;
        Log.Line("screen: " + global.gameState + " -> " + state);
        ScreenDestroy(global.gameState);
        global.gameState = state;
        ScreenActive(state);
    }

    /// <summary>Whether the screen of <paramref name="state"/> is in this build (the menu's buttons ask before they leave).</summary>
    public bool HasScreen(GameState state) => state switch
    {
        GameState.State_Gallery => Gallery != null,
        GameState.State_MenuShop => _itemShopManager != null,
        GameState.State_MenuOption => _optionSceneManager != null,
        GameState.State_Vs => Versus != null,
        GameState.State_Game => _gameScreen != null,
        _ => true,
    };

    private IGalleryScene? Gallery => _gallerySceneManager ?? Find(FlowNames.GalleryScreen)?.GetComponent<IGalleryScene>();

    private void ScreenActive(GameState state)
    {
        switch (state)
        {
            case GameState.State_Info:
                if (_infoScreen != null) _infoScreen.ScreenInit();
                else Missing("information screen");
                break;
            case GameState.State_Logo:
                if (_logoScreen != null) _logoScreen.LogoScreenInit();
                else Missing("logo");
                break;
            case GameState.State_Title:
                if (_titleScreen != null) _titleScreen.TitleScreenInit();
                else Missing("title");
                break;
            case GameState.State_Menu:
                if (_menuScreen != null) _menuScreen.ScreenInit();
                else Log.Error("no menu screen in this build");
                break;
            case GameState.State_Gallery:
                if (Gallery is { } gallery) gallery.GallerySceneActive();
                else Missing("gallery");
                break;
            case GameState.State_MenuShop:
                Instance._itemSubState = ItemBuySubState.subState_Menu_ItemShop;
                if (_itemShopManager != null) _itemShopManager.ItemShopSceneActive();
                else Missing("item shop");
                break;
            case GameState.State_MenuOption:
                if (_optionSceneManager != null) _optionSceneManager.OptionSceneActive();
                else Missing("options screen");
                break;
            case GameState.State_Vs:
                OpenVersus();
                break;
            case GameState.State_Game:
                if (_gameScreen != null) _gameScreen.ScreenInit();
                else Missing("table");
                break;
            case GameState.State_Result:
                break;
        }
    }

    private void ScreenDestroy(GameState state)
    {
        switch (state)
        {
            case GameState.State_Info:
                _infoScreen?.ScreenDestroy();
                break;
            case GameState.State_Menu:
                _menuScreen?.ScreenDestroy();
                break;
            case GameState.State_Game:
            case GameState.State_Result:
                if (_gameScreen != null)
                {
                    _gameScreen.ScreenDestroy();
                    _gameScreen.SetActive(false);
                }
                break;
        }
    }

    /// <summary>
    /// A screen the flow was sent to is not in this build: nothing is written, and the player is back on the menu
    /// with its "not ready" notice (the menu itself missing is a build fault, and only logged).
    /// </summary>
    private void Missing(string screen)
    {
        Log.Error("no " + screen + " in this build; back to the menu");
        if (_menuScreen == null) return;
        SetGameState(GameState.State_Menu);
        _menuScreen.ShowNotReady();
    }
}
