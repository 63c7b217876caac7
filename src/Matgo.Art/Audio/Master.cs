using Matgo.Art.Catalogue;

namespace Matgo.Art.Audio;

/// <summary>
/// The last stage of every sound: DC removal, limiting, peak normalisation to
/// about -1 dBFS, click-free fades (or a seamless seam for loops) and 16-bit stereo PCM.
/// </summary>
public static class Master
{
    /// <summary>Peak level of every finished sound, -1 dBFS.</summary>
    public static readonly float TargetPeak = Dsp.DbToGain(-1f);

    public const int Channels = 2;

    /// <summary>A one-shot: fades in over a few milliseconds and out over <paramref name="fadeOut"/> seconds at the end.</summary>
    public static Pcm OneShot(Mix mix, float fadeIn = 0.002f, float fadeOut = 0.02f, float limitDb = 2f)
    {
        RemoveDc(mix, circular: false);
        TrimTail(mix, Dsp.Samples(fadeOut));
        var n = mix.Length;
        var fi = Math.Max(1, Dsp.Samples(fadeIn));
        var fo = Math.Max(1, Dsp.Samples(fadeOut));
        for (var i = 0; i < n; i++)
        {
            var g = 1f;
            if (i < fi) g *= Envelope.FadeIn(i, fi);
            var fromEnd = n - 1 - i;
            if (fromEnd < fo) g *= Envelope.FadeIn(fromEnd, fo);
            mix.Left[i] *= g;
            mix.Right[i] *= g;
        }
        Level(mix, limitDb, circular: false);
        RemoveMean(mix);
        return ToPcm(mix);
    }

    /// <summary>
    /// A loop: the bus is folded at <paramref name="loopSeconds"/> and processed circularly, so the seam is seamless.
    /// The music is delayed by <paramref name="lead"/> seconds so the seam falls in the quiet just before the downbeat.
    /// </summary>
    public static Pcm Loop(Mix music, double loopSeconds, float limitDb = 3f, double lead = 0.05)
    {
        var mix = new Mix(loopSeconds + lead + 1.0);
        mix.Add(music, lead);
        mix.WrapToLoop(loopSeconds);
        RemoveDc(mix, circular: true);
        Level(mix, limitDb, circular: true);
        return ToPcm(mix);
    }

    /// <summary>Cuts the silence after the last sample within 60 dB of the peak, keeping room for the fade.</summary>
    private static void TrimTail(Mix mix, int keep)
    {
        var peak = Peak(mix);
        var floor = peak * 0.001f;
        var last = mix.Length - 1;
        while (last > 0 && MathF.Abs(mix.Left[last]) < floor && MathF.Abs(mix.Right[last]) < floor) last--;
        mix.Truncate(Math.Min(mix.Length, last + 1 + keep / 2));
    }

    /// <summary>
    /// Short sounds are too brief for the high-pass to settle; what offset is left is taken out
    /// under a Hann window, so both ends stay where they were.
    /// </summary>
    private static void RemoveMean(Mix mix)
    {
        var n = mix.Length;
        if (n < 3) return;
        foreach (var channel in new[] { mix.Left, mix.Right })
        {
            double sum = 0;
            for (var i = 0; i < n; i++) sum += channel[i];
            var mean = (float)(sum / n);
            // The Hann window averages 0.5 over the clip, so scale it by 2 to remove exactly the mean.
            for (var i = 0; i < n; i++) channel[i] -= mean * (1f - MathF.Cos(Dsp.TwoPi * i / (n - 1)));
        }
    }

    private static void RemoveDc(Mix mix, bool circular)
    {
        foreach (var channel in new[] { mix.Left, mix.Right })
        {
            var filter = new OnePole(18f);
            // For a loop, one silent pass round the circle settles the filter so its output is periodic too.
            if (circular)
                for (var i = 0; i < mix.Length; i++) filter.LowPass(channel[i]);
            for (var i = 0; i < mix.Length; i++) channel[i] = filter.HighPass(channel[i]);
        }
    }

    private static void Level(Mix mix, float limitDb, bool circular)
    {
        var peak = Peak(mix);
        if (peak <= 1e-9f) return;
        Scale(mix, 1f / peak);
        Limiter.Apply(mix.Left, mix.Right, mix.Length, Dsp.DbToGain(-limitDb), circular: circular);
        var limited = Peak(mix);
        if (limited > 1e-9f) Scale(mix, TargetPeak / limited);
    }

    private static float Peak(Mix mix)
    {
        var peak = 0f;
        for (var i = 0; i < mix.Length; i++)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(mix.Left[i]), MathF.Abs(mix.Right[i])));
        return peak;
    }

    private static void Scale(Mix mix, float gain)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            mix.Left[i] *= gain;
            mix.Right[i] *= gain;
        }
    }

    private static Pcm ToPcm(Mix mix)
    {
        var samples = new short[mix.Length * Channels];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[2 * i] = ToShort(mix.Left[i]);
            samples[2 * i + 1] = ToShort(mix.Right[i]);
        }
        return new Pcm(samples, Dsp.Rate, Channels);
    }

    private static short ToShort(float x) => (short)Math.Clamp(MathF.Round(x * 32767f), -32767f, 32767f);
}
