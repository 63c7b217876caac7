/*
 * Paints the captions for bright cards and for the end of a game, each from glow or rays up to
 * lettering and sparkles. Both methods lay out for a fixed picture size held in local constants,
 * so the canvas they get has to match it. Wide glows are drawn as circles on a vertically squeezed
 * canvas, and each squeeze is undone before the lettering. Sparkles come from BannerPainter with a
 * set seed, so the same caption looks the same each time.
 */
using Matgo.Art.Interface;
using Matgo.Art.Painting;
using Matgo.Art.Text;
using SkiaSharp;

namespace Matgo.Art.Effects;

/// <summary>The bright-cards captions (광!, 사광) and the settlement captions (승리, 패배).</summary>
internal static class CaptionPainter
{
    public static void Kwang(SKCanvas canvas, string word)
    {
        const int w = 720, h = 300;
        var sun = new SKPoint(w * 0.56f, h * 0.5f);
        // The glow and its rays are an ellipse that ends inside the picture, so no edge cuts them.
        canvas.Save();
        // The radius of 302.4 is squeezed by 141 / 302.4, about 0.47, to a half height of 141.
        // Around the sun at x = 403.2 the ellipse spans 100.8 to 705.6, inside the 720 width.
        canvas.Scale(1f, 0.47f * h / (w * 0.42f), sun.X, sun.Y);
        using (var glow = Paints.Radial(sun, w * 0.42f, [new SKColor(0xFF, 0x40, 0x20, 0xB0), new SKColor(0xFF, 0x90, 0x20, 0x50), new SKColor(0xFF, 0x90, 0x20, 0)], [0f, 0.55f, 1f]))
            canvas.DrawCircle(sun, w * 0.42f, glow);
        UiShapes.Rays(canvas, sun, w * 0.42f, 18, -8, UiPalette.GoldLight.WithAlpha(0x40));
        canvas.Restore();
        canvas.Save();
        // The roundel turns around the sun's centre by the same -5 degrees the word gets, so the
        // two lean together.
        canvas.RotateDegrees(-5, sun.X, sun.Y);
        var roundel = new SKPoint(w * 0.15f, h * 0.32f);
        var rr = h * 0.2f;
        using (var disc = Paints.Radial(new SKPoint(roundel.X - rr * 0.3f, roundel.Y - rr * 0.3f), rr * 1.4f, [new SKColor(0xFF, 0x50, 0x40), new SKColor(0xB0, 0x08, 0x10)]))
            canvas.DrawCircle(roundel, rr, disc);
        using (var ring = Paints.Stroke(UiPalette.GoldLight, 7)) canvas.DrawCircle(roundel, rr, ring);
        // The ring covers radii 56.5 to 63.5 and this dark edge 62.5 to 65.5; the 1 unit overlap
        // leaves no gap between them.
        using (var edge = Paints.Stroke(new SKColor(0x4A, 0x14, 0x06), 3)) canvas.DrawCircle(roundel, rr + 4, edge);
        // The label's square has its corners about 53 units from the centre, inside the ring's
        // inner edge at 56.5.
        Lettering.Label(canvas, "光", new SKRect(roundel.X - rr * 0.62f, roundel.Y - rr * 0.62f, roundel.X + rr * 0.62f, roundel.Y + rr * 0.62f), SKColors.White, SKColors.Transparent, 0, ArtFonts.GothicBold);
        canvas.Restore();
        Lettering.Draw(canvas, word, new SKRect(w * 0.25f, h * 0.02f, w * 0.98f, h * 0.98f), LetterStyle.Gold, -5);
        // The seed depends only on the word's length, so words of equal length share their
        // sparkles.
        BannerPainter.Sparkles(canvas, w, h, word.Length + 7);
    }

    public static void Result(SKCanvas canvas, bool win)
    {
        const int w = 760, h = 300;
        var c = new SKPoint(w / 2f, h / 2f);
        if (win)
        {
            canvas.Save();
            // Both branches squeeze around the centre, and Restore must run before Lettering.Draw
            // or the word would be flattened too. Here the rays end at a half height of 141 of the
            // 150 available.
            canvas.Scale(1f, 0.47f * h / (w * 0.47f), c.X, c.Y);
            UiShapes.Rays(canvas, c, w * 0.47f, 20, 0, UiPalette.GoldLight.WithAlpha(0x50));
            canvas.Restore();
            Lettering.Draw(canvas, "승리", new SKRect(w * 0.14f, h * 0.02f, w * 0.86f, h * 0.98f), LetterStyle.Gold);
            BannerPainter.Sparkles(canvas, w, h, 77);
        }
        else
        {
            // The outer colour is the same blue with zero alpha, so the glow fades out at its rim
            // without shifting hue.
            using (var glow = Paints.Radial(c, w * 0.4f, [new SKColor(0x20, 0x30, 0x50, 0xA0), new SKColor(0x20, 0x30, 0x50, 0)]))
            {
                canvas.Save();
                canvas.Scale(1f, 0.49f * h / (w * 0.4f), c.X, c.Y);
                canvas.DrawCircle(c, w * 0.4f, glow);
                canvas.Restore();
            }

            Lettering.Draw(canvas, "패배", new SKRect(w * 0.14f, h * 0.02f, w * 0.86f, h * 0.98f), LetterStyle.Steel, 3);
        }
    }
}
