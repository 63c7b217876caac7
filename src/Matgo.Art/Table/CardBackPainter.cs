using Matgo.Art.Cards;
using Matgo.Art.Sets;
using SkiaSharp;

namespace Matgo.Art.Table;

/// <summary>The deck's own card back, drawn into any rectangle (for the draw pile and the shuffle frames).</summary>
internal static class CardBackPainter
{
    public static void Paint(SKCanvas canvas, SKRect r)
    {
        canvas.Save();
        canvas.Translate(r.Left, r.Top);
        canvas.Scale(r.Width / CardArt.CardWidth, r.Height / CardArt.CardHeight);
        CardBack.Paint(canvas);
        canvas.Restore();
    }
}
