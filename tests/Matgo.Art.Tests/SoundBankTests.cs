/*
 * Checks the default catalogue's sounds by synthesising them and measuring the samples. Required
 * lists the sounds with their kind and loudness level, and the theories run either over that table
 * or over the catalogue's own keys, so a catalogue sound missing from the table still gets the
 * general checks. Render keeps the PCM of each path in a static dictionary, which the tests share
 * so that they need not synthesise again. The sample loops rely on interleaved stereo: sample 2 *
 * frame + channel.
 */
using System.Collections.Concurrent;
using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Tests;

public class SoundBankTests
{
    /// <summary>Every sound the game plays, whether it is music that loops, music played once, or an effect, and how loud it is made.</summary>
    private static readonly (string Path, Kind Kind, SoundLevel Level)[] Required =
    [
        ("Sound/sTitle", Kind.Loop, SoundLevel.Music),
        ("Sound/sScenarioTalkBGM", Kind.Loop, SoundLevel.Music),
        ("Sound/s_Result_Win", Kind.Once, SoundLevel.Music),
        ("Sound/s_Result_Lose", Kind.Once, SoundLevel.Music),
        ("Sound/s_Vs", Kind.Effect, SoundLevel.Event),
        ("Sound/menu", Kind.Effect, SoundLevel.Tick),
        ("Sound/menu_back", Kind.Effect, SoundLevel.Tick),
        ("Sound/sBack", Kind.Effect, SoundLevel.Tick),
        ("Sound/deal", Kind.Effect, SoundLevel.Tick),
        ("Sound/slot", Kind.Effect, SoundLevel.Tick),
        ("Sound/cardeat0", Kind.Effect, SoundLevel.Tick),
        ("Sound/cardeat1", Kind.Effect, SoundLevel.Tick),
        ("Sound/cardeat_nice", Kind.Effect, SoundLevel.Tick),
        ("Sound/cardmove_eat", Kind.Effect, SoundLevel.Tick),
        ("Sound/cardpush", Kind.Effect, SoundLevel.Tick),
        ("Sound/sCardPush", Kind.Effect, SoundLevel.Tick),
        ("Sound/sDanger", Kind.Effect, SoundLevel.Event),
        ("Sound/sGo", Kind.Effect, SoundLevel.Event),
        ("Sound/sEnemyGo", Kind.Effect, SoundLevel.Event),
        ("Sound/deepthud", Kind.Effect, SoundLevel.Event),
        ("Sound/sGwang", Kind.Effect, SoundLevel.Event),
        ("Sound/sDanSucces", Kind.Effect, SoundLevel.Event),
        ("Sound/sDanGodori", Kind.Effect, SoundLevel.Event),
        ("Sound/sClear", Kind.Effect, SoundLevel.Event),
        ("Sound/sFuck", Kind.Effect, SoundLevel.Event),
        ("Sound/sDDadak", Kind.Effect, SoundLevel.Event),
        ("Sound/kiss", Kind.Effect, SoundLevel.Event),
        ("Sound/sBomb", Kind.Effect, SoundLevel.Event),
        ("Sound/sShake", Kind.Effect, SoundLevel.Event),
        ("Sound/lotto_lose", Kind.Effect, SoundLevel.Event),
        ("Sound/sMission", Kind.Effect, SoundLevel.Event),
        ("Sound/sMissionSucces", Kind.Effect, SoundLevel.Event),
        ("Sound/sItemUse", Kind.Effect, SoundLevel.Event),
    ];

    /// <summary>
    /// Effect is the zero value, so FirstOrDefault on Required yields Effect for a path that is not
    /// in the table. Putting another member first would change how IsLoop and the length and click
    /// tests treat such paths.
    /// </summary>
    public enum Kind { Effect, Loop, Once }

    /// <summary>
    /// Static because the member data methods are static and need the catalogue before a test
    /// instance exists.
    /// </summary>
    private static readonly ArtCatalogue Catalogue = ArtCatalogue.CreateDefault();
    private static readonly ConcurrentDictionary<string, Pcm> Rendered = new();

    /// <summary>
    /// Passes the path alone, so each test looks up the kind or level in Required again.
    /// </summary>
    public static TheoryData<string> RequiredPaths() => new(Required.Select(r => r.Path));

    /// <summary>
    /// Ordinal order keeps the list of cases the same whatever the culture or the dictionary's own
    /// order.
    /// </summary>
    public static TheoryData<string> CataloguePaths() => new(Catalogue.Sounds.Keys.OrderBy(k => k, StringComparer.Ordinal));

    /// <summary>
    /// The indexer throws for an unknown path, so a sound missing from the catalogue fails here
    /// too. The cached Pcm is shared between tests and must not be changed by them.
    /// </summary>
    private static Pcm Render(string path) => Rendered.GetOrAdd(path, p => Catalogue.Sounds[p].Synthesize());

    [Theory]
    [MemberData(nameof(RequiredPaths))]
    public void Every_sound_the_game_plays_is_in_the_catalogue_as_music_or_effect(string path)
    {
        Assert.True(Catalogue.Sounds.TryGetValue(path, out var sound), path + " has no sound");
        // Single also throws when a path stands twice in Required, so a duplicate row fails the
        // test.
        var kind = Required.Single(r => r.Path == path).Kind;
        // Loop and Once both count as music; the catalogue's flag does not tell them apart.
        Assert.Equal(kind != Kind.Effect, sound!.IsMusic);
    }

    [Theory]
    [MemberData(nameof(CataloguePaths))]
    public void Is_stereo_at_the_standard_rate(string path)
    {
        var pcm = Render(path);
        Assert.Equal(Pcm.StandardRate, pcm.SampleRate);
        Assert.Equal(2, pcm.Channels);
        // An odd length would leave half a frame at the end and break the frame arithmetic of the
        // other tests.
        Assert.Equal(0, pcm.Samples.Length % 2);
    }

    [Theory]
    [MemberData(nameof(CataloguePaths))]
    public void Peaks_at_most_at_minus_one_dbfs_between_samples_too_without_clipping(string path)
    {
        var pcm = Render(path);
        // A loop is measured as circular because its end runs straight into its start when played,
        // so a peak can also arise across the seam.
        var truePeak = Loudness.TruePeakDb(pcm, circular: IsLoop(path));
        Assert.True(truePeak <= Master.PeakCeilingDb, $"{path} true peak {truePeak:F2} dBFS");

        // No run of two or more samples pinned at the same extreme value in a channel.
        for (var c = 0; c < 2; c++)
            for (var i = c + 2; i < pcm.Samples.Length; i += 2)
                Assert.False(Math.Abs((int)pcm.Samples[i]) >= 32000 && pcm.Samples[i] == pcm.Samples[i - 2], $"{path} flat-tops at sample {i / 2}");
    }

    [Theory]
    [MemberData(nameof(RequiredPaths))]
    public void Is_as_loud_as_the_other_sounds_of_its_kind(string path)
    {
        // Level has to come from the table, so this test runs over RequiredPaths and not over the
        // whole catalogue.
        var level = Required.Single(r => r.Path == path).Level;
        var loudness = Loudness.Measure(Render(path), circular: IsLoop(path));
        // The window is one unit wide: with a target of -20, anything from -20.5 to -19.5 would
        // pass.
        Assert.InRange(loudness, Master.Target(level) - 0.5, Master.Target(level) + 0.5);
    }

    [Fact]
    public void Music_sits_between_the_ticks_and_the_event_stings()
    {
        Assert.True(Master.Target(SoundLevel.Tick) < Master.Target(SoundLevel.Music));
        Assert.True(Master.Target(SoundLevel.Music) < Master.Target(SoundLevel.Event));
        // The upper bound keeps the stings from drowning the ticks, the lower one keeps the
        // difference audible.
        Assert.InRange(Master.Target(SoundLevel.Event) - Master.Target(SoundLevel.Tick), 1.0, 4.0);
    }

    /// <summary>
    /// A path outside Required gives the default tuple, whose Kind is Effect, and so counts as no
    /// loop.
    /// </summary>
    private static bool IsLoop(string path) => Required.FirstOrDefault(r => r.Path == path).Kind == Kind.Loop;

    [Theory]
    [MemberData(nameof(CataloguePaths))]
    public void Has_no_dc_offset(string path)
    {
        var pcm = Render(path);
        // Channels are averaged apart, since opposite offsets left and right would cancel out in a
        // common mean.
        for (var c = 0; c < 2; c++)
        {
            double sum = 0;
            for (var i = c; i < pcm.Samples.Length; i += 2) sum += pcm.Samples[i];
            // Dividing by the frame count and then by 32767 gives a fraction of full scale; the
            // limit of 0.002 is a mean of about 65 sample units.
            var mean = sum / (pcm.Samples.Length / 2) / 32767.0;
            Assert.True(Math.Abs(mean) < 0.002, $"{path} channel {c} mean {mean:F5}");
        }
    }

    [Theory]
    [MemberData(nameof(CataloguePaths))]
    public void Has_a_sensible_length(string path)
    {
        var pcm = Render(path);
        // Unlisted paths come out as Effect here, but the catalogue's IsMusic is asked first, so
        // unlisted music lands in the last branch with 2 to 40 seconds.
        var kind = Required.FirstOrDefault(r => r.Path == path).Kind;
        if (!Catalogue.Sounds[path].IsMusic)
            Assert.InRange(pcm.Seconds, 0.05, 2.0);
        else if (kind == Kind.Loop)
            Assert.InRange(pcm.Seconds, 8.0, 20.0);
        else
            Assert.InRange(pcm.Seconds, 2.0, 40.0);
    }

    [Theory]
    [MemberData(nameof(CataloguePaths))]
    public void Starts_and_ends_without_a_click(string path)
    {
        var pcm = Render(path);
        var kind = Required.FirstOrDefault(r => r.Path == path).Kind;
        var frames = pcm.Samples.Length / 2;
        for (var c = 0; c < 2; c++)
        {
            // Frame 0 and the last frame of channel c; with 100 frames the last right sample is at
            // 2 * 99 + 1 = 199.
            int first = pcm.Samples[c], last = pcm.Samples[2 * (frames - 1) + c];
            if (kind == Kind.Loop)
            {
                // The seam must be no bigger a step than the loop's own steps from one sample to the next.
                var steps = new int[frames - 1];
                // Differences are taken as int, so a jump from one extreme to the other, up to
                // 65535, does not overflow.
                for (var i = 1; i < frames; i++) steps[i - 1] = Math.Abs(pcm.Samples[2 * i + c] - pcm.Samples[2 * (i - 1) + c]);
                Array.Sort(steps);
                // The 99.9th percentile stands for the largest normal step, so a few sharp attacks
                // cannot excuse a bad seam. With 440999 steps the index is 440558, leaving 440
                // steps above it.
                var typical = steps[(int)(steps.Length * 0.999)];
                Assert.True(Math.Abs(first - last) <= typical, $"{path} seam jumps {Math.Abs(first - last)} (typical step {typical})");
            }
            else
            {
                // A sound that does not loop begins from and ends in silence, so both ends must
                // lie within about 1% of full scale (330 of 32767).
                Assert.True(Math.Abs(first) < 330 && Math.Abs(last) < 330, $"{path} starts at {first} and ends at {last}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(CataloguePaths))]
    public void Renders_the_same_samples_every_time(string path)
    {
        // Calls the synthesiser directly, since Render would hand back the cached samples and
        // compare them with themselves.
        var again = Catalogue.Sounds[path].Synthesize();
        Assert.Equal(Render(path).Samples, again.Samples);
    }

    [Fact]
    public void No_two_sounds_are_the_same()
    {
        // Grouping by a 64-bit hash avoids comparing all pairs of sample arrays. Paths that share
        // a hash are joined into one string, so a failure names them.
        var byHash = Catalogue.Sounds.Keys
            .GroupBy(p => HashCode(Render(p).Samples))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(", ", g));
        Assert.Empty(byHash);
    }

    [Fact]
    public void The_computers_go_call_is_lower_than_the_players()
    {
        // The factor 0.75 asks for a clear difference: if the player's call crosses 2000 times a
        // second, the computer's must stay below 1500.
        Assert.True(CrossingsPerSecond(Render("Sound/sEnemyGo")) < 0.75 * CrossingsPerSecond(Render("Sound/sGo")));
    }

    /// <summary>Zero crossings of the left channel: a rough measure of how high and bright a sound is.</summary>
    private static double CrossingsPerSecond(Pcm pcm)
    {
        var crossings = 0;
        // Steps by 2 to stay on the left channel. Zero counts as positive, so 5, 0, -3 is one
        // crossing and 5, 0, 3 is none.
        for (var i = 2; i < pcm.Samples.Length; i += 2)
            if ((pcm.Samples[i] >= 0) != (pcm.Samples[i - 2] >= 0)) crossings++;
        return crossings / pcm.Seconds;
    }

    private static long HashCode(short[] samples)
    {
        // An FNV-style hash over whole samples. The multiplication is meant to wrap round, so it
        // must stay unchecked, and the order of the samples affects the result.
        long h = 1469598103934665603;
        foreach (var s in samples) h = (h ^ s) * 1099511628211;
        return h;
    }
}
