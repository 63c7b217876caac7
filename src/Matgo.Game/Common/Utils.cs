using Matgo.Engine.Platform;

namespace Velmor;

/// <summary>Shared utilities: the process-wide random numbers, array filling and the anchor operation.</summary>
public static partial class Utils
{
    private static GameRandom _random = new(unchecked((ulong)Environment.TickCount64));
    private static int? _fixedSeed;
    private static int _initCount;

    /// <summary>The process-wide generator as it stands (a new one after every <see cref="RandomInit"/>).</summary>
    public static GameRandom Generator => _random;

    /// <summary>
    /// Seeds the random generator from the local time's ticks; once <see cref="SetSeed"/> has fixed a seed,
    /// from that seed and the number of calls since (each hand its own well-mixed seed), so a whole run repeats.
    /// </summary>
    public static void RandomInit()
    {
        if (_fixedSeed is int seed)
        {
            _random = new GameRandom(GameRandom.Mix(seed, _initCount));
            _initCount++;
            return;
        }
        _random = new GameRandom(unchecked((ulong)PlatformServices.Clock.Now.Ticks));
    }

    /// <summary>Fixes the seed for the rest of the run (the --seed option, tests) and seeds now.</summary>
    public static void SetSeed(int seed)
    {
        _fixedSeed = seed;
        _initCount = 0;
        _random = new GameRandom(GameRandom.Mix(seed, -1));
    }

    /// <summary>The seed fixed by <see cref="SetSeed"/>, if any.</summary>
    public static int? FixedSeed => _fixedSeed;

    /// <summary>Back to seeding from the clock.</summary>
    public static void ClearSeed()
    {
        _fixedSeed = null;
        _initCount = 0;
        _random = new GameRandom(unchecked((ulong)Environment.TickCount64));
    }

    /// <summary>A uniform integer from min up to but not including max (min when the range is empty).</summary>
    public static int getRandomInt(int min, int max) => _random.getRandomInt(min, max);

    /// <summary>A uniform float from min to max, both included.</summary>
    public static float getRandomFloat(float min, float max) => _random.getRandomFloat(min, max);

    public static void array_Init(int[] array, int value) => Array.Fill(array, value);

    public static void array_Init(long[] array, long value) => Array.Fill(array, value);

    public static void array_Init(int[,] array, int value) => FillAll(array, value);

    public static void array_Init(byte[,] array, byte value) => FillAll(array, value);

    public static void array_Init(long[,] array, long value) => FillAll(array, value);

    private static void FillAll<T>(T[,] array, T value)
    {
        for (int i = 0; i < array.GetLength(0); i++)
            for (int j = 0; j < array.GetLength(1); j++)
                array[i, j] = value;
    }
}
