/*
 * Paints the table background in layers, from the bottom up: a radial base colour, fine fibres,
 * broad mottling, three rings and a darkening vignette. Order matters, because the two noise
 * layers use blend modes that act on the colour already beneath them. Both get their picture from
 * NoiseImage, which turns a noise shader into a grey bitmap.
 */
using Matgo.Art.Interface;
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Table;

/// <summary>The green felt of the table: fibre noise, a lighter play area, a faint ring and a vignette.</summary>
internal static class FeltPainter
{
    /// <summary>
    /// Gives red, green and blue the same value, 0.33 of their sum, so the coloured noise changes
    /// lightness without tinting the felt; alpha passes through.
    /// </summary>
    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.33f, 0.33f, 0.33f, 0, 0,
        0.33f, 0.33f, 0.33f, 0, 0,
        0.33f, 0.33f, 0.33f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private const int FibreTile = 256;

    /// <summary>
    /// Takes ownership of the shader and disposes it; the caller disposes the returned image.
    /// </summary>
    private static SKImage NoiseImage(SKShader noise, int width, int height)
    {
        using (noise)
        using (var grey = noise.WithColorFilter(Grey))
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var p = new SKPaint { Shader = grey };
            surface.Canvas.DrawRect(0, 0, width, height, p);
            return surface.Snapshot();
        }
    }

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        var full = new SKRect(0, 0, width, height);
        var centre = new SKPoint(width / 2f, height * 0.48f);
        // At 1440 x 2560 this is about 1615, just past the farthest corner at about 1513, so the
        // gradients span the whole picture.
        var reach = MathF.Sqrt(width * width + height * height) * 0.55f;

        using (var baseFill = Paints.Radial(centre, reach, [UiPalette.FeltLight, UiPalette.Felt, UiPalette.FeltDeep], [0f, 0.45f, 1f]))
            canvas.DrawRect(full, baseFill);

        // Fine fibres from a seamless noise tile, repeated; the broad mottling is computed at an
        // eighth of the size and stretched, which keeps this large picture quick to paint.
        using (var tile = NoiseImage(SKShader.CreatePerlinNoiseFractalNoise(0.55f, 0.55f, 3, 7f, new SKSizeI(FibreTile, FibreTile)), FibreTile, FibreTile))
        using (var fibres = new SKPaint { IsAntialias = false, BlendMode = SKBlendMode.Overlay, Color = SKColors.White.WithAlpha(0xC0) })
        {
            fibres.Shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
            canvas.DrawRect(full, fibres);
        }

        const int shrink = 8;
        // Frequency is multiplied by shrink because stretching divides it again: 0.032 on a 180 x
        // 320 image looks like 0.004 at full size.
        using (var broad = NoiseImage(SKShader.CreatePerlinNoiseTurbulence(0.004f * shrink, 0.004f * shrink, 2, 3f), width / shrink, height / shrink))
        using (var mottle = new SKPaint { IsAntialias = false, BlendMode = SKBlendMode.SoftLight, Color = SKColors.White.WithAlpha(0x70) })
            canvas.DrawImage(broad, full, new SKSamplingOptions(SKFilterMode.Linear), mottle);

        var ring = width * 0.44f;
        using (var r1 = Paints.Stroke(UiPalette.GoldLight.WithAlpha(0x1C), 6f)) canvas.DrawCircle(centre, ring, r1);
        using (var r2 = Paints.Stroke(UiPalette.GoldLight.WithAlpha(0x12), 2.5f)) canvas.DrawCircle(centre, ring - 22f, r2);
        // Sits just outside the main gold ring as a dark edge: at width 1440 the gold covers radii
        // 630.6 to 636.6 and this 638.6 to 648.6.
        using (var r3 = Paints.Stroke(SKColors.Black.WithAlpha(0x18), 10f)) canvas.DrawCircle(centre, ring + 10f, r3);

        using (var vignette = Paints.Radial(centre, reach,
                   [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0x20), SKColors.Black.WithAlpha(0xA8)], [0f, 0.55f, 1f]))
            canvas.DrawRect(full, vignette);
    }
}
