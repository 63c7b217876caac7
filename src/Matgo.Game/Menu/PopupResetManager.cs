using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu;

/// <summary>
/// The question behind the options screen's "이야기 처음부터": over its own blocker, its panel grows in from
/// nothing. Each answer closes it first, so a double click, or a key and a click in one frame, answers once; an
/// answer in the frame step that opened it was meant for the screen under it and is ignored. What a yes does is
/// the screen's (<see cref="onYes"/>); a no gives the screen back (<see cref="onNo"/>).
/// </summary>
public sealed class PopupResetManager : Behaviour
{
    public const float PopTime = 0.5f;

    public SceneObject? _panel;
    public Action? onYes;
    public Action? onNo;

    private long _shownInStep = -1;

    public bool IsOpen => Owner.ActiveSelf && !Owner.IsDestroyed;

    /// <summary>Shows the question, its panel scaling from 0 to 1 with a slight overshoot.</summary>
    public void PopupInit()
    {
        _shownInStep = Stage.InStep ? Stage.StepIndex : -1;
        Owner.SetAsLastSibling();
        SetActive(true);
        if (_panel == null) return;
        _panel.KillTweens();
        _panel.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        _panel.Transform.ScaleTo(Vector3.One, PopTime).SetEase(Ease.OutBack);
    }

    public void Button_Yes()
    {
        if (!IsOpen) return;
        PopupDestroy();
        Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
        onYes?.Invoke();
    }

    public void Button_No()
    {
        if (!IsOpen) return;
        PopupDestroy();
        Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenuBack);
        onNo?.Invoke();
    }

    /// <summary>The key forms of the answers (Enter, Escape): not in the step that opened the question.</summary>
    public void KeyYes()
    {
        if (Answerable) Button_Yes();
    }

    public void KeyNo()
    {
        if (Answerable) Button_No();
    }

    /// <summary>Hides the question without an answer.</summary>
    public void PopupDestroy()
    {
        if (_panel != null)
        {
            _panel.KillTweens();
            _panel.Transform.LocalScale = Vector3.One;
        }
        SetActive(false);
    }

    private bool Answerable => IsOpen && !(Stage.InStep && Stage.StepIndex == _shownInStep);
}
