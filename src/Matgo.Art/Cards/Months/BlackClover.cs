using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>April, black bush clover: the cuckoo (ten), the plain ribbon, two junk cards.</summary>
internal static class BlackClover
{
    public static void Scene(SKCanvas c, int slot)
    {
        // Black clover hangs: a dark branch across the top, strands falling straight from it. July's red clover rises from the ground instead.
        switch (slot)
        {
            case 0:
                Brush.Fill(c, "M0 0 H220 V350 H0 Z", new SKColor(0xF4, 0xE4, 0xB8));
                Moon(c);
                Hang(c, "M-4 92 C24 80 44 60 62 34 S96 4 132 -4", [0.08f, 0.3f, 0.5f, 0.7f, 0.9f], [200, 240, 180, 150, 110], 1);
                break;
            case 1:
                Hang(c, "M224 6 C170 16 112 6 78 30 S40 78 -4 86", [0.04f, 0.16f, 0.3f, 0.72f, 0.86f, 0.97f], [250, 200, 170, 160, 230, 190], 2);
                break;
            case 2:
                Hang(c, "M224 6 C170 16 112 6 78 30 S40 78 -4 86", [0.03f, 0.14f, 0.26f, 0.4f, 0.54f, 0.68f, 0.82f, 0.95f], [230, 280, 200, 250, 190, 230, 200, 170], 3);
                break;
            default:
                Hang(c, "M224 22 C186 8 128 14 96 38 S52 92 -4 100", [0.04f, 0.16f, 0.28f, 0.41f, 0.55f, 0.7f, 0.85f, 0.97f], [270, 210, 250, 200, 240, 180, 190, 150], 4);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Cuckoo(c, 124, 212);
                break;
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Plain, 118, 40, -4);
                break;
        }
    }

    /// <summary>Strands hanging from points along the branch (fractions of its length), then the branch over their tops.</summary>
    private static void Hang(SKCanvas c, string branch, float[] at, float[] lengths, int seed)
    {
        var rnd = new Random(seed);
        using var path = Brush.Path(branch);
        using var measure = new SKPathMeasure(path);
        for (var i = 0; i < at.Length; i++)
        {
            if (!measure.GetPosition(measure.Length * at[i], out var p)) continue;
            Flora.HangingStrand(c, p.X, p.Y, lengths[i], ((float)rnd.NextDouble() - 0.5f) * 14, Ink.Black, Ink.Crimson, rnd.Next());
        }

        Flora.Branch(c, branch, 5, Ink.Charcoal);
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
        Brush.At(c, x, y, 1.0f, -12, () =>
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
