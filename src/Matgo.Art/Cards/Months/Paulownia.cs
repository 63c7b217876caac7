using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>November, paulownia: the phoenix (kwang), the double junk and two junk cards.</summary>
internal static class Paulownia
{
    public static void Paint(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Brush.Fill(c, "M0 0 H220 V350 H0 Z", new SKColor(0xF6, 0xD8, 0xA0));
                Flora.Glow(c, 110, 150, 120, Ink.Scarlet.WithAlpha(0x60));
                Phoenix(c);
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

    /// <summary>The upright flower spike of the paulownia.</summary>
    private static void FlowerHead(SKCanvas c, float x, float y, SKColor bloom)
    {
        Brush.Line(c, $"M{x} {y + 80} L{x} {y - 40}", Ink.GreenDeep, 4);
        var rows = new[] { (-44f, 3), (-22f, 4), (0f, 5), (22f, 4), (44f, 3) };
        foreach (var (dy, n) in rows)
            for (var i = 0; i < n; i++)
            {
                var dx = (i - (n - 1) / 2f) * 16;
                Brush.Oval(c, x + dx, y + dy, 8, 10, Ink.Outline);
                Brush.Oval(c, x + dx, y + dy, 6.5f, 8.5f, bloom);
                Brush.Circle(c, x + dx, y + dy - 2, 2.2f, Ink.Paper);
            }
    }

    /// <summary>The phoenix, wings spread, crest and long tail feathers in crimson, gold and green.</summary>
    private static void Phoenix(SKCanvas c)
    {
        // Tail plumes sweep down to the left.
        string[] plumes = ["M120 190 C80 230 40 260 12 330 C50 290 90 260 128 206 Z", "M128 196 C110 246 90 290 84 346 C110 300 126 256 138 206 Z", "M136 196 C150 246 160 290 176 344 C176 296 160 250 146 200 Z"];
        SKColor[] plumeColors = [Ink.Green, Ink.Crimson, Ink.Blue];
        for (var i = 0; i < plumes.Length; i++)
        {
            Brush.Inked(c, plumes[i], plumeColors[i], 2);
            Brush.Circle(c, i == 0 ? 30 : i == 1 ? 88 : 172, i == 0 ? 310 : i == 1 ? 328 : 326, 7, Ink.GoldLight);
        }

        // Wings.
        Brush.Inked(c, "M120 150 C80 120 40 110 10 130 C40 140 60 150 70 166 C50 166 30 176 20 196 C60 186 96 186 122 182 Z", Ink.Crimson, 2);
        Brush.Inked(c, "M60 150 C40 146 26 150 14 158 M66 172 C48 174 34 182 24 192", Ink.Gold.WithAlpha(0), 0);
        Brush.Line(c, "M30 132 C60 134 90 146 116 160 M28 188 C60 178 90 176 118 178", Ink.GoldLight, 2.5f);
        Brush.Inked(c, "M144 150 C176 110 200 94 218 96 C206 120 196 140 180 156 C198 156 210 164 218 178 C192 180 168 182 146 184 Z", Ink.Gold, 2);
        Brush.Line(c, "M200 104 C184 124 166 140 150 160 M210 172 C190 172 170 174 150 176", Ink.Scarlet, 2.5f);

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
