/*
 * Renders the whole default catalogue once, each picture twice, and lets the tests examine the
 * same set of rasters. The first test checks size and content, the second compares the two renders
 * of a picture byte for byte, and the third compares pictures with each other. The first test to
 * read the shared lazy value pays for the rendering. If a painter throws there, the exception is
 * cached and the tests that read the value fail with it.
 */
using System.Collections.Concurrent;
using Matgo.Art.Catalogue;
using Matgo.Art.Rendering;

namespace Matgo.Art.Tests;

/// <summary>Every picture of the default catalogue renders, at its size, to something that is not blank, and always to the same bytes.</summary>
public class CatalogueRenderTests
{
    private static readonly Lazy<(ArtImage Image, ArtRaster First, ArtRaster Second)[]> Renders = new(() =>
    {
        var images = ArtCatalogue.CreateDefault().Images.Values.ToArray();
        var result = new ConcurrentBag<(ArtImage, ArtRaster, ArtRaster)>();
        // Painters run on several threads at once, so they must not share mutable state. The bag
        // has no fixed order, so results are identified by path, not position.
        Parallel.ForEach(images, i => result.Add((i, ArtRasterizer.Render(i), ArtRasterizer.Render(i))));
        return result.ToArray();
    });

    [Fact]
    public void Every_picture_renders_at_its_size_and_is_not_blank()
    {
        var problems = new List<string>();
        foreach (var (image, raster, _) in Renders.Value)
        {
            // The checks form a chain, so a picture is listed once, under the first problem found,
            // and the whole list is reported together.
            if (raster.Width != image.PixelWidth || raster.Height != image.PixelHeight)
                problems.Add($"{image.Path}: {raster.Width}x{raster.Height}, expected {image.PixelWidth}x{image.PixelHeight}");
            else if (RasterFacts.OpaquePixels(raster) == 0)
                problems.Add($"{image.Path}: fully transparent");
            else if (RasterFacts.IsOneColour(raster))
                problems.Add($"{image.Path}: a single colour");
            else if (RasterFacts.HasMissingArtChecks(raster))
                problems.Add($"{image.Path}: shows the missing-art checks");
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Rendering_twice_gives_the_same_bytes()
    {
        var different = Renders.Value.Where(r => !r.First.Rgba.AsSpan().SequenceEqual(r.Second.Rgba)).Select(r => r.Image.Path).ToList();
        Assert.True(different.Count == 0, "not deterministic: " + string.Join(", ", different));
    }

    [Fact]
    public void Pictures_of_different_paths_are_not_identical()
    {
        // A painter that ignores its argument would draw the same card for every id.
        var duplicates = Renders.Value
            .GroupBy(r => (r.First.Width, r.First.Height, Hash: Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(r.First.Rgba))))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(" = ", g.Select(r => r.Image.Path).Order()))
            .ToList();
        // Width and height are part of the group key, so equal bytes laid out in different
        // dimensions don't count as duplicates.
        Assert.True(duplicates.Count == 0, "identical pictures: " + string.Join("; ", duplicates));
    }
}
