using System.Globalization;
using Matgo.Art.Catalogue;
using System.Runtime.InteropServices;
using Matgo.Engine.Logging;
using SkiaSharp;
using Svg.Skia;

namespace Matgo.Art.Rendering;

/// <summary>
/// Turns an <see cref="ArtImage"/> into pixels on the CPU: the canvas is scaled so the image's
/// Width x Height logical units fill PixelWidth x PixelHeight pixels; an SVG source, if any, is
/// drawn first, stretched over the whole canvas, then the code painter on top. Output is straight
/// RGBA8 and the same bytes every time for the same inputs. Thread-safe.
/// </summary>
public static class ArtRasterizer
{
    public static ArtRaster Render(ArtImage image)
    {
        int w = image.PixelWidth, h = image.PixelHeight;
        var premul = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(w / (float)image.Width, h / (float)image.Height);
            Draw(canvas, image);
            canvas.Flush();
        }

        var rgba = new byte[w * h * 4];
        var straight = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = bitmap.PeekPixels();
            if (!pixmap.ReadPixels(straight, pin.AddrOfPinnedObject(), w * 4, 0, 0))
                throw new InvalidOperationException("could not read pixels of " + image.Path);
        }
        finally
        {
            pin.Free();
        }

        return new ArtRaster(w, h, rgba);
    }

    /// <summary>
    /// Draws the image in its own logical units onto any canvas (the contact sheet uses this).
    /// Painters build path data from numbers in text, so they run under the invariant culture:
    /// a machine set to a decimal comma or another minus sign must not bend or break the shapes.
    /// </summary>
    public static void Draw(SKCanvas canvas, ArtImage image)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            if (image.SourceFile is { } source) DrawSvg(canvas, source, image.Width, image.Height);
            try
            {
                image.Paint(canvas);
            }
            catch (Exception e)
            {
                Log.Error($"art painter for {image.Path} failed: {e.Message}");
                DrawMissing(canvas, image.Width, image.Height);
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>Draws an SVG file from the assets folder stretched over (0, 0, width, height).</summary>
    public static void DrawSvg(SKCanvas canvas, string sourceFile, float width, float height)
    {
        var full = ArtAssets.PathOf(sourceFile);
        try
        {
            using var svg = new SKSvg();
            using var picture = svg.Load(full);
            if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
            {
                Log.Error("art source could not be read: " + full);
                DrawMissing(canvas, width, height);
                return;
            }

            var cull = picture.CullRect;
            canvas.Save();
            canvas.Scale(width / cull.Width, height / cull.Height);
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }
        catch (Exception e)
        {
            Log.Error($"art source {full} failed: {e.Message}");
            DrawMissing(canvas, width, height);
        }
    }

    /// <summary>The visible stand-in for art that could not be drawn: magenta and black checks.</summary>
    public static void DrawMissing(SKCanvas canvas, float width, float height)
    {
        using var a = new SKPaint { Color = new SKColor(0xFF, 0x00, 0xFF) };
        using var b = new SKPaint { Color = SKColors.Black };
        var cell = Math.Max(8f, Math.Min(width, height) / 6f);
        for (var y = 0; y * cell < height; y++)
        for (var x = 0; x * cell < width; x++)
            canvas.DrawRect(x * cell, y * cell, cell, cell, (x + y) % 2 == 0 ? a : b);
    }
}
