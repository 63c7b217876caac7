using Matgo.Art.Interface;
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Effects;

/// <summary>
/// Word banners for table effects: a soft glow, a tilted ribbon in the word's colour, the word in
/// thick outlined lettering and a few sparkles.
/// </summary>
internal static class BannerPainter
{
    /// <summary>The word banner; <paramref name="festive"/> false leaves out the sparkles (a drawn hand is no celebration).</summary>
    public static void Word(SKCanvas canvas, int w, int h, string word, LetterStyle style, float tilt = -5f, bool ribbon = true, int seed = 1, bool festive = true)
    {
        var c = new SKPoint(w / 2f, h / 2f);
        Glow(canvas, w, h, style.FillBottom);

        if (ribbon)
        {
            var layout = Layout(w, h, word, style, tilt);
            canvas.Save();
            canvas.RotateDegrees(tilt, c.X, c.Y);
            Ribbon(canvas, layout.Band, layout.Tail, style);
            Lettering.Draw(canvas, layout.Letters, style);
            canvas.Restore();
            layout.Letters.Dispose();
        }
        else
        {
            Lettering.Draw(canvas, word, new SKRect(w * 0.02f, h * 0.03f, w * 0.98f, h * 0.97f), style, tilt);
        }

        if (festive) Sparkles(canvas, w, h, seed);
    }

    /// <summary>
    /// Where a ribbon banner's parts go, in the banner's tilted frame: the letters fitted to the widest
    /// ribbon the picture holds, and the ribbon's body sized to show past the letters on both sides.
    /// The caller disposes <see cref="BannerLayout.Letters"/>.
    /// </summary>
    public static BannerLayout Layout(int w, int h, string word, LetterStyle style, float tilt)
    {
        float margin = w * 0.035f, pad = w * 0.035f, bandTop = h * 0.34f, bandBottom = h * 0.72f;
        var tail = Math.Min((bandBottom - bandTop) * 0.8f, w * 0.085f);
        var widest = w - 2 * (margin + tail);
        var letters = Lettering.Fit(word, new SKRect(w / 2f - widest / 2 + pad, h * 0.04f, w / 2f + widest / 2 - pad, h * 0.96f), style, tilt);
        var b = letters.TightBounds;
        var ink = b.Width + 2 * Lettering.OutlineWidth(b.Height, style);
        var band = Math.Clamp(ink + 2 * pad, w * 0.66f, widest);
        return new BannerLayout(new SKRect(w / 2f - band / 2, bandTop, w / 2f + band / 2, bandBottom), tail, letters);
    }

    /// <summary>A soft elliptical glow that fades out fully before the canvas edge.</summary>
    public static void Glow(SKCanvas canvas, int w, int h, SKColor colour)
    {
        var c = new SKPoint(w / 2f, h / 2f);
        var rx = w * 0.47f;
        using var glow = Paints.Radial(c, rx, [colour.WithAlpha(0x80), colour.WithAlpha(0x30), colour.WithAlpha(0)], [0f, 0.5f, 1f]);
        canvas.Save();
        // A circle of radius 0.47 w is squeezed vertically until its half height is 0.47 h,
        // leaving a 3% margin on each side. For 200 by 180 the radius is 94 and the factor 84.6 /
        // 94 = 0.9.
        canvas.Scale(1f, h * 0.47f / rx, c.X, c.Y);
        canvas.DrawCircle(c, rx, glow);
        canvas.Restore();
    }

    private static void Ribbon(SKCanvas canvas, SKRect band, float tail, LetterStyle style)
    {
        var dark = Darken(style.FillBottom, 0.45f);
        using (var tails = Paints.Fill(dark))
        {
            using var left = UiShapes.Polygon(new SKPoint(band.Left + 10, band.Top + 14), new SKPoint(band.Left - tail, band.Top + 14),
                new SKPoint(band.Left - tail * 0.6f, band.MidY + 7), new SKPoint(band.Left - tail, band.Bottom + 14), new SKPoint(band.Left + 10, band.Bottom + 14));
            using var right = UiShapes.Polygon(new SKPoint(band.Right - 10, band.Top + 14), new SKPoint(band.Right + tail, band.Top + 14),
                new SKPoint(band.Right + tail * 0.6f, band.MidY + 7), new SKPoint(band.Right + tail, band.Bottom + 14), new SKPoint(band.Right - 10, band.Bottom + 14));
            canvas.DrawPath(left, tails);
            canvas.DrawPath(right, tails);
        }

        using (var body = Paints.Vertical(band, Darken(style.FillBottom, 0.85f), Darken(style.FillBottom, 0.55f))) canvas.DrawRect(band, body);
        using (var edge = Paints.Stroke(UiPalette.GoldLight, 4))
        {
            canvas.DrawLine(band.Left, band.Top + 3, band.Right, band.Top + 3, edge);
            canvas.DrawLine(band.Left, band.Bottom - 3, band.Right, band.Bottom - 3, edge);
        }
    }

    public static void Sparkles(SKCanvas canvas, int w, int h, int seed)
    {
        var rnd = new Random(seed);
        SKPoint[] spots = [new(0.12f, 0.2f), new(0.86f, 0.16f), new(0.92f, 0.78f), new(0.18f, 0.84f), new(0.5f, 0.08f)];
        foreach (var s in spots)
        {
            // Each spot draws two numbers, size first and then the sideways shift, so one seed
            // gives one arrangement. At 720 by 300 sizes run from 18 to 33. A side of 4 or less
            // would make Math.Clamp throw, because its lower bound passes the upper.
            var size = Math.Min(w, h) * (0.06f + 0.05f * (float)rnd.NextDouble());
            var x = s.X * w + (float)(rnd.NextDouble() - 0.5) * w * 0.05f;
            // Whole sparkles only: none is cut by the picture's edge.
            UiShapes.Sparkle(canvas, Math.Clamp(x, size + 2, w - size - 2), Math.Clamp(s.Y * h, size + 2, h - size - 2), size, UiPalette.GoldLight);
        }
    }

    /// <summary>
    /// Channels are multiplied and cut down to whole numbers, so 255 at 0.55 becomes 140, and alpha
    /// is kept. Keep f between 0 and 1, since the byte casts don't clamp.
    /// </summary>
    public static SKColor Darken(SKColor c, float f) => new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);
}
