using SkiaSharp;

namespace Matgo.Art.Painting;

/// <summary>
/// Lettering drawn as glyph outlines from the bundled fonts, so it looks the same on every machine:
/// centred in a box, fitted to it, with an optional outline and drop shadow.
/// </summary>
public static class TextPainter
{
    private const float BaseSize = 200f;

    /// <summary>
    /// The text's outline scaled to fit <paramref name="box"/> (keeping its proportions, never larger
    /// than <paramref name="maxSize"/> font units) and centred in it. Empty for empty text.
    /// </summary>
    public static SKPath Shape(string text, SKRect box, SKTypeface typeface, float maxSize = float.MaxValue)
    {
        using var font = new SKFont(typeface, BaseSize) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var path = font.GetTextPath(text, new SKPoint(0, 0));
        var b = path.TightBounds;
        if (b.Width <= 0 || b.Height <= 0) return path;
        var scale = Math.Min(Math.Min(box.Width / b.Width, box.Height / b.Height), maxSize / BaseSize);
        path.Transform(SKMatrix.CreateTranslation(-b.MidX, -b.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(box.MidX, box.MidY)));
        return path;
    }

    /// <summary>
    /// The text at a given font size, its baseline centre at <paramref name="centre"/>.X and its ink
    /// vertically centred on <paramref name="centre"/>.Y. Use this when several labels must share one size.
    /// </summary>
    public static SKPath ShapeAt(string text, SKPoint centre, float size, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var path = font.GetTextPath(text, new SKPoint(0, 0));
        var b = path.TightBounds;
        path.Transform(SKMatrix.CreateTranslation(centre.X - b.MidX, centre.Y - b.MidY));
        return path;
    }

    /// <summary>
    /// Text fitted into <paramref name="box"/>: a drop shadow when <paramref name="shadow"/> has alpha,
    /// an outline of <paramref name="outlineWidth"/> units outside the glyphs when <paramref name="outline"/> has alpha, then the fill.
    /// </summary>
    public static void Draw(SKCanvas canvas, string text, SKRect box, SKTypeface typeface, SKColor fill,
        SKColor outline = default, float outlineWidth = 0, SKColor shadow = default)
    {
        using var path = Shape(text, box, typeface);
        Draw(canvas, path, fill, outline, outlineWidth, shadow);
    }

    /// <summary>Draws a prepared text path with the same shadow / outline / fill layering.</summary>
    public static void Draw(SKCanvas canvas, SKPath path, SKColor fill, SKColor outline = default, float outlineWidth = 0, SKColor shadow = default)
    {
        var h = Math.Max(1f, path.TightBounds.Height);
        if (shadow.Alpha > 0)
        {
            using var s = Paints.Blurred(shadow, h * 0.05f);
            canvas.Save();
            canvas.Translate(h * 0.03f, h * 0.06f);
            if (outline.Alpha > 0 && outlineWidth > 0)
            {
                using var so = Paints.Stroke(shadow, outlineWidth * 2);
                so.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.05f);
                canvas.DrawPath(path, so);
            }

            canvas.DrawPath(path, s);
            canvas.Restore();
        }

        if (outline.Alpha > 0 && outlineWidth > 0)
            using (var o = Paints.Stroke(outline, outlineWidth * 2)) canvas.DrawPath(path, o);
        using var f = Paints.Fill(fill);
        canvas.DrawPath(path, f);
    }
}
