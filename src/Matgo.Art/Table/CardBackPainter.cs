using Matgo.Art.Interface;
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Table;

/// <summary>The deep red classic card back, drawn into any rectangle (used by the draw pile and shuffle frames).</summary>
internal static class CardBackPainter
{
    public static readonly SKColor Red = new(0x9E, 0x10, 0x1E);
    public static readonly SKColor RedDark = new(0x5C, 0x06, 0x10);

    public static void Paint(SKCanvas canvas, SKRect r)
    {
        var radius = r.Width * 0.07f;
        using (var body = Paints.Vertical(r, new SKColor(0xB4, 0x18, 0x28), RedDark)) canvas.DrawRoundRect(r, radius, radius, body);
        var inner = UiShapes.Inset(r, r.Width * 0.08f);
        using (var line = Paints.Stroke(new SKColor(0x3A, 0x02, 0x08, 0xA0), r.Width * 0.025f))
            canvas.DrawRoundRect(inner, radius * 0.6f, radius * 0.6f, line);
        using (var edge = Paints.Stroke(new SKColor(0x2A, 0x02, 0x06), r.Width * 0.02f))
            canvas.DrawRoundRect(UiShapes.Inset(r, r.Width * 0.01f), radius, radius, edge);
        using var sheen = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
                [SKColors.White.WithAlpha(0x34), SKColors.White.WithAlpha(0x00), SKColors.White.WithAlpha(0x00), SKColors.White.WithAlpha(0x14)],
                [0f, 0.45f, 0.8f, 1f], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(r, radius, radius, sheen);
    }
}
