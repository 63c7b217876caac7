using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Matgo.Desktop.Rendering;

/// <summary>
/// rlgl's per-vertex calls without the runtime's GC transition: they only write into rlgl's vertex
/// buffer (the batch's room is checked before each quad), so they are as short as native calls get,
/// and a quad makes ten of them.
/// </summary>
internal static class RlglVertices
{
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlVertex2f", CallingConvention = CallingConvention.Cdecl)]
    [SuppressGCTransition]
    public static extern void Vertex2f(float x, float y);

    [DllImport(Raylib.NativeLibName, EntryPoint = "rlTexCoord2f", CallingConvention = CallingConvention.Cdecl)]
    [SuppressGCTransition]
    public static extern void TexCoord2f(float x, float y);

    [DllImport(Raylib.NativeLibName, EntryPoint = "rlColor4ub", CallingConvention = CallingConvention.Cdecl)]
    [SuppressGCTransition]
    public static extern void Color4ub(byte r, byte g, byte b, byte a);
}
