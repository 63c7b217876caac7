namespace Matgo.Art.Audio;

/// <summary>
/// The loudness meter's ear: a high shelf of about +4 dB above 1.7 kHz (the head) followed by
/// a high-pass near 38 Hz (the ear's weak bass), computed for any sample rate from the analogue prototype.
/// </summary>
public sealed class KWeighting
{
    private readonly double[] _shelf;
    private readonly double[] _highPass;
    private double _s1, _s2, _h1, _h2;

    public KWeighting(int rate)
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        const double q = 0.7071752369554196;
        var vh = Math.Pow(10, 3.999843853973347 / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        _shelf = [(vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0];

        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        const double qh = 0.5003270373238773;
        a0 = 1 + k / qh + k * k;
        _highPass = [1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / qh + k * k) / a0];
    }

    /// <summary>The shelf stage's coefficients b0, b1, b2, a1, a2 (a0 = 1).</summary>
    public IReadOnlyList<double> Shelf => _shelf;

    /// <summary>The high-pass stage's coefficients b0, b1, b2, a1, a2 (a0 = 1).</summary>
    public IReadOnlyList<double> HighPass => _highPass;

    public double Process(double x)
    {
        var y = Stage(_shelf, x, ref _s1, ref _s2);
        return Stage(_highPass, y, ref _h1, ref _h2);
    }

    /// <summary>Transposed direct form II.</summary>
    private static double Stage(double[] c, double x, ref double z1, ref double z2)
    {
        var y = c[0] * x + z1;
        z1 = c[1] * x - c[3] * y + z2;
        z2 = c[2] * x - c[4] * y;
        return y;
    }
}
