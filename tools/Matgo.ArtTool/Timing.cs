/*
 * Measures rendering first and the disk cache second, printing figures as it goes. The catalogue
 * is rendered without a cache on one thread and then in parallel; after that each codec gets its
 * own folder, which is emptied, filled once and read back twice, by single Get calls and by
 * GetAll. One stopwatch serves all passes, so it has to be restarted just before each and read
 * right after.
 */
using System.Diagnostics;
using Matgo.Art.Catalogue;
using Matgo.Art.Rendering;

namespace Matgo.ArtTool;

/// <summary>
/// Times rasterising the whole catalogue: rendering alone (one thread, then all cores), filling an
/// empty cache, and loading everything back from it, for each storage codec.
/// </summary>
internal static class Timing
{
    public static void Run(string? cacheRoot)
    {
        var catalogue = ArtCatalogue.CreateDefault();
        var images = catalogue.Images.Values.ToList();
        // The cast makes the multiplication 64-bit, so neither a product nor the sum is limited to
        // the int range.
        long pixels = images.Sum(i => (long)i.PixelWidth * i.PixelHeight);
        Console.WriteLine($"{images.Count} pictures, {pixels / 1e6:0.0} Mpixel, {pixels * 4 / 1048576.0:0} MiB of RGBA, {Environment.ProcessorCount} cores");

        // Warm up Skia, the fonts and the JIT on a few pictures so the first figure is not all start-up.
        foreach (var image in images.Take(3)) ArtRasterizer.Render(image);

        var slowest = new List<(double Ms, string Path)>();
        var sw = Stopwatch.StartNew();
        foreach (var image in images)
        {
            var t = Stopwatch.GetTimestamp();
            ArtRasterizer.Render(image);
            slowest.Add((Stopwatch.GetElapsedTime(t).TotalMilliseconds, image.Path));
        }

        Console.WriteLine($"render, 1 thread:            {sw.Elapsed.TotalMilliseconds,8:0} ms");
        sw.Restart();
        Parallel.ForEach(images, image => ArtRasterizer.Render(image));
        Console.WriteLine($"render, all cores:           {sw.Elapsed.TotalMilliseconds,8:0} ms");
        Console.WriteLine("slowest: " + string.Join(", ", slowest.OrderByDescending(s => s.Ms).Take(5).Select(s => $"{s.Path} {s.Ms:0} ms")));

        // The process id keeps the default folder apart from that of another run going on at the
        // same time.
        var root = cacheRoot ?? Path.Combine(Path.GetTempPath(), "matgo-art-timing-" + Environment.ProcessId);
        foreach (var codec in Enum.GetValues<RasterCodec>())
        {
            var folder = Path.Combine(root, codec.ToString());
            // Files left from an earlier run would turn the cold fill into a load.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
            var cold = new ArtCache(folder, codec);
            sw.Restart();
            cold.GetAll(images);
            var fill = sw.Elapsed.TotalMilliseconds;
            var bytes = Directory.GetFiles(folder).Sum(f => new FileInfo(f).Length);

            // Each load pass gets its own ArtCache on the filled folder, so the hits printed below
            // come from the single-threaded pass alone.
            var warm = new ArtCache(folder, codec);
            sw.Restart();
            foreach (var image in images) warm.Get(image);
            var load1 = sw.Elapsed.TotalMilliseconds;
            var warmAll = new ArtCache(folder, codec);
            sw.Restart();
            warmAll.GetAll(images);
            var loadN = sw.Elapsed.TotalMilliseconds;
            Console.WriteLine($"{codec,-8} cold fill (all cores) {fill,6:0} ms, {bytes / 1048576.0,5:0.0} MiB on disk; " +
                              $"load from cache: 1 thread {load1,5:0} ms, all cores {loadN,5:0} ms (hits {warm.Hits}/{images.Count})");
        }

        // Only the temporary folder is removed; one named by the caller stays, with its files.
        if (cacheRoot is null) Directory.Delete(root, true);
    }
}
