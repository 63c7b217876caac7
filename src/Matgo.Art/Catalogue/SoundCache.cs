using System.Collections.Concurrent;
using Matgo.Art.Rendering;
using System.Text;
using Matgo.Engine.Logging;

namespace Matgo.Art.Catalogue;

/// <summary>
/// Synthesised PCM kept on disk, one file per sound, named by a hash of what shapes its samples:
/// path, version, this assembly's build and the build of the assembly holding the synthesiser.
/// A changed synthesiser therefore never plays a stale sound. Files are written to a temporary
/// name and renamed into place, so several processes may share the folder; a damaged, truncated
/// or foreign file reads as missing with one log line. Thread-safe.
/// </summary>
public sealed class SoundCache
{
    private static readonly string BuildStamp = typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId.ToString("N");
    private readonly ConcurrentDictionary<string, byte> _failedWrites = new();
    private int _hits;
    private int _misses;

    /// <param name="folder">Where the files go; null for <see cref="DefaultFolder"/>.</param>
    public SoundCache(string? folder = null) => Folder = folder ?? DefaultFolder();

    public string Folder { get; }

    /// <summary>Sounds served from disk since this cache was made.</summary>
    public int Hits => _hits;

    /// <summary>Sounds asked for that had no good file.</summary>
    public int Misses => _misses;

    /// <summary>$XDG_CACHE_HOME/matgo/sound, else ~/.cache/matgo/sound.</summary>
    public static string DefaultFolder() => CacheFolder.Of("sound");

    /// <summary>The sound's PCM from its file, or null when there is no good file (a bad one is logged).</summary>
    public Pcm? TryRead(ArtSound sound)
    {
        if (CacheFolder.TryReadAll(FileOf(sound)) is not { } bytes)
        {
            Interlocked.Increment(ref _misses);
            return null;
        }

        var pcm = PcmFile.Read(bytes, KeyBytes(sound), out var problem);
        if (pcm is null)
        {
            Interlocked.Increment(ref _misses);
            Log.Line($"sound cache: making {sound.Path} again: {problem}");
            return null;
        }

        Interlocked.Increment(ref _hits);
        return pcm;
    }

    /// <summary>Stores the sound's PCM; a folder that cannot be written is logged once and otherwise ignored.</summary>
    public void Write(ArtSound sound, Pcm pcm)
    {
        if (!CacheFolder.TryWrite(Folder, FileOf(sound), stream => PcmFile.Write(stream, pcm, KeyBytes(sound)), out var error)
            && _failedWrites.TryAdd(Folder, 0))
            Log.Line($"sound cache: cannot write to {Folder}, sounds are made at every start: {error}");
    }

    /// <summary>Deletes sound files that none of <paramref name="keep"/> would read (left by earlier builds) and stale temporary files.</summary>
    public int Prune(IEnumerable<ArtSound> keep) =>
        CacheFolder.Prune(Folder, ".mgs", keep.Select(s => Path.GetFileName(FileOf(s))).ToHashSet(StringComparer.Ordinal));

    /// <summary>The cache file that holds (or would hold) this sound.</summary>
    public string FileOf(ArtSound sound) => Path.Combine(Folder, KeyOf(sound) + ".mgs");

    /// <summary>The content hash naming the sound's cache file.</summary>
    public static string KeyOf(ArtSound sound) => Convert.ToHexStringLower(KeyBytes(sound));

    private static byte[] KeyBytes(ArtSound sound)
    {
        var method = sound.Synthesize.Method;
        var text = string.Join('\n', "matgo-sound", sound.Path, sound.Version, sound.IsMusic ? "music" : "effect", BuildStamp,
            method.Module.ModuleVersionId.ToString("N"), method.DeclaringType?.FullName ?? "", method.Name);
        return ContentHash.Of(Encoding.UTF8.GetBytes(text))[..PcmFile.KeySize];
    }
}
