using System.Diagnostics;
using Matgo.Engine.Logging;

namespace Matgo.Desktop.Rendering;

/// <summary>
/// Every picture the screen shows, packed onto a few atlas pages: card sprites share their own
/// pages ("Atlas/Card/..."), everything else shares the common pages, so a table is a handful of
/// texture switches. Pages start at <see cref="StartSize"/> and grow as pictures come, up to
/// <see cref="PageSize"/>, so they cost what they hold. Pictures are rasterised and uploaded on
/// first use, only after the window has opened. A path without art is reported once and answers
/// null (the renderer draws the fallback).
/// <para>
/// Pictures are painted for the window's pixel density, on a ladder of steps (see <see cref="DensityStep"/>),
/// never finer than their own design: a card painted for a 4K screen and shown in a small window would
/// otherwise be shrunk five times over and shimmer. When the window's density moves to another step
/// (resize, fullscreen) the pages are rebuilt and <see cref="Generation"/> changes.
/// </para>
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    /// <summary>The largest side a shared page grows to.</summary>
    public const int PageSize = 4096;

    /// <summary>The side a page starts with.</summary>
    public const int StartSize = 512;
    private const string CardPrefix = "Atlas/Card/";

    private readonly Func<string, float, SpriteRaster?> _raster;
    private float _density = 1f;
    private readonly Dictionary<string, Sprite?> _sprites = new(StringComparer.Ordinal);
    private readonly List<AtlasPage> _cardPages = new();
    private readonly List<AtlasPage> _sharedPages = new();
    private readonly List<AtlasPage> _ownPages = new();

    /// <param name="raster">
    /// the picture for a path painted at the given pixels per canvas unit (or coarser, or finer if
    /// the picture is fixed), or null when the path has no art
    /// </param>
    public SpriteAtlas(Func<string, float, SpriteRaster?> raster)
    {
        _raster = raster;
        // The first shared page always exists: solid fills and fallbacks use its white block.
        _sharedPages.Add(NewPage());
    }

    private static AtlasPage NewPage() => AtlasPage.ForPictures(StartSize, StartSize, PageSize);

    /// <summary>Pixels per canvas unit pictures are painted at now (a step of the ladder).</summary>
    public float Density => _density;

    /// <summary>Counts rebuilds; a renderer's cached placement from another generation is stale.</summary>
    public int Generation { get; private set; }

    /// <summary>The ladder's step for a window showing <paramref name="pixelsPerUnit"/>: the smallest power of √2 (from 1/8) at or above it.</summary>
    public static float DensityStep(float pixelsPerUnit)
    {
        var step = 0.125f;
        while (step < pixelsPerUnit * 0.98f && step < 7.9f) step *= MathF.Sqrt(2f);
        return MathF.Min(8f, MathF.Round(step * 1000f) / 1000f);
    }

    /// <summary>Follows the window's density; on a new step every picture is painted again as it is next drawn.</summary>
    public void SetWindowDensity(float pixelsPerUnit)
    {
        if (pixelsPerUnit <= 0) return;
        var step = DensityStep(pixelsPerUnit);
        if (step == _density) return;
        _density = step;
        if (_sprites.Count == 0) return;
        Log.Line($"art: the window's density moved to {step:0.###} pixels a unit; its {_sprites.Count} pictures are painted again");
        _sprites.Clear();
        foreach (var p in _cardPages.Concat(_sharedPages.Skip(1)).Concat(_ownPages)) p.Dispose();
        _cardPages.Clear();
        _ownPages.Clear();
        var solid = _sharedPages[0];
        _sharedPages.Clear();
        solid.Dispose();
        _sharedPages.Add(NewPage());
        Generation++;
    }

    public AtlasPage SolidPage => _sharedPages[0];

    public int PageCount => _cardPages.Count + _sharedPages.Count + _ownPages.Count;

    public IEnumerable<AtlasPage> Pages => _cardPages.Concat(_sharedPages).Concat(_ownPages);

    /// <summary>Bytes of texture the pages take now.</summary>
    public long TextureBytes => _cardPages.Concat(_sharedPages).Concat(_ownPages).Sum(p => 4L * p.Width * p.Height);

    public int SpriteCount => _sprites.Count(s => s.Value != null);

    /// <summary>Time spent rasterising and uploading so far.</summary>
    public TimeSpan LoadTime { get; private set; }

    public Sprite? Get(string path)
    {
        if (_sprites.TryGetValue(path, out var known)) return known;
        var started = Stopwatch.GetTimestamp();
        SpriteRaster? raster = null;
        Exception? error = null;
        try
        {
            raster = _raster(path, _density);
        }
        catch (Exception e)
        {
            error = e;
        }

        var sprite = Record(path, raster, error);
        LoadTime += Stopwatch.GetElapsedTime(started);
        return sprite;
    }

    /// <summary>
    /// Paints (or reads from the cache) the pictures among <paramref name="paths"/> not placed yet, on
    /// several threads when there are many, then places them, tallest first so they pack tightly: a
    /// screen that shows many new pictures at once does not wait for them one after another.
    /// </summary>
    public void Prefetch(IEnumerable<string> paths)
    {
        var wanted = paths.Where(p => !_sprites.ContainsKey(p)).Distinct(StringComparer.Ordinal).ToList();
        if (wanted.Count == 0) return;
        var started = Stopwatch.GetTimestamp();
        var density = _density;
        // In batches, so a large screen at a fine density never holds all its pixels in memory at once.
        foreach (var batch in wanted.Chunk(PrefetchBatch))
        {
            var rasters = new SpriteRaster?[batch.Length];
            var errors = new Exception?[batch.Length];
            void Paint(int i)
            {
                try
                {
                    rasters[i] = _raster(batch[i], density);
                }
                catch (Exception e)
                {
                    errors[i] = e;
                }
            }

            // Threads are worth their start-up only for a screenful of new pictures.
            var next = -1;
            void Drain()
            {
                int i;
                while ((i = Interlocked.Increment(ref next)) < batch.Length) Paint(i);
            }
            var helpers = batch.Length >= ParallelFrom ? Math.Min(batch.Length, Environment.ProcessorCount) - 1 : 0;
            var tasks = Enumerable.Range(0, helpers).Select(_ => Task.Run(Drain)).ToArray();
            Drain();
            Task.WaitAll(tasks);

            // The pages grow once for the batch, not picture by picture.
            var order = Enumerable.Range(0, batch.Length).OrderByDescending(i => rasters[i]?.Height ?? 0).ToList();
            foreach (var kind in new[] { _cardPages, _sharedPages })
            {
                var area = order.Where(i => rasters[i] is { } r && PagesFor(batch[i]) == kind && !OwnPage(r))
                    .Sum(i => (long)(rasters[i]!.Width + AtlasPage.Padding) * (rasters[i]!.Height + AtlasPage.Padding));
                if (area > 0) LastPage(kind).Reserve(area);
            }
            foreach (var i in order) Record(batch[i], rasters[i], errors[i]);
        }
        LoadTime += Stopwatch.GetElapsedTime(started);
    }

    private const int PrefetchBatch = 64;
    private const int ParallelFrom = 16;

    private Sprite? Record(string path, SpriteRaster? raster, Exception? error)
    {
        Sprite? sprite = null;
        if (error == null && raster == null) Log.Error("art: no picture for " + path + "; drawing the placeholder");
        else if (error == null)
        {
            try
            {
                sprite = Place(path, raster!);
            }
            catch (Exception e)
            {
                error = e;
            }
        }
        if (error != null) Log.Error($"art: {path} could not be drawn ({error.Message}); drawing the placeholder");
        _sprites[path] = sprite;
        return sprite;
    }

    private Sprite? Place(string path, SpriteRaster raster)
    {
        var pages = PagesFor(path);
        if (OwnPage(raster))
        {
            // Too big to share well: a page of its own, just large enough.
            var (w, h) = AtlasPage.SizeFor(raster.Width, raster.Height);
            var own = AtlasPage.ForPictures(w, h, Math.Max(w, h));
            _ownPages.Add(own);
            return own.TryAdd(raster.Width, raster.Height, raster.Rgba, out var r) ? new Sprite(own, r) : null;
        }

        foreach (var page in pages)
            if (page.TryAdd(raster.Width, raster.Height, raster.Rgba, out var source)) return new Sprite(page, source);

        var fresh = NewPage();
        pages.Add(fresh);
        return fresh.TryAdd(raster.Width, raster.Height, raster.Rgba, out var placed) ? new Sprite(fresh, placed) : null;
    }

    private List<AtlasPage> PagesFor(string path) => path.StartsWith(CardPrefix, StringComparison.Ordinal) ? _cardPages : _sharedPages;

    // Too big to share well.
    private static bool OwnPage(SpriteRaster raster) => raster.Width > PageSize / 2 || raster.Height > PageSize / 2;

    private AtlasPage LastPage(List<AtlasPage> pages)
    {
        if (pages.Count == 0) pages.Add(NewPage());
        return pages[^1];
    }

    public void Dispose()
    {
        foreach (var p in _cardPages.Concat(_sharedPages).Concat(_ownPages)) p.Dispose();
        _cardPages.Clear();
        _sharedPages.Clear();
        _ownPages.Clear();
    }
}
