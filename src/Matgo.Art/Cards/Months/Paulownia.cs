using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>November, paulownia: the phoenix (kwang), the double junk and two junk cards.</summary>
internal static class Paulownia
{
    public static void Scene(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Brush.Fill(c, "M0 0 H220 V350 H0 Z", new SKColor(0xF6, 0xD8, 0xA0));
                Flora.Glow(c, 110, 150, 120, Ink.Scarlet.WithAlpha(0x60));
                Leaf(c, 40, 318, 0.8f, -20, Ink.Black);
                Leaf(c, 180, 322, 0.75f, 20, Ink.Black);
                break;
            case 1:
                // The double junk: a yellow crown of leaves on a red ground, so it stands out from the plain two.
                Brush.Fill(c, "M0 190 Q110 170 220 192 V350 H0 Z", Ink.Crimson);
                FlowerHead(c, 110, 84, Ink.Violet);
                Leaf(c, 62, 200, 1.1f, -18, Ink.Yellow);
                Leaf(c, 160, 210, 1.0f, 22, Ink.Yellow);
                Leaf(c, 110, 256, 0.9f, 0, Ink.GoldDark);
                break;
            default:
                FlowerHead(c, slot == 2 ? 90 : 130, 90, slot == 2 ? Ink.Violet : Ink.PinkLight);
                Leaf(c, 62, 216, 1.15f, -20, Ink.Black);
                Leaf(c, 160, 236, 1.05f, 20, Ink.Black);
                Leaf(c, 110, 300, 0.85f, slot == 2 ? 8 : -8, Ink.Charcoal);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                // The phoenix is drawn a little smaller than its own units so its wings stay on the face.
                c.Save();
                c.Translate(110, 200);
                c.Scale(0.88f);
                c.Translate(-130, -200);
                Phoenix(c);
                c.Restore();
                break;
        }
    }

    /// <summary>A broad paulownia leaf: a heart with three soft lobes and radiating veins.</summary>
    private static void Leaf(SKCanvas c, float x, float y, float s, float rotate, SKColor color)
    {
        Brush.At(c, x, y, s, rotate, () =>
        {
            Brush.Inked(c, "M0 40 C-30 34 -62 10 -58 -18 C-54 -44 -30 -40 -22 -52 C-12 -66 12 -66 22 -52 C30 -40 54 -44 58 -18 C62 10 30 34 0 40 Z", color, 2.2f, Ink.Outline);
            var vein = color == Ink.Black || color == Ink.Charcoal ? Ink.Paper.WithAlpha(0x70) : Ink.Outline.WithAlpha(0x90);
            Brush.Line(c, "M0 40 L0 -56 M0 20 L-44 -20 M0 20 L44 -20 M0 0 L-30 -42 M0 0 L30 -42", vein, 1.8f);
            Brush.Line(c, "M0 40 L0 62", Ink.Outline, 4);
        });
    }

    /// <summary>The upright flower spike of the paulownia: a cone of bell-shaped blooms on little stalks.</summary>
    private static void FlowerHead(SKCanvas c, float x, float y, SKColor bloom)
    {
        Brush.Line(c, $"M{x} {y + 80} L{x} {y - 52}", Ink.GreenDeep, 4);
        var rnd = new Random((int)x);
        for (var row = 0; row < 6; row++)
        {
            var dy = 44 - row * 18f;
            var half = 34 - row * 5f;
            var n = 4 - row / 2;
            for (var i = 0; i < n; i++)
            {
                var dx = n == 1 ? 0 : -half + i * (2 * half / (n - 1));
                dx += ((float)rnd.NextDouble() - 0.5f) * 6;
                var by = y + dy + ((float)rnd.NextDouble() - 0.5f) * 6;
                Brush.Line(c, x, by + 6, x + dx, by, Ink.GreenDeep, 2);
                Brush.At(c, x + dx, by, 1, dx * 0.8f, () =>
                {
                    Brush.Inked(c, "M-7 -9 C-8 2 -6 10 0 11 C6 10 8 2 7 -9 C3 -6 -3 -6 -7 -9 Z", bloom, 1.6f);
                    Brush.Oval(c, 0, -8, 6, 2.5f, Flora.Lighten(bloom));
                });
            }
        }
    }

    private static void Wing(SKCanvas c, float x, float y, float towards, int side, SKColor[] colours)
    {
        for (var i = 0; i < colours.Length; i++)
        {
            var a = (towards + side * (i * 16 - 40)) * MathF.PI / 180;
            var len = 118 - i * 8;
            float ex = x + len * MathF.Cos(a), ey = y + len * MathF.Sin(a);
            Flora.Leaf(c, x, y, ex, ey, 17, colours[i], Ink.GoldLight);
        }
    }

    /// <summary>The phoenix, wings spread, crest and long tail feathers in crimson, gold and green.</summary>
    private static void Phoenix(SKCanvas c)
    {
        // Tail plumes sweep down in long curves, each ending in an eye.
        (string Path, SKColor Colour, float X, float Y)[] plumes =
        [
            ("M122 196 C96 236 60 240 40 290", Ink.Green, 40, 290),
            ("M128 200 C120 240 96 270 104 314", Ink.Crimson, 104, 314),
            ("M136 198 C150 236 180 250 178 296", Ink.Blue, 178, 296),
        ];
        foreach (var (path, colour, x, y) in plumes)
        {
            Flora.Branch(c, path, 9, colour);
            Brush.Circle(c, x, y + 8, 14, Ink.Outline);
            Brush.Circle(c, x, y + 8, 12, colour);
            Brush.Circle(c, x, y + 8, 7, Ink.GoldLight);
            Brush.Circle(c, x, y + 8, 3.5f, Ink.BlueDark);
        }

        // Wings: fans of long feathers, crimson and gold on the left, gold and green on the right.
        Wing(c, 124, 168, 200, -1, [Ink.Crimson, Ink.Gold, Ink.Crimson, Ink.Orange, Ink.Crimson]);
        Wing(c, 148, 166, -20, 1, [Ink.Gold, Ink.Green, Ink.Gold, Ink.GreenLight, Ink.Gold]);

        // Body, neck and head with its crest.
        Brush.Inked(c, "M112 200 C104 170 112 140 134 130 C150 124 160 140 156 166 C152 190 132 206 112 200 Z", Ink.GreenDeep, 2);
        Brush.Inked(c, "M136 134 C128 110 132 86 150 74 C158 70 168 74 170 82 C160 92 152 110 150 136 Z", Ink.Green, 2);
        Brush.Inked(c, "M150 70 C156 56 172 54 180 64 L196 70 L180 76 C172 82 156 82 150 70 Z", Ink.Crimson, 2);
        Brush.Inked(c, "M180 66 L198 70 L180 74 Z", Ink.Yellow, 1.2f);
        Brush.Circle(c, 168, 66, 3.5f, Ink.White);
        Brush.Circle(c, 169, 66, 2, Ink.Black);
        Brush.Line(c, "M156 58 C150 42 156 30 166 26 M162 56 C164 42 174 34 184 34 M152 62 C140 52 136 40 138 30", Ink.Crimson, 3);
        Brush.Circle(c, 166, 26, 4, Ink.GoldLight);
        Brush.Circle(c, 184, 34, 4, Ink.GoldLight);
        Brush.Circle(c, 138, 30, 4, Ink.GoldLight);
        Brush.Inked(c, "M160 84 C164 94 162 102 156 106 C154 96 154 90 160 84 Z", Ink.Crimson, 1.2f);
    }
}
