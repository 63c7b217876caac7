using System.Numerics;

namespace Matgo.Desktop.Input;

public enum RawInputKind
{
    PointerDown,
    PointerUp,
    PointerMove,
    Wheel,
    KeyDown,
    KeyUp,
    Character,
}

/// <summary>One input event read from the window, with the pointer already in canvas units (y up).</summary>
public readonly record struct RawInput(RawInputKind Kind, Vector2 Position, int Key = 0, int Button = 0, float Wheel = 0);
