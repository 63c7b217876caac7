using Matgo.Art.Catalogue;

namespace Matgo.Art.Audio;

/// <summary>Shared constants and small conversions for the synthesisers.</summary>
public static class Dsp
{
    /// <summary>Every sound of the game is rendered at this rate.</summary>
    public const int Rate = Pcm.StandardRate;

    public const float TwoPi = MathF.PI * 2f;

    public static int Samples(double seconds) => Math.Max(0, (int)Math.Round(seconds * Rate));

    public static float MidiToHz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    public static float DbToGain(float db) => MathF.Pow(10f, db / 20f);

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Soft saturation that stays linear for small signals.</summary>
    public static float Saturate(float x) => MathF.Tanh(x);
}
