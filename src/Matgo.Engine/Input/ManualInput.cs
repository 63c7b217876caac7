using System.Numerics;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Input;

/// <summary>
/// What a test presses: queues the same pointer and key events the window would. Events are
/// dispatched in the next frame step, so run the stage afterwards.
/// </summary>
public sealed class ManualInput
{
    private readonly Stage _stage;

    public ManualInput(Stage stage) => _stage = stage;

    /// <summary>
    /// Presses and releases at the named object's world centre. Returns whether a press there lands on that
    /// object or one of its descendants (false when something covers it or it is hidden); throws if no object has the name.
    /// </summary>
    public bool Click(string name)
    {
        var o = _stage.Find(name) ?? throw new ArgumentException($"no scene object named '{name}'", nameof(name));
        return Click(o);
    }

    public bool Click(SceneObject o)
    {
        var p = o.Transform.WorldCenter;
        var hit = _stage.Input.HitTest(p);
        Click(p);
        return hit != null && o.Contains(hit);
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
}
