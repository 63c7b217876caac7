/*
 * Paints the cherry cards in code, with a slot number choosing the composition. Scene tints the
 * ground and lays out blossom clouds through Cluster, adding the curtain or a branch by slot,
 * while Figure adds only the ribbon. Nothing is kept between calls, and each cloud's jitter comes
 * from a fixed seed, so a slot repeats its layout.
 */
using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>March, cherry blossom: the curtain (kwang), the poetry ribbon, two junk cards.</summary>
internal static class Cherry
{
    public static void Scene(SKCanvas c, int slot)
    {
        Brush.Fill(c, "M0 250 Q110 226 220 252 V350 H0 Z", Ink.Crimson.WithAlpha(0x38));
        switch (slot)
        {
            case 0:
                Cluster(c, 72, 94, 1.0f, 1);
                Cluster(c, 160, 106, 0.9f, 2);
                Curtain(c);
                break;
            case 1:
                Cluster(c, 60, 94, 0.9f, 3);
                Cluster(c, 166, 238, 1.0f, 4);
                Cluster(c, 54, 270, 0.85f, 5);
                break;
            default:
                Flora.Branch(c, slot == 2 ? "M220 60 C160 90 120 150 100 220 S70 310 50 350" : "M0 90 C60 110 110 160 120 230 S150 320 170 350", 7, Ink.Black);
                // Slot 2 gets seeds 8, 10 and 12 and slot 3 gets 9, 11 and 13, so no two clouds
                // across these cards share their jitter.
                Cluster(c, slot == 2 ? 150 : 70, 110, 1.15f, 6 + slot);
                Cluster(c, slot == 2 ? 70 : 150, 214, 1.1f, 8 + slot);
                Cluster(c, 110, 300, 0.9f, 10 + slot);
                break;
        }
    }

    /// <summary>
    /// Only slot 1 draws here; the curtain of slot 0 belongs to Scene, because it hangs in front of
    /// the blossoms.
    /// </summary>
    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Poetry, 112, 50, 6);
                break;
        }
    }

    /// <summary>A round cloud of blossoms: an opaque pale mass (what lies behind does not show through), the flowers on it.</summary>
    private static void Cluster(SKCanvas c, float x, float y, float scale, int seed)
    {
        var rnd = new Random(seed);
        var spots = new List<(float X, float Y, float Turn, SKColor Petal)>();
        for (var i = 0; i < 7; i++)
        {
            var a = i / 7f * MathF.Tau + (float)rnd.NextDouble() * 0.4f;
            // Spot 0 sits at the centre and the other six ring it, so the cloud reaches about 28 +
            // 19 = 47 units at scale 1.
            var d = i == 0 ? 0 : 28 * scale;
            var petal = i % 3 == 0 ? Ink.White : i % 3 == 1 ? Ink.PinkLight : Ink.Pink;
            spots.Add((x + d * MathF.Cos(a), y + d * MathF.Sin(a), (float)rnd.NextDouble() * 72, petal));
        }

        using (var b = new SKPathBuilder())
        {
            foreach (var (px, py, _, _) in spots) b.AddCircle(px, py, 19 * scale);
            b.AddCircle(x, y, 30 * scale);
            using var circles = b.Detach();
            // Merging the overlapping circles leaves one outer contour, so the ink does not trace
            // circles inside the cloud. If Simplify returns null, a copy of the raw circles is
            // used, which both using declarations can dispose separately.
            using var cloud = circles.Simplify() ?? new SKPath(circles);
            Brush.Inked(c, cloud, Flora.Mix(Ink.PinkLight, Ink.Paper, 0.35f), 1.6f, Flora.Mix(Ink.Pink, Ink.Crimson, 0.3f));
        }

        foreach (var (px, py, turn, petal) in spots)
            Flora.Blossom(c, px, py, 17 * scale, petal, Ink.Crimson, turn, notched: true);
    }

    /// <summary>The festival curtain: alternating crimson and white panels on a gold rail, crests in gold.</summary>
    private static void Curtain(SKCanvas c)
    {
        const float top = 176, bottom = 330;
        Brush.Fill(c, $"M4 {top + 8} H216 V{bottom + 6} Q110 {bottom - 8} 4 {bottom + 6} Z", new SKColor(0, 0, 0, 0x40));
        for (var i = 0; i < 5; i++)
        {
            var x0 = i * 44f;
            var colour = i % 2 == 0 ? Ink.Crimson : Ink.White;
            // Neighbouring hems must meet at the same height: panel 0 ends at 330 on its right
            // where panel 1 begins at 330, and panel 1 ends at 322 where panel 2 begins. Five
            // panels of 44 fill the width of 220.
            Brush.Inked(c, $"M{x0} {top} H{x0 + 44} V{bottom - (i % 2) * 8} Q{x0 + 22} {bottom + 10} {x0} {bottom - ((i + 1) % 2) * 8} Z", colour, 2);
            if (i % 2 == 1)
            {
                Brush.Ring(c, x0 + 22, top + 70, 13, Ink.Crimson, 3);
                Brush.Circle(c, x0 + 22, top + 70, 5, Ink.Crimson);
            }
            else
            {
                Brush.Line(c, $"M{x0 + 8} {top + 40} Q{x0 + 22} {top + 52} {x0 + 36} {top + 40}", Ink.GoldLight, 2.5f);
                Brush.Line(c, $"M{x0 + 8} {top + 100} Q{x0 + 22} {top + 112} {x0 + 36} {top + 100}", Ink.GoldLight, 2.5f);
            }
        }

        // The rail comes after the panels because it spans y 166 to 182 and covers their top edge
        // at 176.
        Brush.Inked(c, $"M0 {top - 10} H220 V{top + 6} H0 Z", Ink.Gold, 2);
        for (var i = 0; i < 6; i++) Brush.Circle(c, 18 + i * 37, top - 2, 4, Ink.GoldDark);
        Brush.Line(c, $"M30 {top + 6} Q20 {top + 40} 34 {top + 60}", Ink.Gold, 3);
        Brush.Circle(c, 34, top + 64, 6, Ink.Gold);
    }
}
