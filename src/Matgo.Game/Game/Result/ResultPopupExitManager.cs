using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Scenes;

namespace Matgo.Game.Game.Result;

/// <summary>
/// The settlement's exit confirmation over a full-screen blocker: it scales up, and its buttons answer only
/// once it stands. Yes leaves for the menu, No closes it; either acts once.
/// </summary>
public sealed class ResultPopupExitManager : Behaviour
{
    public const float OpenSeconds = 0.5f;

    public SceneObject _blocker = null!;
    public SceneObject _popup = null!;
    public Button _buttonYes = null!, _buttonNo = null!;
    public ResultScreenManager _result = null!;
    public bool _isTouch;

    public bool IsOpen => Owner.ActiveSelf;

    public void PopupInit()
    {
        _isTouch = false;
        Owner.SetActive(true);
        _blocker.SetActive(true);
        _popup.SetActive(true);
        _popup.KillTweens();
        _popup.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        _popup.Transform.ScaleTo(1f, OpenSeconds).SetEase(Ease.OutBack).OnComplete(() => _isTouch = IsOpen);
    }

    public void Button_Yes()
    {
        if (!_isTouch) return;
        _isTouch = false;
        GlobalData.Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
        PopupDestroy();
        _result.ExitConfirmed();
    }

    public void Button_No()
    {
        if (!_isTouch) return;
        _isTouch = false;
        GlobalData.Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
        PopupDestroy();
        _result.ExitCancelled();
    }

    public void PopupDestroy()
    {
        _isTouch = false;
        _popup.KillTweens();
        Owner.SetActive(false);
    }
}
