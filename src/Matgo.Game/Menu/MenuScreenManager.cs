using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu;

/// <summary>
/// The main menu "003_MenuScreen". Its buttons are armed when its opening animation ends (the animation replays
/// on every entry), and a button that leaves the menu disarms it before it acts, so a double click acts once.
/// Entering credits pending item packs. Buttons of screens this build does not have show a short notice.
/// Partial files: the entry and the buttons here, the popups in the other.
/// </summary>
public sealed partial class MenuScreenManager : Behaviour
{
    public enum menuPopupState
    {
        popupState_NONE = 0,
        popupState_reward_ASK = 1,
        popupState_reward_DONE = 2,
        popupState_reward_FAIL = 3,
    }

    public const string OpenClip = "Menu_Open";
    public const string PackKeyA = "itemCount_10";
    public const string PackKeyB = "itemCount_11";

    public MainGameManager? mainGameManager;
    public Rect parentCanvas;
    public Animator? _animator;

    /// <summary>The user's money on the menu.</summary>
    public Text? _moneyText;

    public bool _isGiftActive = true;
    public bool _isTouch;
    public menuPopupState _menuPopupState = menuPopupState.popupState_NONE;

    private MainGameManager Flow => mainGameManager ?? SceneLookup.Find<MainGameManager>(Stage, SceneNames.MainGameManager);

    protected override void Awake()
    {
        OnKey(Key.Escape, EscapePressed);
        OnKey(Key.Enter, EnterPressed);
    }

    public void ScreenInit()
    {
        parentCanvas = new Rect(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y);
        Owner.Transform.SizeDelta = System.Numerics.Vector2.Zero;
        _isGiftActive = true;
        _isTouch = false;
        _menuPopupState = menuPopupState.popupState_NONE;
        CloseAllPopups();
        SetActive(true);
        ShowMoney();

        var store = Instance._dataManager;
        if (store != null) CreditPendingPacks(store);

        if (_animator != null) _animator.Play(OpenClip);
        else isTouch();
        // After the entry step: a cooling gift stays closed.
        _giftButton?.ObjectInit();
    }

    public void ScreenDestroy()
    {
        _isTouch = false;
        CloseAllPopups();
        CancelContinuations();
        _giftButton?.ObjectStop();
        SetActive(false);
    }

    /// <summary>The opening animation's end: the buttons are armed.</summary>
    public void isTouch()
    {
        if (Owner.ActiveSelf) _isTouch = true;
    }

    /// <summary>
    /// Pending item packs (counts 10 and 11, which the table does not use) become that many of each of the items
    /// 0 to 9, saved at once, and the notice says so.
    /// </summary>
    private void CreditPendingPacks(DataManager store)
    {
        int a = store.getIntData(PackKeyA), b = store.getIntData(PackKeyB);
        Log.Line("itemCount_10 = " + a);
        Log.Line("itemCount_11 = " + b);
        if (a <= 0 && b <= 0) return;
        long n = Math.Max(a, 0) + (long)Math.Max(b, 0);
        store.setData(PackKeyA, 0);
        store.setData(PackKeyB, 0);
        for (int i = 0; i <= 9; i++)
        {
            var key = "itemCount_" + i;
            store.setData(key, (int)Math.Clamp(Math.Max(store.getIntData(key), 0) + n, 0, int.MaxValue));
        }
        store.saveData();
        ShowUpdateInfo(n);
    }

    private void ShowMoney()
    {
        if (_moneyText != null && Instance._dataManager is { } store)
            _moneyText.Content = store.displayGameMoney(TableMoney.UserAccount);
    }

    /// <summary>
    /// Takes a press of a menu button: only while armed and no popup is up. <paramref name="leaves"/>: the button
    /// starts a transition, so the menu is disarmed before it acts.
    /// </summary>
    private bool TakePress(bool leaves)
    {
        if (!_isTouch || PopupOpen) return false;
        if (leaves) _isTouch = false;
        return true;
    }

    private static void PlaySound(string path) => Instance._soundController?.SoundOneShot(path);

    public void Button_GameStart()
    {
        if (!TakePress(leaves: true)) return;
        PlaySound(ResourcePaths.SoundMenu);
        Log.Line("GAME START");
        ScreenDestroy();
        Flow.GameStart();
    }

    /// <summary>
    /// The story button: a bankrupt user is rescued with twenty stakes; a bankrupt opponent closes the chapter
    /// whose matches are on.
    /// Then the versus screen when a chapter's matches are under way, otherwise what the story keys choose.
    /// </summary>
    public void Button_Scenario()
    {
        if (!TakePress(leaves: true)) return;
        PlaySound(ResourcePaths.SoundMenu);
        Instance.gameMode = GameMode.Mode_Normal;
        if (Instance._dataManager is { } store)
        {
            if (StoryMoney.UserBankrupt(store))
            {
                StoryMoney.Rescue(store);
                store.saveData();
            }
            else if (store.getIntData(StoryMoney.TextStateKey) == 1 && StoryMoney.OpponentBankrupt(store))
            {
                // Only a chapter whose matches are on is won by an empty opponent: before the next chapter's
                // introduction has set its purse, the beaten opponent's account is still empty.
                store.setData(StoryMoney.TextStateKey, 2);
                store.saveData();
            }
            if (store.getIntData(StoryMoney.TextStateKey) == 1)
            {
                GamePlay();
                return;
            }
        }
        ScreenDestroy();
        Flow.ScenarioState();
    }

    /// <summary>Stops the music and goes to the versus screen.</summary>
    public void GamePlay()
    {
        Instance._soundController?.SoundStop();
        Flow.SetGameState(GameState.State_Vs);
    }

    public void Button_ItemShop() => Leave(GameState.State_MenuShop);

    public void Button_Gallery() => Leave(GameState.State_Gallery);

    public void Button_Option() => Leave(GameState.State_MenuOption);

    /// <summary>How to play: one place to open that screen.</summary>
    public void Button_HowToPlay()
    {
        if (!TakePress(leaves: false)) return;
        PlaySound(ResourcePaths.SoundMenu);
        OpenHowToPlay();
    }

    // The how-to-play screen opens over the menu, which waits disarmed until it closes.
    private void OpenHowToPlay()
    {
        if (Stage.Find(Common.Flow.FlowNames.HowToPlay)?.GetComponent<Scenes.HowTo.HowToPlayManager>() is not { } howTo)
        {
            Log.Error("how to play: there is no " + Common.Flow.FlowNames.HowToPlay + " screen");
            ShowNotReady();
            return;
        }
        _isTouch = false;
        howTo.Open(isTouch);
    }

    /// <summary>The free gift: its question when available; while it cools the overlay shows the wait.</summary>
    public void Button_Gift()
    {
        if (!TakePress(leaves: false)) return;
        PlaySound(ResourcePaths.SoundMenu);
        OpenGift();
    }

    public void setGiftTouch(bool status) => _isGiftActive = status;

    private void Leave(GameState state)
    {
        var ready = Flow.HasScreen(state);
        if (!TakePress(leaves: ready)) return;
        PlaySound(ResourcePaths.SoundMenu);
        if (!ready)
        {
            ShowNotReady();
            return;
        }
        Flow.SetGameState(state);
        SetActive(false);
    }

    // Store pages and sharing do not exist on the desktop: these answer with a log line.
    public void AdappterDownLoad() => Log.Line("no store page to open on the desktop");

    public void Button_moreGame() => Log.Line("no other games to show on the desktop");

    public void Button_Share() => Log.Line("nothing to share on the desktop");
}
