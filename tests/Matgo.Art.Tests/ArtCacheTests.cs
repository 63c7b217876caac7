/*
 * Checks the disk cache for rendered pictures: reuse between cache objects, recovery from damaged
 * files, key construction, parallel use, pruning and the choice of folder. The tests use real
 * files, and mostly tell a load from a render by the Hits and Misses counters of a fresh ArtCache.
 * xUnit creates a new instance of the class for each test case, so each case has its own folder,
 * which Dispose removes.
 */
using Matgo.Art.Catalogue;
using Matgo.Art.Rendering;
using SkiaSharp;

namespace Matgo.Art.Tests;

public sealed class ArtCacheTests : IDisposable
{
    /// <summary>
    /// Only a path is made here; the random part keeps cases that run at the same time apart.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "matgo-art-cache-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Some tests write nothing, and deleting a folder that does not exist would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>
    /// Path and logical size are fixed, so two pictures from here differ only in version or pixels
    /// per unit. The translucent, antialiased rings put partly transparent pixels into the
    /// comparison.
    /// </summary>
    private static ArtImage Picture(string version = "1", float ppu = 1f) => new("Test/rings", 60, 40, c =>
    {
        using var p = new SKPaint { Color = new SKColor(200, 30, 60, 180), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        for (var r = 4; r < 30; r += 7) c.DrawCircle(30, 20, r, p);
    }, ppu, version);

    [Theory]
    [InlineData(RasterCodec.Raw)]
    [InlineData(RasterCodec.Deflate)]
    public void A_second_cache_on_the_same_folder_loads_the_same_pixels_without_rendering(RasterCodec codec)
    {
        var rendered = 0;
        // The painter counts its own calls, which proves directly whether a picture was rendered
        // or loaded.
        var image = new ArtImage("Test/count", 50, 30, c => { Interlocked.Increment(ref rendered); c.Clear(new SKColor(10, 200, 90, 77)); c.DrawCircle(10, 10, 8, new SKPaint { Color = SKColors.Yellow }); });

        var first = new ArtCache(_folder, codec).Get(image);
        // A separate object shares nothing with the first but the folder, so a hit must come from
        // the file.
        var again = new ArtCache(_folder, codec);
        var second = again.Get(image);

        Assert.Equal(1, rendered);
        Assert.Equal((1, 0), (again.Hits, again.Misses));
        Assert.Equal(first.Rgba, second.Rgba);
        // Must stay after the count check, because rendering directly runs the painter a second
        // time. It shows that the loaded pixels equal a fresh rendering, not just the first
        // cache's answer.
        Assert.Equal(ArtRasterizer.Render(image).Rgba, second.Rgba);
    }

    /// <summary>
    /// Each name needs a case in the switch below; without one the file would be written back
    /// intact and the expected miss would not occur.
    /// </summary>
    public static TheoryData<string> Damages => new() { "truncate", "garbage", "flip", "empty" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_ignored_rendered_again_and_repaired(string damage)
    {
        var image = Picture();
        var good = new ArtCache(_folder, RasterCodec.Raw).Get(image);
        // The test relies on this cache naming the same file that the Raw cache has just written.
        var file = new ArtCache(_folder).FileOf(image);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "truncate": bytes = bytes[..(bytes.Length / 2)]; break;
            case "garbage": Random.Shared.NextBytes(bytes); break;
            // One changed bit leaves the length as it was, so a check of the size alone would not
            // notice it.
            case "flip": bytes[^100] ^= 0x40; break;
            case "empty": bytes = []; break;
        }

        File.WriteAllBytes(file, bytes);

        var cache = new ArtCache(_folder, RasterCodec.Raw);
        var got = cache.Get(image);
        Assert.Equal((0, 1), (cache.Hits, cache.Misses));
        Assert.Equal(good.Rgba, got.Rgba);

        // A third cache shows that the second one wrote a good file back, rather than only
        // returning good pixels.
        var after = new ArtCache(_folder, RasterCodec.Raw);
        after.Get(image);
        Assert.Equal(1, after.Hits);
    }

    [Fact]
    public void The_key_follows_version_size_and_path()
    {
        var keys = new[]
        {
            ArtCache.KeyOf(Picture()),
            ArtCache.KeyOf(Picture(version: "2")),
            ArtCache.KeyOf(Picture(ppu: 1.5f)),
            ArtCache.KeyOf(new ArtImage("Test/other", 60, 40, _ => { })),
        };

        Assert.Equal(keys.Length, keys.Distinct().Count());
        // Equal values in a newly built picture must give the same key, or nothing would be found
        // again in a later run.
        Assert.Equal(keys[0], ArtCache.KeyOf(Picture()));
    }

    [Fact]
    public void Writes_leave_no_temporary_files_and_parallel_users_agree()
    {
        // The red values run from 0 to 220 in steps of 20, so they fit a byte and a mix-up between
        // pictures shows in the pixels.
        var images = Enumerable.Range(0, 12).Select(i => new ArtImage("Test/p" + i, 30, 30, c => c.Clear(new SKColor((byte)(i * 20), 100, 50)))).ToList();

        // Four caches work on the same twelve files, so writes of one file can coincide.
        var results = Enumerable.Range(0, 4).AsParallel().Select(_ => new ArtCache(_folder).GetAll(images)).ToList();

        foreach (var r in results)
            foreach (var image in images)
                Assert.Equal(results[0][image.Path].Rgba, r[image.Path].Rgba);
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        // Twelve files, not 48: the four users must end up sharing one file per picture.
        Assert.Equal(images.Count, Directory.GetFiles(_folder, "*.mgr").Length);
    }

    [Fact]
    public void Prune_removes_files_of_pictures_no_longer_asked_for_and_keeps_the_rest()
    {
        var cache = new ArtCache(_folder);
        var old = Picture(version: "old");
        var current = Picture(version: "new");
        cache.Get(old);
        cache.Get(current);
        // A file of another kind in the folder must survive and must not be included in the
        // returned count.
        var foreign = Path.Combine(_folder, "notes.txt");
        File.WriteAllText(foreign, "not a raster");

        Assert.Equal(1, cache.Prune([current]));

        Assert.False(File.Exists(cache.FileOf(old)));
        Assert.True(File.Exists(cache.FileOf(current)));
        Assert.True(File.Exists(foreign));
    }

    [Fact]
    public void An_unwritable_folder_still_serves_rendered_pixels()
    {
        // An ordinary file stands where the cache expects its folder, so nothing can be stored
        // beneath it.
        var blocker = Path.Combine(_folder, "file-not-folder");
        Directory.CreateDirectory(_folder);
        File.WriteAllText(blocker, "x");

        var cache = new ArtCache(blocker);
        var r = cache.Get(Picture());

        // 60 by 40 pixels at four bytes each, 9600 in all.
        Assert.Equal(60 * 40 * 4, r.Rgba.Length);
        Assert.Equal(1, cache.Misses);
    }

    [Fact]
    public void The_default_folder_follows_xdg_cache_home()
    {
        // The variable belongs to the whole process, so the finally block restores it for the
        // tests that follow.
        var old = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", "/tmp/xdg-test");
            Assert.Equal(Path.Combine("/tmp/xdg-test", "matgo", "art"), ArtCache.DefaultFolder());
            // Setting null removes the variable. Only the end of the path is compared then, as the
            // start depends on the user's home.
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", null);
            Assert.EndsWith(Path.Combine(".cache", "matgo", "art"), ArtCache.DefaultFolder());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", old);
        }
    }
}
