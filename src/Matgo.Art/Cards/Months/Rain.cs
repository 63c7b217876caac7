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
                Willow(c, 200, 14, false);
                Stream(c);
                break;
            case 1:
                Brush.Fill(c, "M0 220 Q110 196 220 222 V350 H0 Z", Ink.Black);
                Willow(c, 30, 14, true);
                Willow(c, 200, 10, false);
                break;
            case 2:
                Brush.Fill(c, "M0 250 Q110 230 220 252 V350 H0 Z", Ink.Black);
                Willow(c, 190, 14, false);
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
                Walker(c, 96, 200);
                Frog(c, 178, 300);
                break;
            case 1:
                Swallow(c, 120, 150);
                break;
            case 2:
                Ribbon.Paint(c, Ribbon.Kind.Rain, 90, 48, -10);
                break;
        }
    }

    private static void Streaks(SKCanvas c, int seed)
    {
        var rnd = new Random(seed);
        for (var i = 0; i < 40; i++)
        {
            var x = (float)rnd.NextDouble() * 240;
            var y = (float)rnd.NextDouble() * 350;
            Brush.Line(c, x, y, x - 8, y + 26, Ink.White.WithAlpha(0x50), 1.4f);
        }
    }

    /// <summary>Willow whips hanging from a branch at the top.</summary>
    private static void Willow(SKCanvas c, float x, float y, bool left)
    {
        var d = left ? -1 : 1;
        Flora.Branch(c, $"M{x + d * 30} {y - 10} Q{x} {y + 10} {x - d * 40} {y + 4}", 4, Ink.Black);
        for (var i = 0; i < 6; i++)
        {
            var sx = x - d * (i * 10 - 20);
            var len = 120 + i * 22;
            Brush.Line(c, $"M{sx} {y + 4} Q{sx - d * 16} {y + len * 0.5f} {sx - d * 4} {y + len}", Ink.GreenDeep, 2.2f);
            for (var k = 1; k < 6; k++)
            {
                var ly = y + len * k / 6f;
                Flora.Leaf(c, sx - d * 8, ly, sx - d * 8 + (k % 2 == 0 ? 10 : -10), ly + 14, 3.5f, Ink.Green);
            }
        }
    }

    private static void Stream(SKCanvas c)
    {
        Brush.Fill(c, "M0 290 Q60 280 110 292 T220 290 V350 H0 Z", Ink.Blue);
        Brush.Line(c, "M10 306 Q40 298 70 308 M110 314 Q140 306 170 316 M40 330 Q70 322 100 332", Ink.Sky, 2.5f);
    }

    /// <summary>The walker in the rain: red umbrella, yellow robe, black cap, wooden clogs.</summary>
    private static void Walker(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 1.1f, 0, () =>
        {
            Brush.Line(c, "M-10 76 L-16 92 M12 76 L16 92", Ink.Outline, 4);
            Brush.Inked(c, "M-22 94 H-8 V88 H-22 Z M10 94 H24 V88 H10 Z", Ink.Brown, 1.5f);
            Brush.Inked(c, "M-30 -20 C-40 20 -38 60 -24 80 L30 80 C38 50 34 10 24 -20 Z", Ink.Yellow, 2);
            Brush.Line(c, "M-26 20 C-10 30 10 30 28 18 M-30 50 C-10 60 14 60 32 46", Ink.Orange, 2.5f);
            Brush.Inked(c, "M-4 -20 L-10 80 L4 80 Z", Ink.Crimson, 1.5f);
            Brush.Circle(c, -2, -34, 13, new SKColor(0xF6, 0xD8, 0xB8));
            Brush.Ring(c, -2, -34, 13, Ink.Outline, 2);
            Brush.Inked(c, "M-14 -40 C-12 -56 8 -56 10 -40 Z", Ink.Black, 1.5f);
            Brush.Inked(c, "M-2 -54 L2 -70 L6 -54 Z", Ink.Black, 1.2f);
            Brush.Line(c, "M-8 -34 L-4 -34 M2 -34 L6 -34", Ink.Outline, 1.8f);
            Brush.Line(c, "M22 -4 L32 -96", Ink.Brown, 3);
            Brush.Inked(c, "M-28 -86 C-12 -126 76 -126 92 -86 C62 -96 2 -96 -28 -86 Z", Ink.Crimson, 2.2f);
            Brush.Line(c, "M32 -118 L-20 -90 M32 -118 L12 -93 M32 -118 L52 -93 M32 -118 L84 -90", Ink.CrimsonDark, 1.6f);
            Brush.Circle(c, 32, -120, 3, Ink.Outline);
            Brush.Line(c, "M22 -6 C14 0 8 8 6 16", Ink.Outline, 3);
        });
    }

    private static void Frog(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 0.9f, -10, () =>
        {
            Brush.Inked(c, "M-18 10 C-22 -6 -10 -16 0 -16 C12 -16 22 -6 18 10 C10 16 -10 16 -18 10 Z", Ink.Green, 1.8f);
            Brush.Line(c, "M-16 8 L-26 16 M16 8 L26 16 M-10 -10 L-18 -20 M10 -10 L18 -20", Ink.GreenDeep, 3);
            Brush.Circle(c, -6, -14, 4, Ink.Yellow);
            Brush.Circle(c, 6, -14, 4, Ink.Yellow);
            Brush.Circle(c, -6, -14, 2, Ink.Black);
            Brush.Circle(c, 6, -14, 2, Ink.Black);
        });
    }

    /// <summary>The swallow diving: glossy black with a red throat and a forked tail.</summary>
    private static void Swallow(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 1.25f, 24, () =>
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
        Brush.Circle(c, x, y, 62, Ink.Outline);
        Brush.Circle(c, x, y, 59, Ink.Gold);
        Brush.Circle(c, x, y, 50, Ink.Crimson);
        for (var i = 0; i < 12; i++)
        {
            var a = i / 12f * MathF.Tau;
            Brush.Circle(c, x + 55 * MathF.Cos(a), y + 55 * MathF.Sin(a), 2.6f, Ink.GoldDark);
        }

        for (var i = 0; i < 3; i++)
            Brush.At(c, x, y, 1, i * 120, () =>
            {
                Brush.Inked(c, "M0 -6 C14 -6 22 -18 16 -30 C8 -40 -12 -36 -14 -22 C-4 -30 8 -26 6 -16 C4 -10 0 -8 0 -6 Z", Ink.Black, 1.4f);
            });
    }

    private static void Lightning(SKCanvas c)
    {
        Flora.Glow(c, 80, 250, 80, Ink.GoldLight.WithAlpha(0x60));
        Brush.Inked(c, "M150 60 L70 190 L110 194 L40 300 L150 170 L106 166 L176 64 Z", Ink.Yellow, 2.5f);
        Brush.Line(c, "M140 80 L84 178", Ink.White.WithAlpha(0xC0), 2);
    }
}
