using Matgo.Engine.Input;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Components;

/// <summary>
/// Calls its click handlers when pressed and released over it. The press needs a raycast target
/// (an <see cref="Image"/> on the button or a child). While held, the object is drawn at
/// <see cref="PressScale"/>.
/// </summary>
public sealed class Button : Component, IClickHandler, IPointerHandler
{
    private List<Action> _onClick = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Scale while held (1 = no feedback).</summary>
    public float PressScale { get; set; } = 0.95f;

    public int ListenerCount => _onClick.Count;

    public void AddListener(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _onClick.Add(handler);
    }

    public void RemoveListener(Action handler) => _onClick.Remove(handler);

    public void RemoveAllListeners() => _onClick.Clear();

    /// <summary>Runs the handlers as a click would (the input phase does this for real presses).</summary>
    public void Invoke()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        var handlers = _onClick.ToArray();
        foreach (var h in handlers) Stage.RunGuarded(h);
    }

    void IClickHandler.OnPointerClick(PointerEvent e) => Invoke();

    void IPointerHandler.OnPointerDown(PointerEvent e)
    {
        if (Interactable) Transform.FeedbackScale = PressScale;
    }

    void IPointerHandler.OnPointerUp(PointerEvent e) => Transform.FeedbackScale = 1f;

    private protected override void OnDisabled() => Transform.FeedbackScale = 1f;

    // The list itself is copied (and its delegates re-bound to the copy) by instantiation.
}
