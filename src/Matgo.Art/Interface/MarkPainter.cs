using Matgo.Art.Effects;
using Matgo.Art.Painting;
using Matgo.Art.Text;
using SkiaSharp;

namespace Matgo.Art.Interface;

/// <summary>Stamps and marks: the bankruptcy stamp, the versus mark, a particle sparkle, digits and the age badge.</summary>
internal static class MarkPainter
{
    public static void Bankrupt(SKCanvas canvas, int w, int h)
    {
        canvas.Save();
        canvas.RotateDegrees(-8, w / 2f, h / 2f);
        var r = new SKRect(w * 0.08f, h * 0.14f, w * 0.92f, h * 0.86f);
        var ink = new SKColor(0xD4, 0x16, 0x22, 0xE8);
        using (var outer = Paints.Stroke(ink, 10)) canvas.DrawRoundRect(r, 22, 22, outer);
        using (var inner = Paints.Stroke(ink, 4)) canvas.DrawRoundRect(UiShapes.Inset(r, 16), 12, 12, inner);
        using (var word = Lettering.Shape("파산", UiShapes.Inset(r, 30)))
        using (var f = Paints.Fill(ink))
            canvas.DrawPath(word, f);
        canvas.Restore();
    }

    public static void Versus(SKCanvas canvas, int w, int h)
    {
        var c = new SKPoint(w / 2f, h / 2f);
        canvas.Save();
        canvas.Scale(1f, h / (float)w, c.X, c.Y);
        using (var burst = UiShapes.Burst(c, w * 0.48f, w * 0.3f, 14, -8, 11))
        {
            using var f = Paints.Radial(c, w * 0.5f, [UiPalette.GoldLight.WithAlpha(0xF0), UiPalette.Orange.WithAlpha(0xD0), UiPalette.Crimson.WithAlpha(0x00)], [0f, 0.5f, 1f]);
            canvas.DrawPath(burst, f);
        }

        canvas.Restore();
        canvas.Save();
        canvas.RotateDegrees(-6, c.X, c.Y);
        Lettering.Draw(canvas, "VS", new SKRect(w * 0.2f, h * 0.18f, w * 0.8f, h * 0.82f), LetterStyle.Red);
        canvas.Restore();
    }

    public static void Sparkle(SKCanvas canvas, int w, int h)
    {
        UiShapes.Sparkle(canvas, w / 2f, h / 2f, Math.Min(w, h) * 0.46f, UiPalette.GoldLight);
    }

    public static void Digit(SKCanvas canvas, int w, int h, string digits)
    {
        Lettering.Draw(canvas, digits, new SKRect(w * 0.14f, h * 0.12f, w * 0.86f, h * 0.84f), LetterStyle.Gold);
    }

    /// <summary>Our own neutral information badge for the age rating: "ALL" over "전체 이용가", framed.</summary>
    public static void AgeBadge(SKCanvas canvas, int w, int h)
    {
        var r = new SKRect(6, 6, w - 6, h - 6);
        using (var body = Paints.Fill(SKColors.White)) canvas.DrawRoundRect(r, 26, 26, body);
        using (var rim = Paints.Stroke(new SKColor(0x1E, 0x5A, 0x3C), 8)) canvas.DrawRoundRect(UiShapes.Inset(r, 4), 22, 22, rim);
        var top = new SKRect(r.Left + 20, r.Top + 20, r.Right - 20, r.Top + (r.Height - 40) * 0.62f + 20);
        using (var band = Paints.Fill(new SKColor(0x1E, 0x5A, 0x3C))) canvas.DrawRoundRect(top, 14, 14, band);
        Lettering.Label(canvas, "ALL", UiShapes.Inset(top, 22), SKColors.White, SKColors.Transparent, 0, ArtFonts.GothicBold);
        Lettering.Label(canvas, "전체 이용가", new SKRect(r.Left + 24, top.Bottom + 12, r.Right - 24, r.Bottom - 20), new SKColor(0x1E, 0x5A, 0x3C), SKColors.Transparent, 0, ArtFonts.GothicBold);
    }
}
