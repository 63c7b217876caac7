using System.Text.RegularExpressions;

namespace Matgo.Kill;

/// <summary>
/// Chains of runs of the real game, each on its own data folder: start at the table with the computer playing
/// the user's side, wait for a moment of the kind drawn, wait a random delay more, SIGKILL, check the store
/// against the store before the run and the run's lines, and start again on what was left.
/// </summary>
public sealed class KillHarness(KillOptions options, Action<string> report)
{
    private static readonly Regex WinTalk = new(@"^story: chapter \d+ win talk row 1 of ");
    private static readonly Regex Synopsis = new(@"^story: chapter \d+ synopsis page 1 of ");

    public List<KillRecord> Records { get; } = new();

    public List<KillRecord> Run()
    {
        if (Directory.Exists(options.WorkDir)) Directory.Delete(options.WorkDir, recursive: true);
        Directory.CreateDirectory(options.WorkDir);
        var launch = new GameLaunch(Path.GetFullPath(options.Game), options.Display);
        if (!File.Exists(launch.Path)) throw new FileNotFoundException("the game is not built", launch.Path);
        int chains = Math.Min(options.Parallel, options.Kills);
        var threads = Enumerable.Range(0, chains).Select(c =>
        {
            int kills = options.Kills / chains + (c < options.Kills % chains ? 1 : 0);
            var t = new Thread(() => Chain(launch, c, kills)) { IsBackground = true, Name = "chain " + c };
            t.Start();
            return t;
        }).ToList();
        foreach (var t in threads) t.Join();
        return Records;
    }

    private void Chain(GameLaunch launch, int chain, int kills)
    {
        var folder = Path.Combine(options.WorkDir, "data-" + chain);
        StoreSnapshot.Seed(folder, options.PassiveItems);
        var random = new Random(options.Seed * 7919 + chain);
        var before = StoreSnapshot.Read(folder);
        // the last kill is followed by one more start, which shows the game comes back from it
        for (int i = 0; i <= kills; i++)
        {
            bool last = i == kills;
            var aim = last ? Moment.Deal : (Moment)random.Next(Enum.GetValues<Moment>().Length);
            int seed = options.Seed * 100_000 + chain * 1000 + i;
            using var run = new GameRun(launch, ["--table", "--autoplay", "--data-dir", folder, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            var (seen, reached, delay, steps) = Aim(run, aim, random);
            run.KillHard();
            var lines = run.Lines;
            var after = StoreSnapshot.Read(folder);
            var check = KillCheck.Check(before, after, RunLog.Parse(lines), steps);
            bool cameBack = lines.Any(l => l.StartsWith("table: new hand", StringComparison.Ordinal)) ||
                            lines.Any(l => l.StartsWith("start-up: first frame", StringComparison.Ordinal));
            lock (Records)
            {
                // this start is the relaunch after the chain's previous kill
                if (i > 0)
                {
                    int previous = Records.FindLastIndex(r => r.Chain == chain);
                    Records[previous] = Records[previous] with { CameBack = cameBack };
                }
                if (!last)
                    Records.Add(new KillRecord(chain, i, aim, reached, delay, seen, false, check, lines.LastOrDefault() ?? ""));
                else if (check.Failures.Count > 0)
                    Records.Add(new KillRecord(chain, i, Moment.Deal, "final start", delay, seen, cameBack, check, lines.LastOrDefault() ?? ""));
            }
            string verdict = check.Failures.Count == 0 ? "sound" : "FAILED: " + string.Join("; ", check.Failures);
            report($"chain {chain} {(last ? "final start" : "kill " + (i + 1) + "/" + kills)}: {aim} -> {reached} (+{delay} ms), " +
                   $"hands {before.PlayCount}->{after.PlayCount}, user {after.User}, opponent {after.Opponent}: {verdict}");
            File.AppendAllText(Path.Combine(options.WorkDir, "runs-" + chain + ".log"),
                $"==== {(last ? "final" : "kill " + i)} {aim} {reached} +{delay}ms\n" + string.Join('\n', lines) + "\n");
            before = after;
        }
    }

    private static bool Starts(string line, string prefix) => line.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>Waits for the moment; returns whether it came, what was reached, the delay slept and the story steps taken.</summary>
    private (bool Seen, string Reached, int Delay, int Steps) Aim(GameRun run, Moment aim, Random random)
    {
        bool Wait(Func<string, bool> match, int times = 1) => run.WaitFor(match, times, options.Limit, options.Silence);
        int Sleep(int maxMs)
        {
            int ms = random.Next(maxMs + 1);
            Thread.Sleep(ms);
            return ms;
        }
        string Idle(string what) => "idle before " + what;

        switch (aim)
        {
            case Moment.StartUp:
                return Wait(l => Starts(l, "start-up: first frame"))
                    ? (true, "first frame", Sleep(1500), 0) : (false, Idle("the first frame"), 0, 0);
            case Moment.Deal:
            {
                int k = random.Next(1, 3);
                return Wait(l => Starts(l, "table: new hand"), k)
                    ? (true, "deal " + k, Sleep(1000), 0) : (false, Idle("deal " + k), 0, 0);
            }
            case Moment.Turn:
            {
                int j = random.Next(1, 10);
                return Wait(l => Starts(l, "table: the user's turn"), j)
                    ? (true, "user's turn " + j, Sleep(1500), 0) : (false, Idle("turn " + j), 0, 0);
            }
            case Moment.NearSettlement:
            {
                // the rules log the five-point-Go check as a turn ends with points; the last one comes about
                // 1.5 s before the settlement's save, so this delay lands on both sides of it
                int k = random.Next(1, 4);
                if (!Wait(l => Starts(l, "isUsePoint5_Go = "), k)) return (false, Idle("points check " + k), 0, 0);
                int settledBefore = run.Count(l => Starts(l, "hand settled"));
                int ms = 1000 + Sleep(900);
                bool settled = run.Count(l => Starts(l, "hand settled")) > settledBefore;
                return (true, "points check " + k + (settled ? ", settled within the delay" : ", not yet settled"), ms, 0);
            }
            case Moment.Settlement:
            {
                int k = random.Next(1, 3);
                return Wait(l => Starts(l, "hand settled"), k)
                    ? (true, "settlement " + k, Sleep(600), 0) : (false, Idle("settlement " + k), 0, 0);
            }
            case Moment.NextHand:
            {
                int k = random.Next(1, 3);
                return Wait(l => Starts(l, "settlement: the buttons answer"), k)
                    ? (true, "next after settlement " + k, Sleep(3000), 0) : (false, Idle("the buttons of settlement " + k), 0, 0);
            }
            case Moment.Story:
            {
                if (!Wait(l => WinTalk.IsMatch(l))) return (false, Idle("a win talk"), 0, 0);
                int variant = random.Next(3);
                if (variant == 0) return (true, "win talk", Sleep(1500), 0);
                Thread.Sleep(800); // the talk takes taps once its first row is shown
                if (!XdoTool.Tap(options.Display, run.Id, "Escape")) return (true, "win talk (the skip key could not be sent)", 0, 0);
                if (variant == 1) return (true, "win talk skipped", Sleep(400), 1);
                return Wait(l => Synopsis.IsMatch(l))
                    ? (true, "next chapter's synopsis", Sleep(1500), 1) : (false, Idle("the next synopsis"), 0, 1);
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(aim));
        }
    }
}
