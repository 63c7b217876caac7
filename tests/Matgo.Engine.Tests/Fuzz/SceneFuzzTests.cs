using Matgo.Engine.Logging;

namespace Matgo.Engine.Tests.Fuzz;

/// <summary>
/// Fixed seeds, so a failure names the seed that reproduces it. FUZZ_SEEDS and FUZZ_ACTIONS run more and
/// longer seeds locally, from FUZZ_FIRST (the committed counts keep the suite fast).
/// </summary>
public class SceneFuzzTests
{
    private static readonly int Seeds = Setting("FUZZ_SEEDS", 200);
    private static readonly int ActionsPerSeed = Setting("FUZZ_ACTIONS", 250);

    [Fact]
    public void Random_scene_work_keeps_the_scene_consistent_for_every_seed()
    {
        RunSeeds(Setting("FUZZ_FIRST", 1), Seeds, throwing: false);
    }

    [Fact]
    public void Callbacks_that_throw_under_caught_errors_leave_the_scene_consistent()
    {
        RunSeeds(10001, Math.Max(1, Seeds / 2), throwing: true);
    }

    private static void RunSeeds(int first, int count, bool throwing)
    {
        Log.ToConsole = false; // missing clip targets, refused sounds and caught errors log a line each
        int steps = 0, callbacks = 0, thrown = 0, runOnce = 0, kills = 0;
        for (int seed = first; seed < first + count; seed++)
        {
            var fuzz = new SceneFuzz(seed, throwing);
            fuzz.Run(ActionsPerSeed);
            steps += fuzz.StepsDone;
            callbacks += fuzz.CallbacksSeen;
            thrown += fuzz.Thrown;
            runOnce += fuzz.RunOnceChecks;
            kills += fuzz.KillReportsSeen;
        }
        // The runs did real work: frames ran and callbacks acted from inside them.
        Assert.True(steps > count * 20, $"only {steps} steps");
        Assert.True(callbacks > count * 20, $"only {callbacks} callbacks");
        Assert.True(runOnce > count * 5, $"only {runOnce} exactly-once checks");
        Assert.True(kills > count, $"only {kills} tween kill reports");
        Assert.Equal(throwing, thrown > 0);
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var n) && n > 0 ? n : fallback;
}
