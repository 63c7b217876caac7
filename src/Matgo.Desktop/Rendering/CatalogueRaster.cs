/*
 * Runs a catalogue picture's paint callback on a transparent bitmap of its pixel size and returns
 * the result as straight RGBA, the form AtlasPage holds.
 */
using Matgo.Art.Catalogue;
using SkiaSharp;

namespace Matgo.Desktop.Rendering;

/// <summary>Paints a catalogue picture straight into straight-alpha RGBA at its pixels-per-unit.</summary>
public static class CatalogueRaster
{
    public static SpriteRaster Paint(ArtImage image)
    {
        using var bitmap = SkiaPixels.NewCanvasBitmap(image.PixelWidth, image.PixelHeight);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Paint draws in the picture's own units: 100 units on 150 pixels scale by 1.5.
            canvas.Scale(image.PixelWidth / (float)image.Width, image.PixelHeight / (float)image.Height);
            image.Paint(canvas);
        }
        return new SpriteRaster(bitmap.Width, bitmap.Height, SkiaPixels.ToStraightRgba(bitmap));
    }
}
