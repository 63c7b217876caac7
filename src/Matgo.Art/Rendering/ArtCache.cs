using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Matgo.Art.Catalogue;
using Matgo.Art.Text;
using Matgo.Engine.Logging;

namespace Matgo.Art.Rendering;

/// <summary>
/// Rasters kept on disk, one file per picture, named by a hash of everything that shapes its
/// pixels: path, pixel size, pixels per unit, version, this assembly's build, the SVG source's
/// bytes and the bundled fonts. A changed painter therefore never shows a stale picture.
/// Files are written to a temporary name and renamed into place, so several processes may share
/// the folder; damaged files are ignored and rendered again. Thread-safe.
/// </summary>
public sealed class ArtCache
{
    private static readonly Lazy<string> BuildStamp = new(ComputeBuildStamp);
    private readonly ConcurrentDictionary<string, byte> _failedWrites = new();
    private int _hits;
    private int _misses;

    /// <param name="folder">Where the files go; null for <see cref="DefaultFolder"/>.</param>
    /// <param name="codec">How new files are stored (reading accepts every codec).</param>
    public ArtCache(string? folder = null, RasterCodec codec = RasterCodec.Deflate)
    {
        Folder = folder ?? DefaultFolder();
        Codec = codec;
    }

    public string Folder { get; }

    public RasterCodec Codec { get; }

    /// <summary>Pictures served from disk since this cache was made.</summary>
    public int Hits => _hits;

    /// <summary>Pictures that had to be rendered since this cache was made.</summary>
    public int Misses => _misses;

    /// <summary>$XDG_CACHE_HOME/matgo/art, else ~/.cache/matgo/art.</summary>
    public static string DefaultFolder() => CacheFolder.Of("art");

    /// <summary>The picture's pixels: from the cache when a good file is there, else rendered and stored.</summary>
    public ArtRaster Get(ArtImage image)
    {
        var file = FileOf(image);
        var cached = TryRead(file, image);
        if (cached is not null)
        {
            Interlocked.Increment(ref _hits);
            return cached;
        }

        Interlocked.Increment(ref _misses);
        var raster = ArtRasterizer.Render(image);
        TryWrite(file, raster);
        return raster;
    }

    /// <summary>Many pictures at once, rendered or loaded in parallel; the result is keyed by path.</summary>
    public IReadOnlyDictionary<string, ArtRaster> GetAll(IEnumerable<ArtImage> images, int maxParallel = 0)
    {
        var result = new ConcurrentDictionary<string, ArtRaster>(StringComparer.Ordinal);
        var options = new ParallelOptions { MaxDegreeOfParallelism = maxParallel > 0 ? maxParallel : Environment.ProcessorCount };
        Parallel.ForEach(images, options, image => result[image.Path] = Get(image));
        return result;
    }

    /// <summary>
    /// Deletes cache files that none of <paramref name="keep"/> would read (left by earlier builds)
    /// and temporary files older than an hour (left by a process that died mid-write). Returns how
    /// many files went. Another build sharing the folder simply renders its pictures again.
    /// </summary>
    public int Prune(IEnumerable<ArtImage> keep)
    {
        if (!Directory.Exists(Folder)) return 0;
        var live = new HashSet<string>(keep.Select(i => Path.GetFileName(FileOf(i))), StringComparer.Ordinal);
        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(Folder))
        {
            var name = Path.GetFileName(file);
            var stale = name.EndsWith(".mgr", StringComparison.Ordinal)
                ? !live.Contains(name)
                : name.EndsWith(".tmp", StringComparison.Ordinal) && File.GetLastWriteTimeUtc(file) < DateTime.UtcNow.AddHours(-1);
            if (!stale) continue;
            try
            {
                File.Delete(file);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // In use or not ours to delete: leave it.
            }
        }

        return removed;
    }

    /// <summary>The cache file that holds (or would hold) this picture.</summary>
    public string FileOf(ArtImage image) => Path.Combine(Folder, KeyOf(image) + ".mgr");

    /// <summary>The content hash naming the picture's cache file.</summary>
    public static string KeyOf(ArtImage image)
    {
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var text = string.Join('\n', "matgo-art", image.Path, image.PixelWidth, image.PixelHeight,
            image.Width, image.Height, image.PixelsPerUnit.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
            image.Version, BuildStamp.Value, image.SourceFile ?? "");
        sha.AppendData(Encoding.UTF8.GetBytes(text));
        if (image.SourceFile is { } source)
        {
            try
            {
                sha.AppendData(File.ReadAllBytes(ArtAssets.PathOf(source)));
            }
            catch (IOException)
            {
                sha.AppendData("missing"u8);
            }
        }

        return Convert.ToHexStringLower(sha.GetHashAndReset(), 0, 20);
    }

    private ArtRaster? TryRead(string file, ArtImage image)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var raster = RasterFile.Read(bytes, image.PixelWidth, image.PixelHeight);
        if (raster is null) Log.Line("art cache: ignoring a damaged file for " + image.Path);
        return raster;
    }

    private void TryWrite(string file, ArtRaster raster)
    {
        var temp = file + "." + Environment.ProcessId + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
                RasterFile.Write(stream, raster, Codec);
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception) { /* best effort */ }
            if (_failedWrites.TryAdd(Folder, 0)) Log.Error($"art cache: cannot write to {Folder}: {e.Message}");
        }
    }

    /// <summary>This build of the painters plus the bundled fonts: a change to either renews every file.</summary>
    private static string ComputeBuildStamp()
    {
        var sb = new StringBuilder();
        sb.Append(typeof(ArtCache).Assembly.ManifestModule.ModuleVersionId.ToString("N"));
        try
        {
            foreach (var font in Directory.GetFiles(ArtFonts.FontsFolder).OrderBy(f => f, StringComparer.Ordinal))
                sb.Append(';').Append(Path.GetFileName(font)).Append('=').Append(Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(font)), 0, 8));
        }
        catch (IOException e)
        {
            Log.Error("art cache: cannot read the fonts folder: " + e.Message);
        }

        return sb.ToString();
    }
}
