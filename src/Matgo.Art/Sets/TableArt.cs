using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets;

/// <summary>Registers the felt table, draw pile and shuffle images.</summary>
public sealed class TableArt : IArtSet
{
    public void Register(ArtCatalogue catalogue)
    {
    }
}
