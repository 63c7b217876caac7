namespace Matgo.Art.Audio;

/// <summary>The left-hand ornaments of a gayageum player, as pitch curves in semitones over time.</summary>
public static class Ornament
{
    /// <summary>'~' a wide shake (nonghyeon), '^' a scoop up into the note, 'v' a fall at its end; anything else none.</summary>
    public static Func<float, float>? For(char mark, float seconds) => mark switch
    {
        '~' => t => 0.45f * MathF.Min(1f, MathF.Max(0f, t - 0.12f) / 0.25f) * MathF.Sin(Dsp.TwoPi * 4.6f * MathF.Max(0f, t - 0.12f)),
        '^' => t => -1.6f * MathF.Max(0f, 1f - t / 0.12f),
        'v' => t => -2f * Math.Clamp((t - seconds * 0.55f) / (seconds * 0.35f), 0f, 1f),
        _ => null,
    };
}
