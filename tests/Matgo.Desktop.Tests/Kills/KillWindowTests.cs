using Matgo.Kill;
using Xunit.Abstractions;

namespace Matgo.Desktop.Tests.Kills;

/// <summary>The real game killed at random moments at its table and relaunched: every store it leaves is sound.</summary>
[Collection(GameWindowsCollection.Name)]
public sealed class KillWindowTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void Five_kills_at_random_moments_leave_every_hand_settled_once_and_the_money_whole()
    {
        Display.Require();
        using var temp = new TempFolder();
        var options = new KillOptions
        {
            Kills = 5,
            Parallel = 1,
            Display = Environment.GetEnvironmentVariable("DISPLAY")!,
            Game = GameProcess.GameDll,
            WorkDir = temp.File("kills"),
            Seed = 5,
            Limit = TimeSpan.FromSeconds(180),
            Silence = TimeSpan.FromSeconds(25), // a screen that waits for the player logs nothing more
        };
        var records = new KillHarness(options, output.WriteLine).Run();
        output.WriteLine(KillSummary.Of(records, TimeSpan.Zero));
        Assert.Equal(5, records.Count);
        Assert.All(records, r => Assert.True(r.CameBack, $"kill {r.Index} ({r.Aim}): the game did not come back"));
        Assert.All(records, r => Assert.Empty(r.Check.Failures));
    }
}
