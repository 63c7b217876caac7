using System.Collections.Concurrent;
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
    /// and stale temporary files. Another build sharing the folder simply renders its pictures again.
    /// </summary>
    public int Prune(IEnumerable<ArtImage> keep) =>
        CacheFolder.Prune(Folder, ".mgr", keep.Select(i => Path.GetFileName(FileOf(i))).ToHashSet(StringComparer.Ordinal));

    /// <summary>The cache file that holds (or would hold) this picture.</summary>
    public string FileOf(ArtImage image) => Path.Combine(Folder, KeyOf(image) + ".mgr");

    /// <summary>The content hash naming the picture's cache file.</summary>
    public static string KeyOf(ArtImage image)
    {
        var sha = new ContentHash();
        var text = string.Join('\n', "matgo-art", image.Path, image.PixelWidth, image.PixelHeight,
            image.Width, image.Height, image.PixelsPerUnit.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
            image.Version, BuildStamp.Value, image.SourceFile ?? "");
        sha.Append(Encoding.UTF8.GetBytes(text));
        if (image.SourceFile is { } source)
        {
            try
            {
                sha.Append(File.ReadAllBytes(ArtAssets.PathOf(source)));
            }
            catch (IOException)
            {
                sha.Append("missing"u8);
            }
        }

        return Convert.ToHexStringLower(sha.Finish());
    }

    private ArtRaster? TryRead(string file, ArtImage image)
    {
        if (CacheFolder.TryReadAll(file) is not { } bytes) return null;
        var raster = RasterFile.Read(bytes, image.PixelWidth, image.PixelHeight);
        if (raster is null) Log.Line("art cache: ignoring a damaged file for " + image.Path);
        return raster;
    }

    private void TryWrite(string file, ArtRaster raster)
    {
        if (!CacheFolder.TryWrite(Folder, file, stream => RasterFile.Write(stream, raster, Codec), out var error)
            && _failedWrites.TryAdd(Folder, 0))
            Log.Error($"art cache: cannot write to {Folder}: {error}");
    }

    /// <summary>This build of the painters plus the bundled fonts: a change to either renews every file.</summary>
    private static string ComputeBuildStamp()
    {
        var sb = new StringBuilder();
        sb.Append(typeof(ArtCache).Assembly.ManifestModule.ModuleVersionId.ToString("N"));
        try
        {
            foreach (var font in Directory.GetFiles(ArtFonts.FontsFolder).OrderBy(f => f, StringComparer.Ordinal))
                sb.Append(';').Append(Path.GetFileName(font)).Append('=').Append(Convert.ToHexStringLower(ContentHash.Of(File.ReadAllBytes(font)), 0, 8));
        }
        catch (IOException e)
        {
            Log.Error("art cache: cannot read the fonts folder: " + e.Message);
        }

        return sb.ToString();
    }
}
