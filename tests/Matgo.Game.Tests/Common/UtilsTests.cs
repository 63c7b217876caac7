/*
 * Checks the random helpers and the array fill overloads. Random tests fix the generator's source
 * first, either with SetSeed or with a manual clock, so their results repeat from run to run. The
 * generator is static, which is why the class relies on the GameTest reset to clear a seed left by
 * an earlier test.
 */
using Matgo.Engine.Platform;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Common;

public sealed class UtilsTests : GameTest
{
    [Theory]
    [InlineData(4, 12)]
    [InlineData(0, 10)]
    [InlineData(-3, 2)]
    public void Random_ints_cover_the_range_and_never_reach_max(int min, int max)
    {
        Utils.SetSeed(1);
        var seen = new HashSet<int>();
        for (int i = 0; i < 5000; i++)
        {
            int n = Utils.getRandomInt(min, max);
            Assert.InRange(n, min, max - 1);
            seen.Add(n);
        }
        // Every value must turn up: 4 to 12 has the eight values 4..11, and -3 to 2 has the five
        // values -3..1. With 5000 draws over so few values, a gap points to a range error, not to
        // bad luck.
        Assert.Equal(max - min, seen.Count);
    }

    [Fact]
    public void Random_floats_stay_between_both_ends()
    {
        Utils.SetSeed(2);
        for (int i = 0; i < 5000; i++) Assert.InRange(Utils.getRandomFloat(-1.5f, 2.5f), -1.5f, 2.5f);
        Assert.Equal(3f, Utils.getRandomFloat(3f, 3f));
    }

    [Fact]
    public void A_fixed_seed_repeats_the_whole_run_across_hands()
    {
        List<int> Run()
        {
            Utils.SetSeed(42);
            var drawn = new List<int>();
            for (int hand = 0; hand < 3; hand++)
            {
                // Under a fixed seed this must move on to a new sequence for each hand yet stay
                // repeatable; restarting from 42 each time would make all three hands equal.
                Utils.RandomInit();
                for (int i = 0; i < 10; i++) drawn.Add(Utils.getRandomInt(0, 1000));
            }
            return drawn;
        }

        var first = Run();
        Assert.Equal(first, Run());
        // Each hand gets its own sequence.
        Assert.NotEqual(first[..10], first[10..20]);
    }

    [Fact]
    public void Without_a_fixed_seed_RandomInit_seeds_from_the_local_clock()
    {
        // The manual clock stands still, so both RandomInit calls below read the same instant and
        // must give the same draws.
        PlatformServices.Clock = new ManualLocalClock(new DateTime(2026, 12, 23, 8, 0, 0, 123));
        Utils.RandomInit();
        var a = Enumerable.Range(0, 10).Select(_ => Utils.getRandomInt(0, 1_000_000)).ToList();
        Utils.RandomInit();
        var b = Enumerable.Range(0, 10).Select(_ => Utils.getRandomInt(0, 1_000_000)).ToList();
        Assert.Equal(a, b);

        // One millisecond later is enough to change the seed.
        PlatformServices.Clock = new ManualLocalClock(new DateTime(2026, 12, 23, 8, 0, 0, 124));
        Utils.RandomInit();
        var c = Enumerable.Range(0, 10).Select(_ => Utils.getRandomInt(0, 1_000_000)).ToList();
        Assert.NotEqual(a, c);
    }

    [Fact]
    public void Every_array_fill_overload_sets_every_element()
    {
        var ints = new int[5];
        Utils.array_Init(ints, 99);
        Assert.All(ints, v => Assert.Equal(99, v));

        var longs = new long[4];
        Utils.array_Init(longs, -7L);
        Assert.All(longs, v => Assert.Equal(-7L, v));

        var grid = new int[2, 12];
        Utils.array_Init(grid, 99);
        // Cast flattens the two-dimensional array, so all 24 cells are checked, including those of
        // the second row.
        Assert.All(grid.Cast<int>(), v => Assert.Equal(99, v));

        var bytes = new byte[3, 4];
        Utils.array_Init(bytes, (byte)5);
        Assert.All(bytes.Cast<byte>(), v => Assert.Equal((byte)5, v));

        var longGrid = new long[2, 13];
        Utils.array_Init(longGrid, 1L);
        Assert.All(longGrid.Cast<long>(), v => Assert.Equal(1L, v));
    }
}
