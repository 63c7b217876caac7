/*
 * Paints the window icon in memory and samples its pixels, so the picture is checked without a
 * window.
 */
using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

public class WindowIconTests
{
    [Fact]
    public void Icon_is_a_red_card_with_a_white_letter_on_a_clear_ground()
    {
        var px = WindowIcon.Paint();
        Assert.Equal(WindowIcon.Size * WindowIcon.Size * 4, px.Length);
        (byte R, byte G, byte B, byte A) At(int x, int y)
        {
            // Pixels are stored row by row, four bytes each in the order red, green, blue, alpha.
            var o = (y * WindowIcon.Size + x) * 4;
            return (px[o], px[o + 1], px[o + 2], px[o + 3]);
        }

        Assert.Equal(0, At(0, 0).A);
        Assert.Equal(0, At(63, 0).A);
        var edge = At(12, 50); // inside the card, beside the letter
        Assert.Equal(255, edge.A);
        // The bounds are loose, so the shade of red may change but not the hue.
        Assert.True(edge.R > 120 && edge.G < 60 && edge.B < 60, $"card colour {edge}");
        var white = 0;
        // Counts opaque, nearly white pixels in a 30 by 28 area; blended edge pixels below the
        // limit do not count.
        for (var y = 20; y < 48; y++)
        for (var x = 16; x < 46; x++)
            if (At(x, y) is { R: > 230, G: > 230, B: > 230, A: 255 }) white++;
        Assert.True(white > 40, $"only {white} white pixels of the letter");
    }
}
