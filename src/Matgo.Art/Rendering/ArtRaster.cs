namespace Matgo.Art.Rendering;

/// <summary>
/// A rendered picture: <see cref="Width"/> x <see cref="Height"/> pixels of straight
/// (not premultiplied) RGBA8, rows top to bottom, 4 bytes a pixel, no padding. This is the
/// layout a raylib texture upload (PIXELFORMAT_UNCOMPRESSED_R8G8B8A8) expects.
/// </summary>
public sealed class ArtRaster(int width, int height, byte[] rgba)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Rgba { get; } = rgba.Length == width * height * 4
        ? rgba
        : throw new ArgumentException($"raster of {width}x{height} needs {width * height * 4} bytes, got {rgba.Length}");

    /// <summary>Straight RGBA of the pixel at (x, y), y down.</summary>
    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }
}
