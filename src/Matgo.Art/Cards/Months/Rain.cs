using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>December, rain and willow: the rain kwang (figure with umbrella), the swallow (ten), the ribbon and the lightning double junk.</summary>
internal static class Rain
{
    public static void Scene(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Brush.Fill(c, "M0 0 H220 V350 H0 Z", new SKColor(0x3C, 0x40, 0x4A));
                Streaks(c, 1);
                // The willow hangs in from the right, below the roundel.
                Willow(c, "M122 -4 C128 34 146 62 222 84", [(134, 38, 150), (146, 54, 176), (161, 65, 150), (177, 72, 196), (194, 77, 166), (210, 81, 182)], 1, 11);
                Stream(c);
                Rock(c, 172, 314);
                break;
            case 1:
                Brush.Fill(c, "M0 220 Q110 196 220 222 V350 H0 Z", Ink.Black);
                Willow(c, "M86 -4 C76 34 40 62 -4 74", [(62, 32, 150), (46, 48, 172), (30, 58, 140), (14, 66, 160)], -1, 12);
                Willow(c, "M150 -4 C160 20 190 24 224 18", [(164, 14, 130), (180, 20, 156), (196, 21, 120), (211, 20, 146)], 1, 13);
                break;
            case 2:
                Brush.Fill(c, "M0 250 Q110 230 220 252 V350 H0 Z", Ink.Black);
                Willow(c, "M120 -4 C140 14 176 20 224 12", [(140, 10, 170), (156, 15, 200), (172, 17, 160), (188, 17, 214), (204, 15, 180)], 1, 14);
                break;
            default:
                Brush.Fill(c, "M0 0 H220 V350 H0 Z", Ink.Charcoal);
                Drum(c, 110, 150);
                Lightning(c);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Walker(c, 92, 200);
                Frog(c, 172, 300);
                break;
            case 1:
                Swallow(c, 126, 146);
                break;
            case 2:
                Ribbon.Paint(c, Ribbon.Kind.Rain, 90, 48, -10);
                break;
        }
    }

    /// <summary>Slanting rain, kept off the corners where the month disc and the roundel sit.</summary>
    private static void Streaks(SKCanvas c, int seed)
    {
        var rnd = new Random(seed);
        for (var i = 0; i < 44; i++)
        {
            var x = (float)rnd.NextDouble() * 240;
            var y = (float)rnd.NextDouble() * 350;
            if (Near(x - 4, y + 13, CardFrame.BadgeCentre, CardFrame.BadgeRadius + 18) || Near(x - 4, y + 13, CardFrame.RoundelCentre, CardFrame.RoundelRadius + 18)) continue;
            Brush.Line(c, x, y, x - 8, y + 26, Ink.White.WithAlpha(0x50), 1.4f);
        }
    }

    private static bool Near(float x, float y, SKPoint p, float r) => (x - p.X) * (x - p.X) + (y - p.Y) * (y - p.Y) < r * r;

    /// <summary>
    /// A willow branch and its whips: each whip hangs from (x, y) for its length, swaying to
    /// <paramref name="side"/> (1 right, -1 left), with narrow leaves along it.
    /// </summary>
    private static void Willow(SKCanvas c, string branch, (float X, float Y, float Length)[] whips, int side, int seed)
    {
        var rnd = new Random(seed);
        foreach (var (x, y, len) in whips)
        {
            var sway = side * (6 + (float)rnd.NextDouble() * 10);
            float cx = x + sway * 1.6f, cy = y + len * 0.5f, ex = x + sway * 0.4f, ey = y + len;
            Brush.Line(c, $"M{x} {y} Q{cx} {cy} {ex} {ey}", Ink.GreenDeep, 1.8f);
            for (var k = 1; k <= 9; k++)
            {
                var t = k / 10f;
                var px = (1 - t) * (1 - t) * x + 2 * (1 - t) * t * cx + t * t * ex;
                var py = (1 - t) * (1 - t) * y + 2 * (1 - t) * t * cy + t * t * ey;
                var lean = k % 2 == 0 ? 1 : -1;
                Flora.Leaf(c, px, py, px + lean * 7, py + 13, 2.6f, k % 3 == 0 ? Ink.GreenLight : Ink.Green, Ink.GreenDeep);
            }
        }

        Flora.Branch(c, branch, 4, Ink.Black);
    }

    private static void Stream(SKCanvas c)
    {
        Brush.Fill(c, "M0 290 Q60 280 110 292 T220 290 V350 H0 Z", Ink.Blue);
        Brush.Line(c, "M10 306 Q40 298 70 308 M110 314 Q140 306 170 316 M40 330 Q70 322 100 332", Ink.Sky, 2.5f);
    }

    /// <summary>
    /// The walker in the rain, striding to the left: a red oiled-paper umbrella held up by its shaft,
    /// a black court cap, a yellow robe with wide sleeves over dark trousers, and wooden clogs.
    /// Local units: the waist at (0, 0), the canopy's top near y -128, the clogs' soles at y 92.
    /// </summary>
    private static void Walker(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 0.96f, 0, () =>
        {
            var skin = new SKColor(0xF6, 0xD6, 0xB4);
            var trousers = new SKColor(0x2A, 0x30, 0x5A);

            // Legs in mid stride: the back leg (right) pushes off, the front leg (left) reaches forward.
            Brush.Inked(c, "M4 30 L22 32 L24 70 L16 72 Z", trousers, 1.8f);
            Brush.Inked(c, "M16 70 L24 70 L26 84 L18 85 Z", skin, 1.5f);
            Brush.Inked(c, "M-18 30 L0 32 L-16 70 L-26 68 Z", trousers, 1.8f);
            Brush.Inked(c, "M-26 68 L-16 70 L-22 84 L-30 82 Z", skin, 1.5f);
            // Clogs with their two teeth, white sock straps.
            Brush.Inked(c, "M12 84 H34 V89 H12 Z", Ink.Brown, 1.5f);
            Brush.Inked(c, "M15 89 H19 V94 H15 Z M27 89 H31 V94 H27 Z", Ink.Brown, 1.2f);
            Brush.Inked(c, "M-38 81 L-16 85 L-17 90 L-39 86 Z", Ink.Brown, 1.5f);
            Brush.Inked(c, "M-35 86 L-31 87 L-32 92 L-36 91 Z M-23 88 L-19 89 L-20 94 L-24 93 Z", Ink.Brown, 1.2f);
            Brush.Line(c, "M18 84 L24 80 M-26 82 L-20 79", Ink.White, 1.6f);

            // The far sleeve hangs behind the body.
            Brush.Inked(c, "M-16 -40 C-30 -36 -40 -14 -42 10 C-34 14 -24 12 -18 8 Z", Ink.Orange, 2);

            // The robe: shoulders, a belt, the skirt flaring to the knees; crimson lining at the collar and hem.
            Brush.Inked(c, "M-20 -44 C-26 -20 -30 10 -34 36 C-12 42 16 42 32 34 C28 10 24 -20 18 -44 C6 -50 -10 -50 -20 -44 Z", Ink.Yellow, 2.2f);
            Brush.Inked(c, "M-33 30 C-12 36 16 36 31 28 L32 34 C16 42 -12 42 -34 36 Z", Ink.Crimson, 1.4f);
            Brush.Line(c, "M-6 -46 L2 34", Ink.Orange, 2.2f);
            Brush.Line(c, "M-28 0 C-16 6 6 6 24 -2 M-31 18 C-12 24 10 24 28 14", Ink.Orange.WithAlpha(0xC0), 1.8f);
            Brush.Inked(c, "M-22 -8 C-6 -4 10 -4 22 -10 L23 -2 C10 4 -6 4 -23 0 Z", Ink.CrimsonDark, 1.4f);
            Brush.Inked(c, "M-10 -47 L-2 -30 L6 -47 C2 -50 -6 -50 -10 -47 Z", Ink.Crimson, 1.4f);

            // Neck and head in profile, looking ahead into the rain.
            Brush.Inked(c, "M-7 -60 L-8 -46 C-4 -44 2 -44 5 -46 L3 -60 Z", skin, 1.6f);
            Brush.Inked(c, "M-16 -70 C-18 -82 -8 -90 2 -88 C12 -86 16 -76 14 -66 C12 -58 4 -54 -4 -56 C-10 -57 -14 -60 -15 -63 L-19 -66 L-15 -68 Z", skin, 1.8f);
            Brush.Line(c, "M-10 -73 L-5 -73", Ink.Outline, 1.8f);
            Brush.Line(c, "M-12 -78 Q-8 -80 -4 -78", Ink.Outline, 1.4f);
            Brush.Line(c, "M-13 -61 L-9 -61", Ink.Outline.WithAlpha(0xB0), 1.3f);
            Brush.Inked(c, "M3 -76 C9 -78 11 -70 5 -66 C3 -68 2 -72 3 -76 Z", skin, 1.3f);
            // The black court cap: a crown over the hair knot, tipped back, with its chin cord.
            Brush.Inked(c, "M-14 -82 C-12 -92 10 -94 16 -80 C8 -84 -6 -85 -14 -82 Z", Ink.Black, 1.6f);
            Brush.Inked(c, "M-6 -90 C-8 -104 0 -114 10 -116 C14 -106 14 -96 12 -86 Z", Ink.Black, 1.6f);
            Brush.Line(c, "M12 -80 C10 -68 6 -60 -2 -57", Ink.Charcoal, 1.2f);

            // The umbrella: the shaft rises past the face to the canopy; the near hand grips it at chest height.
            Brush.Line(c, "M21 -18 L31 -116", Ink.Outline, 4.5f);
            Brush.Line(c, "M21 -18 L31 -116", Ink.BrownLight, 2.5f);
            Brush.Inked(c, "M-58 -98 C-40 -136 96 -148 118 -104 C96 -114 40 -116 -58 -98 Z", Ink.Crimson, 2.4f);
            foreach (var (ex, ey) in new[] { (-58f, -98f), (-24f, -106f), (12f, -111f), (48f, -112f), (84f, -110f), (118f, -104f) })
                Brush.Line(c, $"M31 -124 L{ex} {ey}", Ink.CrimsonDark, 1.4f);
            Brush.Line(c, "M-58 -98 C-40 -104 96 -116 118 -104", Ink.Outline, 2.2f);
            Brush.Line(c, "M-40 -101 L28 -84 M4 -108 L28 -84 M60 -111 L28 -84 M104 -106 L28 -84", Ink.Outline.WithAlpha(0x90), 1.2f);
            Brush.Inked(c, "M27 -88 H32 V-80 H27 Z", Ink.Charcoal, 1);
            Brush.Inked(c, "M28 -124 L31 -134 L34 -124 Z", Ink.Black, 1.2f);

            // The near arm: the elbow at the side, the wide sleeve hanging from the forearm, the fist round the shaft.
            Brush.Inked(c, "M8 -46 C22 -46 34 -36 36 -20 C38 -6 38 4 34 12 C24 14 12 10 6 4 C10 -8 14 -18 19 -26 C12 -30 8 -38 8 -46 Z", Ink.Yellow, 2.2f);
            Brush.Line(c, "M10 2 C18 6 28 8 34 6", Ink.Orange, 1.8f);
            Brush.Line(c, "M34 -22 C30 -14 24 -8 18 -6", Ink.Orange.WithAlpha(0xC0), 1.6f);
            Brush.Inked(c, "M16 -26 C18 -30 24 -30 27 -27 L25 -22 C22 -20 18 -21 16 -26 Z", Ink.Crimson, 1.3f);
            Brush.Inked(c, "M16 -36 C17 -41 25 -42 28 -38 C30 -34 29 -29 26 -27 C22 -25 17 -27 16 -31 Z", skin, 1.6f);
            Brush.Line(c, "M18 -37 L27 -36 M17.5 -33 L27.5 -32 M18 -29.5 L26 -29", Ink.Outline.WithAlpha(0xB0), 1.1f);
            Brush.Inked(c, "M15 -35 C13 -33 13 -30 16 -29 L18 -31 Z", skin, 1.2f);
        });
    }

    /// <summary>A wet stone at the stream's edge for the frog to sit on.</summary>
    private static void Rock(SKCanvas c, float x, float y)
    {
        Brush.Inked(c, $"M{x - 34} {y + 10} C{x - 36} {y - 6} {x - 16} {y - 14} {x} {y - 12} C{x + 20} {y - 12} {x + 34} {y - 4} {x + 32} {y + 10} Z", new SKColor(0x6A, 0x70, 0x7A), 2);
        Brush.Line(c, $"M{x - 22} {y - 6} Q{x - 8} {y - 12} {x + 8} {y - 9}", new SKColor(0xA8, 0xB0, 0xBA), 2);
    }

    /// <summary>The frog on its stone, looking up at the willow: a folded hind leg, a round eye on top.</summary>
    private static void Frog(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 0.9f, 0, () =>
        {
            var back = new SKColor(0x4C, 0x9A, 0x3A);
            var belly = new SKColor(0xC8, 0xDC, 0x8A);
            Brush.Inked(c, "M-22 6 C-30 -4 -22 -20 -4 -22 C10 -24 22 -16 26 -6 C28 2 22 8 12 8 Z", back, 1.8f);
            Brush.Inked(c, "M-20 4 C-10 10 6 10 14 6 C8 2 -8 0 -20 4 Z", belly, 1.2f);
            Brush.Inked(c, "M-24 0 C-34 -2 -36 10 -28 12 L-10 12 C-12 6 -18 2 -24 0 Z", back, 1.6f);
            Brush.Inked(c, "M-32 12 L-40 14 L-30 15 Z M-18 12 L-22 16 L-12 14 Z", back, 1.2f);
            Brush.Inked(c, "M14 2 C18 6 20 10 18 14 L26 14 L20 10 C22 6 20 2 16 0 Z", back, 1.4f);
            Brush.Inked(c, "M6 -20 C6 -30 18 -30 18 -20 Z", back, 1.6f);
            Brush.Circle(c, 12, -21, 4.2f, Ink.Yellow);
            Brush.Circle(c, 13, -21, 2.4f, Ink.Black);
            Brush.Line(c, "M20 -8 C16 -6 12 -6 8 -8", Ink.GreenDeep, 1.4f);
            Brush.Line(c, "M-14 -14 C-8 -18 0 -18 4 -16", Ink.GreenLight, 1.6f);
            Brush.Circle(c, -10, -8, 2, Ink.GreenDeep);
            Brush.Circle(c, -2, -12, 1.6f, Ink.GreenDeep);
        }, mirror: true);
    }

    /// <summary>The swallow diving: glossy black with a red throat and a forked tail.</summary>
    private static void Swallow(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 1.1f, 24, () =>
        {
            Brush.Inked(c, "M-4 -4 C-30 -30 -60 -40 -84 -36 C-60 -24 -36 -10 -16 6 Z", Ink.Black, 1.8f, Ink.Outline);
            Brush.Inked(c, "M-20 0 C0 -10 26 -10 40 -4 C48 0 48 6 40 10 C20 16 -4 14 -20 8 L-60 22 L-40 8 L-62 6 Z", Ink.Black, 1.8f, Ink.Outline);
            Brush.Inked(c, "M4 4 C-20 30 -50 50 -76 56 C-54 36 -34 18 -10 4 Z", Ink.Charcoal, 1.8f, Ink.Outline);
            Brush.Inked(c, "M30 6 C36 12 42 12 46 8 C40 4 36 4 30 6 Z", Ink.Crimson, 1.2f);
            Brush.Inked(c, "M0 10 C16 14 30 12 38 10 C28 16 10 16 0 10 Z", Ink.White, 1);
            Brush.Circle(c, 36, -1, 2.4f, Ink.White);
            Brush.Inked(c, "M46 2 L54 4 L46 6 Z", Ink.Charcoal, 1);
        });
    }

    /// <summary>The thunder drum: a red drum head with the three-comma swirl and a gold rim.</summary>
    private static void Drum(SKCanvas c, float x, float y)
    {
        // Nested discs make the rings: each smaller disc leaves a band of the one below, 3 units
        // of outline and 9 of gold.
        Brush.Circle(c, x, y, 62, Ink.Outline);
        Brush.Circle(c, x, y, 59, Ink.Gold);
        Brush.Circle(c, x, y, 50, Ink.Crimson);
        for (var i = 0; i < 12; i++)
        {
            // Twelve studs, 30 degrees apart. At radius 55 and 2.6 in size they span 52.4 to 57.6,
            // inside the gold band from 50 to 59.
            var a = i / 12f * MathF.Tau;
            Brush.Circle(c, x + 55 * MathF.Cos(a), y + 55 * MathF.Sin(a), 2.6f, Ink.GoldDark);
        }

        // The same comma is drawn at 0, 120 and 240 degrees about the drum's centre to build the
        // swirl.
        for (var i = 0; i < 3; i++)
            Brush.At(c, x, y, 1, i * 120, () =>
            {
                Brush.Inked(c, "M0 -6 C14 -6 22 -18 16 -30 C8 -40 -12 -36 -14 -22 C-4 -30 8 -26 6 -16 C4 -10 0 -8 0 -6 Z", Ink.Black, 1.4f);
            });
    }

    private static void Lightning(SKCanvas c)
    {
        // The glow lies under the bolt, and the thin white line goes on last as a highlight.
        Flora.Glow(c, 80, 250, 80, Ink.GoldLight.WithAlpha(0x60));
        Brush.Inked(c, "M150 60 L70 190 L110 194 L40 300 L150 170 L106 166 L176 64 Z", Ink.Yellow, 2.5f);
        Brush.Line(c, "M140 80 L84 178", Ink.White.WithAlpha(0xC0), 2);
    }
}
