/*
 * Paints one still picture centred in a w by h area: two star bursts, then the tilted word. Each
 * measure is a share of half the shorter side, so the parts keep their proportions at other sizes.
 */
using Matgo.Art.Interface;
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Effects;

/// <summary>The impact flash of a double capture: a spiky burst with "딱!" on it. Shown once on each side.</summary>
internal static class HitPainter
{
    public static void Paint(SKCanvas canvas, int w, int h)
    {
        var c = new SKPoint(w / 2f, h / 2f);
        var r = Math.Min(w, h) / 2f;
        using (var outer = UiShapes.Burst(c, r * 0.98f, r * 0.62f, 12, -10, 3))
        {
            using var f = Paints.Radial(c, r, [SKColors.White, UiPalette.GoldLight, UiPalette.Orange]);
            canvas.DrawPath(outer, f);
            using var o = Paints.Stroke(UiPalette.CrimsonDark, r * 0.05f);
            canvas.DrawPath(outer, o);
        }

        using (var inner = UiShapes.Burst(c, r * 0.7f, r * 0.48f, 12, 5, 4))
        using (var f2 = Paints.Fill(SKColors.White.WithAlpha(0xC0)))
            canvas.DrawPath(inner, f2);
        // Lettering.Draw shrinks the tilted word until its outline and shadow fit this box too.
        Lettering.Draw(canvas, "딱!", new SKRect(c.X - r * 0.78f, c.Y - r * 0.6f, c.X + r * 0.78f, c.Y + r * 0.6f), LetterStyle.Red, -10);
    }
}
