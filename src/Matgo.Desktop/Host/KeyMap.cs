/*
 * Translates a raylib key code in two stages: letters, digits and F1 to F12 by their distance from
 * the first key of their run, then single keys by a table. A code found in neither becomes
 * Key.None.
 */
using Matgo.Engine.Input;
using Raylib_cs;

namespace Matgo.Desktop.Host;

/// <summary>raylib key codes to the engine's keys.</summary>
public static class KeyMap
{
    public static Key FromRaylib(int code)
    {
        var k = (KeyboardKey)code;
        // The offset works only while Key lists its letters, digits and function keys
        // consecutively in raylib's order: C is 2 past A, so it becomes Key.A + 2.
        if (k >= KeyboardKey.A && k <= KeyboardKey.Z) return Key.A + (k - KeyboardKey.A);
        if (k >= KeyboardKey.Zero && k <= KeyboardKey.Nine) return Key.D0 + (k - KeyboardKey.Zero);
        if (k >= KeyboardKey.F1 && k <= KeyboardKey.F12) return Key.F1 + (k - KeyboardKey.F1);
        // Both Enter keys merge into one, while left and right modifiers stay distinct.
        return k switch
        {
            KeyboardKey.Escape => Key.Escape,
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Space => Key.Space,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Tab => Key.Tab,
            KeyboardKey.Delete => Key.Delete,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            KeyboardKey.Up => Key.Up,
            KeyboardKey.Down => Key.Down,
            KeyboardKey.Home => Key.Home,
            KeyboardKey.End => Key.End,
            KeyboardKey.PageUp => Key.PageUp,
            KeyboardKey.PageDown => Key.PageDown,
            KeyboardKey.LeftShift => Key.LeftShift,
            KeyboardKey.RightShift => Key.RightShift,
            KeyboardKey.LeftControl => Key.LeftControl,
            KeyboardKey.RightControl => Key.RightControl,
            KeyboardKey.LeftAlt => Key.LeftAlt,
            KeyboardKey.RightAlt => Key.RightAlt,
            _ => Key.None,
        };
    }
}
