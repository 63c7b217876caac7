using System.Globalization;

namespace Matgo.Bench;

/// <summary>
/// Warm start-up of the real game beside a bare raylib window, measured the same way in the same run:
/// each is launched with --screenshot and --after, first twice unmeasured (the art cache, the font
/// cache and the system's file cache are then warm), then in turns. Reports medians. Needs a display.
/// </summary>
public static class StartupBench
{
    public static int Run(string[] args)
    {
        var runs = 10;
        var after = 1.0;
        string? gameOverride = null; // another build of the game, to compare
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--runs") runs = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            else if (args[i] == "--after") after = double.Parse(args[i + 1], CultureInfo.InvariantCulture);
            else if (args[i] == "--game") gameOverride = Path.GetFullPath(args[i + 1]);
        }

        var here = AppContext.BaseDirectory;
        var game = gameOverride ?? Path.Combine(here, OperatingSystem.IsWindows() ? "Matgo.exe" : "Matgo");
        var bare = Path.Combine(here, OperatingSystem.IsWindows() ? "Matgo.BareWindow.exe" : "Matgo.BareWindow");
        foreach (var exe in new[] { game, bare })
            if (!File.Exists(exe)) { Console.Error.WriteLine("not built: " + exe); return 1; }

        // A cache and data folder of the bench's own, so the figures do not depend on this user's caches.
        var work = Directory.CreateTempSubdirectory("matgo-startup-");
        try
        {
            var environment = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = Path.Combine(work.FullName, "cache") };
            var shot = Path.Combine(work.FullName, "shot.png");
            string[] gameArgs = ["--data-dir", Path.Combine(work.FullName, "data"), "--seed", "1",
                "--screenshot", shot, "--after", after.ToString(CultureInfo.InvariantCulture)];
            string[] bareArgs = ["--screenshot", shot, "--after", after.ToString(CultureInfo.InvariantCulture)];
            var limit = TimeSpan.FromSeconds(60 + after);

            Console.WriteLine($"start-up: {runs} warm runs each, screenshot {after:0.##} s after the first frame, display {Environment.GetEnvironmentVariable("DISPLAY")}");
            for (var i = 0; i < 2; i++)
            {
                Check("game", StartupRun.Measure(game, gameArgs, environment, limit));
                Check("bare", StartupRun.Measure(bare, bareArgs, environment, limit));
            }

            var gameRuns = new List<StartupRun>();
            var bareRuns = new List<StartupRun>();
            for (var i = 0; i < runs; i++)
            {
                // Alternate the two so a slow patch of the machine does not fall on one of them only.
                gameRuns.Add(Check("game", StartupRun.Measure(game, gameArgs, environment, limit)));
                bareRuns.Add(Check("bare", StartupRun.Measure(bare, bareArgs, environment, limit)));
                Console.WriteLine($"  run {i + 1,2}: game {gameRuns[^1].LaunchToFirstFrameMs,6:0} ms, {gameRuns[^1].PeakResidentMb,5:0} MB; " +
                                  $"bare {bareRuns[^1].LaunchToFirstFrameMs,6:0} ms, {bareRuns[^1].PeakResidentMb,5:0} MB");
            }

            var g = Summary(gameRuns);
            var b = Summary(bareRuns);
            Console.WriteLine($"game        : first frame {g.Launch,6:0} ms after launch (by its own count {g.Reported:0} ms), peak resident {g.Peak,5:0} MB");
            Console.WriteLine($"bare raylib : first frame {b.Launch,6:0} ms after launch (by its own count {b.Reported:0} ms), peak resident {b.Peak,5:0} MB");
            Console.WriteLine($"ratio       : start-up {g.Launch / b.Launch:0.00}, peak resident {g.Peak / b.Peak:0.00} (medians)");
            return 0;
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    private static StartupRun Check(string name, StartupRun run)
    {
        if (run.ExitCode != 0 || double.IsNaN(run.LaunchToFirstFrameMs))
            throw new InvalidOperationException($"{name}: exit code {run.ExitCode}, first frame {(double.IsNaN(run.LaunchToFirstFrameMs) ? "never reported" : "reported")}");
        return run;
    }

    private static (double Launch, double Reported, double Peak) Summary(List<StartupRun> runs) => (
        CpuFrames.MedianOf(runs.Select(r => r.LaunchToFirstFrameMs).ToList()),
        CpuFrames.MedianOf(runs.Select(r => r.ReportedMs).ToList()),
        CpuFrames.MedianOf(runs.Select(r => r.PeakResidentMb).ToList()));
}
