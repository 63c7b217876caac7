/*
 * Exercises the sound synthesis code from notation to finished samples: pitch and pattern parsing,
 * plucked strings, the limiter, mastering of one-shots and loops, and seeded noise. Signals are
 * built in memory and judged by measured pitch, loudness and peak instead of stored recordings, so
 * most checks allow a tolerance. Fundamental is the shared pitch meter for the string tests.
 */
using Matgo.Art.Audio;

namespace Matgo.Art.Tests;

public class AudioToolkitTests
{
    /// <summary>
    /// The numbers follow 12 × (octave + 1) plus the semitone above C: Bb3 is 12 × 4 + 10 = 58. A
    /// space as the mark means no ornament.
    /// </summary>
    [Theory]
    [InlineData("A4", 69, ' ')]
    [InlineData("C4", 60, ' ')]
    [InlineData("C#5", 73, ' ')]
    [InlineData("Bb3", 58, ' ')]
    [InlineData("G4~", 67, '~')]
    [InlineData("E2v", 40, 'v')]
    public void Pitches_are_read_as_midi_numbers_with_their_ornament(string text, int midi, char mark)
    {
        var (m, k) = Sequencer.ParsePitch(text);
        Assert.Equal(midi, m);
        Assert.Equal(mark, k);
    }

    [Fact]
    public void A_melody_places_notes_after_rests_and_returns_the_next_beat()
    {
        var seq = new Sequencer(120);
        var next = seq.Melody(4, "G4/1 r/0.5 A4~/0.5@0.3", 0.8f);
        Assert.Equal(6.0, next);
        Assert.Equal(2, seq.Notes.Count);
        Assert.Equal(new Note(4, 1, 67, 0.8f), seq.Notes[0]);
        Assert.Equal(new Note(5.5, 0.5, 69, 0.3f, '~'), seq.Notes[1]);
        // At 120 beats a minute one beat lasts 60 / 120 = 0.5 s.
        Assert.Equal(0.5, seq.Seconds(1), 9);
    }

    [Fact]
    public void Step_patterns_mark_strokes_and_accents()
    {
        // The dot takes up a step but the space does not: D, dot, g and k fall on 0, 0.5, 1 and
        // 1.5, and the repeat starts at 2. A capital gives full velocity and is stored in lower
        // case.
        var seq = new Sequencer(60).Steps(0, 0.5, "D.g k", repeats: 2);
        Assert.Equal([0.0, 1.0, 1.5, 2.0, 3.0, 3.5], seq.Notes.Select(n => n.Beat));
        Assert.Equal("dgkdgk", new string(seq.Notes.Select(n => n.Mark).ToArray()));
        Assert.Equal([1f, 0.55f, 0.55f, 1f, 0.55f, 0.55f], seq.Notes.Select(n => n.Velocity));
    }

    [Theory]
    [InlineData(110f)]
    [InlineData(220f)]
    [InlineData(440f)]
    [InlineData(587.33f)]
    public void A_plucked_string_sounds_at_its_pitch(float hz)
    {
        var note = Pluck.Gayageum(hz, 0.6f, 0.8f, seed: 5);
        // Measuring starts 0.1 s in, past the attack. The tolerance of 0.4 % is about 7 cents, far
        // less than a semitone.
        Assert.InRange(Fundamental(note, Dsp.Samples(0.1), Dsp.Samples(0.3)), hz * 0.996f, hz * 1.004f);
    }

    [Fact]
    public void A_scooped_pluck_starts_low_and_settles_on_its_pitch()
    {
        var note = Pluck.Gayageum(440f, 0.6f, 0.8f, seed: 5, bend: Ornament.For('^', 0.6f));
        // The first 30 ms must lie clearly under 440 Hz. The stretch cannot be much shorter,
        // because Fundamental compares lags of up to 25 ms within it.
        Assert.True(Fundamental(note, 0, Dsp.Samples(0.03)) < 420f);
        Assert.InRange(Fundamental(note, Dsp.Samples(0.2), Dsp.Samples(0.4)), 435f, 445f);
    }

    [Fact]
    public void The_limiter_holds_peaks_under_the_ceiling_and_leaves_quiet_passages_alone()
    {
        var n = Dsp.Samples(1.0);
        var left = new float[n];
        var right = new float[n];
        var osc = new Oscillator();
        for (var i = 0; i < n; i++) left[i] = right[i] = 0.3f * osc.Sine(200f);
        // Raises 100 samples of the left channel to as much as 1.2, well over the ceiling of 0.5;
        // the rest stays at 0.3.
        for (var i = 20000; i < 20100; i++) left[i] *= 4f;
        Limiter.Apply(left, right, n, 0.5f);
        Assert.True(left.Max(MathF.Abs) <= 0.5001f);
        // Only the parts well before and well after the burst must be unchanged; the gain may
        // still be moving in between.
        Assert.InRange(right.Skip(35000).Max(MathF.Abs), 0.299f, 0.301f);
        Assert.InRange(right.Take(19000).Max(MathF.Abs), 0.299f, 0.301f);
    }

    [Fact]
    public void A_loop_carries_what_rings_past_its_end_back_to_its_start()
    {
        var mix = new Mix(2);
        var tone = new float[Dsp.Samples(0.5)];
        var osc = new Oscillator();
        for (var i = 0; i < tone.Length; i++) tone[i] = osc.Sine(300f);
        mix.Add(tone, 0.8);
        var pcm = Master.Loop(mix, 1.0, lead: 0);
        // The length is exactly one second of two interleaved channels, although the tone runs on
        // to 1.3 s.
        Assert.Equal(Dsp.Samples(1.0) * 2, pcm.Samples.Length);
        // The tone runs from 0.8 s past the 1 s loop point; its last 0.3 s must sound at the start.
        var early = pcm.Samples.Take(Dsp.Samples(0.25) * 2).Max(s => Math.Abs((int)s));
        Assert.True(early > 0.8 * pcm.Samples.Max(s => Math.Abs((int)s)), "the ringing tail was dropped, not wrapped");
        // Index 0 and ^2 are the same channel in the first and last frame, which become neighbours
        // when the loop repeats.
        Assert.True(Math.Abs(pcm.Samples[0] - pcm.Samples[^2]) < 2000);
    }

    [Theory]
    [InlineData(SoundLevel.Event)]
    [InlineData(SoundLevel.Tick)]
    [InlineData(SoundLevel.Music)]
    public void A_one_shot_is_levelled_to_its_kind_and_faded_at_both_ends(SoundLevel level)
    {
        var mix = new Mix(1);
        var tone = new float[Dsp.Samples(0.3)];
        var osc = new Oscillator(0.25f);
        // The tone is made very quiet so that reaching the target takes real amplification.
        for (var i = 0; i < tone.Length; i++) tone[i] = 0.01f * osc.Sine(440f);
        mix.Add(tone, 0);
        var pcm = Master.OneShot(mix, level);
        Assert.InRange(Loudness.Measure(pcm), Master.Target(level) - 0.2, Master.Target(level) + 0.2);
        Assert.True(Loudness.TruePeakDb(pcm) <= Master.PeakCeilingDb);
        // The first sample must be exactly silent and the last nearly so, or playback would click.
        Assert.Equal(0, pcm.Samples[0]);
        Assert.True(Math.Abs((int)pcm.Samples[^1]) < 100);
    }

    [Fact]
    public void A_one_shot_too_peaky_for_its_level_is_limited_under_the_ceiling_and_still_reaches_it()
    {
        // A hard click at the very start, then a soft tone: levelled by loudness, the click would go far over.
        var mix = new Mix(1);
        var tone = new float[Dsp.Samples(0.5)];
        var osc = new Oscillator();
        for (var i = 0; i < tone.Length; i++) tone[i] = 0.02f * osc.Sine(660f);
        mix.Add(tone, 0);
        // The click peaks at 0.9 against a tone of 0.02, about 33 dB higher, so gain chosen by
        // loudness alone would overshoot.
        mix.Add(new[] { 0.3f, 0.9f, -0.9f, 0.3f }, 0.0005);
        // The fade ends at 0.1 ms, before the click at 0.5 ms, so it cannot soften the click in
        // the limiter's place.
        var pcm = Master.OneShot(mix, SoundLevel.Event, fadeIn: 0.0001f);
        Assert.InRange(Loudness.Measure(pcm), Master.Target(SoundLevel.Event) - 0.2, Master.Target(SoundLevel.Event) + 0.2);
        Assert.True(Loudness.TruePeakDb(pcm) <= Master.PeakCeilingDb, $"true peak {Loudness.TruePeakDb(pcm):F2} dB");
    }

    [Fact]
    public void The_limiter_catches_a_peak_on_the_very_first_sample()
    {
        var n = 2000;
        var left = new float[n];
        var right = new float[n];
        // There is no earlier sample in which to lower the gain, so the reduction must already be
        // in force at index 0. The right channel peaks one sample later.
        left[0] = 0.9f;
        right[1] = -0.8f;
        for (var i = 2; i < n; i++) left[i] = right[i] = 0.1f;
        Limiter.Apply(left, right, n, 0.5f);
        Assert.True(left.Max(MathF.Abs) <= 0.5001f);
        Assert.True(right.Max(MathF.Abs) <= 0.5001f);
    }

    [Fact]
    public void A_loop_is_levelled_as_music_and_keeps_its_seam()
    {
        var mix = new Mix(3);
        var osc = new Oscillator();
        var tone = new float[Dsp.Samples(2.5)];
        // A slow swell moves the amplitude between 0.025 and 0.075. Both 220 Hz and the 1 Hz swell
        // complete whole cycles in 2 s, so the tone has the same phase at both ends of the loop.
        for (var i = 0; i < tone.Length; i++) tone[i] = 0.05f * osc.Sine(220f) * (1f + 0.5f * MathF.Sin(i * Dsp.TwoPi / Dsp.Rate));
        mix.Add(tone, 0);
        var pcm = Master.Loop(mix, 2.0, lead: 0);
        Assert.InRange(Loudness.Measure(pcm, circular: true), Master.Target(SoundLevel.Music) - 0.2, Master.Target(SoundLevel.Music) + 0.2);
        Assert.True(Loudness.TruePeakDb(pcm, circular: true) <= Master.PeakCeilingDb);
        Assert.True(Math.Abs(pcm.Samples[0] - pcm.Samples[^2]) < 400, $"seam jumps from {pcm.Samples[^2]} to {pcm.Samples[0]}");
    }

    [Fact]
    public void Noise_is_repeatable_by_seed_and_differs_between_seeds()
    {
        var a = new Noise(7);
        var b = new Noise(7);
        var c = new Noise(8);
        // Stored as an array because it is compared three times; a lazy sequence would draw new
        // numbers from the generator at each pass.
        var sa = Enumerable.Range(0, 100).Select(_ => a.Next()).ToArray();
        Assert.Equal(sa, Enumerable.Range(0, 100).Select(_ => b.Next()));
        Assert.NotEqual(sa, Enumerable.Range(0, 100).Select(_ => c.Next()));
        Assert.All(sa, v => Assert.InRange(v, -1f, 1f));
    }

    /// <summary>The fundamental by autocorrelation over a stretch of the signal (40 Hz to 2 kHz).</summary>
    private static float Fundamental(float[] x, int from, int to)
    {
        var bestLag = 0;
        var best = double.MinValue;
        var minLag = Dsp.Rate / 2000;
        var maxLag = Dsp.Rate / 40;
        // One lag beyond maxLag is computed too, so that a peak at maxLag still has a right
        // neighbour.
        var corr = new double[maxLag + 2];
        for (var lag = minLag; lag <= maxLag + 1; lag++)
        {
            double sum = 0;
            for (var i = from; i < to - lag; i++) sum += x[i] * x[i + lag];
            // Dividing by the number of products keeps long lags, which have fewer of them,
            // comparable with short ones. The stretch must be longer than the largest lag.
            corr[lag] = sum / (to - from - lag);
        }
        // The first lag whose correlation is near the overall best (avoids octave errors).
        for (var lag = minLag; lag <= maxLag; lag++) best = Math.Max(best, corr[lag]);
        // A tone that repeats after L samples also matches at 2L, which would read as half the
        // pitch; hence the first strong local peak wins.
        for (var lag = minLag + 1; lag <= maxLag; lag++)
            if (corr[lag] >= 0.9 * best && corr[lag] >= corr[lag - 1] && corr[lag] >= corr[lag + 1]) { bestLag = lag; break; }
        // Parabolic interpolation of the peak.
        double a = corr[bestLag - 1], b = corr[bestLag], c = corr[bestLag + 1];
        // Gives the vertex's offset from bestLag, towards the higher neighbour: 0.8, 1.0 and 0.9
        // give -0.1 / -0.6, about 0.17. Without it, half a sample at a lag of 100 would be a 0.5 %
        // error, more than the pitch test allows.
        var shift = (a - c) / (2 * (a - 2 * b + c));
        return (float)(Dsp.Rate / (bestLag + shift));
    }
}
