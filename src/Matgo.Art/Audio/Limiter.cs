namespace Matgo.Art.Audio;

/// <summary>
/// A look-ahead peak limiter: the gain needed to keep each sample under the ceiling is
/// spread back over the look-ahead window and smoothed, so peaks are caught without clipping.
/// </summary>
public static class Limiter
{
    public static void Apply(float[] left, float[] right, int length, float ceiling, float lookAheadSeconds = 0.004f, float releaseSeconds = 0.08f, bool circular = false)
    {
        if (length == 0) return;
        var w = Math.Max(1, Dsp.Samples(lookAheadSeconds));
        var need = new float[length];
        for (var i = 0; i < length; i++)
        {
            var peak = MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i]));
            need[i] = peak > ceiling ? ceiling / peak : 1f;
        }

        // Sliding minimum over the window ahead: m[k] = min(need[k .. k + w - 1]).
        var ahead = new float[length];
        var deque = new int[length + w];
        int head = 0, tail = 0;
        for (var j = length + w - 2; j >= 0; j--)
        {
            var idx = circular ? j % length : Math.Min(j, length - 1);
            var v = j < length || circular ? need[idx] : 1f;
            while (tail > head && Value(deque[tail - 1]) >= v) tail--;
            deque[tail++] = j;
            while (deque[head] > j + w - 1) head++;
            if (j < length) ahead[j] = Value(deque[head]);
        }

        // Average over the window behind; each average only includes minima covering this sample.
        // Before the start of a one-shot the first window's minimum stands in, so a peak right at the start is caught too.
        var release = 1f - MathF.Exp(-1f / (releaseSeconds * Dsp.Rate));
        var gain = new float[length];
        var sum = 0f;
        for (var k = 0; k < w; k++) sum += circular ? ahead[((length - w + k) % length + length) % length] : ahead[0];
        for (var i = 0; i < length; i++)
        {
            sum += ahead[i];
            var back = i - w;
            sum -= back >= 0 ? ahead[back] : circular ? ahead[((back % length) + length) % length] : ahead[0];
            gain[i] = MathF.Min(1f, sum / w);
        }

        // Instant attack (the look-ahead already ramps), slow release; twice round for loops so the seam matches.
        var g = 1f;
        for (var pass = circular ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < length; i++)
            {
                g = gain[i] < g ? gain[i] : g + (gain[i] - g) * release;
                if (pass == 1)
                {
                    left[i] *= g;
                    right[i] *= g;
                }
            }
        }
        return;

        float Value(int j)
        {
            if (j < length) return need[j];
            return circular ? need[j % length] : 1f;
        }
    }
}
