using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>July, red bush clover: the wild boar (ten), the plain ribbon, two junk cards.</summary>
internal static class RedClover
{
    public static void Scene(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Strands(c, [34, 80, 132, 186], 1, 180);
                break;
            case 1:
                Strands(c, [26, 62, 160, 198], 2, 280);
                break;
            default:
                Strands(c, slot == 2 ? [20, 56, 94, 132, 170, 206] : [34, 74, 114, 152, 192], 3 + slot, 300);
                Brush.Inked(c, slot == 2 ? "M0 324 Q110 304 220 326 V350 H0 Z" : "M0 332 Q150 306 220 320 V350 H0 Z", Ink.CrimsonDark, 2);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Boar(c, 110, 262);
                break;
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Plain, 110, 60, 6);
                break;
        }
    }

    private static void Strands(SKCanvas c, float[] xs, int seed, float length)
    {
        Brush.Fill(c, "M0 0 H220 V18 H0 Z", Ink.CrimsonDark);
        var rnd = new Random(seed);
        foreach (var x in xs)
            Flora.CloverStrand(c, x, 10, length * (0.7f + 0.3f * (float)rnd.NextDouble()), ((float)rnd.NextDouble() - 0.5f) * 40,
                Ink.CrimsonDark, Ink.Crimson, Ink.Pink, rnd.Next());
    }

    /// <summary>The wild boar at a run, black with a white tusk.</summary>
    private static void Boar(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 1.35f, -4, () =>
        {
            Brush.Inked(c, "M-60 0 C-62 -26 -32 -42 0 -42 C26 -42 44 -32 56 -18 L74 -12 L76 0 L58 6 C52 18 42 24 32 26 L40 44 L28 46 L18 28 L-22 28 L-34 46 L-46 44 L-38 22 C-52 18 -60 12 -60 0 Z", Ink.Charcoal, 2.2f);
            for (var i = 0; i < 9; i++) Brush.Line(c, -44 + i * 10, -36 + MathF.Abs(i - 4) * 2, -40 + i * 10, -46 + MathF.Abs(i - 4) * 2, Ink.Black, 2.4f);
            Brush.Inked(c, "M36 -30 L44 -48 L50 -28 Z", Ink.Black, 1.5f);
            Brush.Inked(c, "M62 2 C66 -6 70 -10 76 -14 C72 -4 68 2 62 4 Z", Ink.White, 1.2f);
            Brush.Circle(c, 50, -18, 3.5f, Ink.Crimson);
            Brush.Line(c, "M-60 -2 Q-72 -6 -70 -16", Ink.Black, 2.5f);
            Brush.Line(c, "M-30 10 Q0 18 30 8", Ink.Black.WithAlpha(0x80), 2);
        });
    }
}
