using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>September, chrysanthemum: the sake cup (ten), the blue ribbon, two junk cards.</summary>
internal static class Chrysanthemum
{
    public static void Paint(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Stems(c, 1);
                Flora.Chrysanthemum(c, 56, 92, 30, Ink.Yellow, Ink.Orange);
                Flora.Chrysanthemum(c, 170, 120, 26, Ink.Crimson, Ink.Yellow);
                Cup(c, 110, 236);
                break;
            case 1:
                Stems(c, 2);
                Flora.Chrysanthemum(c, 60, 250, 32, Ink.Yellow, Ink.Orange);
                Flora.Chrysanthemum(c, 168, 292, 26, Ink.Crimson, Ink.Yellow);
                Ribbon.Paint(c, Ribbon.Kind.Blue, 116, 40, 8);
                break;
            default:
                Stems(c, 3 + slot);
                Flora.Chrysanthemum(c, slot == 2 ? 70 : 150, 110, 36, Ink.Yellow, Ink.Orange);
                Flora.Chrysanthemum(c, slot == 2 ? 158 : 66, 200, 30, slot == 2 ? Ink.Crimson : Ink.Yellow, Ink.Yellow);
                Flora.Chrysanthemum(c, 100, 284, 28, slot == 2 ? Ink.Yellow : Ink.Crimson, Ink.Orange);
                break;
        }
    }

    private static void Stems(SKCanvas c, int seed)
    {
        var rnd = new Random(seed);
        for (var i = 0; i < 6; i++)
        {
            var x = 20 + i * 36 + (float)rnd.NextDouble() * 10;
            Brush.Line(c, $"M{x} 350 Q{x + 20} 240 {x - 10} {120 + rnd.Next(60)}", Ink.GreenDeep, 3);
            var ly = 200 + (float)rnd.NextDouble() * 120;
            Flora.Leaf(c, x + 4, ly, x + (i % 2 == 0 ? 34 : -30), ly - 24, 12, Ink.Green);
        }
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
