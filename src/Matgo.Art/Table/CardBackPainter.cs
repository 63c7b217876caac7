using Matgo.Art.Cards;
using Matgo.Art.Sets;
using SkiaSharp;

namespace Matgo.Art.Table;

/// <summary>
/// The deck's own card back, drawn into any rectangle (for the draw pile and the shuffle frames).
/// The back is painted once at twice card size and reused, since the shuffle frames show up to ten.
/// </summary>
internal static class CardBackPainter
{
    private const int Oversample = 2;

    private static readonly Lazy<SKImage> Back = new(() =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(CardArt.CardWidth * Oversample, CardArt.CardHeight * Oversample, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(Oversample);
        CardBack.Paint(surface.Canvas);
        return surface.Snapshot();
    });

    public static void Paint(SKCanvas canvas, SKRect r)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(Back.Value, r, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
