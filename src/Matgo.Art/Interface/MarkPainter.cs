/*
 * Draws finished marks straight onto a canvas, each filling a box of w by h units whose top left
 * corner is the origin. Geometry comes mostly from fractions of w and h, with some fixed margins
 * and stroke widths, so very small boxes lose their proportions. Shapes and paints come from
 * UiShapes and Paints, and text goes through Lettering. The methods share no state and can be
 * called in any order, because those that change the canvas matrix put it back.
 */
using Matgo.Art.Effects;
using Matgo.Art.Painting;
using Matgo.Art.Text;
using SkiaSharp;

namespace Matgo.Art.Interface;

/// <summary>Stamps and marks: the bankruptcy stamp, the versus mark, a particle sparkle, digits and the age information badge.</summary>
internal static class MarkPainter
{
    public static void Bankrupt(SKCanvas canvas, int w, int h)
    {
        // The tilt applies to both frames and the word, so it stays in force until the matching
        // Restore; without that, later drawing on this canvas would be tilted too.
        canvas.Save();
        canvas.RotateDegrees(-8, w / 2f, h / 2f);
        var r = new SKRect(w * 0.08f, h * 0.14f, w * 0.92f, h * 0.86f);
        var ink = new SKColor(0xD4, 0x16, 0x22, 0xE8);
        using (var outer = Paints.Stroke(ink, 10)) canvas.DrawRoundRect(r, 22, 22, outer);
        // The outer stroke reaches 5 units inside r and this one starts 14 inside, so the
        // translucent inks never overlap into a darker band.
        using (var inner = Paints.Stroke(ink, 4)) canvas.DrawRoundRect(UiShapes.Inset(r, 16), 12, 12, inner);
        using (var word = Lettering.Shape("파산", UiShapes.Inset(r, 30)))
        using (var f = Paints.Fill(ink))
            canvas.DrawPath(word, f);
        canvas.Restore();
    }

    public static void Versus(SKCanvas canvas, int w, int h)
    {
        var c = new SKPoint(w / 2f, h / 2f);
        canvas.Save();
        // The burst is sized from w alone, so this squeezes it to the box. With w 400 and h 200, a
        // tip reaching 192 units sideways reaches at most 96 vertically.
        canvas.Scale(1f, h / (float)w, c.X, c.Y);
        // The fixed seed repeats the same uneven spikes on each run.
        using (var burst = UiShapes.Burst(c, w * 0.48f, w * 0.3f, 14, -8, 11))
        {
            using var f = Paints.Radial(c, w * 0.5f, [UiPalette.GoldLight.WithAlpha(0xF0), UiPalette.Orange.WithAlpha(0xD0), UiPalette.Crimson.WithAlpha(0x00)], [0f, 0.5f, 1f]);
            canvas.DrawPath(burst, f);
        }

        canvas.Restore();
        // Drawn after Restore so the letters are not squeezed with the burst.
        Lettering.Draw(canvas, "VS", new SKRect(w * 0.16f, h * 0.08f, w * 0.84f, h * 0.92f), LetterStyle.Red, -6);
    }

    public static void Sparkle(SKCanvas canvas, int w, int h)
    {
        UiShapes.Sparkle(canvas, w / 2f, h / 2f, Math.Min(w, h) * 0.46f, UiPalette.GoldLight);
    }

    /// <summary>
    /// Only the length of digits selects the family: "37" and "42" both pass "00", "11" and so on
    /// up to "99".
    /// </summary>
    public static void Digit(SKCanvas canvas, int w, int h, string digits)
    {
        // All digits of one width share one size, so a readout of several images reads evenly.
        var family = Enumerable.Range(0, 10).Select(d => new string((char)('0' + d), digits.Length));
        Lettering.DrawAlike(canvas, digits, family, new SKRect(2, 2, w - 2, h - 2), LetterStyle.Gold);
    }

    /// <summary>Our own neutral age information badge: an "i" roundel over "모든 연령", in a teal frame.</summary>
    public static void AgeBadge(SKCanvas canvas, int w, int h)
    {
        var r = new SKRect(6, 6, w - 6, h - 6);
        var teal = UiPalette.Teal;
        using (var body = Paints.Vertical(r, SKColors.White, UiPalette.Cream)) canvas.DrawRoundRect(r, 30, 30, body);
        using (var rim = Paints.Stroke(teal, 8)) canvas.DrawRoundRect(UiShapes.Inset(r, 4), 26, 26, rim);
        var c = new SKPoint(w / 2f, r.Top + r.Height * 0.36f);
        // The disc spans 0.14 to 0.58 of the height, clear of the label, which starts at 0.66.
        var rad = r.Height * 0.22f;
        using (var disc = Paints.Fill(teal)) canvas.DrawCircle(c, rad, disc);
        using (var dot = Paints.Fill(SKColors.White)) canvas.DrawCircle(c.X, c.Y - rad * 0.48f, rad * 0.15f, dot);
        // Round caps add 0.13 rad at each end, so the stem's top sits at 0.25 rad above centre,
        // just below the dot's lower edge at 0.33.
        using (var stem = Paints.Stroke(SKColors.White, rad * 0.26f)) canvas.DrawLine(c.X, c.Y - rad * 0.12f, c.X, c.Y + rad * 0.56f, stem);
        Lettering.Label(canvas, "모든 연령", new SKRect(r.Left + 26, r.Top + r.Height * 0.66f, r.Right - 26, r.Bottom - 26), teal, SKColors.Transparent, 0, ArtFonts.GothicBold);
    }
}
