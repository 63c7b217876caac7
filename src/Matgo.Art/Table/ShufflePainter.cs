/*
 * Draws one shuffle frame as a pile of tilted card backs. Paint picks a layout by frame number and
 * calls Card with a centre and an angle for each card; later calls land on top, so loops run from
 * the bottom card up. Card adds the shadow and rim, then leaves the back itself to
 * CardBackPainter.
 */
using SkiaSharp;

namespace Matgo.Art.Table;

/// <summary>
/// Four frames of a deck being shuffled: a neat stack, the deck cut in two, the halves riffled
/// together, and the deck squared up again with a few cards still settling.
/// </summary>
internal static class ShufflePainter
{
    public const int Width = 480;
    public const int Height = 420;
    private const float CardW = 154, CardH = 245;

    public static void Paint(SKCanvas canvas, int frame)
    {
        var cx = Width / 2f;
        var cy = Height / 2f + 20;
        switch (frame)
        {
            case 0:
                for (var i = 0; i < 8; i++) Card(canvas, cx, cy - i * 2.2f, 0);
                break;
            case 1:
                for (var i = 0; i < 5; i++) Card(canvas, cx - 70 - i * 1.5f, cy - i * 2.2f, -10 - i * 0.8f);
                for (var i = 0; i < 5; i++) Card(canvas, cx + 70 + i * 1.5f, cy - i * 2.2f, 10 + i * 0.8f);
                break;
            case 2:
                for (var i = 0; i < 9; i++)
                {
                    // Even cards come from the left and odd from the right, so the halves
                    // interleave. As t goes from 0 to 1 the side offset shrinks from 48 to 18 and
                    // the tilt from 18 to 8 degrees, while the sine lifts the middle cards by up
                    // to 10.
                    var left = i % 2 == 0;
                    var t = i / 8f;
                    Card(canvas, cx + (left ? -1 : 1) * (48 - t * 30), cy - i * 3.2f - 10 * MathF.Sin(t * MathF.PI), (left ? -1 : 1) * (18 - t * 10));
                }
                break;
            // Frame 3 lands here, as does any number outside 0 to 2.
            default:
                for (var i = 0; i < 7; i++) Card(canvas, cx, cy - i * 2.2f, 0);
                Card(canvas, cx - 18, cy - 36, -6);
                Card(canvas, cx + 14, cy - 50, 5);
                break;
        }
    }

    private static void Card(SKCanvas canvas, float x, float y, float degrees)
    {
        canvas.Save();
        // Moving before rotating makes the card turn about its own centre, since r is centred on
        // the origin.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        var r = new SKRect(-CardW / 2, -CardH / 2, CardW / 2, CardH / 2);
        using (var shadow = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(0x50), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f) })
        {
            var s = r;
            s.Offset(3, 5);
            canvas.DrawRoundRect(s, 11, 11, shadow);
        }
        // A negative inset grows the rectangle, so a rim 2 units wide shows around the back.
        using (var rim = new SKPaint { IsAntialias = true, Color = new SKColor(0xF2, 0xE8, 0xD0) })
            canvas.DrawRoundRect(UiInset(r, -2), 12, 12, rim);
        CardBackPainter.Paint(canvas, r);
        canvas.Restore();
    }

    private static SKRect UiInset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);
}
