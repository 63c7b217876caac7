using Matgo.Art.Catalogue;
using Matgo.Engine.Resources;

namespace Matgo.Game.Tests.TestSupport;

/// <summary>
/// The real art catalogue as the engine's resource source (sizes and nine-slice borders, no pixels), answering
/// as the window's ArtResourceSource does, so a test sees exactly the art the game ships.
/// </summary>
internal sealed class CatalogueResources(ArtCatalogue catalogue) : IResourceSource
{
    public static readonly ArtCatalogue Default = ArtCatalogue.CreateDefault();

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
