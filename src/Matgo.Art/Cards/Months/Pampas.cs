using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>August, pampas grass on the hill: the full moon (kwang), the three geese (ten), two junk cards.</summary>
internal static class Pampas
{
    public static void Scene(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Brush.Fill(c, "M0 0 H220 V350 H0 Z", Ink.Crimson);
                Flora.Glow(c, 110, 128, 96, Ink.GoldLight.WithAlpha(0x90));
                Brush.Circle(c, 110, 128, 66, Ink.Paper);
                Brush.Ring(c, 110, 128, 66, Ink.Outline, 2);
                Hill(c, 208, 1);
                break;
            case 1:
                Brush.Fill(c, "M0 0 H220 V130 Q110 150 0 126 Z", Ink.Crimson.WithAlpha(0xD0));
                Hill(c, 236, 2);
                break;
            default:
                if (slot == 3) Brush.Fill(c, "M0 0 H220 V150 Q110 172 0 146 Z", Ink.Crimson);
                Hill(c, slot == 2 ? 150 : 176, 3 + slot);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 1:
                Goose(c, 54, 92, 0.78f);
                Goose(c, 110, 140, 0.72f);
                Goose(c, 158, 186, 0.66f);
                break;
        }
    }

    /// <summary>The black hill with white grass strokes and a few pampas plumes; <paramref name="top"/> is its summit.</summary>
    private static void Hill(SKCanvas c, float top, int seed)
    {
        // A separate generator for the plumes, so changing how many numbers they draw leaves the
        // grass strokes where they are.
        var plumes = new Random(seed * 7);
        for (var i = 0; i < 6; i++)
        {
            var x = 16 + i * 38 + (float)plumes.NextDouble() * 12;
            var y = top + 44 - (i is 1 or 2 ? 30 : 0);
            var h = 50 + (float)plumes.NextDouble() * 36;
            var bend = 14 + (float)plumes.NextDouble() * 16;
            // Stems start below the hill's surface and are painted before it, so the hill hides
            // their roots.
            Brush.Line(c, $"M{x} {y + 20} Q{x + 2} {y - h * 0.4f} {x + bend * 0.5f} {y - h * 0.55f}", Ink.Black, 2.5f);
            Flora.Leaf(c, x + bend * 0.5f, y - h * 0.55f, x + bend, y - h, 8, new SKColor(0xF2, 0xE8, 0xD0), Ink.BrownLight);
        }

        // The first curve's control point is 30 above top, but the curve itself peaks only about 2
        // above it, near 206 for a top of 208. That clears the moon, whose lower edge is at 194.
        Brush.Inked(c, $"M-4 {top + 60} Q70 {top - 30} 150 {top + 10} Q190 {top + 30} 224 {top + 20} V354 H-4 Z", Ink.Black, 2);
        var rnd = new Random(seed);
        for (var i = 0; i < 30; i++)
        {
            var x = 6 + (float)rnd.NextDouble() * 208;
            // Starts strokes between top + 40 and 330, so top must stay below 290 for the range to
            // run downwards.
            var y = top + 40 + (float)rnd.NextDouble() * (330 - top - 40);
            var len = 14 + (float)rnd.NextDouble() * 16;
            Brush.Line(c, $"M{x} {y} Q{x + len * 0.3f} {y - len * 0.7f} {x + len * 0.8f} {y - len}", Ink.Paper.WithAlpha(0xE0), 2.2f);
        }
    }

    /// <summary>
    /// A wild goose in flight to the right, wings raised with fingered tips, neck stretched out, a white
    /// face patch at the bill, a pale edge to the belly and the feet tucked under the tail.
    /// Local units: the body's middle at (0, 0); the bill's tip at x 64, the wing tips at y -56.
    /// </summary>
    private static void Goose(SKCanvas c, float x, float y, float s)
    {
        var plumage = new SKColor(0x4A, 0x40, 0x3A);
        var dark = new SKColor(0x2A, 0x24, 0x20);
        var pale = new SKColor(0xD8, 0xCC, 0xB8);
        Brush.At(c, x, y, s, 6, () =>
        {
            // The far wing, up behind the body.
            using (var wing = Wing(new SKPoint(-2, -4), new SKPoint(-2, -34), new SKPoint(-10, -58), new SKPoint(-28, 0), 6))
                Brush.Inked(c, wing, dark, 1.6f);
            // Feet tucked under the tail.
            Brush.Inked(c, "M-26 8 L-36 14 L-30 9 Z", Ink.Orange, 1);

            // Tail, body and the stretched neck and head.
            Brush.Inked(c, "M-30 0 L-46 -4 L-43 2 L-48 7 L-30 8 Z", dark, 1.4f);
            Brush.Inked(c, "M-34 2 C-24 -7 0 -9 18 -5 C26 -3 31 1 29 5 C20 12 -6 14 -30 8 C-33 6 -34 4 -34 2 Z", plumage, 1.8f);
            Brush.Line(c, "M-28 8 C-8 13 14 11 27 5", pale, 2);
            Brush.Inked(c, "M16 -5 C28 -9 38 -11 46 -11 L48 -4 C40 -2 32 2 24 5 Z", plumage, 1.6f);
            Brush.Inked(c, "M44 -13 C50 -16 56 -14 57 -10 L66 -7 L57 -4 C52 -2 46 -3 44 -6 Z", dark, 1.4f);
            Brush.Inked(c, "M57 -10 L66 -7 L57 -4 Z", new SKColor(0xE8, 0x9A, 0x7A), 1);
            Brush.Fill(c, "M55 -11 C57 -9 57 -5 55 -4 C53 -6 53 -9 55 -11 Z", Ink.White);
            Brush.Circle(c, 51, -10, 1.4f, Ink.Black);

            // The near wing, raised in front: coverts at the shoulder, long flight feathers to a scalloped edge.
            using (var wing = Wing(new SKPoint(8, -4), new SKPoint(20, -30), new SKPoint(34, -56), new SKPoint(-16, 2), 7))
                Brush.Inked(c, wing, plumage, 1.6f);
            for (var i = 1; i < 7; i++)
            {
                var t = i / 7f;
                float ex = 34 + (-16 - 34) * t, ey = -56 + (2 + 56) * t;
                Brush.Line(c, 10 + 8 * t, -10 - 14 * (1 - t), ex + 4, ey - 2, pale.WithAlpha(0x80), 1);
            }

            Brush.Line(c, "M4 -6 C12 -16 22 -22 28 -24", dark, 1.4f);
        });
    }

    /// <summary>
    /// A raised wing: the leading edge from the shoulder curving through <paramref name="lead"/> to the tip,
    /// then the trailing edge back to the root in <paramref name="feathers"/> rounded feather ends.
    /// </summary>
    private static SKPath Wing(SKPoint shoulder, SKPoint lead, SKPoint tip, SKPoint root, int feathers)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(shoulder);
        b.QuadTo(lead, tip);
        var edge = new SKPoint(root.X - tip.X, root.Y - tip.Y);
        var n = new SKPoint(-edge.Y, edge.X);
        var mid = new SKPoint((tip.X + root.X) / 2, (tip.Y + root.Y) / 2);
        if (n.X * (shoulder.X - mid.X) + n.Y * (shoulder.Y - mid.Y) > 0) n = new SKPoint(-n.X, -n.Y);
        var len = MathF.Sqrt(n.X * n.X + n.Y * n.Y);
        var bulge = len / feathers * 0.45f;
        var prev = tip;
        for (var i = 1; i <= feathers; i++)
        {
            var t = i / (float)feathers;
            var p = new SKPoint(tip.X + edge.X * t, tip.Y + edge.Y * t);
            var m = new SKPoint((prev.X + p.X) / 2 + n.X / len * bulge, (prev.Y + p.Y) / 2 + n.Y / len * bulge);
            b.QuadTo(m, p);
            prev = p;
        }

        b.Close();
        return b.Detach();
    }
}
