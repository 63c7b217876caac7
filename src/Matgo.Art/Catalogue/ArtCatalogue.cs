/*
 * Holds the pictures and sounds in two tables keyed by resource path. CreateDefault starts with an
 * empty catalogue and passes it to each default set in turn, and a set enters its items through
 * Add.
 */
using Matgo.Art.Sets;

namespace Matgo.Art.Catalogue;

/// <summary>Every resource path the game can name, mapped to its painter or synthesiser.</summary>
public sealed class ArtCatalogue
{
    /// <summary>
    /// Ordinal comparison makes paths case-sensitive and independent of culture.
    /// </summary>
    private readonly Dictionary<string, ArtImage> _images = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ArtSound> _sounds = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, ArtImage> Images => _images;

    public IReadOnlyDictionary<string, ArtSound> Sounds => _sounds;

    public void Add(ArtImage image)
    {
        // A clash throws and the first entry stays, so no set can silently replace another's
        // picture. Sounds have their own table, so a sound may share a picture's path.
        if (!_images.TryAdd(image.Path, image))
            throw new InvalidOperationException("duplicate art path " + image.Path);
    }

    public void Add(ArtSound sound)
    {
        if (!_sounds.TryAdd(sound.Path, sound))
            throw new InvalidOperationException("duplicate sound path " + sound.Path);
    }

    /// <summary>The sets that make up the game's art, in registration order.</summary>
    public static IReadOnlyList<IArtSet> DefaultSets() =>
    [
        new CardArt(),
        new TableArt(),
        new InterfaceArt(),
        new EffectArt(),
        new CharacterArt(),
        new SoundBank(),
    ];

    public static ArtCatalogue CreateDefault()
    {
        var catalogue = new ArtCatalogue();
        foreach (var set in DefaultSets()) set.Register(catalogue);
        return catalogue;
    }
}
