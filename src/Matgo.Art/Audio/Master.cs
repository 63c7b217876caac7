using Matgo.Art.Catalogue;

namespace Matgo.Art.Audio;

/// <summary>
/// The last stage of every sound: DC removal, click-free fades (or a seamless seam for loops),
/// levelling to the loudness of its kind with the true peak kept under -1 dBFS, and 16-bit stereo PCM.
/// </summary>
public static class Master
{
    /// <summary>No finished sound peaks above this, between samples included: -1 dBFS.</summary>
    public const double PeakCeilingDb = -1.0;

    /// <summary>The ceiling the leveller aims for, a hair under <see cref="PeakCeilingDb"/> so rounding to 16 bits cannot cross it.</summary>
    private static readonly float SafeCeiling = Dsp.DbToGain((float)PeakCeilingDb - 0.05f);

    /// <summary>How close to its target the leveller brings a sound's loudness.</summary>
    private const double LoudnessTolerance = 0.05;

    public const int Channels = 2;

    /// <summary>A one-shot: fades in over a few milliseconds and out over <paramref name="fadeOut"/> seconds at the end.</summary>
    public static Pcm OneShot(Mix mix, SoundLevel level, float fadeIn = 0.002f, float fadeOut = 0.02f)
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
        RemoveMean(mix);
        Level(mix, level, circular: false);
        return ToPcm(mix);
    }

    /// <summary>
    /// A loop: the bus is folded at <paramref name="loopSeconds"/> and processed circularly, so the seam is seamless.
    /// The music is delayed by <paramref name="lead"/> seconds so the seam falls in the quiet just before the downbeat.
    /// </summary>
    public static Pcm Loop(Mix music, double loopSeconds, double lead = 0.05)
    {
        var mix = new Mix(loopSeconds + lead + 1.0);
        mix.Add(music, lead);
        mix.WrapToLoop(loopSeconds);
        RemoveDc(mix, circular: true);
        Level(mix, SoundLevel.Music, circular: true);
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

    /// <summary>The loudness each kind of sound is levelled to, in LUFS.</summary>
    public static double Target(SoundLevel level) => level switch
    {
        SoundLevel.Music => -18.0,
        SoundLevel.Event => -17.0,
        SoundLevel.Tick => -19.0,
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };

    /// <summary>
    /// Scales the sound to its target loudness. Where that would push the true peak over the ceiling
    /// the limiter takes off just the excess, and the gain is corrected for the loudness it took.
    /// </summary>
    private static void Level(Mix mix, SoundLevel level, bool circular)
    {
        var n = mix.Length;
        var target = Target(level);
        var loudness = Loudness.Measure(mix.Left, mix.Right, n, circular: circular);
        if (double.IsNegativeInfinity(loudness)) return;
        var dryLeft = mix.Left[..n];
        var dryRight = mix.Right[..n];
        var gainDb = target - loudness;
        double lastGainDb = 0, lastLoudness = loudness;
        for (var round = 0; round < 8; round++)
        {
            var gain = Dsp.DbToGain((float)gainDb);
            for (var i = 0; i < n; i++)
            {
                mix.Left[i] = dryLeft[i] * gain;
                mix.Right[i] = dryRight[i] * gain;
            }
            if (!LimitTruePeak(mix, circular)) return;
            var measured = Loudness.Measure(mix.Left, mix.Right, n, circular: circular);
            var miss = target - measured;
            if (Math.Abs(miss) < LoudnessTolerance) return;
            // Limiting takes back part of every extra decibel, so step by the slope seen so far.
            var step = gainDb - lastGainDb;
            var slope = Math.Abs(step) < 1e-6 ? 1.0 : Math.Clamp((measured - lastLoudness) / step, 0.2, 1.0);
            lastGainDb = gainDb;
            lastLoudness = measured;
            gainDb += miss / slope;
        }
    }

    /// <summary>
    /// Brings the true peak under the ceiling; returns whether the limiter had to act. The limiter
    /// works on samples and the peak between them can overshoot a little, so its ceiling is lowered
    /// until the true peak fits.
    /// </summary>
    private static bool LimitTruePeak(Mix mix, bool circular)
    {
        var n = mix.Length;
        var peak = TruePeak.Of(mix.Left, mix.Right, n, circular);
        if (peak <= SafeCeiling) return false;
        var left = mix.Left[..n];
        var right = mix.Right[..n];
        var ceiling = SafeCeiling;
        for (var attempt = 0; attempt < 4; attempt++)
        {
            Array.Copy(left, mix.Left, n);
            Array.Copy(right, mix.Right, n);
            Limiter.Apply(mix.Left, mix.Right, n, ceiling, circular: circular);
            peak = TruePeak.Of(mix.Left, mix.Right, n, circular);
            if (peak <= SafeCeiling) return true;
            ceiling *= SafeCeiling / peak;
        }
        // Whatever overshoot is left comes off the whole sound, never by clipping.
        Scale(mix, SafeCeiling / peak);
        return true;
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
