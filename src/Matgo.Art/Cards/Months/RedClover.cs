using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>July, red bush clover: the wild boar (ten), the plain ribbon, two junk cards.</summary>
internal static class RedClover
{
    private static readonly SKColor Hide = new(0x4E, 0x40, 0x38);
    private static readonly SKColor HideLight = new(0x86, 0x72, 0x60);
    private static readonly SKColor HideDark = new(0x2A, 0x22, 0x1E);

    public static void Scene(SKCanvas c, int slot)
    {
        // Red clover rises: sprays grow from the ground and arch over. April's black clover hangs from the top instead.
        switch (slot)
        {
            case 0:
                Sprays(c, [(196, 352, 150, 96, 62, 150), (24, 352, 70, 120, 150, 176), (120, 352, 170, 150, 206, 220)], 1);
                break;
            case 1:
                Ground(c, "M0 330 Q60 314 120 326 T220 318 V350 H0 Z");
                Sprays(c, [(30, 330, 50, 110, 150, 150), (200, 328, 180, 130, 76, 196), (96, 332, 120, 200, 200, 250), (150, 330, 120, 220, 30, 270)], 2);
                break;
            case 2:
                Ground(c, "M0 318 Q70 296 130 312 T220 306 V350 H0 Z");
                Sprays(c, [(24, 318, 40, 90, 140, 140), (70, 310, 110, 120, 206, 190), (140, 312, 150, 80, 60, 120), (196, 308, 190, 150, 100, 230), (110, 314, 70, 200, 14, 250)], 3);
                break;
            default:
                Ground(c, "M0 310 Q90 330 150 312 T220 316 V350 H0 Z");
                Sprays(c, [(190, 314, 180, 84, 80, 126), (30, 316, 60, 130, 170, 170), (120, 312, 100, 100, 14, 160), (90, 318, 140, 190, 210, 236), (170, 316, 120, 210, 40, 260)], 4);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Boar(c, 108, 262);
                break;
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Plain, 104, 74, 8);
                break;
        }
    }

    private static void Ground(SKCanvas c, string svg) => Brush.Inked(c, svg, Ink.CrimsonDark, 2);

    /// <summary>Sprays given as (foot x, foot y, peak x, peak y, tip x, tip y).</summary>
    private static void Sprays(SKCanvas c, (float X0, float Y0, float PeakX, float PeakY, float X1, float Y1)[] sprays, int seed)
    {
        var rnd = new Random(seed);
        foreach (var (x0, y0, px, py, x1, y1) in sprays)
            Flora.ArchingSpray(c, x0, y0, px, py, x1, y1, Ink.CrimsonDark, Ink.Crimson, Ink.Pink, rnd.Next());
    }

    /// <summary>
    /// The wild boar trotting to the right: a heavy bristled hump over the shoulders, the head low with
    /// a long snout, a white tusk, a small eye and a pointed ear, thin legs on cloven hooves, a tufted tail.
    /// Local units: the body's middle at (0, 0), hooves at y 46.
    /// </summary>
    private static void Boar(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 1.0f, -2, () =>
        {
            // Far legs, darker, behind the body.
            Brush.Inked(c, "M8 18 L16 18 L10 44 L2 44 Z", HideDark, 1.6f);
            Brush.Inked(c, "M-34 16 L-24 18 L-22 44 L-30 44 Z", HideDark, 1.6f);
            Brush.Inked(c, "M1 44 H11 L12 48 H0 Z M-31 44 H-21 L-20 48 H-32 Z", Ink.Black, 1.2f);

            // Tail with its tuft.
            Brush.Line(c, "M-60 -6 C-70 -8 -74 -16 -70 -24", Ink.Outline, 3);
            Brush.Inked(c, "M-70 -24 L-76 -30 L-70 -28 L-68 -34 L-66 -26 Z", Ink.Black, 1.2f);

            // Body, head and snout in one outline.
            Brush.Inked(c, "M-62 -8 C-60 -26 -40 -38 -14 -42 C6 -46 26 -44 40 -34 C48 -28 56 -22 64 -16 L82 -9 C87 -7 88 4 84 8 L70 12 C60 16 50 18 42 20 C34 26 20 30 0 30 C-20 30 -38 28 -50 22 C-60 16 -64 6 -62 -8 Z", Hide, 2.4f);
            Brush.Line(c, "M-48 20 C-24 28 8 28 32 20", HideLight, 3);
            Brush.Line(c, "M40 -30 C48 -18 50 -4 44 12", HideDark.WithAlpha(0xA0), 2);
            // Bristle texture on the flank.
            foreach (var (hx, hy) in new[] { (-40f, -20f), (-28f, -26f), (-16f, -10f), (-34f, -2f), (-4f, -24f), (8f, -8f), (-20f, 10f), (20f, -20f), (24f, 2f) })
                Brush.Line(c, hx, hy, hx + 7, hy - 3, HideDark, 1.6f);

            // The mane: a crest of black bristles from the shoulders down the back.
            using (var b = new SKPathBuilder())
            {
                b.MoveTo(-44, -32);
                for (var i = 0; i <= 12; i++)
                {
                    var t = i / 12f;
                    float bx = -44 + t * 86, by = -36 - MathF.Sin(t * MathF.PI) * 9;
                    b.LineTo(bx, by + 6);
                    b.LineTo(bx + 3, by - 6 - MathF.Sin(t * MathF.PI) * 5);
                }

                b.LineTo(44, -30);
                b.Close();
                using var mane = b.Detach();
                Brush.Inked(c, mane, Ink.Black, 1.4f);
            }

            // Ear, eye, snout disc, tusk and mouth.
            Brush.Inked(c, "M38 -36 L46 -54 L54 -32 Z", HideDark, 1.6f);
            Brush.Inked(c, "M42 -36 L46 -48 L50 -34 Z", HideLight, 1);
            Brush.Circle(c, 60, -15, 3.2f, Ink.Black);
            Brush.Circle(c, 61, -16, 1.1f, Ink.White);
            Brush.Line(c, "M55 -21 L64 -18", Ink.Black, 1.8f);
            Brush.Inked(c, "M83 -7 C89 -6 90 6 84 8 C82 4 81 -3 83 -7 Z", new SKColor(0xB8, 0x8C, 0x84), 1.4f);
            Brush.Circle(c, 86, -1, 1, Ink.Outline);
            Brush.Circle(c, 86, 4, 1, Ink.Outline);
            Brush.Line(c, "M66 11 L82 7", Ink.Outline, 1.6f);
            Brush.Inked(c, "M70 10 C72 2 74 -4 78 -10 C78 -2 76 6 73 12 Z", Ink.White, 1.3f);

            // Near legs in front: the foreleg straight, the hind leg bent at the hock.
            Brush.Inked(c, "M26 16 L38 16 L36 44 L28 44 Z", Hide, 1.8f);
            Brush.Inked(c, "M-52 4 C-44 0 -34 6 -34 18 L-40 32 L-34 44 L-42 44 L-50 32 C-54 22 -56 12 -52 4 Z", Hide, 1.8f);
            Brush.Inked(c, "M27 44 H37 L39 49 L32 48 L30 50 L26 49 Z M-43 44 H-33 L-31 49 L-38 48 L-40 50 L-44 49 Z", Ink.Black, 1.2f);
        });
    }
}
