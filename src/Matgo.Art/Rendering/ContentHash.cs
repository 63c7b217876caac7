using System.IO.Hashing;

namespace Matgo.Art.Rendering;

/// <summary>
/// A 20-byte content hash naming cache files: XXH128 and XXH64 (another seed) over the same bytes. Cache names
/// need no cryptographic strength, and leaving the system's crypto library unloaded keeps a few MB off the game.
/// </summary>
public sealed class ContentHash
{
    public const int Size = 20;
    private const long SecondSeed = 0x6D61_7467_6F21; // "matgo!"

    private readonly XxHash128 _wide = new();
    private readonly XxHash64 _narrow = new(SecondSeed);

    public void Append(ReadOnlySpan<byte> data)
    {
        _wide.Append(data);
        _narrow.Append(data);
    }

    public byte[] Finish()
    {
        var hash = new byte[Size];
        _wide.GetCurrentHash(hash.AsSpan(0, 16));
        Span<byte> tail = stackalloc byte[8];
        _narrow.GetCurrentHash(tail);
        tail[..4].CopyTo(hash.AsSpan(16));
        return hash;
    }

    public static byte[] Of(ReadOnlySpan<byte> data)
    {
        var h = new ContentHash();
        h.Append(data);
        return h.Finish();
    }
}
