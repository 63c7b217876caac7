/*
 * Paints the peony pictures by slot number, split between plants in Scene and butterflies or a
 * ribbon in Figure. Slots 0 and 1 build a loose cluster from Leaves with blooms on top, while the
 * remaining slots share Bush, which assembles stems, PeonyLeaf, blooms and Bud. Later strokes
 * cover earlier ones, so the order of calls is part of the picture. The leaf scatter comes from
 * fixed seeds, so it repeats from one drawing to the next.
 */
using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>June, peony: the butterflies (ten), the blue ribbon, two junk cards.</summary>
internal static class Peony
{
    public static void Scene(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                // The leaves fan out from a point under the bloom, so they go first and the bloom
                // hides where they meet.
                Leaves(c, 110, 260, 1);
                Flora.Peony(c, 110, 240, 46, Ink.Crimson, Ink.CrimsonDark);
                break;
            case 1:
                Leaves(c, 110, 280, 2);
                Flora.Peony(c, 70, 270, 38, Ink.Crimson, Ink.CrimsonDark);
                Flora.Peony(c, 164, 292, 30, Ink.Pink, Ink.Crimson);
                break;
            default:
                // Slots other than 0 and 1 all land here, and only slot 3 is mirrored.
                Bush(c, slot == 3);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        // Other slots have no figure, so nothing is drawn for them.
        switch (slot)
        {
            case 0:
                Butterfly(c, 64, 96, 1.05f, -16, Ink.Blue);
                Butterfly(c, 156, 130, 0.9f, 18, Ink.Yellow);
                break;
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Blue, 110, 40, -8);
                break;
        }
    }

    /// <summary>
    /// Rings (x, y) with seven leaves. Each leaf takes two random numbers, angle then length, so
    /// adding or reordering draws changes every later leaf.
    /// </summary>
    private static void Leaves(SKCanvas c, float x, float y, int seed)
    {
        var rnd = new Random(seed);
        for (var i = 0; i < 7; i++)
        {
            // Leaves sit about 0.9 radians apart and the jitter stays under 0.5, so they never
            // swap places round the ring.
            var a = i / 7f * MathF.Tau + (float)rnd.NextDouble() * 0.5f;
            var len = 62 + (float)rnd.NextDouble() * 34;
            float ex = x + len * MathF.Cos(a), ey = y + len * 1.15f * MathF.Sin(a);
            Flora.Leaf(c, x, y, ex, ey, 26, i % 2 == 0 ? Ink.GreenDeep : new SKColor(0x2A, 0x6E, 0x6A));
        }
    }

    /// <summary>
    /// The junk cards' peony bush, filling the card: stems from the ground, three-lobed leaves from the
    /// top to the bottom edge, two big blooms and a bud. <paramref name="mirror"/> turns it the other way.
    /// </summary>
    private static void Bush(SKCanvas c, bool mirror)
    {
        c.Save();
        if (mirror)
        {
            // Together these map x to 220 - x, so the bud at 176 lands at 44.
            c.Translate(220, 0);
            c.Scale(-1, 1);
        }

        var teal = new SKColor(0x2A, 0x6E, 0x6A);
        // The three stems end just under the two blooms and the bud, so a stem end and its flower
        // must move together. They start at y 352, past the bottom edge, to hide their cut ends.
        Brush.Line(c, "M110 352 C108 300 116 220 126 130 M110 352 C100 320 84 290 74 262 M112 352 C130 320 160 290 176 262", Ink.GreenDeep, 4);
        (float X, float Y, float Length, float Turn, bool Teal)[] leaves =
        [
            (124, 160, 92, -28, true), (120, 170, 96, -160, false), (116, 214, 100, -176, true), (122, 218, 94, -4, false),
            (112, 300, 92, -150, false), (116, 300, 96, -30, true), (110, 336, 84, 176, true), (114, 338, 86, 4, false),
            (126, 126, 74, -96, false), (80, 262, 70, 140, true), (176, 262, 70, 40, false),
        ];
        foreach (var (x, y, len, turn, isTeal) in leaves) PeonyLeaf(c, x, y, len, turn, isTeal ? teal : Ink.GreenDeep);

        Flora.Peony(c, 122, 118, 56, Ink.Crimson, Ink.CrimsonDark);
        Flora.Peony(c, 72, 250, 46, Ink.Pink, Ink.Crimson);
        Bud(c, 176, 240);
        c.Restore();
    }

    /// <summary>A peony leaf: three pointed lobes spreading from the end of its stalk.</summary>
    private static void PeonyLeaf(SKCanvas c, float x, float y, float length, float turn, SKColor colour)
    {
        // Degrees become radians, with y growing downwards: 0 points right, -90 up and 90 down.
        var a = turn * MathF.PI / 180;
        float bx = x + length * 0.25f * MathF.Cos(a), by = y + length * 0.25f * MathF.Sin(a);
        Brush.Line(c, x, y, bx, by, Ink.GreenDeep, 2.4f);
        // For a length of 100 the stalk takes 25, the side lobes 62 and the middle one 80, so the
        // tip lies 105 from (x, y). The middle lobe comes last and overlaps the others.
        foreach (var (spread, reach) in new[] { (-0.6f, 0.62f), (0.6f, 0.62f), (0f, 0.8f) })
        {
            var la = a + spread;
            Flora.Leaf(c, bx, by, bx + length * reach * MathF.Cos(la), by + length * reach * MathF.Sin(la), length * 0.2f, colour, Ink.GreenLight.WithAlpha(0x90));
        }
    }

    /// <summary>A closed peony bud between two sepals.</summary>
    private static void Bud(SKCanvas c, float x, float y)
    {
        Brush.Inked(c, $"M{x} {y + 16} C{x - 16} {y + 10} {x - 14} {y - 12} {x} {y - 18} C{x + 14} {y - 12} {x + 16} {y + 10} {x} {y + 16} Z", Ink.Crimson, 1.8f);
        Brush.Line(c, $"M{x - 6} {y - 8} Q{x} {y} {x + 6} {y - 8}", Ink.CrimsonDark, 1.4f);
        Flora.Leaf(c, x, y + 16, x - 16, y + 2, 5, Ink.GreenDeep);
        Flora.Leaf(c, x, y + 16, x + 16, y + 4, 5, Ink.GreenDeep);
    }

    private static void Butterfly(SKCanvas c, float x, float y, float s, float rotate, SKColor wing)
    {
        Brush.At(c, x, y, s, rotate, () =>
        {
            // Multiplying x by side draws each wing pair, its spot and its feeler once per side
            // from one set of numbers.
            foreach (var side in new[] { -1, 1 })
            {
                Brush.Inked(c, $"M0 -2 C{side * 20} -40 {side * 50} -36 {side * 44} -8 C{side * 40} 2 {side * 16} 4 0 0 Z", wing, 1.8f);
                Brush.Inked(c, $"M0 2 C{side * 16} 6 {side * 36} 14 {side * 28} 34 C{side * 18} 40 {side * 6} 20 0 4 Z", Flora.Lighten(wing), 1.8f);
                Brush.Circle(c, side * 28, -18, 6, Ink.Black);
                Brush.Circle(c, side * 28, -18, 3, Ink.White);
                Brush.Line(c, $"M0 -12 Q{side * 6} -26 {side * 12} -30", Ink.Outline, 1.5f);
            }

            // The body goes last to cover the seam where the wings meet at x 0.
            Brush.Oval(c, 0, 4, 4, 16, Ink.Black);
        });
    }
}
