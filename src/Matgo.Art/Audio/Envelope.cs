namespace Matgo.Art.Audio;

/// <summary>Envelope shapes as functions of time in seconds.</summary>
public static class Envelope
{
    /// <summary>Attack, decay to sustain while the gate is held for <paramref name="gate"/> seconds, then release.</summary>
    public static float Adsr(float t, float attack, float decay, float sustain, float release, float gate)
    {
        if (t < 0f) return 0f;
        float Held(float u)
        {
            if (u < attack) return attack <= 0f ? 1f : u / attack;
            u -= attack;
            if (u < decay) return 1f + (sustain - 1f) * (1f - MathF.Exp(-5f * u / decay)) / (1f - MathF.Exp(-5f));
            return sustain;
        }
        if (t < gate) return Held(t);
        var atRelease = Held(gate);
        var r = t - gate;
        if (r >= release) return 0f;
        return atRelease * (1f - r / release) * MathF.Exp(-3f * r / release);
    }

    /// <summary>Quick linear attack then exponential decay; <paramref name="decay"/> is the time to fall by 60 dB.</summary>
    public static float Perc(float t, float attack, float decay)
    {
        if (t < 0f) return 0f;
        if (t < attack) return t / attack;
        return MathF.Exp(-6.9f * (t - attack) / decay);
    }

    /// <summary>Raised-cosine fade from 0 to 1 over <paramref name="length"/> seconds.</summary>
    public static float FadeIn(float t, float length)
    {
        if (t <= 0f) return 0f;
        if (t >= length) return 1f;
        return 0.5f - 0.5f * MathF.Cos(MathF.PI * t / length);
    }
}
