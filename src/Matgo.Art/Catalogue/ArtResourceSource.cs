/*
 * Looks paths up in the catalogue's pictures and sounds, answering a miss with false or zero
 * rather than an exception.
 */
using Matgo.Engine.Resources;

namespace Matgo.Art.Catalogue;

/// <summary>Answers the engine's resource questions from the art catalogue.</summary>
public sealed class ArtResourceSource(ArtCatalogue catalogue) : IResourceSource
{
    public bool TryGetSpriteSize(string path, out int width, out int height)
    {
        if (catalogue.Images.TryGetValue(path, out var image))
        {
            // Logical units, not PixelWidth, so PixelsPerUnit does not change the reported size.
            width = image.Width;
            height = image.Height;
            return true;
        }
        width = height = 0;
        return false;
    }

    public bool HasSound(string path) => catalogue.Sounds.ContainsKey(path);

    /// <summary>
    /// Zero also comes back for a known picture that sets no SliceBorder.
    /// </summary>
    public float GetSliceBorder(string path) => catalogue.Images.TryGetValue(path, out var image) ? image.SliceBorder : 0f;
}
