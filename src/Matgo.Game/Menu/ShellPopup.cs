using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;

namespace Matgo.Game.Menu;

/// <summary>
/// A popup of the screens around the table: its own full-screen blocker (the first child), a panel that
/// pops in, and the two answers a key can give (Enter confirms, Escape goes back), each bound to the same
/// operation its button calls. An answer in the frame step that opened it was meant for what was up before, and
/// is ignored; an optional wait closes it by its back answer.
/// </summary>
public sealed class ShellPopup : Behaviour
{
    public const float PopTime = 0.15f;

    public SceneObject? _panel;

    /// <summary>What Enter does (the popup's main button).</summary>
    public Action? onConfirm;

    /// <summary>What Escape does (the popup's back or only button).</summary>
    public Action? onCancel;

    /// <summary>Seconds after which the back answer is given by itself; 0 for none.</summary>
    public float closeAfter;

    private long _shownInStep = -1;

    public bool IsOpen => Owner.ActiveSelf && !Owner.IsDestroyed;

    public void Open()
    {
        CancelContinuations();
        _shownInStep = Stage.InStep ? Stage.StepIndex : -1;
        Owner.SetAsLastSibling();
        SetActive(true);
        if (_panel != null)
        {
            _panel.KillTweens();
            _panel.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
            _panel.Transform.ScaleTo(Vector3.One, PopTime).SetEase(Ease.OutBack);
        }
        if (closeAfter > 0) After(closeAfter, () => onCancel?.Invoke());
    }

    public void Close()
    {
        CancelContinuations();
        if (_panel != null)
        {
            _panel.KillTweens();
            _panel.Transform.LocalScale = Vector3.One;
        }
        SetActive(false);
    }

    /// <summary>The key form of the main button.</summary>
    public void Confirm()
    {
        if (Answerable) onConfirm?.Invoke();
    }

    /// <summary>The key form of the back button.</summary>
    public void Cancel()
    {
        if (Answerable) onCancel?.Invoke();
    }

    private bool Answerable => IsOpen && !(Stage.InStep && Stage.StepIndex == _shownInStep);
}
