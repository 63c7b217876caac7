using Raylib_cs;

namespace Matgo.Desktop.Rendering;

/// <summary>
/// The scissor rectangle in force, kept here because GL work on atlas textures in the middle of a
/// frame must lift it (it clips clears and copies too) and then put it back.
/// </summary>
internal static class ScissorState
{
    public static (int X, int Y, int W, int H)? Current { get; private set; }

    public static void Set((int X, int Y, int W, int H) r)
    {
        Current = r;
        Raylib.BeginScissorMode(r.X, r.Y, r.W, r.H);
    }

    public static void Lift()
    {
        Current = null;
        Raylib.EndScissorMode();
    }
}
