using System.Numerics;
using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

public class CanvasFitTests
{
    [Theory]
    // exact 9:16 window: no bars
    [InlineData(720, 1280, 0.5f, 0f, 0f)]
    // wider than 9:16: bars at the sides
    [InlineData(1000, 1280, 0.5f, 140f, 0f)]
    // taller than 9:16: bars top and bottom
    [InlineData(720, 1480, 0.5f, 0f, 100f)]
    public void Fits_and_centres_the_canvas(float w, float h, float scale, float offsetX, float offsetY)
    {
        // The smaller ratio wins: 1000 by 1280 gives min(1000/1440, 1280/2560) = 0.5, the canvas
        // is 720 wide, and the remaining 280 make two bars of 140.
        var fit = CanvasFit.Compute(w, h);
        Assert.Equal(scale, fit.Scale, 4);
        Assert.Equal(offsetX, fit.OffsetX, 3);
        Assert.Equal(offsetY, fit.OffsetY, 3);
    }

    [Fact]
    public void Canvas_corners_map_to_the_view_with_y_flipped()
    {
        var fit = CanvasFit.Compute(1000, 1280);
        // The canvas origin is bottom left, so it lands at the window's lower edge, y = 1280. The
        // opposite corner lies at x = 140 + 1440 * 0.5 = 860.
        Assert.Equal(new Vector2(140, 1280), fit.CanvasToScreen(new Vector2(0, 0)));
        Assert.Equal(new Vector2(860, 0), fit.CanvasToScreen(new Vector2(1440, 2560)));
    }

    [Theory]
    [InlineData(1000, 1280, 200, 300)]
    [InlineData(333, 901, 1439, 1)]
    [InlineData(2000, 700, 720, 1280)]
    [InlineData(516, 918, 0, 2560)]
    public void The_drawing_matrix_maps_the_canvas_as_canvas_to_screen_does(float w, float h, float cx, float cy)
    {
        var fit = CanvasFit.Compute(w, h);
        var expected = fit.CanvasToScreen(new Vector2(cx, cy));
        var drawn = Vector2.Transform(new Vector2(cx, cy), fit.CanvasToScreenMatrix);
        Assert.Equal(expected.X, drawn.X, 2);
        Assert.Equal(expected.Y, drawn.Y, 2);
    }

    [Theory]
    [InlineData(1000, 1280, 200, 300)]
    [InlineData(333, 901, 1439, 1)]
    [InlineData(2000, 700, 720, 1280)]
    public void Screen_to_canvas_inverts_canvas_to_screen(float w, float h, float cx, float cy)
    {
        var fit = CanvasFit.Compute(w, h);
        // A round trip through both conversions; two decimals leave room for float rounding at
        // scales such as 333/1440.
        var back = fit.ScreenToCanvas(fit.CanvasToScreen(new Vector2(cx, cy)));
        Assert.Equal(cx, back.X, 2);
        Assert.Equal(cy, back.Y, 2);
    }

    [Fact]
    public void Side_masks_cover_exactly_the_bars()
    {
        var fit = CanvasFit.Compute(1000, 1280);
        var masks = fit.Masks();
        Assert.Equal(2, masks.Count);
        // Masks are x, y, width, height. The right one starts where the canvas ends, and 860 + 140
        // reaches the window's edge at 1000.
        Assert.Equal((0f, 0f, 140f, 1280f), masks[0]);
        Assert.Equal((860f, 0f, 140f, 1280f), masks[1]);
        // Points lie one unit either side of the edges at 140 and 860, so the edges themselves are
        // left open.
        Assert.False(fit.ContainsScreenPoint(new Vector2(139, 600)));
        Assert.True(fit.ContainsScreenPoint(new Vector2(141, 600)));
        Assert.False(fit.ContainsScreenPoint(new Vector2(861, 600)));
    }

    [Fact]
    public void No_masks_when_the_window_has_the_canvas_shape()
    {
        Assert.Empty(CanvasFit.Compute(720, 1280).Masks());
    }

    [Theory]
    [InlineData(1920, 1080, 516, 918)]
    [InlineData(2560, 1440, 688, 1224)]
    // a narrow portrait monitor: the width limits the size
    [InlineData(600, 1920, 570, 1013)]
    public void Default_window_is_85_percent_of_the_monitor_height_in_9_by_16(int mw, int mh, int w, int h)
    {
        // For 1920 by 1080 the height is 918 and the width 516.375, cut to 516. For 600 by 1920
        // the height of 1632 would need a width of 918, so the width is held to 95% of the
        // monitor, 570, and the height becomes 1013.
        Assert.Equal((w, h), CanvasFit.DefaultWindowSize(mw, mh));
    }
}
