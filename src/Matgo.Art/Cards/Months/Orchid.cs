/*
 * Paints the iris cards: Scene grows leaves and flowers through Irises, which calls Iris for each
 * bloom, and slot 0 also gets water and a bridge. Figure draws only the ribbon of slot 1, since
 * the bridge is part of the scene. Fixed seeds make each slot's planting repeatable.
 */
using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>May, orchid (iris): the plank bridge (ten), the plain ribbon, two junk cards.</summary>
internal static class Orchid
{
    public static void Scene(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Brush.Fill(c, "M0 150 H220 V350 H0 Z", Ink.Sky.WithAlpha(0x50));
                Irises(c, 110, 210, 7, 11, 150, 60);
                // The bridge goes last so that its boards and posts lie over the irises they
                // overlap.
                Bridge(c);
                break;
            case 1:
                Irises(c, 110, 340, 7, 12, 250, 130);
                break;
            default:
                Irises(c, slot == 2 ? 100 : 120, 340, 9, 13 + slot, 250, 130);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Plain, 116, 44, 8);
                break;
        }
    }

    /// <summary>Iris leaves rising <paramref name="height"/> from the base line, four flowers at least <paramref name="rise"/> above it.</summary>
    private static void Irises(SKCanvas c, float x, float baseY, int count, int seed, float height, float rise)
    {
        var rnd = new Random(seed);
        Flora.Blades(c, x, baseY, height, count, 90, Ink.GreenDeep, seed);
        for (var i = 0; i < 4; i++)
        {
            // Flowers stand 44 apart with up to 12 of jitter, so neighbours keep at least 32
            // between centres: for x 110 the first falls in 44 to 56 and the second in 88 to 100.
            var fx = x - 66 + i * 44 + (float)rnd.NextDouble() * 12;
            // With base 340, rise 130 and height 250, a flower lands between y 210 and y 120.
            var fy = baseY - rise - (float)rnd.NextDouble() * height * 0.36f;
            Brush.Line(c, fx, fy, fx + 2, baseY, Ink.GreenDeep, 3);
            Iris(c, fx, fy, 1.2f + (float)rnd.NextDouble() * 0.25f);
        }
    }

    /// <summary>An iris flower: three falls and three standards in violet, a yellow flash.</summary>
    private static void Iris(SKCanvas c, float x, float y, float s)
    {
        // The petals meet at the local origin, which Irises places on the stem's top end. Later
        // petals overlap earlier ones, so the upright ones cover the roots of the hanging ones.
        Brush.At(c, x, y, s, 0, () =>
        {
            Brush.Inked(c, "M0 0 C-22 -4 -30 12 -22 22 C-14 16 -6 8 0 0 Z", Ink.Purple, 1.5f);
            Brush.Inked(c, "M0 0 C22 -4 30 12 22 22 C14 16 6 8 0 0 Z", Ink.Purple, 1.5f);
            Brush.Inked(c, "M0 0 C-8 12 -6 26 0 30 C6 26 8 12 0 0 Z", Ink.Purple, 1.5f);
            Brush.Inked(c, "M0 2 C-12 -10 -10 -28 0 -32 C10 -28 12 -10 0 2 Z", Ink.Violet, 1.5f);
            Brush.Inked(c, "M-2 0 C-16 -6 -20 -20 -14 -26 C-6 -18 -2 -10 -2 0 Z", Ink.Violet, 1.3f);
            Brush.Inked(c, "M2 0 C16 -6 20 -20 14 -26 C6 -18 2 -10 2 0 Z", Ink.Violet, 1.3f);
            Brush.Oval(c, -12, 10, 4, 2, Ink.Yellow, 30);
            Brush.Oval(c, 12, 10, 4, 2, Ink.Yellow, -30);
        });
    }

    /// <summary>The eight-plank bridge zigzagging over the water.</summary>
    private static void Bridge(SKCanvas c)
    {
        Brush.Line(c, "M0 290 Q40 282 80 292 T160 290 T240 292", Ink.White.WithAlpha(0xB0), 2.5f);
        Brush.Line(c, "M0 318 Q40 310 80 320 T160 318 T240 320", Ink.White.WithAlpha(0xB0), 2.5f);
        // The two boards share the edge from (100, 214) to (112, 236), which makes the bend, and
        // their outer ends run past the card's sides.
        string[] planks = ["M-10 250 L100 214 L112 236 L2 274 Z", "M100 214 L230 252 L222 276 L112 236 Z"];
        foreach (var p in planks) Brush.Inked(c, p, Ink.BrownLight, 2.5f);
        // Plank joints across both boards.
        for (var i = 1; i < 5; i++)
        {
            float t = i / 5f;
            // Each joint runs between matching points on a board's upper and lower edges, using
            // the corner coordinates above. At t 0.2 the first board's joint goes from (12, 242.8)
            // to (24, 266.4). Moving a board means changing these numbers too.
            Brush.Line(c, -10 + 110 * t, 250 - 36 * t, 2 + 110 * t, 274 - 38 * t, Ink.Brown, 2);
            Brush.Line(c, 100 + 130 * t, 214 + 38 * t, 112 + 110 * t, 236 + 40 * t, Ink.Brown, 2);
        }
        // Each post starts a few units above the boards' lower edge, so it overlaps them without a
        // gap.
        foreach (var (px, py) in new[] { (10f, 268f), (60f, 252f), (108f, 234f), (160f, 248f), (214f, 268f) })
            Brush.Inked(c, $"M{px - 4} {py} H{px + 4} V{py + 54} H{px - 4} Z", Ink.Brown, 2);
    }
}
