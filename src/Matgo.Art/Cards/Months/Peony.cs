using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>June, peony: the butterflies (ten), the blue ribbon, two junk cards.</summary>
internal static class Peony
{
    public static void Scene(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Leaves(c, 110, 260, 1);
                Flora.Peony(c, 110, 240, 46, Ink.Crimson, Ink.CrimsonDark);
                break;
            case 1:
                Leaves(c, 110, 280, 2);
                Flora.Peony(c, 70, 270, 38, Ink.Crimson, Ink.CrimsonDark);
                Flora.Peony(c, 164, 292, 30, Ink.Pink, Ink.Crimson);
                break;
            default:
                Leaves(c, 110, slot == 2 ? 210 : 240, 3 + slot);
                Flora.Peony(c, slot == 2 ? 80 : 140, 160, 44, Ink.Crimson, Ink.CrimsonDark);
                Flora.Peony(c, slot == 2 ? 150 : 70, 262, 36, slot == 2 ? Ink.Pink : Ink.Crimson, Ink.CrimsonDark);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Butterfly(c, 64, 96, 1.05f, -16, Ink.Blue);
                Butterfly(c, 156, 130, 0.9f, 18, Ink.Yellow);
                break;
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Blue, 110, 40, -8);
                break;
        }
    }

    private static void Leaves(SKCanvas c, float x, float y, int seed)
    {
        var rnd = new Random(seed);
        for (var i = 0; i < 7; i++)
        {
            var a = i / 7f * MathF.Tau + (float)rnd.NextDouble() * 0.5f;
            var len = 62 + (float)rnd.NextDouble() * 34;
            float ex = x + len * MathF.Cos(a), ey = y + len * 1.15f * MathF.Sin(a);
            Flora.Leaf(c, x, y, ex, ey, 26, i % 2 == 0 ? Ink.GreenDeep : new SKColor(0x2A, 0x6E, 0x6A));
        }
    }

    private static void Butterfly(SKCanvas c, float x, float y, float s, float rotate, SKColor wing)
    {
        Brush.At(c, x, y, s, rotate, () =>
        {
            foreach (var side in new[] { -1, 1 })
            {
                Brush.Inked(c, $"M0 -2 C{side * 20} -40 {side * 50} -36 {side * 44} -8 C{side * 40} 2 {side * 16} 4 0 0 Z", wing, 1.8f);
                Brush.Inked(c, $"M0 2 C{side * 16} 6 {side * 36} 14 {side * 28} 34 C{side * 18} 40 {side * 6} 20 0 4 Z", Flora.Lighten(wing), 1.8f);
                Brush.Circle(c, side * 28, -18, 6, Ink.Black);
                Brush.Circle(c, side * 28, -18, 3, Ink.White);
                Brush.Line(c, $"M0 -12 Q{side * 6} -26 {side * 12} -30", Ink.Outline, 1.5f);
            }

            Brush.Oval(c, 0, 4, 4, 16, Ink.Black);
        });
    }
}
