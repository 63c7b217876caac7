/*
 * Turns an icon name into one path and strokes that path twice, wide and dark first, then narrower
 * in cream. The switch only collects lines and shapes in the builder; colours and widths are
 * applied once after it, so a new icon needs just a case and an entry in the name list.
 * Coordinates are literals for a 96-unit square centred on 48, and changing the size constant does
 * not scale them.
 */
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Interface;

/// <summary>Cream line icons with a dark outline, made to sit on the round button.</summary>
internal static class IconPainter
{
    public const int Size = 96;

    /// <summary>
    /// Names are matched exactly, including case; an unknown one paints a plain disc and does not
    /// fail.
    /// </summary>
    public static void Paint(SKCanvas canvas, string name)
    {
        using var b = new SKPathBuilder();
        var filled = false;
        switch (name)
        {
            case "Menu":
                foreach (var y in new[] { 28f, 48f, 68f }) { b.MoveTo(24, y); b.LineTo(72, y); }
                break;
            case "Back":
                b.MoveTo(56, 24); b.LineTo(32, 48); b.LineTo(56, 72);
                b.MoveTo(34, 48); b.LineTo(74, 48);
                break;
            case "Home":
                b.MoveTo(18, 48); b.LineTo(48, 20); b.LineTo(78, 48);
                b.MoveTo(28, 42); b.LineTo(28, 76); b.LineTo(68, 76); b.LineTo(68, 42);
                b.MoveTo(42, 76); b.LineTo(42, 58); b.LineTo(54, 58); b.LineTo(54, 76);
                break;
            case "Settings":
                for (var i = 0; i < 8; i++)
                {
                    // Eight teeth, 45 degrees apart, run from radius 18, on the wheel's rim, to
                    // 30. For i = 2 the tooth goes from (48, 66) to (48, 78).
                    var a = i * MathF.PI / 4;
                    b.MoveTo(48 + 18 * MathF.Cos(a), 48 + 18 * MathF.Sin(a));
                    b.LineTo(48 + 30 * MathF.Cos(a), 48 + 30 * MathF.Sin(a));
                }

                b.AddCircle(48, 48, 18);
                b.AddCircle(48, 48, 6);
                break;
            case "Gift":
                b.AddRect(new SKRect(22, 42, 74, 76));
                b.AddRect(new SKRect(18, 32, 78, 42));
                b.MoveTo(48, 32); b.LineTo(48, 76);
                // Each loop of the bow starts and ends at the knot (48, 32).
                b.MoveTo(48, 32); b.CubicTo(36, 12, 22, 26, 48, 32);
                b.MoveTo(48, 32); b.CubicTo(60, 12, 74, 26, 48, 32);
                break;
            case "Item":
                b.MoveTo(26, 36); b.LineTo(70, 36); b.LineTo(76, 78); b.LineTo(20, 78); b.Close();
                b.MoveTo(36, 36); b.CubicTo(36, 16, 60, 16, 60, 36);
                break;
            case "Mission":
                b.AddCircle(48, 48, 28);
                b.AddCircle(48, 48, 16);
                b.AddCircle(48, 48, 4);
                break;
            case "SoundOn":
            case "SoundOff":
                b.MoveTo(20, 40); b.LineTo(32, 40); b.LineTo(48, 24); b.LineTo(48, 72); b.LineTo(32, 56); b.LineTo(20, 56); b.Close();
                // The speaker is common to both names; only waves or a cross are added.
                if (name == "SoundOn")
                {
                    b.MoveTo(58, 36); b.QuadTo(66, 48, 58, 60);
                    b.MoveTo(66, 28); b.QuadTo(80, 48, 66, 68);
                }
                else
                {
                    b.MoveTo(60, 38); b.LineTo(78, 58);
                    b.MoveTo(78, 38); b.LineTo(60, 58);
                }

                break;
            default:
                b.AddCircle(48, 48, 26);
                // Without the fill, the circle would come out as a ring.
                filled = true;
                break;
        }

        using var path = b.Detach();
        // Must come first: the cream line, 7 wide, covers its middle and leaves 4 units of dark on
        // each side.
        using (var o = Paints.Stroke(UiPalette.Ink.WithAlpha(0xD0), 15)) canvas.DrawPath(path, o);
        using var l = Paints.Stroke(UiPalette.Cream, 7);
        if (filled) l.Style = SKPaintStyle.StrokeAndFill;
        canvas.DrawPath(path, l);
    }

    /// <summary>
    /// Keep in step with the cases above, since a name without a case gets the disc.
    /// </summary>
    public static readonly string[] Names = ["Menu", "Back", "Home", "Settings", "Gift", "Item", "Mission", "SoundOn", "SoundOff"];
}
