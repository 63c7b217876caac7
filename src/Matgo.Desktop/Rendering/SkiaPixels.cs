/*
 * Creates premultiplied RGBA canvases for painting and reads them back as tightly packed
 * straight-alpha bytes, which WindowIcon hands to raylib.
 */
using SkiaSharp;

namespace Matgo.Desktop.Rendering;

/// <summary>Skia draws premultiplied; raylib blends straight alpha. This converts.</summary>
public static class SkiaPixels
{
    public static SKBitmap NewCanvasBitmap(int width, int height) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public static unsafe byte[] ToStraightRgba(SKBitmap bitmap)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = new byte[bitmap.Width * bitmap.Height * 4];
        using var pixmap = bitmap.PeekPixels();
        fixed (byte* p = bytes)
        {
            // Skia divides colour by alpha while copying, because source and target alpha types
            // differ: premultiplied (128, 0, 0, 128) becomes (255, 0, 0, 128).
            if (!pixmap.ReadPixels(info, (IntPtr)p, bitmap.Width * 4))
                throw new InvalidOperationException("pixels could not be converted");
        }
        return bytes;
    }
}
