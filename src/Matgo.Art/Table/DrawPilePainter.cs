using SkiaSharp;

namespace Matgo.Art.Table;

/// <summary>
/// One of the five stacked draw-pile images: a card back with its edge showing beneath, so five of
/// them laid a few units apart read as a thick pile. Lower layers are a little darker.
/// </summary>
internal static class DrawPilePainter
{
    public const int Width = 228;
    public const int Height = 362;

    public static void Paint(SKCanvas canvas, int layer)
    {
        var face = new SKRect(0, 0, 220, 350);
        var depth = new SKRect(6, 8, 226, 360);
        using (var shadow = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(0x70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f) })
            canvas.DrawRoundRect(depth, 16, 16, shadow);
        using (var edge = new SKPaint { IsAntialias = true, Color = new SKColor(0xE8, 0xDC, 0xC0) })
            canvas.DrawRoundRect(new SKRect(2, 4, 222, 356), 16, 16, edge);
        using (var line = new SKPaint { IsAntialias = true, Color = new SKColor(0xA8, 0x98, 0x7C), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f })
            canvas.DrawRoundRect(new SKRect(2, 4, 222, 356), 16, 16, line);
        CardBackPainter.Paint(canvas, face);
        var dim = (byte)(0x10 * (4 - layer));
        if (dim > 0)
            using (var shade = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(dim) })
                canvas.DrawRoundRect(face, 15, 15, shade);
    }
}
