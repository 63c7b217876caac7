using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Cards;

/// <summary>The small marks laid over a card: first-of-month badges, bomb and bell icons, mission stars, the do-not-throw veil.</summary>
internal static class CardMarks
{
    public const int BadgeSize = 56;
    public const int IconSize = 64;
    public const int MissionSize = 72;

    /// <summary>"첫" in a roundel: gold while no card of the month has been taken (variant 0), muted once one has (variant 1).</summary>
    public static void First(SKCanvas c, int variant)
    {
        const float x = BadgeSize / 2f, y = BadgeSize / 2f, r = BadgeSize / 2f - 3;
        var (rim, body, text) = variant == 0
            ? (Ink.GoldLight, Ink.Gold, Ink.CrimsonDark)
            : (new SKColor(0xD8, 0xDC, 0xE2), new SKColor(0x7C, 0x84, 0x90), new SKColor(0xF2, 0xF4, 0xF6));
        Brush.Circle(c, x + 1, y + 2, r, new SKColor(0, 0, 0, 0x60));
        Brush.Circle(c, x, y, r, Ink.Outline);
        Brush.Circle(c, x, y, r - 2, rim);
        using (var g = Paints.Vertical(new SKRect(x - r, y - r, x + r, y + r), Flora.Lighten(body), body))
            c.DrawCircle(x, y, r - 5, g);
        using var word = TextPainter.Shape("첫", new SKRect(x - 14, y - 14, x + 14, y + 14), Typefaces.RoundBold);
        Brush.Fill(c, word, text);
    }

    /// <summary>A round black bomb with a lit fuse.</summary>
    public static void Bomb(SKCanvas c)
    {
        Brush.Circle(c, 30, 38, 22, new SKColor(0, 0, 0, 0x50));
        using (var b = Paints.Radial(new SKPoint(22, 30), 30, [new SKColor(0x6A, 0x6E, 0x78), Ink.Black]))
            c.DrawCircle(28, 36, 21, b);
        Brush.Ring(c, 28, 36, 21, Ink.Outline, 2);
        Brush.Inked(c, "M36 10 H48 V20 H36 Z", Ink.Charcoal, 1.8f);
        Brush.Line(c, "M44 12 Q48 2 56 6", Ink.BrownLight, 3);
        Flora.Glow(c, 57, 6, 10, Ink.Yellow);
        Brush.Fill(c, "M57 -1 L59 4 L64 6 L59 8 L57 13 L55 8 L50 6 L55 4 Z", Ink.White);
        Brush.Oval(c, 20, 28, 6, 4, SKColors.White.WithAlpha(0x90), -30);
    }

    /// <summary>A gold bell with a red cord.</summary>
    public static void Bell(SKCanvas c)
    {
        Brush.Oval(c, 33, 56, 22, 5, new SKColor(0, 0, 0, 0x40));
        Brush.Line(c, "M32 4 Q24 8 28 14", Ink.Crimson, 4);
        Brush.Inked(c, "M32 12 C18 12 14 24 14 36 C14 44 8 48 8 52 H56 C56 48 50 44 50 36 C50 24 46 12 32 12 Z", Ink.Gold, 2.2f);
        Brush.Inked(c, "M8 52 H56 V56 H8 Z", Ink.GoldDark, 1.8f);
        Brush.Circle(c, 32, 58, 5, Ink.GoldDark);
        Brush.Ring(c, 32, 58, 5, Ink.Outline, 1.6f);
        Brush.Line(c, "M22 22 Q20 30 20 40", Ink.GoldLight, 3);
        Brush.Line(c, "M14 40 H50", Ink.GoldDark, 1.6f);
    }

    /// <summary>A star badge lettered "미션": blue and silver for a sub mission, red and gold for the main one.</summary>
    public static void Mission(SKCanvas c, bool main)
    {
        const float x = MissionSize / 2f, y = MissionSize / 2f + 2;
        var (rim, body) = main ? (Ink.GoldLight, Ink.Crimson) : (new SKColor(0xE4, 0xEC, 0xF6), Ink.Blue);
        using var star = StarPath(x, y, 33, 17, 5);
        using (var sh = Paints.Blurred(new SKColor(0, 0, 0, 0x70), 2))
        {
            c.Save();
            c.Translate(1, 2);
            c.DrawPath(star, sh);
            c.Restore();
        }

        Brush.Inked(c, star, rim, 3, Ink.Outline);
        using var inner = StarPath(x, y, 26, 13.5f, 5);
        using (var g = Paints.Vertical(new SKRect(x - 26, y - 26, x + 26, y + 26), Flora.Lighten(body), body)) c.DrawPath(inner, g);
        using var word = TextPainter.Shape("미션", new SKRect(x - 15, y - 7, x + 15, y + 9), Typefaces.RoundBold);
        TextPainter.Draw(c, word, Ink.White, Ink.Outline, 1.4f);
    }

    /// <summary>The do-not-throw overlay: a dark veil over the whole card with a red no-entry roundel.</summary>
    public static void DoNotThrow(SKCanvas c)
    {
        using (var veil = Paints.Fill(new SKColor(0x10, 0x10, 0x18, 0x78)))
            c.DrawRoundRect(CardFrame.Outer, CardFrame.Radius, CardFrame.Radius, veil);
        const float x = 110, y = 175, r = 40;
        Brush.Circle(c, x + 1, y + 3, r + 2, new SKColor(0, 0, 0, 0x60));
        Brush.Circle(c, x, y, r, Ink.White);
        Brush.Ring(c, x, y, r - 6, Ink.Crimson, 10);
        Brush.Line(c, x - 22, y - 22, x + 22, y + 22, Ink.Crimson, 10);
    }

    private static SKPath StarPath(float x, float y, float outer, float inner, int points)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var d = i % 2 == 0 ? outer : inner;
            if (i == 0) b.MoveTo(x + d * MathF.Cos(a), y + d * MathF.Sin(a));
            else b.LineTo(x + d * MathF.Cos(a), y + d * MathF.Sin(a));
        }

        b.Close();
        return b.Detach();
    }
}
