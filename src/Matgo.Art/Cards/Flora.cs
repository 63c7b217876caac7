using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Cards;

/// <summary>Plant motifs shared by the months: needle tufts, blossoms, leaves, strands and grass.</summary>
internal static class Flora
{
    /// <summary>A pine needle cluster: a dark fan opening upwards with light needle lines.</summary>
    public static void PineTuft(SKCanvas c, float x, float y, float r, float rotate = 0)
    {
        Brush.At(c, x, y, r / 40f, rotate, () =>
        {
            Brush.Inked(c, "M-40 0 A40 34 0 0 1 40 0 Q0 10 -40 0 Z", Ink.GreenDeep, 2.5f);
            for (var i = 0; i <= 10; i++)
            {
                // Runs from pi to two pi, where the sine is zero or negative, so the needles point
                // up on a y-down canvas. The middle one, i = 5, ends at (0, -28), inside the fan's
                // top at -34.
                var a = MathF.PI * (1 + i / 10f);
                Brush.Line(c, 0, 4, 36 * MathF.Cos(a), 30 * MathF.Sin(a) + 2, Ink.GreenLight, 2.2f);
            }
        });
    }

    /// <summary>A bare branch or trunk: a thick round-capped stroke, dark with a light core.</summary>
    public static void Branch(SKCanvas c, string svg, float width, SKColor color)
    {
        // The wider dark stroke must come first: the coloured one then leaves 1.5 units of it
        // showing along each side.
        Brush.Line(c, svg, Ink.Outline, width + 3);
        Brush.Line(c, svg, color, width);
    }

    /// <summary>A five-petal blossom; <paramref name="notched"/> cuts each petal's tip as on cherry flowers.</summary>
    public static void Blossom(SKCanvas c, float x, float y, float r, SKColor petal, SKColor centre, float rotate = 0, bool notched = false)
    {
        Brush.At(c, x, y, r / 20f, rotate, () =>
        {
            for (var i = 0; i < 5; i++)
            {
                // Saved and restored per petal, otherwise the turns would add up to 0, 72, 216 and
                // so on.
                c.Save();
                c.RotateDegrees(i * 72);
                var shape = notched
                    ? "M0 0 C-12 -6 -13 -18 -6 -22 L0 -17 L6 -22 C13 -18 12 -6 0 0 Z"
                    : "M0 0 C-13 -4 -13 -21 0 -21 C13 -21 13 -4 0 0 Z";
                Brush.Inked(c, shape, petal, 1.6f);
                c.Restore();
            }

            Brush.Circle(c, 0, 0, 5.5f, centre);
            for (var i = 0; i < 5; i++)
            {
                // Puts the dots halfway between petals, with the angle measured from straight up.
                // For i = 0 it is 36 degrees, about (4.7, -6.5), which is 8 units out and clear of
                // the 5.5 core.
                var a = (i * 72 + 36) * MathF.PI / 180;
                Brush.Circle(c, 8 * MathF.Sin(a), -8 * MathF.Cos(a), 1.6f, centre);
            }
        });
    }

    /// <summary>A chrysanthemum head: two rings of narrow petals round a round core.</summary>
    public static void Chrysanthemum(SKCanvas c, float x, float y, float r, SKColor petal, SKColor core)
    {
        Brush.At(c, x, y, r / 30f, 0, () =>
        {
            // A darkened disc behind the petals, so the gaps between them show shade and not the
            // card.
            Brush.Circle(c, 0, 0, 24, Mix(petal, Ink.Outline, 0.55f));
            for (var ring = 0; ring < 2; ring++)
            for (var i = 0; i < 16; i++)
            {
                c.Save();
                // Sixteen petals at 22.5 degrees fill the circle. The second ring is turned half a
                // step, so its shorter petals lie over the gaps of the first.
                c.RotateDegrees(i * 22.5f + ring * 11.25f);
                var len = ring == 0 ? 29f : 21f;
                Brush.Inked(c, $"M0 -4 C-5 -8 -5 {-len + 3} 0 {-len} C5 {-len + 3} 5 -8 0 -4 Z", ring == 0 ? petal : Lighten(petal), 1.2f);
                c.Restore();
            }

            Brush.Circle(c, 0, 0, 8, core);
            Brush.Ring(c, 0, 0, 8, Ink.Outline, 1.2f);
        });
    }

    /// <summary>A peony: layers of ruffled petals, darker inside.</summary>
    public static void Peony(SKCanvas c, float x, float y, float r, SKColor outer, SKColor inner)
    {
        Brush.At(c, x, y, r / 40f, 0, () =>
        {
            for (var layer = 0; layer < 3; layer++)
            {
                // Radii are 40, 28 and 16, painted from large to small so that each layer leaves a
                // rim of the one below.
                var rad = 40 - layer * 12;
                var colour = layer == 0 ? outer : layer == 1 ? Mix(outer, inner, 0.5f) : inner;
                using var b = new SKPathBuilder();
                const int lobes = 9;
                for (var i = 0; i <= lobes; i++)
                {
                    // The loop runs one step past the lobe count to close the outline: at i = 9
                    // this angle is 340 degrees plus the layer's shift, the same point as the -20
                    // degrees at i = 0.
                    var a0 = (i - 0.5f) / lobes * MathF.Tau + layer * 0.3f;
                    var a1 = (float)i / lobes * MathF.Tau + layer * 0.3f;
                    var px = rad * MathF.Cos(a0);
                    var py = rad * 0.86f * MathF.Sin(a0);
                    if (i == 0) b.MoveTo(px, py);
                    else b.QuadTo(rad * 1.25f * MathF.Cos(a1 - 0.5f / lobes * MathF.Tau / 2), rad * 1.08f * MathF.Sin(a1 - 0.5f / lobes * MathF.Tau / 2), px, py);
                }

                b.Close();
                using var p = b.Detach();
                Brush.Inked(c, p, colour, 1.8f);
            }

            Brush.Circle(c, 0, 0, 6, Ink.Yellow);
        });
    }

    /// <summary>A pointed leaf from (x0, y0) to (x1, y1) with a midrib.</summary>
    public static void Leaf(SKCanvas c, float x0, float y0, float x1, float y1, float width, SKColor color, SKColor? rib = null)
    {
        var dx = x1 - x0;
        var dy = y1 - y0;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        // Normal to the leaf's axis, scaled to width. A quadratic curve reaches half its control
        // offset, so the blade is width across in total: from (0, 0) to (30, 40) with width 10 the
        // offset is (-8, 6), and each side bulges by 5. The two ends must differ, since a zero
        // length gives NaN.
        var nx = -dy / len * width;
        var ny = dx / len * width;
        float mx = (x0 + x1) / 2, my = (y0 + y1) / 2;
        Brush.Inked(c, $"M{x0} {y0} Q{mx + nx} {my + ny} {x1} {y1} Q{mx - nx} {my - ny} {x0} {y0} Z", color, 1.6f);
        Brush.Line(c, x0, y0, x0 + dx * 0.85f, y0 + dy * 0.85f, rib ?? Ink.Outline.WithAlpha(0xA0), 1.2f);
    }

    /// <summary>A maple leaf: seven pointed lobes round its stalk.</summary>
    public static void MapleLeaf(SKCanvas c, float x, float y, float size, float rotate, SKColor color)
    {
        // The shape runs from -30 at the tips to 30 at the stalk's end, so size is half the leaf's
        // height.
        Brush.At(c, x, y, size / 30f, rotate, () =>
        {
            Brush.Inked(c, "M0 30 L2 12 L22 20 L18 10 L32 -2 L22 -4 L26 -20 L12 -14 L8 -30 L0 -18 L-8 -30 L-12 -14 L-26 -20 L-22 -4 L-32 -2 L-18 10 L-22 20 L-2 12 Z", color, 1.6f);
            Brush.Line(c, "M0 30 L0 -22 M0 8 L-20 -14 M0 8 L20 -14 M0 12 L-24 2 M0 12 L24 2", Ink.Outline.WithAlpha(0x90), 1.1f);
        });
    }

    /// <summary>
    /// A black bush-clover strand hanging from (x, y): a thin stem falling nearly straight, with pairs
    /// of narrow leaves pointing down and out, and small red flowers at every third node.
    /// </summary>
    public static void HangingStrand(SKCanvas c, float x, float y, float length, float sway, SKColor stem, SKColor flower, int seed)
    {
        var rnd = new Random(seed);
        float cx = x + sway, cy = y + length * 0.5f, ex = x + sway * 0.5f, ey = y + length;
        Brush.Line(c, $"M{x} {y} Q{cx} {cy} {ex} {ey}", stem, 2f);
        const int nodes = 9;
        for (var i = 1; i <= nodes; i++)
        {
            var t = i / (nodes + 0.6f);
            var px = (1 - t) * (1 - t) * x + 2 * (1 - t) * t * cx + t * t * ex;
            var py = (1 - t) * (1 - t) * y + 2 * (1 - t) * t * cy + t * t * ey;
            var spread = 8 + (float)rnd.NextDouble() * 3;
            Leaf(c, px, py, px - spread, py + 8, 2.6f, stem, stem);
            Leaf(c, px, py, px + spread, py + 8, 2.6f, stem, stem);
            if (i % 3 == 2) Brush.Circle(c, px, py + 6, 3f, flower);
        }

        Leaf(c, ex, ey - 2, ex + sway * 0.05f, ey + 10, 2.6f, stem, stem);
    }

    /// <summary>
    /// A red bush-clover spray rising from the ground at (x0, y0): the stem climbs, arches over at
    /// (peakX, peakY) and bends down to its tip at (x1, y1), with round trefoil leaves along it and
    /// pink pea flowers near the tip.
    /// </summary>
    public static void ArchingSpray(SKCanvas c, float x0, float y0, float peakX, float peakY, float x1, float y1, SKColor stem, SKColor leaf, SKColor flower, int seed)
    {
        var rnd = new Random(seed);
        // A cubic through the peak: both control points sit above the peak's height, towards each end.
        float c1x = x0 + (peakX - x0) * 0.2f, c1y = peakY - (y0 - peakY) * 0.35f;
        float c2x = peakX + (x1 - peakX) * 0.7f, c2y = peakY - (y1 - peakY) * 0.25f;
        Brush.Line(c, $"M{x0} {y0} C{c1x} {c1y} {c2x} {c2y} {x1} {y1}", stem, 2.6f);
        const int nodes = 14;
        for (var i = 1; i <= nodes; i++)
        {
            var t = i / (float)(nodes + 1);
            var u = 1 - t;
            var px = u * u * u * x0 + 3 * u * u * t * c1x + 3 * u * t * t * c2x + t * t * t * x1;
            var py = u * u * u * y0 + 3 * u * u * t * c1y + 3 * u * t * t * c2y + t * t * t * y1;
            var side = i % 2 == 0 ? 1 : -1;
            var a = (float)rnd.NextDouble() * 40 - 20;
            Trefoil(c, px, py, 4.8f, side * 50 + a, leaf, stem);
            if (i >= nodes - 5 && i % 2 == 1) PeaFlower(c, px - side * 4, py + 5, flower);
        }

        PeaFlower(c, x1, y1 + 3, flower);
    }

    /// <summary>Three round leaflets on a short stalk, the clover leaf.</summary>
    private static void Trefoil(SKCanvas c, float x, float y, float r, float rotate, SKColor leaf, SKColor stalk)
    {
        Brush.At(c, x, y, 1, rotate, () =>
        {
            Brush.Line(c, 0, 0, 0, r * 1.2f, stalk, 1.4f);
            foreach (var (lx, ly) in new[] { (0f, r * 2.1f), (-r * 0.95f, r * 1.5f), (r * 0.95f, r * 1.5f) })
            {
                Brush.Oval(c, lx, ly, r * 0.62f + 0.9f, r * 0.8f + 0.9f, Ink.Outline, lx * 12);
                Brush.Oval(c, lx, ly, r * 0.62f, r * 0.8f, leaf, lx * 12);
            }
        });
    }

    /// <summary>A tiny pea flower: two petals and a keel, pink on red.</summary>
    private static void PeaFlower(SKCanvas c, float x, float y, SKColor colour)
    {
        Brush.Circle(c, x, y, 3.8f, Ink.Outline);
        Brush.Circle(c, x, y, 3f, colour);
        Brush.Circle(c, x - 1, y - 1, 1.2f, Ink.PinkLight);
    }

    /// <summary>Long thin blades of grass or iris leaves rising from a base line.</summary>
    public static void Blades(SKCanvas c, float x, float y, float height, int count, float spread, SKColor color, int seed)
    {
        var rnd = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Spreads the roots evenly from x - spread to x + spread: 7 blades with spread 90
            // stand 30 apart. Math.Max keeps a single blade at x where the division would
            // otherwise be by zero.
            var bx = x + (i - (count - 1) / 2f) * spread / Math.Max(1, count - 1) * 2;
            var bend = ((float)rnd.NextDouble() - 0.5f) * 50;
            var h = height * (0.7f + 0.3f * (float)rnd.NextDouble());
            Brush.Inked(c, $"M{bx - 4} {y} Q{bx + bend * 0.3f} {y - h * 0.6f} {bx + bend} {y - h} Q{bx + bend * 0.3f + 3} {y - h * 0.55f} {bx + 4} {y} Z", color, 1.3f);
        }
    }

    public static SKColor Lighten(SKColor c) => Mix(c, SKColors.White, 0.35f);

    /// <summary>
    /// Blends each channel, alpha included, and truncates to a byte. Keep t within 0 to 1: 0 gives
    /// a and 1 gives b. Lightening a red of 210 gives 210 + 45 * 0.35 = 225.75, stored as 225.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>A soft round glow, used behind moons and suns.</summary>
    public static void Glow(SKCanvas c, float x, float y, float r, SKColor color)
    {
        // Fades to the same colour at zero alpha, so the hue holds to the rim and the circle shows
        // no hard edge.
        using var p = Paints.Radial(new SKPoint(x, y), r, [color, color.WithAlpha(0)]);
        c.DrawCircle(x, y, r, p);
    }
}
