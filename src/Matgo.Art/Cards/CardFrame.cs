using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Cards;

/// <summary>
/// The shared frame of every face: a red-brown border round a cream face with rounded corners,
/// the picture clipped to the face, then the marks on top (month number, kwang roundel, junk badges).
/// </summary>
internal static class CardFrame
{
    public const float Width = 220;
    public const float Height = 350;
    public const float Edge = 7;
    public const float Radius = 16;

    public static SKRect Outer => new(0, 0, Width, Height);

    public static SKRect Face => new(Edge, Edge, Width - Edge, Height - Edge);

    /// <summary>The border and cream face, then <paramref name="picture"/> clipped to the face.</summary>
    public static void Paint(SKCanvas c, Action picture, SKColor? border = null, SKColor? paper = null)
    {
        var outer = Outer;
        using (var b = Paints.Vertical(outer, border ?? Ink.Border, Ink.BorderDark))
            c.DrawRoundRect(outer, Radius, Radius, b);
        var face = Face;
        var r = Radius - Edge * 0.6f;
        using (var p = Paints.Vertical(face, paper ?? Ink.Paper, Ink.PaperShade))
            c.DrawRoundRect(face, r, r, p);

        c.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddRoundRect(face, r, r);
            using var path = clip.Detach();
            c.ClipPath(path, SKClipOperation.Intersect, true);
        }

        picture();
        c.Restore();

        using var line = Paints.Stroke(new SKColor(0, 0, 0, 0x50), 1.5f);
        c.DrawRoundRect(face, r, r, line);
    }

    /// <summary>Centre of the month number's disc, top left; a picture keeps this corner plain.</summary>
    public static readonly SKPoint BadgeCentre = new(28, 28);

    /// <summary>The month disc's outer radius, its cream rim included.</summary>
    public const float BadgeRadius = 18.5f;

    /// <summary>Centre of the kwang roundel, top right; a bright card's picture keeps this corner plain too.</summary>
    public static readonly SKPoint RoundelCentre = new(189, 32);

    /// <summary>The roundel's outer radius, its gold rim included.</summary>
    public const float RoundelRadius = 24.5f;

    /// <summary>The month number in a small disc in the top-left corner.</summary>
    public static void MonthNumber(SKCanvas c, int month)
    {
        float x = BadgeCentre.X, y = BadgeCentre.Y, radius = BadgeRadius - 1.5f;
        Brush.Circle(c, x, y + 1.2f, radius + 1.5f, new SKColor(0, 0, 0, 0x40));
        Brush.Circle(c, x, y, radius + 1.5f, Ink.Paper);
        Brush.Circle(c, x, y, radius, Ink.BorderDark);
        var text = month.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var path = TextPainter.ShapeAt(text, new SKPoint(x, y), month >= 10 ? 20 : 24, Typefaces.RoundBold);
        Brush.Fill(c, path, Ink.Paper);
    }

    /// <summary>The "光" roundel that marks a kwang card, in the top-right corner.</summary>
    public static void KwangRoundel(SKCanvas c)
    {
        float x = RoundelCentre.X, y = RoundelCentre.Y, radius = RoundelRadius - 2.5f;
        Brush.Circle(c, x + 1, y + 2, radius + 2, new SKColor(0, 0, 0, 0x50));
        Brush.Circle(c, x, y, radius + 2.5f, Ink.GoldLight);
        Brush.Circle(c, x, y, radius, Ink.Crimson);
        Brush.Ring(c, x, y, radius - 3.5f, Ink.GoldLight, 1.6f);
        using var path = TextPainter.Shape("光", new SKRect(x - 14, y - 14, x + 14, y + 14), Typefaces.GothicBold);
        Brush.Fill(c, path, Ink.White);
    }

    /// <summary>A pill badge at the bottom centre ("쌍피", "3피"), gold-rimmed so it reads at capture size.</summary>
    public static void JunkBadge(SKCanvas c, string text, float y = 310, SKColor? fill = null)
    {
        var r = new SKRect(50, y - 22, 170, y + 22);
        using (var sh = Paints.Blurred(new SKColor(0, 0, 0, 0x60), 2))
        {
            var s = r;
            s.Offset(1, 2);
            c.DrawRoundRect(s, 22, 22, sh);
        }

        using (var rim = Paints.Fill(Ink.GoldLight)) c.DrawRoundRect(r, 22, 22, rim);
        var inner = new SKRect(r.Left + 3, r.Top + 3, r.Right - 3, r.Bottom - 3);
        using (var body = Paints.Vertical(inner, fill ?? Ink.Crimson, Ink.CrimsonDark)) c.DrawRoundRect(inner, 19, 19, body);
        using var path = TextPainter.Shape(text, new SKRect(inner.Left + 10, inner.Top + 5, inner.Right - 10, inner.Bottom - 5), Typefaces.RoundBold);
        TextPainter.Draw(c, path, Ink.White, Ink.CrimsonDark, 1.2f);
    }
}
