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
                Goose(c, 60, 78, 1f);
                Goose(c, 116, 112, 0.9f);
                Goose(c, 168, 148, 0.8f);
                break;
        }
    }

    /// <summary>The black hill with white grass strokes and a few pampas plumes; <paramref name="top"/> is its summit.</summary>
    private static void Hill(SKCanvas c, float top, int seed)
    {
        var plumes = new Random(seed * 7);
        for (var i = 0; i < 6; i++)
        {
            var x = 16 + i * 38 + (float)plumes.NextDouble() * 12;
            var y = top + 44 - (i is 1 or 2 ? 30 : 0);
            var h = 50 + (float)plumes.NextDouble() * 36;
            var bend = 14 + (float)plumes.NextDouble() * 16;
            Brush.Line(c, $"M{x} {y + 20} Q{x + 2} {y - h * 0.4f} {x + bend * 0.5f} {y - h * 0.55f}", Ink.Black, 2.5f);
            Flora.Leaf(c, x + bend * 0.5f, y - h * 0.55f, x + bend, y - h, 8, new SKColor(0xF2, 0xE8, 0xD0), Ink.BrownLight);
        }

        Brush.Inked(c, $"M-4 {top + 60} Q70 {top - 30} 150 {top + 10} Q190 {top + 30} 224 {top + 20} V354 H-4 Z", Ink.Black, 2);
        var rnd = new Random(seed);
        for (var i = 0; i < 30; i++)
        {
            var x = 6 + (float)rnd.NextDouble() * 208;
            var y = top + 40 + (float)rnd.NextDouble() * (330 - top - 40);
            var len = 14 + (float)rnd.NextDouble() * 16;
            Brush.Line(c, $"M{x} {y} Q{x + len * 0.3f} {y - len * 0.7f} {x + len * 0.8f} {y - len}", Ink.Paper.WithAlpha(0xE0), 2.2f);
        }
    }

    /// <summary>A wild goose in flight, seen from the side, wings raised.</summary>
    private static void Goose(SKCanvas c, float x, float y, float s)
    {
        Brush.At(c, x, y, s, 8, () =>
        {
            Brush.Inked(c, "M-6 -2 C-18 -20 -30 -30 -44 -34 C-36 -20 -26 -8 -14 2 Z", Ink.Charcoal, 1.6f);
            Brush.Inked(c, "M-30 4 C-20 -4 10 -6 24 -2 L40 -8 L46 -6 L40 -2 L28 4 C14 10 -16 12 -30 4 Z", Ink.Black, 1.6f);
            Brush.Inked(c, "M-40 4 L-30 0 L-30 8 Z", Ink.Black, 1.2f);
            Brush.Inked(c, "M0 -4 C6 -22 16 -34 30 -40 C26 -24 18 -12 8 -2 Z", Ink.Charcoal, 1.6f);
            Brush.Inked(c, "M46 -6 L54 -5 L46 -3 Z", Ink.Orange, 1);
        });
    }
}
