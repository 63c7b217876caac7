/*
 * Draws a small card picture with Skia and hands it to raylib as the window's icon. Painting needs
 * no raylib call, so GameWindow starts Paint on a worker task before its window exists. Apply runs
 * once the window is open, waits for that task and copies the pixels into a raylib image. An
 * exception from either step ends in the log, and start-up goes on.
 */
using Matgo.Art.Text;
using Matgo.Desktop.Rendering;
using Matgo.Engine.Logging;
using Raylib_cs;
using SkiaSharp;

namespace Matgo.Desktop.Window;

/// <summary>The window's icon, painted here: a red flower card with a white "맞".</summary>
public static class WindowIcon
{
    /// <summary>
    /// The drawing coordinates are literals for a 64-unit square, so another value would crop or
    /// pad the picture, not scale it.
    /// </summary>
    public const int Size = 64;

    /// <summary>Straight-alpha RGBA pixels of the icon, <see cref="Size"/> x <see cref="Size"/>.</summary>
    public static byte[] Paint()
    {
        using var bitmap = SkiaPixels.NewCanvasBitmap(Size, Size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 90) };
            // The card's shape moved 3 right and 3 down, drawn first so that only its right and
            // lower edges show.
            canvas.DrawRoundRect(new SKRect(10, 5, 58, 62), 7, 7, shadow);
            using var card = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 2), new SKPoint(0, 60),
                    [new SKColor(0xE5, 0x2B, 0x2B), new SKColor(0x9E, 0x12, 0x18)], SKShaderTileMode.Clamp),
            };
            canvas.DrawRoundRect(new SKRect(7, 2, 55, 59), 7, 7, card);
            using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(0xFF, 0xE9, 0xB0) };
            canvas.DrawRoundRect(new SKRect(10, 5, 52, 56), 5, 5, rim);
            using var sun = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xD2, 0x4A, 0xE0) };
            canvas.DrawCircle(44, 17, 7, sun);
            DrawLetter(canvas);
        }

        return SkiaPixels.ToStraightRgba(bitmap);
    }

    private static void DrawLetter(SKCanvas canvas)
    {
        SKTypeface? typeface = null;
        try
        {
            typeface = SKTypeface.FromFile(ArtFonts.PathOf(ArtFonts.RoundBold));
        }
        catch (Exception e)
        {
            Log.Error("icon: bundled font could not be read: " + e.Message);
        }

        using var font = new SKFont(typeface ?? SKTypeface.Default, 34) { Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        const string letter = "맞";
        var width = font.MeasureText(letter);
        // Centred on the card's middle, (7 + 55) / 2 = 31, with the baseline at 44: a letter 34
        // wide starts at 14.
        canvas.DrawText(letter, 31 - width / 2, 44, SKTextAlign.Left, font, paint);
        // Disposes only a typeface loaded here, since SKTypeface.Default is shared.
        typeface?.Dispose();
    }

    /// <summary>Sets the icon (being painted by <paramref name="painting"/>) on the open window; a failure is logged and the window keeps the default.</summary>
    public static unsafe void Apply(Task<byte[]> painting)
    {
        try
        {
            // Rethrows the painter's own exception, not an AggregateException, so the log gives
            // the real cause.
            var pixels = painting.GetAwaiter().GetResult();
            var image = Raylib.GenImageColor(Size, Size, new Color(0, 0, 0, 0));
            // The raylib image holds 64 x 64 x 4 = 16384 bytes, and the array from Paint must
            // match it.
            fixed (byte* src = pixels)
                Buffer.MemoryCopy(src, image.Data, pixels.Length, pixels.Length);
            Raylib.SetWindowIcon(image);
            Raylib.UnloadImage(image);
        }
        catch (Exception e)
        {
            Log.Error("icon: could not be painted: " + e.Message);
        }
    }
}
