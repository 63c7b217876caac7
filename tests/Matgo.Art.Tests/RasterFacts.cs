/*
 * Measures rendered rasters for tests straight from their RGBA bytes, four to a pixel, or through
 * Pixel, so a picture can be judged without a stored one to compare with.
 */
using Matgo.Art.Rendering;

namespace Matgo.Art.Tests;

internal static class RasterFacts
{
    public static int OpaquePixels(ArtRaster r)
    {
        var n = 0;
        // Index 3 is the first pixel's alpha byte. Alphas of 16 or less are left out as
        // practically invisible.
        for (var i = 3; i < r.Rgba.Length; i += 4)
            if (r.Rgba[i] > 16) n++;
        return n;
    }

    public static bool IsOneColour(ArtRaster r)
    {
        var d = r.Rgba;
        // The first pixel is the reference, so a raster of one pixel passes without a comparison.
        for (var i = 4; i < d.Length; i += 4)
            if (d[i] != d[0] || d[i + 1] != d[1] || d[i + 2] != d[2] || d[i + 3] != d[3])
                return false;
        return true;
    }

    /// <summary>True when the top-left corner holds the magenta of the missing-art stand-in.</summary>
    public static bool HasMissingArtChecks(ArtRaster r)
    {
        var (red, green, blue, alpha) = r.Pixel(1, 1);
        return red == 255 && green == 0 && blue == 255 && alpha == 255;
    }
}
