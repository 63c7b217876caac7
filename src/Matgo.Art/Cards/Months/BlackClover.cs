using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>April, black bush clover: the cuckoo (ten), the plain ribbon, two junk cards.</summary>
internal static class BlackClover
{
    public static void Scene(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Brush.Fill(c, "M0 0 H220 V350 H0 Z", new SKColor(0xF4, 0xE4, 0xB8));
                Strands(c, [30, 70, 200], 1);
                Moon(c);
                break;
            case 1:
                Strands(c, [28, 64, 160, 196], 2);
                break;
            default:
                Strands(c, slot == 2 ? [22, 58, 96, 134, 172, 204] : [36, 76, 116, 150, 190], 3 + slot);
                Brush.Inked(c, slot == 2 ? "M0 322 Q110 300 220 324 V350 H0 Z" : "M0 330 Q70 306 220 318 V350 H0 Z", Ink.Black, 2);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Cuckoo(c, 118, 210);
                break;
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Plain, 112, 60, -4);
                break;
        }
    }

    private static void Strands(SKCanvas c, float[] xs, int seed)
    {
        Brush.Fill(c, "M0 0 H220 V18 H0 Z", Ink.Black);
        var rnd = new Random(seed);
        foreach (var x in xs)
            Flora.CloverStrand(c, x, 10, 200 + (float)rnd.NextDouble() * 110, ((float)rnd.NextDouble() - 0.5f) * 40, Ink.Black, Ink.Black, Ink.Crimson, rnd.Next());
    }

    private static void Moon(SKCanvas c)
    {
        Flora.Glow(c, 168, 96, 60, Ink.GoldLight.WithAlpha(0xA0));
        // The full disc with a smaller one bitten out of its upper right: lit towards the lower left.
        using var disc = Brush.Path("M134 96 A34 34 0 1 0 202 96 A34 34 0 1 0 134 96 Z");
        using var bite = Brush.Path("M154 84 A30 30 0 1 0 214 84 A30 30 0 1 0 154 84 Z");
        using var crescent = disc.Op(bite, SKPathOp.Difference);
        if (crescent != null) Brush.Inked(c, crescent, Ink.Yellow, 2);
    }

    /// <summary>The cuckoo in flight, wings up, crossing the moon.</summary>
    private static void Cuckoo(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 1.15f, -12, () =>
        {
            Brush.Inked(c, "M-10 -6 C-30 -40 -60 -62 -90 -66 C-70 -44 -50 -20 -30 0 Z", new SKColor(0x4A, 0x3A, 0x30));
            Brush.Inked(c, "M-48 4 L-84 18 L-80 6 L-92 2 L-50 -6 Z", new SKColor(0x3A, 0x2C, 0x24));
            Brush.Inked(c, "M-52 0 C-40 -14 0 -18 30 -10 C44 -6 52 2 48 8 C30 18 -20 18 -52 0 Z", new SKColor(0x6E, 0x5A, 0x48));
            // Buff underparts without an outline or bars of their own: a pale band with dark ticks reads as a grin.
            Brush.Fill(c, "M-44 3 C-20 10 10 10 34 6 C26 17 -20 18 -44 3 Z", new SKColor(0xCF, 0xBE, 0x9C));
            Brush.Line(c, "M-52 0 C-40 -14 0 -18 30 -10 C44 -6 52 2 48 8 C30 18 -20 18 -52 0 Z", Ink.Outline, 2);
            Brush.Inked(c, "M4 -12 C20 -44 50 -70 84 -78 C66 -50 44 -24 24 -8 Z", new SKColor(0x5A, 0x48, 0x3A));
            Brush.Inked(c, "M46 -2 L62 2 L46 8 Z", Ink.Yellow, 1.3f);
            Brush.Circle(c, 38, -2, 3.5f, Ink.Yellow);
            Brush.Circle(c, 38, -2, 1.8f, Ink.Black);
        });
    }
}
