/*
 * Paints the chrysanthemum cards: Scene passes a seed and a list of heads to Flowers, and Figure
 * adds the cup for slot 0 or the ribbon for slot 1. The two methods share no state and are tied
 * only by the slot number. Head positions are written out by hand, while the seed varies just
 * where each stem starts.
 */
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>September, chrysanthemum: the sake cup (ten), the blue ribbon, two junk cards.</summary>
internal static class Chrysanthemum
{
    public static void Scene(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Flowers(c, 1, [(56, 92, 30, Ink.Yellow), (170, 120, 26, Ink.Crimson)]);
                break;
            case 1:
                Flowers(c, 2, [(60, 250, 32, Ink.Yellow), (168, 292, 26, Ink.Crimson), (170, 70, 22, Ink.Yellow)]);
                break;
            case 2:
                Flowers(c, 4, [(70, 100, 36, Ink.Yellow), (158, 196, 30, Ink.Crimson), (92, 282, 28, Ink.Yellow)]);
                break;
            default:
                Flowers(c, 5, [(150, 96, 34, Ink.Yellow), (66, 188, 32, Ink.Yellow), (150, 276, 28, Ink.Crimson)]);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Cup(c, 110, 236);
                break;
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Blue, 116, 40, 8);
                break;
        }
    }

    /// <summary>Chrysanthemum heads, each on its own stem rising from the bottom edge, with leaves along the stems.</summary>
    private static void Flowers(SKCanvas c, int seed, (float X, float Y, float R, SKColor Colour)[] heads)
    {
        var rnd = new Random(seed);
        foreach (var (x, y, _, _) in heads)
        {
            var bx = 40 + (float)rnd.NextDouble() * 140;
            // The stem starts at 352, just below the card's edge at 350, so its end stays out of
            // sight.
            Brush.Line(c, $"M{bx} 352 Q{(bx + x) / 2 + 24} {(352 + y) / 2} {x} {y}", Ink.GreenDeep, 3.5f);
            for (var k = 1; k <= 2; k++)
            {
                var t = k / 3f;
                // The curve's control point lies 24 to the right of the midpoint, which bows the
                // stem by 2 · 1/3 · 2/3 · 24, about 10.7, at both thirds. The added 10 therefore
                // keeps each leaf's base on the stem; change the two together.
                var lx = bx + (x - bx) * t + 10;
                var ly = 352 + (y - 352) * t;
                // Parity puts the two leaves on opposite sides: for x 56, k 1 goes left and k 2
                // goes right.
                var side = (k + (int)x) % 2 == 0 ? 1 : -1;
                Flora.Leaf(c, lx, ly, lx + side * 34, ly - 20, 13, k % 2 == 0 ? Ink.Green : Ink.GreenDeep);
            }
        }

        // A second pass puts the heads over all the stems and leaves, so no stem crosses a flower.
        foreach (var (x, y, r, colour) in heads)
            Flora.Chrysanthemum(c, x, y, r, colour, colour == Ink.Yellow ? Ink.Orange : Ink.Yellow);
    }

    /// <summary>The red lacquered sake cup on its foot, with the 壽 (long life) character in gold.</summary>
    private static void Cup(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 1.4f, 0, () =>
        {
            Brush.Inked(c, "M-24 26 H24 L34 46 H-34 Z", Ink.CrimsonDark, 2);
            Brush.Inked(c, "M-58 -20 H58 C54 14 30 30 0 30 C-30 30 -54 14 -58 -20 Z", Ink.Crimson, 2);
            Brush.Inked(c, "M-58 -20 C-58 -30 58 -30 58 -20 C58 -10 -58 -10 -58 -20 Z", Ink.GoldLight, 2);
            Brush.Line(c, "M-52 -6 C-30 4 30 4 52 -6", Ink.Gold, 2.5f);
            var face = Typefaces.GothicBold;
            using var probe = new SKFont(face);
            // The character is drawn only if the typeface has its glyph. Otherwise a small flower
            // takes its place at (0, 10), the centre of the text box.
            if (probe.ContainsGlyph('壽'))
            {
                using var word = TextPainter.Shape("壽", new SKRect(-14, -4, 14, 24), face);
                Brush.Fill(c, word, Ink.GoldLight);
            }
            else
            {
                Flora.Chrysanthemum(c, 0, 10, 11, Ink.GoldLight, Ink.Gold);
            }
        });
    }
}
