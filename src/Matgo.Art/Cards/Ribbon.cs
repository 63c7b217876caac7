using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Cards;

/// <summary>
/// The ribbon (tanzaku) of a five card: a long strip hanging at a slight slant, its lower end cut
/// in a swallow-tail, lettered top to bottom so the set reads without colour ("홍단", "청단", "초단").
/// </summary>
internal static class Ribbon
{
    public enum Kind { Poetry, Blue, Plain, Rain }

    public static void Paint(SKCanvas c, Kind kind, float x = 110, float top = 40, float tilt = -10)
    {
        var (body, dark, word) = kind switch
        {
            Kind.Poetry => (Ink.Crimson, Ink.CrimsonDark, "홍단"),
            Kind.Blue => (Ink.Blue, Ink.BlueDark, "청단"),
            Kind.Plain => (Ink.Scarlet, Ink.CrimsonDark, "초단"),
            _ => (Ink.Crimson, Ink.CrimsonDark, ""),
        };

        const float w = 46, len = 196;
        c.Save();
        c.Translate(x, top);
        c.RotateDegrees(tilt);

        // Shadow, body with a swallow-tail end, a lighter edge stripe and the cord knot at the top.
        var strip = $"M{-w / 2} 0 L{w / 2} 0 L{w / 2} {len} L0 {len - 16} L{-w / 2} {len} Z";
        using (var sp = Brush.Path(strip))
        using (var sh = Paints.Blurred(new SKColor(0, 0, 0, 0x55), 3))
        {
            c.Save();
            c.Translate(3, 4);
            c.DrawPath(sp, sh);
            c.Restore();
        }

        using (var sp = Brush.Path(strip))
        {
            using (var fill = Paints.Linear(new SKPoint(-w / 2, 0), new SKPoint(w / 2, 0), [dark, body, body, dark], [0f, 0.25f, 0.75f, 1f]))
                c.DrawPath(sp, fill);
            using var edge = Paints.Stroke(Ink.Outline, 2);
            c.DrawPath(sp, edge);
        }

        if (kind == Kind.Poetry)
        {
            // A faint gold rule down both sides sets the poetry ribbon apart from the plain one.
            Brush.Line(c, -w / 2 + 5, 6, -w / 2 + 5, len - 8, Ink.GoldLight.WithAlpha(0xC0), 1.6f);
            Brush.Line(c, w / 2 - 5, 6, w / 2 - 5, len - 8, Ink.GoldLight.WithAlpha(0xC0), 1.6f);
        }

        Brush.Line(c, $"M{-w / 2 + 4} -2 Q0 -14 {w / 2 - 4} -2", Ink.Outline, 3);

        if (word.Length > 0)
        {
            // The word top to bottom on a cream label, one syllable at a time.
            var label = new SKRect(-w / 2 + 8, 18, w / 2 - 8, 18 + 112);
            using (var l = Paints.Fill(Ink.Paper)) c.DrawRoundRect(label, 5, 5, l);
            using (var lo = Paints.Stroke(dark, 1.5f)) c.DrawRoundRect(label, 5, 5, lo);
            for (var i = 0; i < word.Length; i++)
            {
                var box = new SKRect(label.Left + 3, label.Top + 6 + i * 52, label.Right - 3, label.Top + 6 + i * 52 + 46);
                using var glyph = TextPainter.Shape(word[i].ToString(), box, Typefaces.GothicBold);
                Brush.Fill(c, glyph, kind == Kind.Blue ? Ink.BlueDark : Ink.Black);
            }
        }
        else
        {
            // The rain ribbon belongs to no set: a plain strip with a small knot pattern.
            for (var i = 0; i < 3; i++) Brush.Ring(c, 0, 40 + i * 42, 8, Ink.GoldLight.WithAlpha(0xB0), 2);
        }

        c.Restore();
    }
}
