/*
 * Each waveform call reads the phase, counted in cycles from 0 to 1, then advances it by hz /
 * Rate, so pitch can change between samples without a phase jump.
 */
namespace Matgo.Art.Audio;

/// <summary>A phase accumulator with band-limited (polyBLEP) saw and square and plain sine and triangle.</summary>
public struct Oscillator
{
    private float _phase;

    public Oscillator(float phase) => _phase = phase;

    public float Phase => _phase;

    public float Sine(float hz)
    {
        var v = MathF.Sin(Dsp.TwoPi * _phase);
        Advance(hz);
        return v;
    }

    public float Triangle(float hz)
    {
        var v = 1f - 4f * MathF.Abs(_phase - 0.5f);
        Advance(hz);
        return v;
    }

    public float Saw(float hz)
    {
        var dt = hz / Dsp.Rate;
        var v = 2f * _phase - 1f - PolyBlep(_phase, dt);
        Advance(hz);
        return v;
    }

    public float Square(float hz, float width = 0.5f)
    {
        var dt = hz / Dsp.Rate;
        var v = _phase < width ? 1f : -1f;
        v += PolyBlep(_phase, dt);
        // Moves the falling edge at width to phase 0, where PolyBlep expects a jump: phase 0.2
        // with width 0.5 becomes 0.7.
        var shifted = _phase - width;
        if (shifted < 0f) shifted += 1f;
        v -= PolyBlep(shifted, dt);
        Advance(hz);
        return v;
    }

    private void Advance(float hz)
    {
        _phase += hz / Dsp.Rate;
        // Floor also wraps negative steps: -0.25 becomes 0.75.
        _phase -= MathF.Floor(_phase);
    }

    /// <summary>
    /// Non-zero only within one sample of the wrap: -1 rising to 0 after it, 0 rising to 1 before
    /// it. At phase 0 the saw gives -1 + 1 = 0, the middle of its jump.
    /// </summary>
    private static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
