using System.Numerics;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game.InGame;

/// <summary>
/// A menu popup over the table (continue, options, leave, help) that pops in and out, with its sub-popups over
/// one blocker. Nothing in the game opens it: the table's menu button opens the option popup. It keeps the turn
/// state off the user's turn while it is up, and every way out of it (continue, the option popup's close, the
/// leave question's no) ends in <see cref="PopupDestroy"/>, which gives the turn back and takes the blocker away.
/// Its buttons answer only between the end of an opening and the next press.
/// </summary>
public sealed class GameMenuPopupManager : Behaviour, ITableModal
{
    public const float PopTime = 0.5f, QuickTime = 0.05f;

    public SceneObject? _popupBlock;

    /// <summary>The menu itself.</summary>
    public SceneObject? _popup;

    public SceneObject? _optionPopup;
    public SceneObject? _helpPopup;
    public SceneObject? _exitPopup;
    public SceneObject? _itemShopPopup;

    public bool _isTouch;

    public Vector3 hideScale = Vector3.Zero;
    public Vector3 showScale = Vector3.One;

    /// <summary>The hub a leave goes through (the table's own when not set).</summary>
    public GameScreenManager? _hub;

    public bool IsOpen => _popupBlock is { ActiveSelf: true } || _popup is { ActiveSelf: true };

    private GameScreenManager? Hub => _hub ?? Stage.Find(SceneNames.GameScreen)?.GetComponent<GameScreenManager>();

    private IOptionPopup? Options => _optionPopup?.GetComponent<IOptionPopup>();

    protected override void Awake() => OnKey(Key.Escape, EscapePressed);

    public void PopupInit()
    {
        Instance.ingameState = InGameState.InGame_View_GameMenu;
        _isTouch = false;
        StopTweens();
        SetActive(true);
        _popupBlock?.SetActive(true);
        foreach (var sub in SubPopups) sub?.SetActive(false);
        if (_popup == null) return;
        _popup.SetActive(true);
        _popup.Transform.LocalScale = hideScale;
        _popup.Transform.ScaleTo(showScale, PopTime).SetEase(Ease.OutBack).OnComplete(PopupDone);
    }

    /// <summary>The opening has ended: the buttons answer.</summary>
    public void PopupDone() => _isTouch = true;

    public void Button_Continue()
    {
        if (!_isTouch) return;
        PlaySound(ResourcePaths.SoundMenu);
        _isTouch = false;
        if (_popup == null)
        {
            PopupDestroy();
            return;
        }
        _popup.Transform.ScaleTo(hideScale, PopTime).SetEase(Ease.OutBack).OnComplete(PopupDestroy);
    }

    /// <summary>Everything of the menu goes, and the turn is the user's again.</summary>
    public void PopupDestroy()
    {
        Instance.ingameState = InGameState.InGame_User;
        _isTouch = false;
        StopTweens();
        foreach (var sub in SubPopups) sub?.SetActive(false);
        _popup?.SetActive(false);
        _popupBlock?.SetActive(false);
        Hub?.MenuClosed();
    }

    public void Button_Option()
    {
        if (!_isTouch) return;
        PlaySound(ResourcePaths.SoundMenu);
        Instance.ingameState = InGameState.InGame_Menu_Option;
        _isTouch = false;
        Options?.UpdateOptionStatus();
        SwitchAfter(QuickTime, _optionPopup);
    }

    public void Button_Exit()
    {
        if (!_isTouch) return;
        PlaySound(ResourcePaths.SoundMenuBack);
        Instance.ingameState = InGameState.InGame_Menu_Exit;
        _isTouch = false;
        SwitchAfter(PopTime, _exitPopup);
    }

    /// <summary>The option popup's close: it stores the options, then the whole menu goes.</summary>
    public void Button_Option_Close()
    {
        if (_optionPopup is not { ActiveSelf: true }) return;
        Options?.Button_Close();
        PopupDestroy();
    }

    /// <summary>The help entry does nothing.</summary>
    public void Button_Help() { }

    /// <summary>The leave question's yes: the hand is dropped unsettled and the table left.</summary>
    public void Button_Exit_Yes()
    {
        if (!_isTouch || _exitPopup is not { ActiveSelf: true }) return;
        _isTouch = false;
        PlaySound(ResourcePaths.SoundMenu);
        StopTweens();
        foreach (var sub in SubPopups) sub?.SetActive(false);
        _popupBlock?.SetActive(false);
        var hub = Hub;
        hub?.LeaveHand();
        Stage.Find(SceneNames.GameScreen)?.GetComponent<IMatgoRules>()?._gameObjectInit();
        hub?.MenuClosed();
        hub?.MatgoGameExit();
    }

    /// <summary>The leave question's no: back to the table.</summary>
    public void Button_Exit_No()
    {
        if (!_isTouch || _exitPopup is not { ActiveSelf: true }) return;
        PlaySound(ResourcePaths.SoundMenu);
        PopupDestroy();
    }

    /// <summary>Hides the menu at once, for the table being left or dealt again.</summary>
    public void CloseForLeave()
    {
        if (!IsOpen) return;
        _isTouch = false;
        StopTweens();
        foreach (var sub in SubPopups) sub?.SetActive(false);
        _popup?.SetActive(false);
        _popupBlock?.SetActive(false);
    }

    /// <summary>Hides <paramref name="hidePopup"/> and pops <paramref name="showPopup"/> in; the buttons answer once it is in.</summary>
    public void PopupHideAndShow(SceneObject? hidePopup, SceneObject? showPopup, bool isBlock)
    {
        _isTouch = false;
        _popupBlock?.SetActive(isBlock);
        hidePopup?.SetActive(false);
        if (showPopup == null) return;
        showPopup.KillTweens();
        showPopup.Transform.LocalScale = hideScale;
        showPopup.SetActive(true);
        showPopup.Transform.ScaleTo(showScale, PopTime).SetEase(Ease.OutBack).OnComplete(PopupDone);
    }

    private void SwitchAfter(float shrink, SceneObject? show)
    {
        if (_popup == null)
        {
            PopupHideAndShow(null, show, true);
            return;
        }
        _popup.Transform.ScaleTo(hideScale, shrink).SetEase(Ease.InBack).OnComplete(() => PopupHideAndShow(_popup, show, true));
    }

    // Escape is the back of what is up: the option popup's close, the leave question's no, or continue.
    private void EscapePressed()
    {
        if (_optionPopup is { ActiveSelf: true }) Button_Option_Close();
        else if (_exitPopup is { ActiveSelf: true }) Button_Exit_No();
        else if (_popup is { ActiveSelf: true }) Button_Continue();
    }

    private IEnumerable<SceneObject?> SubPopups => [_optionPopup, _helpPopup, _exitPopup, _itemShopPopup];

    private void StopTweens()
    {
        _popup?.KillTweens();
        foreach (var sub in SubPopups) sub?.KillTweens();
    }

    private static void PlaySound(string path) => Instance._soundController?.SoundOneShot(path);
}
