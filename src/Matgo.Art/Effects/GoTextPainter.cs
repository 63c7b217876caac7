using Matgo.Art.Interface;
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Effects;

/// <summary>
/// The two images of the Go effect: the count and the word "고". Counts of seven and more use the
/// hot variant: fire-coloured lettering over a flame burst.
/// </summary>
internal static class GoTextPainter
{
    public const int Width = 200;
    public const int Height = 180;

    public static void Paint(SKCanvas canvas, string text, bool hot)
    {
        var c = new SKPoint(Width / 2f, Height / 2f);
        if (hot)
        {
            using var burst = UiShapes.Burst(c, Height * 0.48f, Height * 0.32f, 16, -6, text.Length);
            using var f = Paints.Radial(c, Height * 0.5f, [UiPalette.GoldLight.WithAlpha(0xE0), UiPalette.Orange.WithAlpha(0xC0), UiPalette.Crimson.WithAlpha(0x40)], [0f, 0.6f, 1f]);
            canvas.DrawPath(burst, f);
        }
        else
        {
            BannerPainter.Glow(canvas, Width, Height, UiPalette.GoldLight);
        }

        // Single-digit counts share one size; the word and "10" fill the picture.
        var family = text.Length == 1 && char.IsAsciiDigit(text[0]) ? Enumerable.Range(1, 9).Select(d => d.ToString(System.Globalization.CultureInfo.InvariantCulture)) : [];
        Lettering.DrawAlike(canvas, text, family, new SKRect(Width * 0.04f, Height * 0.02f, Width * 0.96f, Height * 0.98f), hot ? LetterStyle.Fire : LetterStyle.Red, -6);
        UiShapes.Sparkle(canvas, Width * 0.84f, Height * 0.18f, Height * 0.09f, UiPalette.GoldLight);
        UiShapes.Sparkle(canvas, Width * 0.14f, Height * 0.82f, Height * 0.07f, UiPalette.GoldLight);
    }
}
