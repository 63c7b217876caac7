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

    public static void Draw(SKCanvas canvas, string text, SKRect box, LetterStyle style, string font = ArtFonts.RoundBold)
    {
        using var path = Shape(text, box, font);
        Draw(canvas, path, style);
    }

    public static void Draw(SKCanvas canvas, SKPath path, LetterStyle style)
    {
        var b = path.TightBounds;
        var outline = Math.Max(2f, b.Height * style.OutlineRatio);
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
