using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Input;

/// <summary>
/// What a test presses: queues the same pointer and key events the window would. Events are
/// dispatched in the next frame step, so run the stage afterwards.
/// A press on a named object must land: <see cref="Click(string)"/> throws, saying what the press hits
/// instead, when the object is covered, hidden, not interactable or not a raycast target there.
/// <see cref="Lands(string)"/> and <see cref="TryClick(string)"/> are for tests that check a press does not land.
/// </summary>
public sealed class ManualInput
{
    private readonly Stage _stage;

    public ManualInput(Stage stage) => _stage = stage;

    /// <summary>Presses and releases at the named object's world centre; throws if the press would not land there (or no object has the name).</summary>
    public void Click(string name) => Click(Named(name));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(SceneObject o)
    {
        var why = WhyNotLanding(o);
        if (why != null) throw new InvalidOperationException($"a press on '{o.Path}' does not land: {why}");
        Click(o.Transform.WorldCenter);
    }

    /// <summary>Presses and releases at the named object's world centre whether or not it lands; returns whether it does.</summary>
    public bool TryClick(string name) => TryClick(Named(name));

    /// <inheritdoc cref="TryClick(string)"/>
    public bool TryClick(SceneObject o)
    {
        bool lands = WhyNotLanding(o) == null;
        Click(o.Transform.WorldCenter);
        return lands;
    }

    /// <summary>
    /// Whether a press at the named object's world centre would land on it now: the topmost raycast target
    /// there is the object or one of its descendants, something there takes presses (a click or pointer
    /// handler on it or above it), and a button taking the click is interactable. Presses nothing.
    /// </summary>
    public bool Lands(string name) => Lands(Named(name));

    /// <inheritdoc cref="Lands(string)"/>
    public bool Lands(SceneObject o) => WhyNotLanding(o) == null;

    /// <summary>Why a press at the object's centre would not land on it (null when it lands).</summary>
    public string? WhyNotLanding(SceneObject o)
    {
        if (o.IsDestroyed) return "it is destroyed";
        if (!o.ActiveInHierarchy)
        {
            var hidden = o;
            while (hidden.ActiveSelf && hidden.Parent != null) hidden = hidden.Parent;
            return hidden == o ? "it is hidden" : $"it is hidden ('{hidden.Path}' is inactive)";
        }
        var p = o.Transform.WorldCenter;
        var hit = _stage.Input.HitTest(p);
        string at = $"at ({p.X:0.#}, {p.Y:0.#})";
        if (hit == null) return $"the press {at} hits no raycast target";
        if (!o.Contains(hit)) return $"the press {at} hits '{hit.Path}' instead, which covers it";
        var click = InputRouter.FindHandlerObject<IClickHandler>(hit);
        var pointer = InputRouter.FindHandlerObject<IPointerHandler>(hit);
        if (click == null && pointer == null) return $"the press {at} hits '{hit.Path}', but nothing there or above takes a press";
        if (click?.GetComponent<Button>() is { IsInteractable: false } button)
            return $"the button on '{button.Owner.Path}' is not interactable" +
                   (button.Interactable ? " (a CanvasGroup above it is not interactable)" : "");
        return null;
    }

    public void Click(Vector2 canvas)
    {
        _stage.Input.PointerDown(canvas);
        _stage.Input.PointerUp(canvas);
    }

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="moves"/> even steps to <paramref name="to"/>, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 8)
    {
        _stage.Input.PointerDown(from);
        for (int i = 1; i <= Math.Max(1, moves); i++) _stage.Input.PointerMove(Vector2.Lerp(from, to, i / (float)Math.Max(1, moves)));
        _stage.Input.PointerUp(to);
    }

    public void Press(Key key)
    {
        _stage.Input.KeyDown(key);
        _stage.Input.KeyUp(key);
    }

    public void Type(string text) => _stage.Input.TextInput(text);

    private SceneObject Named(string name) =>
        _stage.Find(name) ?? throw new ArgumentException($"no scene object named '{name}'", nameof(name));
}
