/*
 * Keeps a running average in one state value that both filters advance, so call just one of them
 * per sample.
 */
namespace Matgo.Art.Audio;

/// <summary>One-pole low-pass (and its complement, a high-pass).</summary>
public struct OnePole
{
    private float _a;
    private float _z;

    public OnePole(float cutoffHz) : this() => SetCutoff(cutoffHz);

    public void SetCutoff(float cutoffHz)
    {
        // The upper clamp holds the coefficient below 1, so the state never overshoots its input.
        var hz = Math.Clamp(cutoffHz, 1f, Dsp.Rate * 0.45f);
        _a = 1f - MathF.Exp(-Dsp.TwoPi * hz / Dsp.Rate);
    }

    public float LowPass(float x)
    {
        _z += _a * (x - _z);
        return _z;
    }

    public float HighPass(float x) => x - LowPass(x);
}
