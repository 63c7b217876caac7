using System.Diagnostics;
using Matgo.Art.Catalogue;

namespace Matgo.ArtTool;

/// <summary>
/// Times the sound warm-up as the game runs it: from making the library to every sound ready, and
/// when each start-up sound became ready. Run with --cold (an emptied cache), then again without.
/// </summary>
internal static class SoundTiming
{
    public static void Run(string? cacheFolder, bool cold, int workers)
    {
        var catalogue = ArtCatalogue.CreateDefault();
        var cache = new SoundCache(cacheFolder ?? Path.Combine(Path.GetTempPath(), "matgo-sound-timing"));
        if (cold && Directory.Exists(cache.Folder)) Directory.Delete(cache.Folder, true);

        var sw = Stopwatch.StartNew();
        var library = new SoundLibrary(catalogue, cache);
        var warm = library.WarmInBackground(workers);
        var firstReady = new Dictionary<string, double>(StringComparer.Ordinal);
        while (!warm.IsCompleted || firstReady.Count < SoundLibrary.StartUpSounds.Count)
        {
            foreach (var path in SoundLibrary.StartUpSounds)
                if (!firstReady.ContainsKey(path) && library.IsMade(path)) firstReady[path] = sw.Elapsed.TotalMilliseconds;
            Thread.Sleep(1);
        }

        warm.Wait();
        var bytes = Directory.Exists(cache.Folder) ? Directory.GetFiles(cache.Folder, "*.mgs").Sum(f => new FileInfo(f).Length) : 0;
        Console.WriteLine($"sounds: {library.Count} ready after {sw.Elapsed.TotalMilliseconds:0} ms ({library.FromCache} from cache, " +
                          $"{library.Synthesised} synthesised; workers {(workers > 0 ? workers : "default")}, {Environment.ProcessorCount} cores)");
        Console.WriteLine("start-up sounds ready: " + string.Join(", ", firstReady.Select(p => $"{p.Key} {p.Value:0} ms")));
        Console.WriteLine($"cache {cache.Folder}: {bytes / 1048576.0:0.0} MiB");
    }
}
