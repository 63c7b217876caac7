namespace Matgo.Art.Audio;

/// <summary>Struck membranes and noise hits: janggu strokes, a buk, thuds and slaps.</summary>
public static class Drum
{
    private static readonly float[] MembraneModes = [1f, 1.59f, 2.14f, 2.30f, 2.65f, 2.92f];

    /// <summary>
    /// A stretched skin: circular-membrane modes that start sharp and settle to <paramref name="hz"/>,
    /// each higher mode dying faster, with a filtered noise strike on top.
    /// </summary>
    public static float[] Membrane(float hz, float seconds, float decay, uint seed, float pitchDrop = 1.5f, float dropTime = 0.03f, float modes = 0.5f, float strike = 0.3f, float strikeHz = 2500f)
    {
        var n = Dsp.Samples(seconds);
        var output = new float[n];
        var noise = new Noise(seed);
        var osc = new Oscillator[MembraneModes.Length];
        var env = new PercEnvelope[MembraneModes.Length];
        for (var m = 0; m < env.Length; m++) env[m] = new PercEnvelope(0.0015f, decay / (1f + 1.2f * m));
        var strikeEnv = new PercEnvelope(0.0005f, 0.03f);
        var band = Biquad.BandPass(strikeHz, 0.9f);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            var f = hz * Sweep.Drop(pitchDrop, 1f, dropTime, t);
            var v = 0f;
            for (var m = 0; m < MembraneModes.Length; m++)
            {
                var amp = m == 0 ? 1f : modes / (m + 1);
                v += amp * osc[m].Sine(f * MembraneModes[m]) * env[m].Next();
            }
            v += strike * band.Process(noise.Next()) * strikeEnv.Next();
            output[i] = v;
        }
        return output;
    }

    /// <summary>Janggu's left (gung) side: a low round palm or mallet stroke.</summary>
    public static float[] Kung(float velocity, uint seed) =>
        Scale(Membrane(92f, 0.6f, 0.55f, seed, pitchDrop: 1.35f, dropTime: 0.04f, modes: 0.35f, strike: 0.15f, strikeHz: 700f), velocity);

    /// <summary>Janggu's right (chae) side: the thin bamboo stick's sharp crack.</summary>
    public static float[] Deok(float velocity, uint seed)
    {
        var skin = Membrane(330f, 0.25f, 0.14f, seed, pitchDrop: 1.2f, dropTime: 0.01f, modes: 0.8f, strike: 0.9f, strikeHz: 3200f);
        return Scale(skin, velocity * 0.8f);
    }

    /// <summary>Both sides at once.</summary>
    public static float[] Deong(float velocity, uint seed)
    {
        var a = Kung(1f, seed);
        var b = Deok(0.8f, seed + 7);
        for (var i = 0; i < b.Length; i++) a[i] += b[i];
        return Scale(a, velocity);
    }

    /// <summary>A big barrel drum (buk), deeper than the janggu.</summary>
    public static float[] Buk(float velocity, uint seed) =>
        Scale(Membrane(64f, 0.9f, 0.7f, seed, pitchDrop: 1.6f, dropTime: 0.05f, modes: 0.3f, strike: 0.2f, strikeHz: 500f), velocity);

    /// <summary>Band-passed noise burst: slaps, clicks, swishes.</summary>
    public static float[] NoiseHit(float seconds, float attack, float decay, float hz, float q, uint seed, float endHz = 0f)
    {
        var n = Dsp.Samples(seconds);
        var output = new float[n];
        var noise = new Noise(seed);
        var band = Biquad.BandPass(hz, q);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            if (endHz > 0f && (i & 15) == 0) band.SetBandPass(Sweep.Exp(hz, endHz, (float)seconds, t), q);
            output[i] = band.Process(noise.Next()) * Envelope.Perc(t, attack, decay);
        }
        return output;
    }

    /// <summary>A pitched sine thump whose pitch falls from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public static float[] Thump(float fromHz, float toHz, float dropTime, float decay, float seconds)
    {
        var n = Dsp.Samples(seconds);
        var output = new float[n];
        var osc = new Oscillator();
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            output[i] = osc.Sine(Sweep.Drop(fromHz, toHz, dropTime, t)) * Envelope.Perc(t, 0.001f, decay);
        }
        return output;
    }

    public static float[] Scale(float[] x, float gain)
    {
        for (var i = 0; i < x.Length; i++) x[i] *= gain;
        return x;
    }
}
