using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets;

/// <summary>Registers the eleven characters and their expression layers.</summary>
public sealed class CharacterArt : IArtSet
{
    public void Register(ArtCatalogue catalogue)
    {
    }
}
