using System.Diagnostics;
using Matgo.Art.Catalogue;
using Matgo.Art.Rendering;
using Matgo.Art.Sets;
using Matgo.Desktop.Host;
using Matgo.Desktop.Rendering;
using Matgo.Desktop.Window;
using Raylib_cs;

namespace Matgo.Bench;

/// <summary>
/// The atlas at the size of a table screen: the 54 card sprites, the felt, the draw pile and the
/// interface kit (about 95 pictures) from the real catalogue and cache, at the window's density.
/// Times placing them one by one as the renderer meets them against the prefetch the renderer does
/// on a screen's first frame, and reports the pages and their texture memory. Needs a display.
/// </summary>
public static class AtlasBench
{
    private const int Rounds = 7;

    public static int Run()
    {
        using var window = new GameWindow();
        var catalogue = ArtCatalogue.CreateDefault();
        var paths = catalogue.Images.Keys.Where(p => p.StartsWith("Atlas/Card/", StringComparison.Ordinal)).ToList();
        paths.Add(TableArt.Felt);
        paths.AddRange(Enumerable.Range(0, 5).Select(i => TableArt.DrawPilePrefix + i));
        paths.AddRange(catalogue.Images.Keys.Where(p => p.StartsWith("Images/UI/", StringComparison.Ordinal)).Take(40));
        var cache = new ArtCache();
        var density = SpriteAtlas.DensityStep(new FrameContext(window.Fit, window.PixelsPerScreenUnit).PixelsPerCanvasUnit);
        SpriteRaster? Raster(string path, float d)
        {
            if (!catalogue.Images.TryGetValue(path, out var image)) return null;
            var raster = cache.Get(ArtAtDensity.For(image, d));
            return new SpriteRaster(raster.Width, raster.Height, raster.Rgba);
        }

        // Fill the cache first: the figures are of a warm start.
        foreach (var p in paths) Raster(p, density);
        Console.WriteLine($"window {window.ScreenWidth} x {window.ScreenHeight}, density step {density:0.###}, {paths.Count} pictures, {Rounds} rounds each");

        var residentBefore = ResidentMb("VmRSS:");
        var residentAfterFirst = 0.0;
        var oneByOne = new List<double>();
        var prefetched = new List<double>();
        string pages = "";
        long bytes = 0;
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var prefetch in new[] { false, true })
            {
                using var atlas = new SpriteAtlas(Raster);
                atlas.SetWindowDensity(density);
                var sw = Stopwatch.StartNew();
                if (prefetch) atlas.Prefetch(paths);
                foreach (var p in paths)
                    if (atlas.Get(p) == null) throw new InvalidOperationException("not placed: " + p);
                Rlgl.DrawRenderBatchActive();
                (prefetch ? prefetched : oneByOne).Add(sw.Elapsed.TotalMilliseconds);
                pages = string.Join(", ", atlas.Pages.Select(g => $"{g.Width} x {g.Height} ({100.0 * g.UsedArea / ((long)g.Width * g.Height):0} % used, grew {g.Growths} times)"));
                bytes = atlas.TextureBytes;
                if (residentAfterFirst == 0) residentAfterFirst = ResidentMb("VmHWM:");
            }
        }

        Console.WriteLine($"one by one : {CpuFrames.MedianOf(oneByOne),7:0.0} ms (median)");
        Console.WriteLine($"prefetched : {CpuFrames.MedianOf(prefetched),7:0.0} ms (median, {Environment.ProcessorCount} threads)");
        Console.WriteLine($"pages      : {pages}; {bytes / 1048576.0:0.0} MiB of texture");
        Console.WriteLine($"resident   : {residentBefore:0} MB before, peak {residentAfterFirst:0} MB after the first table was placed");
        return 0;
    }

    private static double ResidentMb(string field)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith(field, StringComparison.Ordinal));
        return line == null ? double.NaN : long.Parse(new string(line.Where(char.IsDigit).ToArray()), System.Globalization.CultureInfo.InvariantCulture) / 1024.0;
    }
}
