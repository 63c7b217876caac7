/*
 * Covers SoundLibrary without a disk cache: a sound is synthesised once however many callers ask,
 * Get waits for the result, and TryGet answers without waiting. The catalogues mostly hold tiny
 * synthesisers that count their runs or block on a gate, so the tests can steer timing and see
 * repeated work. The order of the warm-up is checked on the default catalogue, and the last test
 * checks the WAV bytes of a Pcm on its own.
 */
using Matgo.Art.Catalogue;
using Matgo.Engine.Logging;

namespace Matgo.Art.Tests;

public class SoundLibraryTests
{
    /// <summary>
    /// A constant level makes the first sample enough to recognise which sound came back.
    /// </summary>
    private static Pcm Tone(short level) => new(Enumerable.Repeat(level, 200).ToArray(), Pcm.StandardRate, 1);

    [Fact]
    public async Task Makes_each_sound_once_and_warming_makes_them_all()
    {
        var calls = 0;
        var catalogue = new ArtCatalogue();
        catalogue.Add(new ArtSound("Sound/a", () => { Interlocked.Increment(ref calls); return Tone(100); }));
        catalogue.Add(new ArtSound("Sound/m", () => { Interlocked.Increment(ref calls); return Tone(200); }, isMusic: true));
        var library = new SoundLibrary(catalogue);

        Assert.False(library.IsMade("Sound/m"));
        await library.WarmInBackground().WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(library.IsMade("Sound/a") && library.IsMade("Sound/m"));
        // Same, not Equal: repeated calls must hand out one shared object, not a fresh copy of the
        // samples.
        Assert.Same(library.Get("Sound/m"), library.Get("Sound/m"));
        Assert.Equal(200, library.Get("Sound/m")!.Samples[0]);
        Assert.Equal(2, calls);
        // An unknown path gives null and no exception.
        Assert.Null(library.Get("Sound/none"));
    }

    [Fact]
    public async Task A_parallel_warm_up_with_players_asking_meanwhile_makes_every_sound_exactly_once()
    {
        var calls = new int[40];
        var catalogue = new ArtCatalogue();
        for (var i = 0; i < calls.Length; i++)
        {
            // A for loop has one shared variable; without this copy the synthesisers would see a
            // later value of i, 40 after the loop, which is outside calls.
            var n = i;
            catalogue.Add(new ArtSound($"Sound/s{n}", () =>
            {
                Interlocked.Increment(ref calls[n]);
                // Keeps the synthesiser busy for a moment, so that callers are likelier to meet a
                // sound still in the making.
                Thread.SpinWait(20000);
                return Tone((short)n);
            }, isMusic: n % 5 == 0));
        }

        var library = new SoundLibrary(catalogue);
        // Not awaited yet: the warm-up and the four players below must compete for the same
        // sounds.
        var warm = library.WarmInBackground(workers: 4);
        var players = Enumerable.Range(0, 4).Select(p => Task.Run(() =>
        {
            // One Random per task, as an instance is not thread-safe; the seed p gives each player
            // a different but repeatable sequence.
            var rng = new Random(p);
            for (var k = 0; k < 60; k++)
            {
                var path = $"Sound/s{rng.Next(calls.Length)}";
                // "Sound/s" has 7 characters, so "Sound/s17" leaves 17, which is also the level of
                // that sound. Even rounds wait with Get, odd ones just ask with TryGet.
                if (k % 2 == 0) Assert.Equal(int.Parse(path[7..]), library.Get(path)!.Samples[0]);
                else library.TryGet(path, out _);
            }
        })).ToArray();
        await Task.WhenAll(players.Append(warm)).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.All(calls, c => Assert.Equal(1, c));
        // The library's own counters must agree with the synthesisers' count of 40.
        Assert.Equal((calls.Length, calls.Length), (library.MadeCount, library.Synthesised));
        for (var i = 0; i < calls.Length; i++) Assert.Equal(i, library.Get($"Sound/s{i}")!.Samples[0]);
    }

    [Fact]
    public async Task TryGet_answers_at_once_while_a_slow_sound_is_being_made()
    {
        using var gate = new ManualResetEventSlim(false);
        var catalogue = new ArtCatalogue();
        // The synthesiser blocks until the gate opens, so the sound stays unfinished for as long
        // as the test needs.
        catalogue.Add(new ArtSound("Sound/slow", () => { gate.Wait(); return Tone(7); }, isMusic: true));
        var library = new SoundLibrary(catalogue);
        var warm = library.WarmInBackground(workers: 2);

        try
        {
            // Should TryGet wait for the synthesiser, this task would never end while the gate is shut.
            var answer = await Task.Run(() => (library.TryGet("Sound/slow", out var pcm), pcm)).WaitAsync(TimeSpan.FromSeconds(10));
            // False with null means "not ready yet, ask again".
            Assert.Equal((false, null), answer);
            Assert.False(library.IsMade("Sound/slow"));
            // True with null is the final answer for a path the catalogue does not have, so a
            // caller need not go on asking.
            Assert.True(library.TryGet("Sound/none", out var none));
            Assert.Null(none);
        }
        finally
        {
            // Opened even after a failed assertion, or the synthesiser's thread would stay
            // blocked.
            gate.Set();
        }

        await warm.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(library.TryGet("Sound/slow", out var made));
        Assert.Equal(7, made!.Samples[0]);
    }

    [Fact]
    public void TryGet_starts_a_sound_no_one_has_started_without_waiting_for_it()
    {
        var calls = 0;
        var catalogue = new ArtCatalogue();
        catalogue.Add(new ArtSound("Sound/m", () => { Interlocked.Increment(ref calls); return Tone(3); }, isMusic: true));
        var library = new SoundLibrary(catalogue);

        // The answer is not checked, because so short a synthesis may or may not be finished by
        // now.
        library.TryGet("Sound/m", out _);

        Assert.Equal(3, library.Get("Sound/m")!.Samples[0]);
        // TryGet and Get together cause one run: Get takes over the sound that was already begun.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_warm_up_makes_the_title_screen_sounds_first_then_effects_then_music()
    {
        var catalogue = ArtCatalogue.CreateDefault();
        var order = new SoundLibrary(catalogue).WarmOrder;

        Assert.Equal(SoundLibrary.StartUpSounds, order.Take(SoundLibrary.StartUpSounds.Count));
        var rest = order.Skip(SoundLibrary.StartUpSounds.Count).Select(p => catalogue.Sounds[p].IsMusic).ToList();
        // False sorts before true, so the flags equal their sorted form just when no effect
        // follows music: false, false, true passes and false, true, false fails.
        Assert.Equal(rest.Order(), rest);
        // Distinct paths as many as the catalogue has sounds: none is left out.
        Assert.Equal(catalogue.Sounds.Count, order.Distinct().Count());
    }

    [Fact]
    public void A_synthesiser_that_fails_gives_no_sound_and_an_error_line()
    {
        var errors = new List<string>();
        // The listener keeps error lines that name this sound, so errors from other tests do not
        // count.
        using var _ = Log.Listen((t, err) => { if (err && t.Contains("Sound/broken")) lock (errors) errors.Add(t); });
        var catalogue = new ArtCatalogue();
        catalogue.Add(new ArtSound("Sound/broken", () => throw new InvalidOperationException("boom")));
        var library = new SoundLibrary(catalogue);

        Assert.Null(library.Get("Sound/broken"));
        // The second call must give null again without adding a line, as the single error below
        // requires.
        Assert.Null(library.Get("Sound/broken"));
        Assert.Single(errors);
    }

    [Fact]
    public void Wav_bytes_carry_the_format_and_the_samples()
    {
        var pcm = new Pcm([1, -2, 32767, -32768], 22050, 2);
        var wav = pcm.ToWav();
        // Offsets follow the canonical 44-byte WAV header: channels at 22, sample rate at 24, data
        // size at 40, samples from 44.
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(2, BitConverter.ToInt16(wav, 22));
        Assert.Equal(22050, BitConverter.ToInt32(wav, 24));
        // Four samples of two bytes each.
        Assert.Equal(8, BitConverter.ToInt32(wav, 40));
        // The RIFF size leaves out the first 8 bytes: 44 + 8 = 52 bytes in all, so 44 is stored.
        Assert.Equal(wav.Length - 8, BitConverter.ToInt32(wav, 4));
        Assert.Equal(pcm.Samples, Enumerable.Range(0, 4).Select(i => BitConverter.ToInt16(wav, 44 + 2 * i)));
    }
}
