using Matgo.Art.Catalogue;

namespace Matgo.Art.Audio;

/// <summary>
/// Integrated loudness in LUFS, measured the broadcast way: K-weighted power of both channels summed,
/// taken over 400 ms blocks overlapping by 75 %, with blocks under -70 LUFS and then blocks more than
/// 10 LU under the mean left out, so silences and fading tails do not pull a sound down.
/// A sound shorter than one block is measured as one block of its own length.
/// </summary>
public static class Loudness
{
    public const double BlockSeconds = 0.4;
    public const double AbsoluteGate = -70.0;
    public const double RelativeGate = -10.0;

    /// <summary>
    /// The loudness of a stereo signal. A <paramref name="circular"/> signal is a loop:
    /// the filter is settled by one pass round it and blocks wrap over the seam.
    /// Silence gives negative infinity.
    /// </summary>
    public static double Measure(float[] left, float[] right, int length, int rate = Dsp.Rate, bool circular = false)
    {
        if (length <= 0) return double.NegativeInfinity;
        var power = new double[length + 1];
        Accumulate(left, length, rate, circular, power);
        Accumulate(right, length, rate, circular, power);

        // Running sums turn each block's mean power into one subtraction.
        for (var i = 1; i <= length; i++) power[i] += power[i - 1];
        var block = Math.Min(length, (int)Math.Round(BlockSeconds * rate));
        var step = Math.Max(1, block / 4);
        var blocks = new List<double>();
        var lastStart = circular ? length - 1 : length - block;
        for (var start = 0; start <= lastStart; start += step)
        {
            var end = start + block;
            var sum = end <= length ? power[end] - power[start] : power[length] - power[start] + power[end - length];
            blocks.Add(sum / block);
        }

        var loud = blocks.Where(z => ToLufs(z) > AbsoluteGate).ToList();
        if (loud.Count == 0) return double.NegativeInfinity;
        var gate = ToLufs(loud.Average()) + RelativeGate;
        return ToLufs(loud.Where(z => ToLufs(z) > gate).Average());
    }

    /// <summary>The loudness of 16-bit PCM (one or two channels; one channel counts as the left alone).</summary>
    public static double Measure(Pcm pcm, bool circular = false)
    {
        var (left, right) = Split(pcm);
        return Measure(left, right, left.Length, pcm.SampleRate, circular);
    }

    /// <summary>The highest sample of either channel after 4x oversampling, in dBFS (dBTP).</summary>
    public static double TruePeakDb(Pcm pcm, bool circular = false)
    {
        var (left, right) = Split(pcm);
        return 20 * Math.Log10(Math.Max(TruePeak.Of(left, right, left.Length, circular), 1e-12));
    }

    internal static (float[] Left, float[] Right) Split(Pcm pcm)
    {
        var frames = pcm.Samples.Length / pcm.Channels;
        var left = new float[frames];
        var right = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            left[i] = pcm.Samples[i * pcm.Channels] / 32767f;
            right[i] = pcm.Channels > 1 ? pcm.Samples[i * pcm.Channels + 1] / 32767f : 0f;
        }
        return (left, right);
    }

    private static void Accumulate(float[] channel, int length, int rate, bool circular, double[] power)
    {
        var filter = new KWeighting(rate);
        if (circular)
            for (var i = 0; i < length; i++) filter.Process(channel[i]);
        for (var i = 0; i < length; i++)
        {
            var y = filter.Process(channel[i]);
            power[i + 1] += y * y;
        }
    }

    private static double ToLufs(double meanPower) => meanPower > 0 ? -0.691 + 10 * Math.Log10(meanPower) : double.NegativeInfinity;
}
