using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets;

/// <summary>Registers buttons, panels, popup frames, badges, digits and item icons.</summary>
public sealed class InterfaceArt : IArtSet
{
    public void Register(ArtCatalogue catalogue)
    {
    }
}
