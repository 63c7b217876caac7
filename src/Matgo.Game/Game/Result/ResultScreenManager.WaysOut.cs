using Matgo.Engine.Logging;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Services;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game.Result;

// The ways on from a settled hand. Each button disarms the screen before it acts, so a double press or a key
// and a click in one frame act once. Leaving by any way puts the push and drawn-hand factors back at 1: the
// hand that carried them is paid. Without the screen flow ("MainGameManager": the table started on its own)
// every way on deals the next hand.
public sealed partial class ResultScreenManager
{
    public const string NotReadyShop = "상점은 준비 중입니다";
    public const double NoticeSeconds = 1.6;

    /// <summary>The screen flow, or null when the table runs on its own.</summary>
    private IMainFlow? MainFlow => Find(FlowNames.MainGameManager)?.GetComponent<IMainFlow>();

    /// <summary>The between-hands break: the service on its object, or none.</summary>
    private IBetweenHandsAds Ads => Find(IBetweenHandsAds.ObjectName)?.GetComponent<IBetweenHandsAds>() ?? NoBetweenHandsAds.Instance;

    /// <summary>The next hand, the chapter's end (opponent bankrupt) or, with the user bankrupt, the rescue popup.</summary>
    public void Button_Next()
    {
        if (!_isTouch) return;
        _isTouch = false;
        _winParticle.SetActive(false);
        PlaySound(ResourcePaths.SoundMenu);
        ResetFactors();
        GoOn();
    }

    // Next's way on, also taken after a rescue has given the user money.
    private void GoOn()
    {
        if (Store is { } store)
        {
            _heroPasan = store.bankruptcyCheck(TableMoney.UserAccount);
            _enemyPasan = store.bankruptcyCheck(TableMoney.OpponentAccount);
        }
        var flow = MainFlow;
        if (flow != null && _enemyPasan)
        {
            Leave(flow.GameStart);
            return;
        }
        if (flow != null && _heroPasan)
        {
            Instance.viewAdsStatus = AdsStatus.View_Result_Resurrection;
            _rescuePopup.PopupInit();
            return;
        }
        var playCount = Store?.getIntData("playCount") ?? 0;
        AfterBreak(playCount % 3 == 0, NextHand);
    }

    /// <summary>Back to the menu (the next hand when the table runs on its own).</summary>
    public void Button_Home()
    {
        if (!_isTouch) return;
        _isTouch = false;
        PlaySound(ResourcePaths.SoundMenu);
        ResetFactors();
        AfterBreak(true, LeaveToMenu);
    }

    /// <summary>
    /// The item shop over the settlement, which waits disarmed until the shop closes; without a shop in this
    /// build, a short notice, and the screen answers again at once.
    /// </summary>
    public void Button_Shop()
    {
        if (!_isTouch) return;
        _isTouch = false;
        PlaySound(ResourcePaths.SoundMenu);
        Instance._itemSubState = ItemBuySubState.subState_Game_ResultItemShop;
        var main = Stage.Find(FlowNames.MainGameManager)?.GetComponent<MainGameManager>();
        if ((main?._itemShopManager ?? Stage.Find(Scenes.Shop.ShopNames.Screen)?.GetComponent<Menu.IItemShopScene>()) is { } shop)
        {
            shop.ItemShopSceneActive();
            return;
        }
        ShowNotice(NotReadyShop);
        _pushStateChange();
    }

    /// <summary>The item shop has closed over the settlement: the buttons answer again.</summary>
    public void _pushStateChange()
    {
        if (IsShown && MoneyShown && !Pushed) _isTouch = true;
    }

    /// <summary>After a rescue grant: both balances again, both marks recomputed, Next shown.</summary>
    public void updateResurrectionDone()
    {
        DisplayMoneyUpdate();
        if (Store is { } store)
        {
            _heroPasan = store.bankruptcyCheck(TableMoney.UserAccount);
            _enemyPasan = store.bankruptcyCheck(TableMoney.OpponentAccount);
        }
        _heroPasanImage.SetActive(_heroPasan);
        _buttonNext.Owner.SetActive(true);
    }

    /// <summary>
    /// The opponent is beaten: marked in the story (saved at once) and the flow opens the versus screen. No
    /// control of the game calls it; the chapter closes through Next.
    /// </summary>
    public void NextLevel()
    {
        if (!_isTouch) return;
        _isTouch = false;
        if (Store is { } store)
        {
            store.setData("scenarioTextState", 2);
            store.saveData();
        }
        ResetFactors();
        if (MainFlow is { } flow) Leave(flow.GamePlay);
        else LeaveToMenu();
    }

    /// <summary>Opens the exit confirmation (Escape while the buttons answer).</summary>
    public void OpenExitPopup()
    {
        if (!_isTouch || !IsShown) return;
        _isTouch = false;
        _popupExit.PopupInit();
    }

    /// <summary>The exit confirmation's Yes: to the menu.</summary>
    public void ExitConfirmed()
    {
        if (!IsShown) return;
        ResetFactors();
        LeaveToMenu();
    }

    /// <summary>The exit confirmation's No: the screen answers again.</summary>
    public void ExitCancelled()
    {
        if (IsShown && MoneyShown) _isTouch = true;
    }

    // ---- leaving ----

    private void NextHand()
    {
        ScreenDestroy();
        _gameScreenManager.ScreenInit();
    }

    private void LeaveToMenu()
    {
        if (MainFlow is not { } flow)
        {
            Log.Line("settlement: the table runs without the menu (no \"" + FlowNames.MainGameManager + "\" object); the next hand is dealt instead");
            NextHand();
            return;
        }
        Leave(() => flow.SetGameState(GameState.State_Menu));
    }

    // Off the table for another screen of the flow: this screen and the whole game screen go (as the flow's own
    // leaving hides it, so nothing of the table keeps running under the story scene), then the flow takes over.
    private void Leave(Action then)
    {
        ScreenDestroy();
        _gameScreenManager.ScreenDestroy();
        _gameScreenManager.Owner.SetActive(false);
        then();
    }

    // Every third settled hand, once the story is past its start and no sponsored reward was offered during the
    // hand, the break shows first; what follows runs once, when it closes, unless the screen was left meanwhile.
    private void AfterBreak(bool due, Action then)
    {
        bool show = due && !Instance.adsView && (Store?.getIntData("scenarioFlowState") ?? 0) >= 2;
        if (!show)
        {
            then();
            return;
        }
        int entry = Entry;
        bool done = false;
        Ads.ShowBetweenHands(() =>
        {
            if (done || entry != Entry || !IsShown) return;
            done = true;
            then();
        });
    }

    private void ResetFactors()
    {
        var s = S;
        s.push = 1;
        s.nagari = 1;
    }

    private void ShowNotice(string text)
    {
        _noticeText.Content = text;
        _notice.SetActive(true);
        After(NoticeSeconds, () => _notice.SetActive(false));
    }

    private static void PlaySound(string path) => Instance._soundController?.SoundOneShot(path);
}
