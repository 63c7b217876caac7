/*
 * Paints the card back in layers, from the red body up to the sheen and the dark edge. It doesn't
 * go through CardFrame.Paint, as it has no paper face, but it takes the outer rectangle and corner
 * radius from there so its outline matches the faces. Only the lattice and dots are clipped to the
 * inner field.
 */
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Cards;

/// <summary>Card 53, the back: classic deep red with a fine diamond lattice, a double gold rule and a plum medallion.</summary>
internal static class CardBack
{
    public static readonly SKColor Red = new(0xB4, 0x18, 0x28);
    public static readonly SKColor RedDark = new(0x5C, 0x06, 0x10);

    public static void Paint(SKCanvas c)
    {
        var outer = CardFrame.Outer;
        using (var body = Paints.Vertical(outer, Red, RedDark)) c.DrawRoundRect(outer, CardFrame.Radius, CardFrame.Radius, body);

        var field = new SKRect(16, 16, 204, 334);
        c.Save();
        c.ClipRect(field);
        var line = new SKColor(0x2A, 0x02, 0x06, 0x70);
        // Two families of 45 degree lines cross to form the diamonds. Each line shifts 350
        // sideways over the card's height, so d starts far left of the card to fill the lower left
        // corner.
        for (var d = -400f; d < 400; d += 18)
        {
            Brush.Line(c, d, 0, d + 350, 350, line, 2);
            Brush.Line(c, d + 350, 0, d, 350, line, 2);
        }

        // Rows are 18 apart and odd ones shift by 9, so the dots are staggered: x starts at 16,
        // then 25.
        for (var y = 16f; y < 340; y += 18 * 0.5f * 2)
        for (var x = 16f + ((int)((y - 16) / 18) % 2) * 9; x < 210; x += 18)
            Brush.Circle(c, x, y, 1.6f, new SKColor(0xFF, 0xC8, 0x70, 0x50));
        // The clip ends before the gold rule is drawn; otherwise the outer half of its stroke
        // would be cut away.
        c.Restore();

        using (var rule = Paints.Stroke(Ink.Gold.WithAlpha(0xD0), 2.5f)) c.DrawRoundRect(field, 8, 8, rule);
        using (var rule2 = Paints.Stroke(Ink.Gold.WithAlpha(0x90), 1.2f))
            c.DrawRoundRect(new SKRect(field.Left + 6, field.Top + 6, field.Right - 6, field.Bottom - 6), 6, 6, rule2);

        // Medallion.
        Brush.Circle(c, 110, 175, 50, RedDark);
        Brush.Ring(c, 110, 175, 50, Ink.Gold, 3);
        Brush.Ring(c, 110, 175, 43, Ink.Gold.WithAlpha(0x90), 1.5f);
        Flora.Blossom(c, 110, 175, 32, Red, Ink.GoldLight, 0);
        Brush.Ring(c, 110, 175, 8, Ink.GoldLight, 2);

        foreach (var (x, y) in new[] { (34f, 34f), (186f, 34f), (34f, 316f), (186f, 316f) })
            Flora.Blossom(c, x, y, 10, Ink.Gold, RedDark, x + y);

        using var sheen = Paints.Linear(new SKPoint(0, 0), new SKPoint(220, 350),
            [SKColors.White.WithAlpha(0x30), SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0x12)], [0f, 0.45f, 0.8f, 1f]);
        c.DrawRoundRect(outer, CardFrame.Radius, CardFrame.Radius, sheen);
        using var edge = Paints.Stroke(new SKColor(0x2A, 0x02, 0x06), 2.5f);
        // Insetting by 1.25, half the stroke width, puts the line's outer side exactly on the
        // card's bounds.
        c.DrawRoundRect(new SKRect(1.25f, 1.25f, 218.75f, 348.75f), CardFrame.Radius, CardFrame.Radius, edge);
    }
}
