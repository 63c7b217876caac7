namespace Velmor;

/// <summary>
/// The game's random source: a small generator (xoshiro128**) whose whole state is four integers, so a
/// table's rules state can be copied with its random numbers and a copy draws exactly what the original would.
/// </summary>
public sealed class GameRandom
{
    private uint _s0, _s1, _s2, _s3;

    public GameRandom(ulong seed) => Reseed(seed);

    private GameRandom(GameRandom other)
    {
        _s0 = other._s0;
        _s1 = other._s1;
        _s2 = other._s2;
        _s3 = other._s3;
    }

    public GameRandom Clone() => new(this);

    /// <summary>Puts this generator back at <paramref name="other"/>'s state (in place: every holder of it sees the change).</summary>
    public void CopyFrom(GameRandom other)
    {
        _s0 = other._s0;
        _s1 = other._s1;
        _s2 = other._s2;
        _s3 = other._s3;
    }

    /// <summary>The whole state, four integers (a recorded hand keeps it to draw the same numbers again).</summary>
    public uint[] GetState() => [_s0, _s1, _s2, _s3];

    /// <summary>A generator at a state from <see cref="GetState"/>; null for a state no generator can be in (all zero, or not four).</summary>
    public static GameRandom? FromState(ReadOnlySpan<uint> state)
    {
        if (state.Length != 4 || (state[0] | state[1] | state[2] | state[3]) == 0) return null;
        var r = new GameRandom(0);
        r._s0 = state[0];
        r._s1 = state[1];
        r._s2 = state[2];
        r._s3 = state[3];
        return r;
    }

    public void Reseed(ulong seed)
    {
        // SplitMix64 spreads any seed (0, 1, 2 ...) over the whole state.
        ulong x = seed;
        ulong a = SplitMix(ref x), b = SplitMix(ref x);
        _s0 = (uint)a;
        _s1 = (uint)(a >> 32);
        _s2 = (uint)b;
        _s3 = (uint)(b >> 32);
        if ((_s0 | _s1 | _s2 | _s3) == 0) _s0 = 1;
    }

    /// <summary>A seed made of two numbers (a run's seed and a hand number), well mixed.</summary>
    public static ulong Mix(long seed, long index)
    {
        ulong x = unchecked((ulong)seed * 0x9E3779B97F4A7C15UL ^ (ulong)index);
        return SplitMix(ref x);
    }

    private static ulong SplitMix(ref ulong x)
    {
        ulong z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    public uint NextUInt()
    {
        uint result = RotL(_s1 * 5, 7) * 9;
        uint t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotL(_s3, 11);
        return result;
    }

    private static uint RotL(uint x, int k) => (x << k) | (x >> (32 - k));

    /// <summary>A uniform integer from min up to but not including max (min when the range is empty).</summary>
    public int getRandomInt(int min, int max)
    {
        if (max <= min) return min;
        uint range = (uint)(max - min);
        // Lemire's method with rejection: no bias for any range.
        ulong m = (ulong)NextUInt() * range;
        uint low = (uint)m;
        if (low < range)
        {
            uint threshold = (uint)(-range) % range;
            while (low < threshold)
            {
                m = (ulong)NextUInt() * range;
                low = (uint)m;
            }
        }
        return min + (int)(m >> 32);
    }

    /// <summary>A uniform float from min to max, both included.</summary>
    public float getRandomFloat(float min, float max)
    {
        // 2^24 + 1 equally likely steps, so both ends can come up.
        float t = getRandomInt(0, (1 << 24) + 1) / (float)(1 << 24);
        return min + (max - min) * t;
    }
}
