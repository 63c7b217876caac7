/*
 * Exercises SoundLibrary together with SoundCache on a real folder: filling it, reading it back,
 * repairing damaged files, doing without it and pruning it. Catalogue builds small catalogues
 * whose synthesisers return Pattern and count their runs in _calls, so a test can tell a sound
 * read from disk from one made again. A new SoundLibrary with a new SoundCache on the same folder
 * plays the part of the next program start. The folder and the tag are random per test instance,
 * which keeps files and log lines of different tests apart.
 */
using Matgo.Art.Catalogue;
using Matgo.Engine.Logging;

namespace Matgo.Art.Tests;

public sealed class SoundCacheTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "matgo-sound-cache-test-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Goes into the sound paths, so that log lines about this test's sounds can be picked out of a
    /// log that other tests may write to at the same moment.
    /// </summary>
    private readonly string _tag = Guid.NewGuid().ToString("N")[..8];
    /// <summary>
    /// Runs of the synthesiser per full path. The warm-up works in the background, so access is
    /// locked.
    /// </summary>
    private readonly Dictionary<string, int> _calls = new();

    public void Dispose()
    {
        // A test may end without the folder having been made, and Directory.Delete would throw
        // then.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>Stereo at an odd rate, with the extremes and a pattern that differs per path.</summary>
    private static Pcm Pattern(string path, int frames = 3001)
    {
        // A fold over the characters gives the same seed in each process, unlike
        // string.GetHashCode, which .NET randomises.
        var seed = path.Aggregate(17, (h, c) => h * 31 + c);
        var samples = new short[frames * 2];
        // The cast drops the high bits, so the values run through the whole short range: 5 * 7919
        // = 39595 alone would become -25941.
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(i * 7919 + seed);
        // Overwrites both ends with the extremes, so a conversion that clips or mishandles the
        // sign shows up.
        samples[0] = short.MinValue;
        samples[^1] = short.MaxValue;
        return new Pcm(samples, 22050, 2);
    }

    private ArtCatalogue Catalogue(params string[] names)
    {
        var catalogue = new ArtCatalogue();
        foreach (var name in names)
        {
            // Declared inside the loop, so each synthesiser captures its own path.
            var path = $"Sound/{name}_{_tag}";
            catalogue.Add(new ArtSound(path, () =>
            {
                // Counts before returning; names that start with 'm' are registered as music
                // below.
                lock (_calls) _calls[path] = _calls.GetValueOrDefault(path) + 1;
                return Pattern(path);
            }, isMusic: name.StartsWith('m')));
        }

        return catalogue;
    }

    private int Calls(string name)
    {
        lock (_calls) return _calls.GetValueOrDefault($"Sound/{name}_{_tag}");
    }

    private List<string> LinesAbout(string name, Action act)
    {
        var lines = new List<string>();
        // The listener lives as long as act runs, so lines logged after it returns are not
        // collected.
        using (Log.Listen((text, _) => { if (text.Contains("sound cache") && text.Contains(_tag)) lock (lines) lines.Add(text); }))
            act();
        return lines.Where(l => l.Contains($"{name}_{_tag}")).ToList();
    }

    [Fact]
    public async Task A_second_start_reads_every_sound_from_disk_with_identical_samples()
    {
        var catalogue = Catalogue("a", "b", "m1");
        var first = new SoundLibrary(catalogue, new SoundCache(_folder));
        // The time limit turns a warm-up that hangs into a failure.
        await first.WarmInBackground().WaitAsync(TimeSpan.FromSeconds(30));

        var again = new SoundLibrary(catalogue, new SoundCache(_folder));
        await again.WarmInBackground().WaitAsync(TimeSpan.FromSeconds(30));

        // Counts are compared before Get is called, so they describe the warm-up alone.
        Assert.Equal((3, 0), (first.Synthesised, first.FromCache));
        Assert.Equal((0, 3), (again.Synthesised, again.FromCache));
        foreach (var path in catalogue.Sounds.Keys)
        {
            var want = Pattern(path);
            var got = again.Get(path)!;
            Assert.Equal((want.SampleRate, want.Channels), (got.SampleRate, got.Channels));
            Assert.Equal(want.Samples, got.Samples);
        }

        // Both libraries use the same catalogue and counter; a second synthesis would make this 2.
        Assert.Equal(1, Calls("a"));
        // A leftover .tmp file would mean that a write was not brought to its end.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    public static TheoryData<string> Damages => new() { "truncate", "empty", "garbage", "flip sample", "header rate", "foreign" };

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task A_damaged_or_foreign_file_is_made_again_with_one_log_line_and_repaired(string damage)
    {
        var catalogue = Catalogue("hit", "other");
        var path = catalogue.Sounds.Keys.First(p => p.Contains("hit"));
        var cache = new SoundCache(_folder);
        await new SoundLibrary(catalogue, cache).WarmInBackground().WaitAsync(TimeSpan.FromSeconds(30));
        // The file is found through the cache itself, so the test does not depend on how names are
        // formed.
        var file = cache.FileOf(catalogue.Sounds[path]);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            // Cases reach from a short or empty file to a single changed bit. The foreign file is
            // whole in itself but belongs to the other sound, so it can be refused just by tying
            // content to sound.
            case "truncate": bytes = bytes[..(bytes.Length - 3)]; break;
            case "empty": bytes = []; break;
            case "garbage": new Random(5).NextBytes(bytes); break;
            case "flip sample": bytes[^101] ^= 0x10; break;
            case "header rate": bytes[8] ^= 0x01; break;
            case "foreign": bytes = File.ReadAllBytes(cache.FileOf(catalogue.Sounds.Values.First(s => s.Path != path))); break;
        }

        File.WriteAllBytes(file, bytes);

        Pcm? got = null;
        // A fresh library holds nothing in memory, so Get has to go to the damaged file.
        var library = new SoundLibrary(catalogue, new SoundCache(_folder));
        var lines = LinesAbout("hit", () => got = library.Get(path));

        Assert.Single(lines);
        Assert.Equal(Pattern(path).Samples, got!.Samples);
        // One run for the first warm-up and one for the replacement.
        Assert.Equal(2, Calls("hit"));
        var after = new SoundLibrary(catalogue, new SoundCache(_folder));
        Assert.Equal(Pattern(path).Samples, after.Get(path)!.Samples);
        // A third library gets the sound from disk, which shows that the replacement was written
        // back.
        Assert.Equal(1, after.FromCache);
    }

    [Fact]
    public async Task An_unwritable_folder_means_no_cache_and_one_log_line()
    {
        Directory.CreateDirectory(_folder);
        // A plain file given as the cache folder cannot hold files, whatever rights the test runs
        // with.
        var blocker = Path.Combine(_folder, "file-not-folder");
        File.WriteAllText(blocker, "x");
        var catalogue = Catalogue("a", "b", "c", "m1");
        var library = new SoundLibrary(catalogue, new SoundCache(blocker));

        var lines = new List<string>();
        using (Log.Listen((text, _) => { if (text.Contains("sound cache") && text.Contains(blocker)) lock (lines) lines.Add(text); }))
            await library.WarmInBackground().WaitAsync(TimeSpan.FromSeconds(30));

        // Four sounds meet the same obstacle, yet it is reported once and not once per sound.
        Assert.Single(lines);
        Assert.Equal(4, library.Synthesised);
        foreach (var path in catalogue.Sounds.Keys) Assert.Equal(Pattern(path).Samples, library.Get(path)!.Samples);
    }

    [Fact]
    public void The_key_follows_path_version_and_synthesiser()
    {
        // Two separate lambdas stand for two synthesisers; the path in the key comes from
        // ArtSound, not from the Pattern argument.
        Func<Pcm> one = () => Pattern("x");
        Func<Pcm> two = () => Pattern("y");
        var keys = new[]
        {
            SoundCache.KeyOf(new ArtSound("Sound/x", one)),
            SoundCache.KeyOf(new ArtSound("Sound/x", one, version: "2")),
            SoundCache.KeyOf(new ArtSound("Sound/y", one)),
            SoundCache.KeyOf(new ArtSound("Sound/x", two)),
        };

        Assert.Equal(keys.Length, keys.Distinct().Count());
        // A new ArtSound with equal parts gives the same key; otherwise nothing would be found
        // again after a restart.
        Assert.Equal(keys[0], SoundCache.KeyOf(new ArtSound("Sound/x", one)));
    }

    [Fact]
    public async Task Files_of_sounds_no_longer_in_the_library_are_pruned_after_the_warm_up()
    {
        var cache = new SoundCache(_folder);
        await new SoundLibrary(Catalogue("old", "kept"), cache).WarmInBackground().WaitAsync(TimeSpan.FromSeconds(30));
        var notes = Path.Combine(_folder, "notes.txt");
        File.WriteAllText(notes, "not a sound");

        // Same tag as before, so "kept" has the same path in both catalogues while "old" is gone
        // and "new" is added.
        var now = Catalogue("kept", "new");
        await new SoundLibrary(now, new SoundCache(_folder)).WarmInBackground().WaitAsync(TimeSpan.FromSeconds(30));

        // Expected are the files of "kept" and "new". They are compared right after the awaited
        // warm-up, so pruning must be done when its task ends.
        var expected = now.Sounds.Values.Select(s => Path.GetFileName(cache.FileOf(s))).Order().ToArray();
        Assert.Equal(expected, Directory.GetFiles(_folder, "*.mgs").Select(Path.GetFileName).Order().ToArray());
        // Pruning must leave files alone that are not sound files of the cache.
        Assert.True(File.Exists(notes));
        Assert.Equal(1, Calls("kept"));
    }
}
