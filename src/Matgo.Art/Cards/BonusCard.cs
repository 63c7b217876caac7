/*
 * Paints the bonus faces by handing CardFrame.Paint a callback that draws the picture. The id
 * picks the word, the body colour and the number of pips; everything else is shared. The callback
 * paints back to front: wash, rays, corner blossoms, medallion, pips, banner. Later calls cover
 * earlier ones, so their order matters, and the frame clips them all to the face. Coordinates are
 * card units on a 220 by 350 card.
 */
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Cards;

/// <summary>
/// The bonus cards 48 and 49 (worth two junk) and 50 (worth three): a gold border, a "보너스"
/// banner and the worth in a big medallion, so they never pass for a month card.
/// </summary>
internal static class BonusCard
{
    public static void Paint(SKCanvas c, int id)
    {
        var (word, ring, body) = id switch
        {
            48 => ("쌍피", Ink.GoldLight, Ink.Crimson),
            49 => ("쌍피", Ink.GoldLight, Ink.Blue),
            _ => ("3피", Ink.GoldLight, Ink.Purple),
        };

        CardFrame.Paint(c, () =>
        {
            using (var wash = Paints.Radial(new SKPoint(110, 190), 220, [Ink.Paper, new SKColor(0xF6, 0xDC, 0x9A)]))
                c.DrawRect(0, 0, 220, 350, wash);
            Rays(c, 110, 190, body.WithAlpha(0x22));
            Corners(c, body);

            // Medallion with the worth.
            Brush.Circle(c, 112, 194, 74, new SKColor(0, 0, 0, 0x40));
            // Shrinking discs build the rim: 74 over 70 leaves a 4-unit dark edge, and 70 over 60
            // a 10-unit light band. Drawn in the other order, the big disc would hide the rest.
            Brush.Circle(c, 110, 190, 74, Ink.GoldDark);
            Brush.Circle(c, 110, 190, 70, ring);
            Brush.Circle(c, 110, 190, 60, body);
            Brush.Ring(c, 110, 190, 54, ring.WithAlpha(0xC0), 2);
            using (var w = TextPainter.Shape(word, new SKRect(62, 160, 158, 220), Typefaces.RoundBold))
                TextPainter.Draw(c, w, Ink.White, Ink.Outline, 2.5f, new SKColor(0, 0, 0, 0x80));

            // Pips: one per junk the card is worth.
            var pips = id == 50 ? 3 : 2;
            // Centres the row on x = 110 with a pitch of 26: two pips land at 97 and 123, three at
            // 84, 110 and 136.
            for (var i = 0; i < pips; i++)
                Star(c, 110 + (i - (pips - 1) / 2f) * 26, 236, 9, Ink.GoldLight);

            Banner(c, body);
        }, border: Ink.GoldDark, paper: Ink.Paper);
    }

    private static void Banner(SKCanvas c, SKColor body)
    {
        var r = new SKRect(30, 282, 190, 322);
        using (var b = Paints.Vertical(r, Flora.Lighten(body), body)) c.DrawRoundRect(r, 10, 10, b);
        using (var o = Paints.Stroke(Ink.GoldDark, 2.5f)) c.DrawRoundRect(r, 10, 10, o);
        // The inset box keeps the lettering off the banner's rounded ends and gold outline.
        using var w = TextPainter.Shape("보너스", new SKRect(r.Left + 18, r.Top + 7, r.Right - 18, r.Bottom - 7), Typefaces.RoundBold);
        TextPainter.Draw(c, w, Ink.GoldLight, Ink.Outline, 1.5f);
        using var top = TextPainter.Shape("BONUS", new SKRect(70, 46, 150, 70), Typefaces.RoundBold);
        Brush.Fill(c, top, body);
    }

    private static void Rays(SKCanvas c, float x, float y, SKColor color)
    {
        for (var i = 0; i < 16; i++)
        {
            var a0 = i / 16f * MathF.Tau;
            // Each wedge spans half of its 22.5 degree share, so rays and gaps are equally wide.
            // Their length of 300 passes the farthest card corner, about 220 away, and the face
            // clip trims the excess.
            var a1 = a0 + MathF.Tau / 32;
            Brush.Fill(c, $"M{x} {y} L{x + 300 * MathF.Cos(a0)} {y + 300 * MathF.Sin(a0)} L{x + 300 * MathF.Cos(a1)} {y + 300 * MathF.Sin(a1)} Z", color);
        }
    }

    private static void Corners(SKCanvas c, SKColor color)
    {
        foreach (var (x, y) in new[] { (30f, 30f), (190f, 30f), (30f, 320f), (190f, 320f) })
        {
            if (y > 300) continue;
            Flora.Blossom(c, x, y, 14, color, Ink.GoldLight, x);
        }
    }

    public static void Star(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up, since y grows downward, and turns 36 degrees per vertex,
            // alternating the outer radius with 0.45 of it to give five points.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var d = i % 2 == 0 ? r : r * 0.45f;
            if (i == 0) b.MoveTo(x + d * MathF.Cos(a), y + d * MathF.Sin(a));
            else b.LineTo(x + d * MathF.Cos(a), y + d * MathF.Sin(a));
        }

        b.Close();
        using var p = b.Detach();
        Brush.Inked(c, p, color, 1.5f);
    }
}
