using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets;

/// <summary>Registers card faces, card back and the marks of the card atlas.</summary>
public sealed class CardArt : IArtSet
{
    public void Register(ArtCatalogue catalogue)
    {
    }
}
