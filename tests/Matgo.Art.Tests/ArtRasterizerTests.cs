using Matgo.Art.Catalogue;
using Matgo.Art.Rendering;
using SkiaSharp;

namespace Matgo.Art.Tests;

public class ArtRasterizerTests
{
    /// <summary>
    /// The last case has a fractional result, 3 × 0.5 = 1.5, and expects 2, so sizes must not be
    /// cut down to whole pixels.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 1f, 100, 50)]
    [InlineData(220, 350, 1.5f, 330, 525)]
    [InlineData(3, 3, 0.5f, 2, 2)]
    public void Scales_the_logical_canvas_to_the_pixel_size(int w, int h, float ppu, int pw, int ph)
    {
        // The painter fills only the right half of its logical canvas.
        var image = new ArtImage("Test/half", w, h, c =>
        {
            using var p = new SKPaint { Color = SKColors.Blue };
            c.DrawRect(w / 2f, 0, w / 2f, h, p);
        }, ppu);

        var r = ArtRasterizer.Render(image);

        Assert.Equal((pw, ph), (r.Width, r.Height));
        Assert.Equal(0, r.Pixel(0, ph / 2).A);
        Assert.Equal((byte)255, r.Pixel(pw - 1, ph / 2).A);
        Assert.Equal((byte)255, r.Pixel(pw - 1, ph / 2).B);
    }

    [Fact]
    public void Gives_straight_not_premultiplied_alpha()
    {
        // With premultiplied alpha, 128 of 255 would reduce red to about 128 and green to about
        // 20. The ranges leave room for rounding when the colour is divided back.
        var image = new ArtImage("Test/glass", 4, 4, c => c.Clear(new SKColor(255, 40, 0, 128)));

        var (red, green, _, alpha) = ArtRasterizer.Render(image).Pixel(2, 2);

        Assert.Equal(128, alpha);
        Assert.InRange((int)red, 250, 255);
        Assert.InRange((int)green, 36, 44);
    }

    [Fact]
    public void A_painter_that_throws_gives_the_visible_stand_in_and_an_error_line()
    {
        var errors = new List<string>();
        // Lines may arrive from other threads while the listener is active, hence the lock; the
        // final check looks for this picture's path and message and ignores other errors.
        using var _ = Engine.Logging.Log.Listen((text, error) => { if (error) lock (errors) errors.Add(text); });
        var image = new ArtImage("Test/broken", 40, 40, _ => throw new InvalidOperationException("boom"));

        var r = ArtRasterizer.Render(image);

        Assert.True(RasterFacts.HasMissingArtChecks(r));
        lock (errors) Assert.Contains(errors, e => e.Contains("Test/broken") && e.Contains("boom"));
    }

    [Fact]
    public void Draws_an_svg_source_under_the_painter()
    {
        // SourceFile is given relative to ArtAssets.Folder, so the test file has to be created
        // there.
        var folder = Path.Combine(ArtAssets.Folder, "test-only");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "green-top.svg");
        File.WriteAllText(file, """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10" viewBox="0 0 20 10"><rect x="0" y="0" width="20" height="5" fill="#00ff00"/></svg>""");
        try
        {
            // The 20 by 10 source fills a 40 by 20 canvas, doubling its size: the green band
            // covers y 0 to 10, and the painter adds red from x 30. So (5, 4) is green, (5, 15)
            // empty and (35, 15) red.
            var image = new ArtImage("Test/svg", 40, 20, c =>
            {
                using var p = new SKPaint { Color = SKColors.Red };
                c.DrawRect(30, 0, 10, 20, p);
            }) { SourceFile = "test-only/green-top.svg" };

            var r = ArtRasterizer.Render(image);

            Assert.Equal((0, 255, 0, 255), ((int)r.Pixel(5, 4).R, (int)r.Pixel(5, 4).G, (int)r.Pixel(5, 4).B, (int)r.Pixel(5, 4).A));
            Assert.Equal(0, r.Pixel(5, 15).A);
            Assert.Equal((byte)255, r.Pixel(35, 15).R);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_missing_svg_source_gives_the_stand_in()
    {
        // The painter draws nothing, so the checks can only come from the missing source.
        var image = new ArtImage("Test/nosvg", 40, 40, _ => { }) { SourceFile = "test-only/not-there.svg" };

        Assert.True(RasterFacts.HasMissingArtChecks(ArtRasterizer.Render(image)));
    }
}
