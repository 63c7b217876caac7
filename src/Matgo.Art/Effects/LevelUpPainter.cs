/*
 * Draws single frames of two separate pictures, the caption and the glow behind it, each picked by
 * a frame number and sized by the constants here. Nothing is kept between calls, so frames can be
 * painted in any order. Both methods expect a canvas that has their own fixed size and starts at
 * the origin.
 */
using Matgo.Art.Interface;
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Effects;

/// <summary>
/// The level-up banner's frames: the caption flashes in white, turns gold, gains its sparkles and
/// settles as the final caption with a ribbon; the glow behind it grows and turns in four steps.
/// </summary>
internal static class LevelUpPainter
{
    public const int CaptionWidth = 900;
    public const int CaptionHeight = 320;
    public const int GlowSize = 900;

    public static void Caption(SKCanvas canvas, int frame)
    {
        // The first frame flashes in a little smaller than the rest.
        var box = new SKRect(CaptionWidth * 0.03f, CaptionHeight * 0.03f, CaptionWidth * 0.97f, CaptionHeight * 0.78f);
        // The box is 240 high, so the inset is 16.8.
        if (frame == 0) box = UiShapes.Inset(box, box.Height * 0.07f);
        var style = frame switch
        {
            0 => LetterStyle.Flash,
            1 => LetterStyle.Gold with { Gloss = false },
            _ => LetterStyle.Gold,
        };
        canvas.Save();
        canvas.RotateDegrees(-4, CaptionWidth / 2f, CaptionHeight / 2f);
        if (frame >= 3)
        {
            var band = new SKRect(CaptionWidth * 0.28f, CaptionHeight * 0.68f, CaptionWidth * 0.72f, CaptionHeight * 0.9f);
            UiShapes.DropShadow(canvas, band, 16, 5, 4);
            UiShapes.Plate(canvas, band, 16, UiPalette.CrimsonLight, UiPalette.CrimsonDark, UiPalette.Gold, UiPalette.GoldLight, 4);
            Lettering.Label(canvas, "레벨 업", UiShapes.Inset(band, 12), UiPalette.Cream, UiPalette.Ink.WithAlpha(0x90));
        }

        // The ribbon's tilt must end here: Lettering.Draw turns the caption by -4 itself, and the
        // two would add up to -8.
        canvas.Restore();
        Lettering.Draw(canvas, frame >= 3 ? "LEVEL UP!" : "LEVEL UP", box, style, -4);
        if (frame >= 2) BannerPainter.Sparkles(canvas, CaptionWidth, CaptionHeight, 20 + frame);
    }

    public static void Glow(SKCanvas canvas, int frame)
    {
        var c = new SKPoint(GlowSize / 2f, GlowSize / 2f);
        // Frames 0 to 3 give 0.45 to 0.99. At frame 4 it would be 1.17, and 0xF0 * 1.17 no longer
        // fits the byte cast below.
        var strength = 0.45f + 0.18f * frame;
        // Grows from 0.34 to 0.49 of the size over frames 0 to 3, so the halo stays inside the
        // canvas.
        var radius = GlowSize * (0.34f + 0.05f * frame);
        using (var halo = Paints.Radial(c, radius, [UiPalette.GoldLight.WithAlpha((byte)(0xF0 * strength)), UiPalette.Gold.WithAlpha((byte)(0x70 * strength)), UiPalette.Gold.WithAlpha(0)], [0f, 0.5f, 1f]))
            canvas.DrawCircle(c, radius, halo);
        using var mask = Paints.Radial(c, GlowSize * 0.5f, [SKColors.White.WithAlpha((byte)(0xB0 * strength)), SKColors.White.WithAlpha(0)]);
        // The rays get a layer of their own because DstIn multiplies what is already there by the
        // mask's alpha. Without the layer it would fade the halo as well.
        canvas.SaveLayer();
        UiShapes.Rays(canvas, c, GlowSize * 0.5f, 16, frame * 7.5f, UiPalette.GoldLight);
        mask.BlendMode = SKBlendMode.DstIn;
        canvas.DrawRect(new SKRect(0, 0, GlowSize, GlowSize), mask);
        canvas.Restore();
    }
}
