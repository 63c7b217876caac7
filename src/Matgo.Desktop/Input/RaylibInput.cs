using System.Numerics;
using Matgo.Desktop.Window;
using Raylib_cs;

namespace Matgo.Desktop.Input;

/// <summary>
/// Reads raylib's input state after each poll of the window's events and turns it into events in
/// canvas coordinates (through the letterbox; raylib already maps high-DPI pixels to screen units).
/// Read after every poll, so presses between frames (while the loop idles) are never lost.
/// </summary>
public sealed class RaylibInput
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private readonly List<RawInput> _pending = new();
    private readonly HashSet<KeyboardKey> _down = new();
    private readonly HashSet<MouseButton> _buttonsDown = new();
    private Vector2 _lastMouse = new(float.NaN, float.NaN);

    private bool _polled = true;

    /// <summary>Tells the reader the window's events were polled again (raylib's state moved on).</summary>
    public void Polled() => _polled = true;

    /// <summary>
    /// Reads what the last poll brought; returns true when anything arrived. Reads each poll once:
    /// raylib's pressed/released flags stay set until the next poll and must not count twice.
    /// </summary>
    public bool Collect(CanvasFit fit)
    {
        if (!_polled) return false;
        _polled = false;
        var before = _pending.Count;
        var screen = Raylib.GetMousePosition();
        var canvas = fit.ScreenToCanvas(screen);

        if (screen != _lastMouse && Raylib.IsCursorOnScreen())
        {
            if (!float.IsNaN(_lastMouse.X)) _pending.Add(new RawInput(RawInputKind.PointerMove, canvas));
            _lastMouse = screen;
        }

        foreach (var b in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(b))
            {
                _buttonsDown.Add(b);
                _pending.Add(new RawInput(RawInputKind.PointerDown, canvas, Button: (int)b));
            }

            if (Raylib.IsMouseButtonReleased(b))
            {
                // A quick tap (a touchpad's, a synthetic click) can press and release between two polls:
                // raylib then reports only the release, so the press is put back in front of it.
                if (!_buttonsDown.Remove(b)) _pending.Add(new RawInput(RawInputKind.PointerDown, canvas, Button: (int)b));
                _pending.Add(new RawInput(RawInputKind.PointerUp, canvas, Button: (int)b));
            }
        }

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) _pending.Add(new RawInput(RawInputKind.Wheel, canvas, Wheel: wheel));

        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            _down.Add((KeyboardKey)key);
            _pending.Add(new RawInput(RawInputKind.KeyDown, canvas, Key: key));
        }

        if (_down.Count > 0)
        {
            foreach (var k in _down.ToArray())
            {
                if (!Raylib.IsKeyUp(k)) continue;
                _down.Remove(k);
                _pending.Add(new RawInput(RawInputKind.KeyUp, canvas, Key: (int)k));
            }
        }

        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            _pending.Add(new RawInput(RawInputKind.Character, canvas, Key: c));

        return _pending.Count > before;
    }

    /// <summary>True when what is waiting is more than pointer movement without a button held.</summary>
    public bool HasMoreThanHover
    {
        get
        {
            foreach (var e in _pending)
                if (e.Kind != RawInputKind.PointerMove) return true;
            return Raylib.IsMouseButtonDown(MouseButton.Left) && _pending.Count > 0;
        }
    }

    public int PendingCount => _pending.Count;

    /// <summary>Hands over everything collected since the last call.</summary>
    public List<RawInput> Drain()
    {
        var list = new List<RawInput>(_pending);
        _pending.Clear();
        return list;
    }
}
