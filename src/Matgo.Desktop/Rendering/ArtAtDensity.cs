using Matgo.Art.Catalogue;

namespace Matgo.Desktop.Rendering;

/// <summary>A catalogue picture to be painted at a given pixel density, never finer than its own.</summary>
public static class ArtAtDensity
{
    public static ArtImage For(ArtImage image, float pixelsPerUnit)
    {
        if (pixelsPerUnit <= 0 || pixelsPerUnit >= image.PixelsPerUnit) return image;
        return new ArtImage(image.Path, image.Width, image.Height, image.Paint, pixelsPerUnit, image.Version)
        {
            SourceFile = image.SourceFile,
            SliceBorder = image.SliceBorder,
        };
    }
}
