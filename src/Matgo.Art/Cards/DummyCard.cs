using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Cards;

/// <summary>Card 51, the stand-in left in a hand after a bomb: a grey blank with a dashed outline, plainly not a real card.</summary>
internal static class DummyCard
{
    public static void Paint(SKCanvas c)
    {
        var outer = CardFrame.Outer;
        using (var b = Paints.Vertical(outer, new SKColor(0x9A, 0x9E, 0xA6), new SKColor(0x6E, 0x72, 0x7A)))
            c.DrawRoundRect(outer, CardFrame.Radius, CardFrame.Radius, b);
        var face = CardFrame.Face;
        using (var f = Paints.Vertical(face, new SKColor(0xE4, 0xE6, 0xEA), new SKColor(0xCC, 0xD0, 0xD6)))
            c.DrawRoundRect(face, 10, 10, f);

        var inner = new SKRect(face.Left + 10, face.Top + 10, face.Right - 10, face.Bottom - 10);
        using (var dash = Paints.Stroke(new SKColor(0x8A, 0x90, 0x9A), 3))
        {
            dash.PathEffect = SKPathEffect.CreateDash([12, 9], 0);
            c.DrawRoundRect(inner, 8, 8, dash);
        }

        // A faint diagonal hatch and an empty slot mark in the middle.
        c.Save();
        c.ClipRect(inner);
        for (var x = -350f; x < 220; x += 22)
            Brush.Line(c, x, 350, x + 350, 0, new SKColor(0xFF, 0xFF, 0xFF, 0x70), 5);
        c.Restore();
        Brush.Ring(c, 110, 175, 36, new SKColor(0x9A, 0xA0, 0xAA), 5);
        Brush.Line(c, 90, 175, 130, 175, new SKColor(0x9A, 0xA0, 0xAA), 6);
    }
}
