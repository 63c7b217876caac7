namespace Matgo.Art.Audio;

/// <summary>
/// Plucked silk string (Karplus-Strong) in the manner of a gayageum: a warm noise pluck,
/// a variable delay line so the player can bend and shake the note after the pluck.
/// </summary>
public static class Pluck
{
    /// <param name="hz">Pitch of the open note.</param>
    /// <param name="seconds">Length of the rendered note (it is faded at the end).</param>
    /// <param name="ring">Time for the string to fall by 60 dB.</param>
    /// <param name="bend">Pitch offset in semitones as a function of time (null: none).</param>
    public static float[] Gayageum(float hz, float seconds, float velocity, uint seed, float ring = 2.2f, Func<float, float>? bend = null, float brightness = 0.5f)
    {
        var n = Dsp.Samples(seconds);
        var output = new float[n];
        var minHz = hz * 0.7f;
        var size = (int)(Dsp.Rate / minHz) + 4;
        var line = new float[size];
        var noise = new Noise(seed);

        // Excitation: one period of low-passed noise with a pluck-position notch and a soft finger.
        var period = Dsp.Rate / hz;
        var excLength = (int)period;
        var exc = new float[excLength];
        var lp1 = new OnePole(800f + 5000f * brightness * velocity);
        var lp2 = new OnePole(1500f + 7000f * brightness * velocity);
        for (var i = 0; i < excLength; i++) exc[i] = lp2.LowPass(lp1.LowPass(noise.Next()));
        var position = (int)(period * 0.18f);
        for (var i = excLength - 1; i >= position; i--) exc[i] -= exc[i - position];
        var mean = 0f;
        foreach (var v in exc) mean += v;
        mean /= excLength;
        for (var i = 0; i < excLength; i++) exc[i] = (exc[i] - mean) * velocity;

        var loop = MathF.Pow(0.001f, 1f / (hz * ring));
        var body = Biquad.Peak(280f, 1.2f, 4f);
        var high = Biquad.HighPass(70f);
        var write = 0;
        var fade = Dsp.Samples(0.03);
        var recent = 0f;
        for (var i = 0; i < n; i++)
        {
            // Once the string has fallen below -90 dB for a while, the rest is silence.
            if ((i & 1023) == 0)
            {
                if (i > excLength && recent < 3e-5f) break;
                recent = 0f;
            }
            var t = i / (float)Dsp.Rate;
            var p = bend is null ? period : Dsp.Rate / (hz * MathF.Pow(2f, bend(t) / 12f));
            var d = p - 0.5f;
            var a = Read(line, write, d, size);
            var b = Read(line, write, d + 1f, size);
            var y = loop * 0.5f * (a + b) + (i < excLength ? exc[i] : 0f);
            line[write] = y;
            write = (write + 1) % size;
            var o = high.Process(body.Process(y));
            if (i >= n - fade) o *= (n - i) / (float)fade;
            output[i] = o;
            recent = MathF.Max(recent, MathF.Abs(o));
        }
        return output;
    }

    private static float Read(float[] line, int write, float delay, int size)
    {
        var pos = write - delay;
        while (pos < 0) pos += size;
        var i0 = (int)pos;
        var frac = pos - i0;
        var i1 = (i0 + 1) % size;
        i0 %= size;
        return line[i0] + (line[i1] - line[i0]) * frac;
    }
}
