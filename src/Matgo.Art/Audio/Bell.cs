namespace Matgo.Art.Audio;

/// <summary>Bells and gongs: two-operator FM and additive partial sets.</summary>
public static class Bell
{
    /// <summary>A two-operator FM bell: the modulation index falls with the note, so it rings bright then pure.</summary>
    public static float[] Fm(float hz, float seconds, float ratio = 3.5f, float index = 2.5f, float decay = 1.2f, float attack = 0.001f)
    {
        var n = Dsp.Samples(seconds);
        var output = new float[n];
        var phaseC = 0.0;
        var phaseM = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            var env = Envelope.Perc(t, attack, decay);
            var mod = index * Envelope.Perc(t, attack, decay * 0.4f) * MathF.Sin((float)(Dsp.TwoPi * phaseM));
            output[i] = env * MathF.Sin((float)(Dsp.TwoPi * phaseC) + mod);
            phaseC += hz / Dsp.Rate;
            phaseM += hz * ratio / Dsp.Rate;
            if (phaseC > 1.0) phaseC -= 1.0;
            if (phaseM > 1.0) phaseM -= 1.0;
        }
        return output;
    }

    /// <summary>One partial of an additive bell: frequency ratio, amplitude, decay (s to -60 dB), beating (Hz).</summary>
    public readonly record struct Partial(float Ratio, float Amp, float Decay, float Beat = 0f);

    /// <summary>Sums partials over <paramref name="hz"/>; <paramref name="glide"/> semitones of pitch drift over the note.</summary>
    public static float[] Additive(float hz, float seconds, IReadOnlyList<Partial> partials, float attack = 0.002f, float glide = 0f)
    {
        var n = Dsp.Samples(seconds);
        var output = new float[n];
        var osc = new Oscillator[partials.Count];
        var env = new PercEnvelope[partials.Count];
        for (var k = 0; k < env.Length; k++) env[k] = new PercEnvelope(attack, partials[k].Decay);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            var drift = glide == 0f ? 1f : MathF.Pow(2f, glide * MathF.Min(1f, t / (float)seconds) / 12f);
            var v = 0f;
            for (var k = 0; k < partials.Count; k++)
            {
                var p = partials[k];
                if (env[k].Silent || hz * p.Ratio * drift > Dsp.Rate * 0.45f) continue;
                var beat = p.Beat > 0f ? 0.75f + 0.25f * MathF.Cos(Dsp.TwoPi * p.Beat * t) : 1f;
                v += p.Amp * beat * osc[k].Sine(hz * p.Ratio * drift) * env[k].Next();
            }
            output[i] = v;
        }
        return output;
    }

    /// <summary>A small bright bell (glockenspiel-like).</summary>
    public static readonly Partial[] Chime =
    [
        new(1f, 1f, 1.4f), new(2.76f, 0.45f, 0.6f), new(5.40f, 0.25f, 0.3f), new(8.93f, 0.12f, 0.15f),
    ];

    /// <summary>The kkwaenggwari: the small bright gong that leads a farmers' band, a sharp metallic clang.</summary>
    public static readonly Partial[] Kkwaenggwari =
    [
        new(1f, 1f, 0.5f, 7f), new(1.47f, 0.8f, 0.4f, 11f), new(2.09f, 0.6f, 0.35f), new(2.63f, 0.45f, 0.3f, 5f),
        new(3.38f, 0.3f, 0.25f), new(4.12f, 0.2f, 0.18f), new(5.3f, 0.12f, 0.12f),
    ];

    /// <summary>The jing: a large Korean gong with a slow swell of beating partials.</summary>
    public static readonly Partial[] Jing =
    [
        new(1f, 1f, 3.5f, 1.3f), new(1.52f, 0.5f, 2.6f, 2.1f), new(2.0f, 0.55f, 2.2f, 0.7f), new(2.42f, 0.35f, 1.6f, 3.1f),
        new(2.98f, 0.25f, 1.2f), new(3.7f, 0.15f, 0.8f), new(4.9f, 0.08f, 0.5f),
    ];
}
