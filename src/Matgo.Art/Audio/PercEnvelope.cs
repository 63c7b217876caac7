namespace Matgo.Art.Audio;

/// <summary>
/// The same shape as <see cref="Envelope.Perc"/> stepped sample by sample (one multiply per sample),
/// for voices that sum many partials.
/// </summary>
public struct PercEnvelope
{
    private readonly int _attack;
    private readonly float _fall;
    private int _n;
    private float _level;

    public PercEnvelope(float attack, float decay)
    {
        _attack = Math.Max(1, Dsp.Samples(attack));
        _fall = MathF.Exp(-6.9f / (decay * Dsp.Rate));
        _n = 0;
        _level = 1f;
    }

    /// <summary>True once the level is below -100 dB and the voice can be skipped.</summary>
    public readonly bool Silent => _n > _attack && _level < 1e-5f;

    public float Next()
    {
        var n = _n++;
        if (n < _attack) return n / (float)_attack;
        var v = _level;
        _level *= _fall;
        return v;
    }
}
