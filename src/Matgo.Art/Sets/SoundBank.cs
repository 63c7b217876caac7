using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets;

/// <summary>Registers every sound effect and music loop.</summary>
public sealed class SoundBank : IArtSet
{
    public void Register(ArtCatalogue catalogue)
    {
    }
}
