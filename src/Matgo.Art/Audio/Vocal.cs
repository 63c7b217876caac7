namespace Matgo.Art.Audio;

/// <summary>A formant voice: a band-limited glottal buzz and noise through three moving resonances.</summary>
public static class Vocal
{
    /// <summary>Renders frames; <paramref name="tract"/> scales every formant (below 1 for a larger, darker voice).</summary>
    public static float[] Render(IReadOnlyList<VocalFrame> frames, uint seed, float tract = 1f, float vibrato = 0.15f)
    {
        // A little room after the last frame so the resonances ring out instead of being cut.
        var seconds = frames[^1].Time + 0.06f;
        var n = Dsp.Samples(seconds);
        var output = new float[n];
        var noise = new Noise(seed);
        var glottis = new Oscillator();
        var lfo = new Oscillator();
        var tilt = new OnePole(1800f);
        var f1 = new Biquad();
        var f2 = new Biquad();
        var f3 = new Biquad();
        var hissLow = Biquad.HighPass(4200f, 0.8f);
        var hissHigh = Biquad.LowPass(8500f, 0.7f);
        var k = 0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            while (k < frames.Count - 2 && t >= frames[k + 1].Time) k++;
            var a = frames[k];
            var b = frames[k + 1];
            var u = Math.Clamp((t - a.Time) / MathF.Max(b.Time - a.Time, 1e-4f), 0f, 1f);
            var pitch = Dsp.Lerp(a.Pitch, b.Pitch, u) * (1f + vibrato * 0.03f * lfo.Sine(5.5f));
            if ((i & 31) == 0)
            {
                f1.SetBandPass(Dsp.Lerp(a.F1, b.F1, u) * tract, 5f);
                f2.SetBandPass(Dsp.Lerp(a.F2, b.F2, u) * tract, 8f);
                f3.SetBandPass(Dsp.Lerp(a.F3, b.F3, u) * tract, 12f);
            }
            var buzz = tilt.LowPass(glottis.Saw(pitch)) * 3f;
            var breath = noise.Next();
            var source = buzz * Dsp.Lerp(a.Voice, b.Voice, u) + breath * Dsp.Lerp(a.Breath, b.Breath, u) * 0.6f;
            var v = f1.Process(source) * 1.0f + f2.Process(source) * 0.7f + f3.Process(source) * 0.35f;
            v += hissHigh.Process(hissLow.Process(noise.Next())) * Dsp.Lerp(a.Hiss, b.Hiss, u) * 0.5f;
            output[i] = v;
        }
        return output;
    }
}
