/*
 * Renders single held notes as mono sample arrays by additive or filtered synthesis. Each method
 * sizes its buffer for the held seconds plus the release, so the array runs longer than the
 * requested note, then fills it one sample at a time. Oscillators and filters carry their phase
 * and history from one sample to the next, so the loops must run in order. They are created per
 * call, so notes share nothing.
 */
namespace Matgo.Art.Audio;

/// <summary>Sustained voices: a brass stab, a breathy bamboo flute, a soft pad.</summary>
public static class Wind
{
    /// <summary>Detuned saws through a low-pass whose cutoff opens with the attack: a bright brass-like stab.</summary>
    public static float[] Brass(float hz, float seconds, float velocity, float brightness = 1f, float attack = 0.02f, float release = 0.12f)
    {
        var n = Dsp.Samples(seconds + release);
        var output = new float[n];
        var o1 = new Oscillator(0f);
        var o2 = new Oscillator(0.33f);
        var o3 = new Oscillator(0.71f);
        var filter = new Biquad();
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            var env = Envelope.Adsr(t, attack, 0.15f, 0.7f, release, seconds);
            // The cutoff follows its own envelope, with an attack 1.5 times longer than the
            // loudness one, so the tone keeps brightening after it is already audible.
            // Coefficients are refreshed once every 16 samples to spare work.
            if ((i & 15) == 0)
                filter.SetLowPass(hz * 1.5f + (600f + 4000f * brightness) * velocity * Envelope.Adsr(t, attack * 1.5f, 0.25f, 0.45f, release, seconds), 1.1f);
            // Starts about a semitone flat (0.94) and reaches pitch after 40 ms, like a player's
            // lip sliding into the note.
            var scoop = Sweep.Exp(0.94f, 1f, 0.04f, t);
            var v = o1.Saw(hz * scoop) + o2.Saw(hz * scoop * 1.004f) + 0.6f * o3.Square(hz * scoop * 0.5f * 0.998f);
            output[i] = filter.Process(v) * env * velocity * 0.4f;
        }
        return output;
    }

    /// <summary>A bamboo flute (daegeum-like): near-sine tone, breath noise and a vibrato that grows into the note.</summary>
    public static float[] Flute(float hz, float seconds, float velocity, uint seed, float vibratoDepth = 0.012f, Func<float, float>? bend = null)
    {
        var release = 0.18f;
        var n = Dsp.Samples(seconds + release);
        var output = new float[n];
        var osc = new Oscillator();
        var lfo = new Oscillator();
        var noise = new Noise(seed);
        var breath = Biquad.BandPass(hz * 2f, 2f);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            var env = Envelope.Adsr(t, 0.07f, 0.2f, 0.8f, release, seconds);
            // No vibrato for the first 0.25 s, then a linear rise to full depth at 0.65 s; at 0.45
            // s it is half.
            var depth = vibratoDepth * MathF.Min(1f, MathF.Max(0f, t - 0.25f) / 0.4f);
            var semis = bend?.Invoke(t) ?? 0f;
            var f = hz * MathF.Pow(2f, semis / 12f) * (1f + depth * lfo.Sine(5.2f));
            var s = osc.Sine(f);
            // Cubing a sine adds its third harmonic, which keeps the tone from being a bare sine.
            var tone = s + 0.18f * s * s * s;
            output[i] = (tone + 0.25f * breath.Process(noise.Next()) * (0.5f + env)) * env * velocity * 0.5f;
        }
        return output;
    }

    /// <summary>A soft sustained chord tone (two detuned triangles), for beds under the melody.</summary>
    public static float[] Pad(float hz, float seconds, float velocity, float attack = 0.4f, float release = 0.8f)
    {
        var n = Dsp.Samples(seconds + release);
        var output = new float[n];
        var a = new Oscillator(0f);
        var b = new Oscillator(0.5f);
        var lp = new OnePole(hz * 4f);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            var env = Envelope.Adsr(t, attack, 0.3f, 0.85f, release, seconds);
            // The pair sits 0.6% apart, so a 200 Hz note beats slowly at 1.2 Hz.
            output[i] = lp.LowPass(a.Triangle(hz * 0.997f) + b.Triangle(hz * 1.003f)) * env * velocity * 0.35f;
        }
        return output;
    }
}
