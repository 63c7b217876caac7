namespace Matgo.Art.Catalogue;

/// <summary>A group of pictures and sounds that registers itself with the catalogue.</summary>
public interface IArtSet
{
    void Register(ArtCatalogue catalogue);
}
