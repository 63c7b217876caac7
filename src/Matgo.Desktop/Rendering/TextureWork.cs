using System.Runtime.InteropServices;
using Raylib_cs;

namespace Matgo.Desktop.Rendering;

/// <summary>
/// Atlas textures made, cleared and copied on the GPU, without a copy of their pixels in memory: a
/// new texture is cleared through a framebuffer, and a page that grows copies its old texture into
/// the larger one. Safe in the middle of a frame: what is batched is drawn first, the scissor is
/// lifted for the work and put back, and the framebuffer that was bound is bound again.
/// </summary>
internal static class TextureWork
{
    private const uint ReadFramebuffer = 0x8CA8; // GL_READ_FRAMEBUFFER
    private const uint DrawFramebuffer = 0x8CA9; // GL_DRAW_FRAMEBUFFER
    private const int ColorBufferBit = 0x4000; // GL_COLOR_BUFFER_BIT

    // Raylib-cs binds this without its arguments; raylib's own takes the two rectangles and the mask.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    /// <summary>A new RGBA texture of the given size, every texel white with no alpha (see <see cref="AtlasPage"/>).</summary>
    public static unsafe Texture2D NewClear(int width, int height, TextureFilter filter)
    {
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) throw new InvalidOperationException($"a {width} x {height} texture could not be made");
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, filter);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Clear(texture);
        return texture;
    }

    /// <summary>Every texel of <paramref name="texture"/> becomes white with no alpha.</summary>
    public static void Clear(Texture2D texture) => OnFramebuffers(texture, null, (draw, _) =>
    {
        Rlgl.BindFramebuffer(DrawFramebuffer, draw);
        Rlgl.ClearColor(255, 255, 255, 0);
        Rlgl.ClearScreenBuffers();
    });

    /// <summary>Copies the <paramref name="width"/> x <paramref name="height"/> corner of <paramref name="from"/> into the same place of <paramref name="to"/>.</summary>
    public static void Copy(Texture2D from, Texture2D to, int width, int height) => OnFramebuffers(to, from, (draw, read) =>
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, read);
        Rlgl.BindFramebuffer(DrawFramebuffer, draw);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
    });

    private static void OnFramebuffers(Texture2D target, Texture2D? source, Action<uint, uint> work)
    {
        Rlgl.DrawRenderBatchActive();
        var bound = Rlgl.GetActiveFramebuffer();
        var scissor = ScissorState.Current;
        if (scissor != null) Rlgl.DisableScissorTest();
        var draw = Attached(target);
        var read = source is { } s ? Attached(s) : 0;
        try
        {
            work(draw, read);
        }
        finally
        {
            // Unloading binds framebuffer 0, so the one that was bound comes back after.
            Rlgl.UnloadFramebuffer(draw);
            if (read != 0) Rlgl.UnloadFramebuffer(read);
            Rlgl.BindFramebuffer(ReadFramebuffer, bound);
            Rlgl.BindFramebuffer(DrawFramebuffer, bound);
            if (scissor is { } r) ScissorState.Set(r);
        }
    }

    private static uint Attached(Texture2D texture)
    {
        var fbo = Rlgl.LoadFramebuffer();
        if (fbo == 0) throw new InvalidOperationException("no framebuffer for texture work");
        Rlgl.FramebufferAttach(fbo, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(fbo))
        {
            Rlgl.UnloadFramebuffer(fbo);
            throw new InvalidOperationException("the texture cannot be drawn into");
        }
        return fbo;
    }
}
