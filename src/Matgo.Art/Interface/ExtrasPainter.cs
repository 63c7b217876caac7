using Matgo.Art.Effects;
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Interface;

/// <summary>Particles, the gallery focus frame and the title logo.</summary>
internal static class ExtrasPainter
{
    public static void Heart(SKCanvas canvas, int w, int h)
    {
        using var b = new SKPathBuilder();
        // Runs from the bottom tip up the left side to the notch at 0.3 h, then down the right.
        // The control points mirror each other about the middle (0.02 and 0.98, 0.14 and 0.86), so
        // change them in pairs.
        b.MoveTo(w / 2f, h * 0.86f);
        b.CubicTo(w * 0.02f, h * 0.5f, w * 0.14f, h * 0.06f, w / 2f, h * 0.3f);
        b.CubicTo(w * 0.86f, h * 0.06f, w * 0.98f, h * 0.5f, w / 2f, h * 0.86f);
        b.Close();
        using var heart = b.Detach();
        using (var o = Paints.Stroke(new SKColor(0x6A, 0x06, 0x2A), w * 0.06f)) canvas.DrawPath(heart, o);
        using (var f = Paints.Radial(new SKPoint(w * 0.36f, h * 0.34f), w * 0.6f, [UiPalette.Rose.WithAlpha(0xFF), new SKColor(0xE0, 0x20, 0x60)])) canvas.DrawPath(heart, f);
        using var shine = Paints.Fill(SKColors.White.WithAlpha(0xB0));
        canvas.DrawOval(new SKRect(w * 0.24f, h * 0.26f, w * 0.38f, h * 0.4f), shine);
    }

    public static void Ember(SKCanvas canvas, int w, int h)
    {
        var c = new SKPoint(w / 2f, h / 2f);
        // The last stop is fully transparent, so the circle has no visible edge. The radius comes
        // from w alone; a canvas lower than it is wide would cut the glow.
        using var f = Paints.Radial(c, w / 2f, [SKColors.White, UiPalette.GoldLight, UiPalette.Orange.WithAlpha(0xA0), UiPalette.Crimson.WithAlpha(0)], [0f, 0.2f, 0.5f, 1f]);
        canvas.DrawCircle(c, w / 2f, f);
    }

    public static void Smoke(SKCanvas canvas, int w, int h)
    {
        // The fixed seed gives the same puffs on each run. The order of the draws below matters
        // too: an added or moved NextDouble call changes the whole picture.
        var rnd = new Random(9);
        for (var i = 0; i < 6; i++)
        {
            // Centres lie between 0.3 and 0.7 and radii stay below 0.26 w, so a puff spans at most
            // 0.04 to 0.96 of the width.
            var x = w * (0.3f + 0.4f * (float)rnd.NextDouble());
            var y = h * (0.3f + 0.4f * (float)rnd.NextDouble());
            var r = w * (0.16f + 0.1f * (float)rnd.NextDouble());
            using var p = Paints.Radial(new SKPoint(x, y), r, [new SKColor(0xF0, 0xEC, 0xE4, 0xE0), new SKColor(0xC0, 0xB8, 0xAC, 0x60), new SKColor(0xB0, 0xAA, 0xA0, 0)], [0f, 0.6f, 1f]);
            canvas.DrawCircle(x, y, r, p);
        }
    }

    /// <summary>A glowing gold frame for the focused gallery thumbnail (9-slice, border 48).</summary>
    public static void FocusFrame(SKCanvas canvas, int w, int h)
    {
        // The margin of 16 holds the glow: its stroke reaches 7 beyond this rectangle, which
        // leaves 9, two blur sigmas, before the canvas edge.
        var r = new SKRect(16, 16, w - 16, h - 16);
        using (var glow = Paints.Stroke(UiPalette.GoldLight.WithAlpha(0xA0), 14))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4.5f);
            canvas.DrawRoundRect(r, 26, 26, glow);
        }

        using (var frame = Paints.Vertical(r, UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark))
        {
            // Turns the gradient fill into a stroke, so the gradient runs down the frame and the
            // middle stays clear.
            frame.Style = SKPaintStyle.Stroke;
            frame.StrokeWidth = 9;
            canvas.DrawRoundRect(r, 26, 26, frame);
        }

        using var line = Paints.Stroke(SKColors.White.WithAlpha(0xA0), 2);
        // A negative inset enlarges the rectangle. The line covers 2 to 4 units outside r, still
        // on the gold stroke, which reaches 4.5.
        canvas.DrawRoundRect(UiShapes.Inset(r, -3), 28, 28, line);
    }

    /// <summary>The game's title: "맞고" in big gold lettering before a red sun, with a small caption.</summary>
    public static void TitleLogo(SKCanvas canvas, int w, int h)
    {
        var sun = new SKPoint(w * 0.8f, h * 0.26f);
        var sr = h * 0.22f;
        using (var halo = Paints.Radial(sun, sr * 1.2f, [new SKColor(0xFF, 0x70, 0x30, 0x90), new SKColor(0xFF, 0x70, 0x30, 0)]))
            canvas.DrawCircle(sun, sr * 1.2f, halo);
        // The light's centre sits up and to the left of the disc's. The far rim is about 1.42 sr
        // from it, so a radius of 1.5 sr still covers the disc.
        using (var disc = Paints.Radial(new SKPoint(sun.X - sr * 0.3f, sun.Y - sr * 0.3f), sr * 1.5f, [new SKColor(0xF0, 0x38, 0x30), new SKColor(0xA0, 0x08, 0x14)]))
            canvas.DrawCircle(sun, sr, disc);
        using (var ring = Paints.Stroke(UiPalette.GoldLight, 8)) canvas.DrawCircle(sun, sr, ring);
        Lettering.Draw(canvas, "맞고", new SKRect(w * 0.1f, h * 0.02f, w * 0.86f, h * 0.78f), LetterStyle.Gold, -4);
        var band = new SKRect(w * 0.28f, h * 0.76f, w * 0.72f, h * 0.94f);
        UiShapes.DropShadow(canvas, band, band.Height / 2, 5, 4);
        UiShapes.Plate(canvas, band, band.Height / 2, UiPalette.Teal, UiPalette.TealDark, UiPalette.Gold, UiPalette.GoldLight, 4);
        Lettering.Label(canvas, "화투 한판 승부", UiShapes.Inset(band, band.Height * 0.22f), UiPalette.Cream, UiPalette.Ink.WithAlpha(0x90));
        BannerPainter.Sparkles(canvas, w, h, 99);
    }

    /// <summary>Centre of the round slot on the item-use banner where the game places the item icon.</summary>
    public static readonly SKPoint ItemSlotCentre = new(128, 130);

    /// <summary>The slot's outer radius (its gold ring); the icon placed in it is at most 150 units across.</summary>
    public const float ItemSlotRadius = 94;

    /// <summary>The rim of the banner's plate, which the slot stays inside.</summary>
    public const float ItemPlateRim = 7;

    /// <summary>
    /// The back of the item-use banner: a gold-rimmed pill with a round slot in its left end (concentric with
    /// it, so the slot sits inside the pill) where the game places the item icon, and the words on the right.
    /// </summary>
    public static void ItemUseBanner(SKCanvas canvas, int w, int h)
    {
        BannerPainter.Glow(canvas, w, h, UiPalette.GoldLight);
        ItemUsePlate(canvas, w, h);
        ItemUseSlot(canvas);
        Lettering.Draw(canvas, "아이템 사용!", new SKRect(ItemSlotCentre.X + ItemSlotRadius + 20, 30, w - 40, h - 30), LetterStyle.Gold, -3);
    }

    /// <summary>The pill: its round ends have the slot's centre as their middle.</summary>
    public static SKRect ItemPlate(int w) => new(ItemSlotCentre.X - 108, ItemSlotCentre.Y - 108, w - 20, ItemSlotCentre.Y + 108);

    public static void ItemUsePlate(SKCanvas canvas, int w, int h)
    {
        var r = ItemPlate(w);
        UiShapes.DropShadow(canvas, r, r.Height / 2, 5, 5);
        UiShapes.Plate(canvas, r, r.Height / 2, UiPalette.Teal, UiPalette.FeltDeep, UiPalette.Gold, UiPalette.GoldLight, ItemPlateRim);
    }

    public static void ItemUseSlot(SKCanvas canvas)
    {
        var slot = ItemSlotCentre;
        using (var ring = Paints.Radial(slot, ItemSlotRadius, [UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark])) canvas.DrawCircle(slot, ItemSlotRadius, ring);
        using (var well = Paints.Fill(new SKColor(0x06, 0x20, 0x1A))) canvas.DrawCircle(slot, ItemSlotRadius - 10, well);
    }
}
