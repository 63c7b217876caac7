using SkiaSharp;

namespace Matgo.Art.Painting;

/// <summary>Antialiased paints in one line each. Dispose what you get (or use <c>using var</c>).</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    /// <summary>A stroke with round joins and caps.</summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>A fill with a linear gradient from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>A top-to-bottom gradient over <paramref name="r"/>.</summary>
    public static SKPaint Vertical(SKRect r, params SKColor[] colors) =>
        Linear(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), colors);

    public static SKPaint Radial(SKPoint centre, float radius, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>A soft fill for shadows and glows: <paramref name="blur"/> is the blur sigma in canvas units.</summary>
    public static SKPaint Blurred(SKColor color, float blur) => new()
    {
        IsAntialias = true, Color = color, Style = SKPaintStyle.Fill,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
    };
}
