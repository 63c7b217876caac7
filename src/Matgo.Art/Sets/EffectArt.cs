using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets;

/// <summary>Registers effect texts, banners and celebration pictures.</summary>
public sealed class EffectArt : IArtSet
{
    public void Register(ArtCatalogue catalogue)
    {
    }
}
