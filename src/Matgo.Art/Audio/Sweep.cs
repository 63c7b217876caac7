namespace Matgo.Art.Audio;

/// <summary>Pitch and parameter curves over time.</summary>
public static class Sweep
{
    /// <summary>Exponential glide from <paramref name="from"/> to <paramref name="to"/> over <paramref name="duration"/> seconds, then held.</summary>
    public static float Exp(float from, float to, float duration, float t)
    {
        if (t <= 0f) return from;
        if (t >= duration) return to;
        return from * MathF.Pow(to / from, t / duration);
    }

    /// <summary>Glide that moves fast at first and settles (a drum's pitch drop).</summary>
    public static float Drop(float from, float to, float timeConstant, float t) =>
        to + (from - to) * MathF.Exp(-MathF.Max(t, 0f) / timeConstant);

    public static float Linear(float from, float to, float duration, float t)
    {
        if (t <= 0f) return from;
        if (t >= duration) return to;
        return from + (to - from) * t / duration;
    }
}
