/*
 * Checks the whole pixel size CanvasPainter picks for text, given its exact size and current
 * scale.
 */
using Matgo.Desktop.Rendering;

namespace Matgo.Desktop.Tests;

public class PixelSizeTests
{
    /// <summary>
    /// A scale of 1.005 still counts as at rest, so 40.2 is simply rounded to 40.
    /// </summary>
    [Theory]
    [InlineData(23.4f, 1f, 23)]
    [InlineData(23.6f, 1f, 24)]
    [InlineData(40.2f, 1.005f, 40)]
    public void Text_at_rest_is_rasterised_at_its_exact_size(float exact, float scale, int expected)
    {
        Assert.Equal(expected, CanvasPainter.PixelSize(exact, scale));
    }

    [Fact]
    public void Text_being_scaled_uses_few_sizes_close_to_the_exact_one()
    {
        var sizes = new HashSet<int>();
        for (var s = 1.0f; s <= 1.5f; s += 0.005f)
        {
            var exact = 40f * s;
            var px = CanvasPainter.PixelSize(exact, s);
            Assert.InRange(px / exact, 0.94f, 1.06f);
            sizes.Add(px);
        }
        // The exact size runs from 40 to about 60; plain rounding would give some 20 sizes and
        // fail.
        Assert.InRange(sizes.Count, 2, 7);
    }
}
