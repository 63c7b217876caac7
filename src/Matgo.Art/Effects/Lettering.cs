using Matgo.Art.Interface;
using Matgo.Art.Painting;
using Matgo.Art.Text;
using SkiaSharp;

namespace Matgo.Art.Effects;

/// <summary>
/// Display lettering for effect texts: the glyphs as a path, fitted into a box, with a drop
/// shadow, a thick dark outline, a light inner line, a vertical gradient fill and a gloss.
/// </summary>
internal static class Lettering
{
    /// <summary>The text's outline, scaled to fit <paramref name="box"/> and centred in it.</summary>
    public static SKPath Shape(string text, SKRect box, string font = ArtFonts.RoundBold) =>
        TextPainter.Shape(text, box, Typefaces.Get(font));

    /// <summary>
    /// The text tilted by <paramref name="tilt"/> degrees about the box centre and sized so that all
    /// it paints, outline and shadow included, stays inside <paramref name="box"/>.
    /// </summary>
    public static void Draw(SKCanvas canvas, string text, SKRect box, LetterStyle style, float tilt = 0, string font = ArtFonts.RoundBold)
    {
        using var path = Fit(text, box, style, tilt, font);
        canvas.Save();
        canvas.RotateDegrees(tilt, box.MidX, box.MidY);
        Draw(canvas, path, style);
        canvas.Restore();
    }

    /// <summary>
    /// Untilted text sized like <see cref="Draw(SKCanvas, string, SKRect, LetterStyle, float, string)"/>, but placed so the
    /// letters with their outline, rather than with their shadow, are centred in <paramref name="box"/> (for plates and buttons,
    /// where the eye reads the letters' middle against the plate's).
    /// </summary>
    public static void DrawCentred(SKCanvas canvas, string text, SKRect box, LetterStyle style, string font = ArtFonts.RoundBold)
    {
        using var path = Fit(text, box, style, 0, font);
        var b = path.TightBounds;
        path.Offset(box.MidX - b.MidX, box.MidY - b.MidY);
        Draw(canvas, path, style);
    }

    /// <summary>How wide the outline is round letters of this height.</summary>
    public static float OutlineWidth(float glyphHeight, LetterStyle style) => OutlineOf(glyphHeight, style);

    /// <summary>The glyph path for <see cref="Draw(SKCanvas, string, SKRect, LetterStyle, float, string)"/>, in the tilted frame.</summary>
    public static SKPath Fit(string text, SKRect box, LetterStyle style, float tilt = 0, string font = ArtFonts.RoundBold)
    {
        var path = Shape(text, box, font);
        var glyphs = path.TightBounds;
        if (glyphs.Height <= 0) return path;
        var (left, top, right, bottom) = Reach(style, OutlineOf(glyphs.Height, style));
        var c = new SKPoint(box.MidX, box.MidY);
        using var turned = new SKPath(path);
        turned.Transform(SKMatrix.CreateRotationDegrees(tilt, c.X, c.Y));
        var t = turned.TightBounds;
        var ink = new SKRect(t.Left - left, t.Top - top, t.Right + right, t.Bottom + bottom);
        var s = Math.Min(1f, Math.Min(box.Width / ink.Width, box.Height / ink.Height));
        // Scale about the centre, then move the ink's centre onto the box's (a shift in the untilted frame).
        var shift = SKMatrix.CreateRotationDegrees(-tilt).MapVector(-s * (ink.MidX - c.X), -s * (ink.MidY - c.Y));
        path.Transform(SKMatrix.CreateScale(s, s, c.X, c.Y).PostConcat(SKMatrix.CreateTranslation(shift.X, shift.Y)));
        return path;
    }

    /// <summary>
    /// Like <see cref="Draw(SKCanvas, string, SKRect, LetterStyle, float, string)"/>, but at the size at which
    /// every text of <paramref name="family"/> would fit, so pictures shown side by side (digits) match.
    /// </summary>
    public static void DrawAlike(SKCanvas canvas, string text, IEnumerable<string> family, SKRect box, LetterStyle style, float tilt = 0)
    {
        var height = family.Append(text).Min(t =>
        {
            using var p = Fit(t, box, style, tilt);
            return p.TightBounds.Height;
        });
        using var path = Fit(text, box, style, tilt);
        var b = path.TightBounds;
        if (b.Height > height) path.Transform(SKMatrix.CreateScale(height / b.Height, height / b.Height, b.MidX, b.MidY));
        canvas.Save();
        canvas.RotateDegrees(tilt, box.MidX, box.MidY);
        Draw(canvas, path, style);
        canvas.Restore();
    }

    private static float OutlineOf(float glyphHeight, LetterStyle style) => Math.Max(2f, glyphHeight * style.OutlineRatio);

    /// <summary>How far the outline and the visible part of the shadow reach beyond the glyphs on each side.</summary>
    private static (float Left, float Top, float Right, float Bottom) Reach(LetterStyle style, float outline)
    {
        if (!style.Shadow) return (outline + 1, outline + 1, outline + 1, outline + 1);
        // Shadow: a stroke 0.8 outline wide each side, blurred (sigma 0.5 outline, faint past 1.5 sigma), offset (0.25, 0.55).
        var spread = outline * (0.8f + 0.75f);
        return (Math.Max(outline, spread - outline * 0.25f) + 1, Math.Max(outline, spread - outline * 0.55f) + 1,
            spread + outline * 0.25f + 1, spread + outline * 0.55f + 1);
    }

    public static void Draw(SKCanvas canvas, SKPath path, LetterStyle style)
    {
        var b = path.TightBounds;
        var outline = OutlineOf(b.Height, style);
        if (style.Shadow)
        {
            using var sh = Paints.Stroke(new SKColor(0, 0, 0, 0x90), outline * 1.6f);
            sh.Style = SKPaintStyle.StrokeAndFill;
            sh.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, outline * 0.5f);
            canvas.Save();
            canvas.Translate(outline * 0.25f, outline * 0.55f);
            canvas.DrawPath(path, sh);
            canvas.Restore();
        }

        using (var o = Paints.Stroke(style.Outline, outline * 2f)) { o.Style = SKPaintStyle.StrokeAndFill; canvas.DrawPath(path, o); }
        if (style.InnerLine.Alpha > 0)
            using (var line = Paints.Stroke(style.InnerLine, outline * 0.7f)) canvas.DrawPath(path, line);
        using (var fill = Paints.Vertical(b, style.FillTop, style.FillBottom)) canvas.DrawPath(path, fill);
        if (style.Gloss)
        {
            canvas.Save();
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            var band = new SKRect(b.Left - outline, b.Top - outline, b.Right + outline, b.Top + b.Height * 0.46f);
            using var g = Paints.Vertical(band, SKColors.White.WithAlpha(0x90), SKColors.White.WithAlpha(0x10));
            canvas.DrawOval(new SKRect(band.Left - b.Width * 0.1f, band.Top - band.Height, band.Right + b.Width * 0.1f, band.Bottom), g);
            canvas.Restore();
        }
    }

    /// <summary>Plain centred text with an outline, for small labels on icons and plates.</summary>
    public static void Label(SKCanvas canvas, string text, SKRect box, SKColor fill, SKColor outline, float outlineRatio = 0.12f, string font = ArtFonts.RoundBold)
    {
        using var path = Shape(text, box, font);
        var w = Math.Max(1f, path.TightBounds.Height * outlineRatio);
        if (outline.Alpha > 0)
            using (var o = Paints.Stroke(outline, w * 2f)) { o.Style = SKPaintStyle.StrokeAndFill; canvas.DrawPath(path, o); }
        using var f = Paints.Fill(fill);
        canvas.DrawPath(path, f);
    }
}
