using SkiaSharp;

namespace Matgo.Art.Catalogue;

/// <summary>
/// One picture the game names by resource path. The painter draws into a canvas of
/// <see cref="Width"/> x <see cref="Height"/> logical units (y down, Skia's convention);
/// the rasteriser scales it by <see cref="PixelsPerUnit"/>.
/// </summary>
public sealed class ArtImage
{
    public ArtImage(string path, int width, int height, Action<SKCanvas> paint, float pixelsPerUnit = 1f, string version = "1")
    {
        Path = path;
        Width = width;
        Height = height;
        Paint = paint;
        PixelsPerUnit = pixelsPerUnit;
        Version = version;
    }

    /// <summary>Resource path, e.g. "Atlas/Card/12" or "Images/03_GameUI/goNumber_4".</summary>
    public string Path { get; }

    /// <summary>Size in canvas units as the game lays it out at scale 1.</summary>
    public int Width { get; }

    public int Height { get; }

    public Action<SKCanvas> Paint { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Bump to invalidate cached rasters when a painter changes in a way the cache key cannot see.</summary>
    public string Version { get; }

    /// <summary>Optional SVG source file (relative to the assets folder) whose bytes feed the cache key.</summary>
    public string? SourceFile { get; init; }

    /// <summary>For stretchable pieces: the border in logical units (the same on all four sides) that a sliced draw keeps at size.</summary>
    public int SliceBorder { get; init; }

    public int PixelWidth => Math.Max(1, (int)MathF.Round(Width * PixelsPerUnit));

    public int PixelHeight => Math.Max(1, (int)MathF.Round(Height * PixelsPerUnit));
}
