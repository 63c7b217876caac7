using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>October, maple: the deer (ten), the blue ribbon, two junk cards.</summary>
internal static class Maple
{
    public static void Scene(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Leaves(c, 1, 150);
                break;
            case 1:
                Leaves(c, 2, 330);
                break;
            default:
                Leaves(c, 3 + slot, 330, slot == 3);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Deer(c, 104, 250);
                break;
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Blue, 108, 48, -6);
                break;
        }
    }

    private static void Leaves(SKCanvas c, int seed, float reach, bool mirror = false)
    {
        c.Save();
        if (mirror)
        {
            c.Translate(220, 0);
            c.Scale(-1, 1);
        }

        var withDeer = reach < 200;
        Flora.Branch(c, withDeer ? "M220 14 C160 40 120 70 90 110 S40 150 10 150" : "M220 14 C160 40 120 70 90 120 S40 200 30 " + reach, 5, Ink.Black);
        if (!withDeer) Flora.Branch(c, "M120 74 C150 110 170 130 200 150", 3.5f, Ink.Black);
        var rnd = new Random(seed);
        var spots = new List<(float X, float Y)> { (200, 40), (160, 48), (124, 70), (96, 114), (70, 160), (150, 112), (196, 150), (176, 136), (52, 206), (40, 250), (30, 300), (24, 140) };
        foreach (var (x, y) in spots)
        {
            if (y > reach + 10 || (withDeer && x > 130 && y > 100)) continue;
            var colour = rnd.Next(4) == 0 ? Ink.Orange : Ink.Crimson;
            Flora.MapleLeaf(c, x + (float)rnd.NextDouble() * 10, y + (float)rnd.NextDouble() * 10, 22 + (float)rnd.NextDouble() * 6, (float)rnd.NextDouble() * 60 - 30, colour);
        }

        c.Restore();
    }

    /// <summary>The deer standing, head turned back, antlers raised, a white-spotted coat.</summary>
    private static void Deer(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 1.2f, 0, () =>
        {
            Brush.Line(c, "M-28 18 L-34 66 M-18 20 L-16 68 M20 20 L16 66 M30 18 L36 64", Ink.Outline, 7);
            Brush.Line(c, "M-28 18 L-34 66 M-18 20 L-16 68 M20 20 L16 66 M30 18 L36 64", Ink.BrownLight, 4);
            Brush.Inked(c, "M-52 0 C-54 -18 -30 -26 0 -26 C28 -26 44 -18 46 -4 C48 10 40 22 24 24 L-30 24 C-44 22 -52 12 -52 0 Z", Ink.BrownLight, 2.2f);
            Brush.Inked(c, "M-54 -4 C-62 -10 -64 -2 -58 4 Z", Ink.White, 1.3f);
            Brush.Inked(c, "M26 -16 C30 -40 36 -56 46 -64 L60 -58 C52 -42 46 -22 44 -2 Z", Ink.BrownLight, 2.2f);
            Brush.Inked(c, "M44 -66 C38 -78 22 -80 12 -72 L4 -64 C12 -60 26 -58 36 -58 Z", Ink.BrownLight, 2.2f);
            Brush.Circle(c, 4, -64, 2.5f, Ink.Black);
            Brush.Circle(c, 26, -70, 2.5f, Ink.Black);
            Brush.Inked(c, "M46 -70 L56 -80 L52 -66 Z", Ink.Brown, 1.5f);
            Brush.Line(c, "M40 -76 C42 -96 36 -110 28 -118 M40 -92 L52 -104 M38 -104 L26 -108 M44 -78 C54 -92 64 -100 74 -104 M60 -96 L62 -112", Ink.Brown, 3.5f);
            foreach (var (sx, sy) in new[] { (-36f, -10f), (-20f, -14f), (-4f, -12f), (12f, -14f), (-28f, 4f), (-10f, 2f), (8f, 4f), (26f, -4f) })
                Brush.Circle(c, sx, sy, 3, Ink.Paper);
        });
    }
}
