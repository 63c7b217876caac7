using System.Globalization;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenes;

namespace Matgo.Game.Menu;

// The menu's popups, each over its own blocker: the pending-pack notice, the reward popups, the short "not ready"
// notice and the quit question. Escape gives a popup's back answer (on the bare menu it asks whether to quit),
// Enter its main answer.
public sealed partial class MenuScreenManager
{
    public SceneObject? _updateInfo;
    public Text? _updateInfoText;
    public SceneObject? _AdsSuccess_Popup;
    public Image? _img_adsSuccess_Icon;
    public SceneObject? _reward_FAIL;
    public SceneObject? _notReady;
    public SceneObject? _quitAsk;

    private IEnumerable<SceneObject?> Popups => [_updateInfo, _AdsSuccess_Popup, _reward_FAIL, _notReady, _quitAsk, _rewardPopup];

    /// <summary>True while one of the menu's popups is up.</summary>
    public bool PopupOpen => TopPopup != null;

    /// <summary>The popup drawn on top (the last shown), or null.</summary>
    private ShellPopup? TopPopup
    {
        get
        {
            ShellPopup? top = null;
            var topIndex = -1;
            foreach (var o in Popups)
            {
                if (o?.GetComponent<ShellPopup>() is not { IsOpen: true } p) continue;
                var index = o.SiblingIndex;
                if (index > topIndex)
                {
                    top = p;
                    topIndex = index;
                }
            }
            return top;
        }
    }

    private static void Open(SceneObject? popup) => popup?.GetComponent<ShellPopup>()?.Open();

    private static void Close(SceneObject? popup) => popup?.GetComponent<ShellPopup>()?.Close();

    private void CloseAllPopups()
    {
        foreach (var o in Popups) Close(o);
    }

    private void ShowUpdateInfo(long count)
    {
        if (_updateInfoText != null)
            _updateInfoText.Content = "받아 둔 아이템 묶음을 풀었습니다.\n모든 아이템 +" + count.ToString("#,0", CultureInfo.InvariantCulture) + "개";
        Open(_updateInfo);
    }

    public void Button_UpdatePopup_OK()
    {
        if (_updateInfo is not { ActiveSelf: true }) return;
        PlaySound(ResourcePaths.SoundMenu);
        Close(_updateInfo);
    }

    /// <summary>Shows a menu-side reward that was granted, with its icon.</summary>
    public void ShowAdsSuccess(string? icon = null)
    {
        if (_img_adsSuccess_Icon != null && icon != null) _img_adsSuccess_Icon.SpritePath = icon;
        _menuPopupState = menuPopupState.popupState_reward_DONE;
        Open(_AdsSuccess_Popup);
    }

    /// <summary>Shows that a reward could not be granted.</summary>
    public void ShowRewardFail()
    {
        _menuPopupState = menuPopupState.popupState_reward_FAIL;
        Open(_reward_FAIL);
    }

    public void Button_AdsSuccess_OK()
    {
        if (!_isTouch || _AdsSuccess_Popup is not { ActiveSelf: true }) return;
        _menuPopupState = menuPopupState.popupState_NONE;
        Close(_AdsSuccess_Popup);
    }

    public void Button_Reward_FAIL_NO()
    {
        if (!_isTouch || _reward_FAIL is not { ActiveSelf: true }) return;
        PlaySound(ResourcePaths.SoundMenu);
        _menuPopupState = menuPopupState.popupState_NONE;
        Close(_reward_FAIL);
    }

    /// <summary>The back of the bare menu: asks whether to quit the game.</summary>
    public void Button_Close()
    {
        if (!TakePress(leaves: false)) return;
        PlaySound(ResourcePaths.SoundBack);
        if (_menuPopupState == menuPopupState.popupState_NONE) Open(_quitAsk);
    }

    /// <summary>The short notice of a screen this build does not have; it goes by itself.</summary>
    public void ShowNotReady()
    {
        if (!Owner.ActiveSelf) return;
        Open(_notReady);
    }

    public void Button_NotReady_OK()
    {
        if (_notReady is not { ActiveSelf: true }) return;
        Close(_notReady);
    }

    /// <summary>Quit confirmed: the host ends the game the way its close button does, so the store is saved.</summary>
    public void Button_Quit_Yes()
    {
        if (_quitAsk is not { ActiveSelf: true }) return;
        PlaySound(ResourcePaths.SoundMenu);
        Close(_quitAsk);
        _isTouch = false;
        Log.Line("quit asked for from the menu");
        GameBoot.RequestQuit();
    }

    public void Button_Quit_No()
    {
        if (_quitAsk is not { ActiveSelf: true }) return;
        PlaySound(ResourcePaths.SoundMenuBack);
        Close(_quitAsk);
    }

    private void EscapePressed()
    {
        if (TopPopup is { } popup) popup.Cancel();
        else Button_Close();
    }

    private void EnterPressed() => TopPopup?.Confirm();
}
