namespace Matgo.Art.Audio;

/// <summary>
/// The peak between samples as a converter would reconstruct it: each gap is filled with three
/// points by a windowed-sinc interpolator (4x oversampling), and the largest magnitude is kept.
/// </summary>
public static class TruePeak
{
    private const int Oversample = 4;
    private const int HalfTaps = 8;

    /// <summary>Taps per in-between phase, for samples -HalfTaps+1 .. HalfTaps around the gap.</summary>
    private static readonly float[][] Phases = BuildPhases();

    public static float Of(float[] left, float[] right, int length, bool circular = false)
        => MathF.Max(Of(left, length, circular), Of(right, length, circular));

    public static float Of(float[] x, int length, bool circular = false)
    {
        if (length <= 0) return 0f;
        // Pad both ends (with silence, or with the other end of a loop) so the taps never leave the array.
        var padded = new float[length + 2 * HalfTaps];
        Array.Copy(x, 0, padded, HalfTaps, length);
        if (circular)
            for (var j = 0; j < HalfTaps; j++)
            {
                padded[HalfTaps - 1 - j] = x[((length - 1 - j) % length + length) % length];
                padded[HalfTaps + length + j] = x[j % length];
            }

        var peak = 0f;
        for (var n = 0; n < length; n++)
        {
            peak = MathF.Max(peak, MathF.Abs(x[n]));
            var first = n + 1;
            for (var p = 1; p < Oversample; p++)
            {
                var taps = Phases[p];
                var y = 0f;
                for (var j = 0; j < taps.Length; j++) y += taps[j] * padded[first + j];
                peak = MathF.Max(peak, MathF.Abs(y));
            }
        }
        return peak;
    }

    private static float[][] BuildPhases()
    {
        var phases = new float[Oversample][];
        for (var p = 0; p < Oversample; p++)
        {
            var taps = new double[2 * HalfTaps];
            var t = p / (double)Oversample;
            for (var j = 0; j < taps.Length; j++)
            {
                // Distance from this tap's sample to the point being rebuilt.
                var d = t - (j - HalfTaps + 1);
                var sinc = Math.Abs(d) < 1e-12 ? 1 : Math.Sin(Math.PI * d) / (Math.PI * d);
                var window = 0.5 + 0.5 * Math.Cos(Math.PI * d / (HalfTaps + 0.5));
                taps[j] = sinc * window;
            }
            var sum = taps.Sum();
            phases[p] = taps.Select(v => (float)(v / sum)).ToArray();
        }
        return phases;
    }
}
