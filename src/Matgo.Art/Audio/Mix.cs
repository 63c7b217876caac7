namespace Matgo.Art.Audio;

/// <summary>A stereo float mix bus that voices are added into, growing as needed.</summary>
public sealed class Mix
{
    private float[] _left;
    private float[] _right;

    public Mix(double seconds = 1.0)
    {
        var n = Math.Max(1, Dsp.Samples(seconds));
        _left = new float[n];
        _right = new float[n];
    }

    /// <summary>Samples actually written (the furthest end of anything added).</summary>
    public int Length { get; private set; }

    public float[] Left => _left;

    public float[] Right => _right;

    public double Seconds => Length / (double)Dsp.Rate;

    /// <summary>Voices cut off while still sounding are faded over their last few milliseconds.</summary>
    private static readonly int TailFade = Dsp.Samples(0.004);

    /// <summary>Adds a mono voice at <paramref name="atSeconds"/>, with constant-power panning (-1 left .. 1 right).</summary>
    public void Add(float[] voice, double atSeconds, float gain = 1f, float pan = 0f)
    {
        var start = Dsp.Samples(atSeconds);
        Ensure(start + voice.Length);
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        var gl = gain * MathF.Cos(angle) * MathF.Sqrt(2f);
        var gr = gain * MathF.Sin(angle) * MathF.Sqrt(2f);
        var fadeFrom = voice.Length - Math.Min(TailFade, voice.Length);
        for (var i = 0; i < voice.Length; i++)
        {
            var v = voice[i];
            if (i >= fadeFrom) v *= (voice.Length - i) / (float)(voice.Length - fadeFrom + 1);
            _left[start + i] += v * gl;
            _right[start + i] += v * gr;
        }
        Length = Math.Max(Length, start + voice.Length);
    }

    /// <summary>Adds another bus at an offset.</summary>
    public void Add(Mix other, double atSeconds, float gain = 1f)
    {
        var start = Dsp.Samples(atSeconds);
        Ensure(start + other.Length);
        for (var i = 0; i < other.Length; i++)
        {
            _left[start + i] += other._left[i] * gain;
            _right[start + i] += other._right[i] * gain;
        }
        Length = Math.Max(Length, start + other.Length);
    }

    /// <summary>Extends the bus with silence to at least <paramref name="seconds"/>.</summary>
    public void PadTo(double seconds)
    {
        var n = Dsp.Samples(seconds);
        Ensure(n);
        Length = Math.Max(Length, n);
    }

    /// <summary>
    /// Folds everything after <paramref name="loopSeconds"/> back onto the start and cuts there,
    /// so notes ringing over the loop point carry on seamlessly when the loop repeats.
    /// </summary>
    public void WrapToLoop(double loopSeconds)
    {
        var n = Dsp.Samples(loopSeconds);
        Ensure(n);
        for (var i = n; i < Length; i++)
        {
            _left[i % n] += _left[i];
            _right[i % n] += _right[i];
        }
        Array.Resize(ref _left, n);
        Array.Resize(ref _right, n);
        Length = n;
    }

    /// <summary>Applies a per-channel filter over the written samples.</summary>
    public void Process(Func<float, float> left, Func<float, float> right)
    {
        for (var i = 0; i < Length; i++)
        {
            _left[i] = left(_left[i]);
            _right[i] = right(_right[i]);
        }
    }

    /// <summary>Drops everything after <paramref name="samples"/>.</summary>
    public void Truncate(int samples)
    {
        var keep = Math.Clamp(samples, 0, Length);
        Array.Clear(_left, keep, Length - keep);
        Array.Clear(_right, keep, Length - keep);
        Length = keep;
    }

    /// <summary>The bus folded to one channel (the average of left and right).</summary>
    public float[] ToMono()
    {
        var output = new float[Length];
        for (var i = 0; i < Length; i++) output[i] = 0.5f * (_left[i] + _right[i]);
        return output;
    }

    private void Ensure(int n)
    {
        if (n <= _left.Length) return;
        var size = Math.Max(n, _left.Length * 2);
        Array.Resize(ref _left, size);
        Array.Resize(ref _right, size);
    }
}
