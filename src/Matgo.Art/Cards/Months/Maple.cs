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
                Deer(c, 118, 244);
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
        // Turned the other way, the branch comes in from the side below the month disc rather than from the corner.
        var start = mirror ? "M224 64 C180 58 124 80 90 120" : "M220 14 C160 40 120 70 90 120";
        Flora.Branch(c, withDeer ? "M220 14 C160 40 120 70 90 110 S40 150 10 150" : start + " S40 200 30 " + reach, 5, Ink.Black);
        if (!withDeer) Flora.Branch(c, "M120 74 C150 110 170 130 200 150", 3.5f, Ink.Black);
        var rnd = new Random(seed);
        var spots = new List<(float X, float Y)> { (200, 40), (160, 48), (124, 70), (96, 114), (70, 160), (150, 112), (196, 150), (176, 136), (52, 206), (40, 250), (30, 300), (24, 140) };
        foreach (var (x, y) in spots)
        {
            var colour = rnd.Next(4) == 0 ? Ink.Orange : Ink.Crimson;
            float lx = x + (float)rnd.NextDouble() * 10, ly = y + (float)rnd.NextDouble() * 10, size = 22 + (float)rnd.NextDouble() * 6, turn = (float)rnd.NextDouble() * 60 - 30;
            if (y > reach + 10 || (withDeer && x > 130 && y > 100)) continue;
            // No leaf under the month disc, whichever way the branch is turned.
            var seen = new SKPoint(mirror ? 220 - lx : lx, ly);
            if (SKPoint.Distance(seen, CardFrame.BadgeCentre) < CardFrame.BadgeRadius + size + 4) continue;
            Flora.MapleLeaf(c, lx, ly, size, turn, colour);
        }

        c.Restore();
    }

    /// <summary>
    /// The deer standing under the maple, facing left with its head raised: a long neck, a pointed ear,
    /// branching antlers, a white throat, belly and tail, a spotted coat, slim legs bent at knee and hock.
    /// Local units: the middle of the body at (0, 0), hooves at y 70.
    /// </summary>
    private static void Deer(SKCanvas c, float x, float y)
    {
        var coat = new SKColor(0xC0, 0x7E, 0x3E);
        var back = new SKColor(0x8E, 0x52, 0x22);
        var far = new SKColor(0x96, 0x5C, 0x2C);
        var white = new SKColor(0xFB, 0xF1, 0xDE);
        Brush.At(c, x, y, 1.15f, 0, () =>
        {
            // Far legs first, in shade.
            Brush.Inked(c, "M-26 10 L-17 12 L-19 40 L-17 64 L-24 64 L-27 40 Z", far, 1.6f);
            Brush.Inked(c, "M14 10 L25 12 L27 40 L31 64 L24 64 L19 42 Z", far, 1.6f);
            Brush.Inked(c, "M-25 64 H-16 L-15 70 H-26 Z M23 64 H32 L33 70 H22 Z", Ink.Black, 1.2f);

            // Body with its white belly and rump, the darker line of the back.
            Brush.Inked(c, "M-46 -8 C-50 -24 -30 -30 -6 -28 C16 -30 36 -30 46 -20 C54 -12 54 6 46 14 C36 22 14 22 -6 20 C-24 22 -40 16 -46 -8 Z", coat, 2.2f);
            Brush.Fill(c, "M-36 14 C-20 21 14 22 40 14 C30 20 10 22 -6 21 C-20 22 -30 20 -36 14 Z", white);
            Brush.Line(c, "M-30 -27 C-6 -31 24 -31 44 -22", back, 3);
            Brush.Inked(c, "M46 -20 C56 -24 60 -14 54 -8 C52 -12 50 -16 46 -20 Z", white, 1.4f);

            // Neck and head, raised and facing left.
            Brush.Inked(c, "M-46 -4 C-54 -24 -52 -48 -44 -64 L-28 -68 C-30 -50 -26 -32 -16 -22 C-24 -14 -36 -6 -46 -4 Z", coat, 2.2f);
            Brush.Fill(c, "M-47 -10 C-52 -26 -51 -44 -46 -58 C-44 -44 -44 -28 -40 -14 Z", white);
            // The head, a little larger than the neck's units, so its face reads on the floor.
            Brush.At(c, -36, -66, 1.2f, 0, () =>
            {
                c.Translate(36, 66);
                Brush.Inked(c, "M-26 -72 C-26 -80 -34 -84 -42 -82 C-50 -80 -58 -72 -68 -66 C-71 -64 -70 -59 -66 -58 C-58 -56 -46 -58 -36 -62 C-30 -64 -26 -68 -26 -72 Z", coat, 2);
                Brush.Fill(c, "M-66 -59 C-60 -57 -52 -58 -46 -60 C-52 -62 -60 -62 -66 -59 Z", white);
                Brush.Circle(c, -68, -63, 2.6f, Ink.Black);
                Brush.Inked(c, "M-50 -74 C-47 -77 -43 -76 -42 -73 C-45 -71 -48 -71 -50 -74 Z", Ink.Black, 0.8f);
                Brush.Circle(c, -45, -74, 0.9f, Ink.White);

                // Antlers: two beams sweeping up and back, each with forward tines.
                foreach (var (dx, tone) in new[] { (6f, back), (0f, Ink.Brown) })
                {
                    var beam = $"M{-36 + dx} -82 C{-38 + dx} -98 {-32 + dx} -114 {-18 + dx} -126 M{-37 + dx} -96 L{-50 + dx} -106 M{-31 + dx} -110 L{-40 + dx} -124 M{-24 + dx} -120 L{-22 + dx} -134";
                    Brush.Line(c, beam, Ink.Outline, 5.5f);
                    Brush.Line(c, beam, tone, 3);
                }

                Brush.Inked(c, "M-30 -76 C-22 -86 -12 -88 -6 -86 C-10 -78 -20 -72 -28 -72 Z", coat, 1.6f);
                Brush.Fill(c, "M-26 -77 C-20 -82 -14 -84 -10 -84 C-14 -79 -20 -76 -25 -75 Z", new SKColor(0xF0, 0xC8, 0xA0));
            });

            // The spotted coat: rows of cream spots along the back.
            foreach (var (sx, sy) in new[] { (-30f, -18f), (-16f, -20f), (-2f, -21f), (12f, -21f), (26f, -20f), (38f, -14f), (-22f, -8f), (-8f, -10f), (6f, -10f), (20f, -9f), (32f, -4f), (-14f, 2f), (0f, 1f), (14f, 2f) })
                Brush.Oval(c, sx, sy, 2.6f, 2f, white);

            // Near legs: the foreleg straight under the chest, the hind leg from a round haunch to a backward hock.
            Brush.Inked(c, "M-42 8 L-31 12 L-33 40 L-32 64 L-39 64 L-40 40 Z", coat, 1.8f);
            Brush.Inked(c, "M22 -4 C38 -8 52 6 48 22 L41 40 L45 64 L38 64 L33 42 C28 30 20 12 22 -4 Z", coat, 1.8f);
            Brush.Line(c, "M-40 40 L-33 40 M34 42 L41 40", back, 1.6f);
            Brush.Inked(c, "M-40 64 H-31 L-30 70 H-41 Z M37 64 H46 L47 70 H36 Z", Ink.Black, 1.2f);
        });
    }
}
