/*
 * Paints a catalogue image onto a transparent bitmap of its pixel size and can hash the resulting
 * bytes for comparison.
 */
using Matgo.Art.Catalogue;
using SkiaSharp;

namespace Matgo.Art.Tests;

/// <summary>Renders one catalogue image to RGBA pixels for inspection.</summary>
internal static class PictureRender
{
    public static SKBitmap Render(ArtImage image)
    {
        var bitmap = new SKBitmap(new SKImageInfo(image.PixelWidth, image.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Painters draw in units, so the canvas is scaled before painting. The caller owns the
        // returned bitmap.
        canvas.Scale(image.PixelsPerUnit);
        image.Paint(canvas);
        canvas.Flush();
        return bitmap;
    }

    public static string Hash(SKBitmap bitmap) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.Bytes));
}
