using Matgo.Art.Catalogue;
using Matgo.Engine.Resources;

namespace Matgo.Monkey;

/// <summary>The shipped art catalogue as a resource source (sizes and borders, no pixels): an unknown path is missing, as in the window.</summary>
internal sealed class ArtSizes(ArtCatalogue catalogue) : IResourceSource
{
    private static ArtCatalogue? _default;

    public static ArtCatalogue Default => _default ??= ArtCatalogue.CreateDefault();

    public bool TryGetSpriteSize(string path, out int width, out int height)
    {
        if (catalogue.Images.TryGetValue(path, out var image))
        {
            width = image.Width;
            height = image.Height;
            return true;
        }
        width = height = 0;
        return false;
    }

    public bool HasSound(string path) => catalogue.Sounds.ContainsKey(path);

    public float GetSliceBorder(string path) => catalogue.Images.TryGetValue(path, out var image) ? image.SliceBorder : 0f;
}
