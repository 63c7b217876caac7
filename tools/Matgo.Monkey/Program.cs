/*
 * Plays one whole monkey run per seed, one after another, printing each report as it ends and
 * summing the counts for the closing line and the exit code.
 */
using Matgo.Monkey;

// Random presses, drags and keys on the whole headless app; exits 1 when it found a fault.
if (MonkeyCommandLine.Parse(args, Console.Error) is not { } parsed) return 2;
var (options, seeds) = parsed;
int failures = 0;
long inputs = 0;
double wall = 0;
var screens = new SortedDictionary<string, int>(StringComparer.Ordinal);
int hands = 0;
for (int s = 0; s < seeds; s++)
{
    // Seeds count up from the given one: seed 40 with 3 seeds plays 40, 41 and 42, each on a new
    // MonkeyRun.
    var report = new MonkeyRun(options with { Seed = options.Seed + s }).Run();
    Console.Write(report.Describe());
    failures += report.Failures.Count;
    inputs += report.Inputs;
    wall += report.WallSeconds;
    hands += report.HandsSettled;
    foreach (var p in report.ScreenVisits) screens[p.Key] = screens.GetValueOrDefault(p.Key) + p.Value;
}
if (seeds > 1)
{
    Console.WriteLine($"all {seeds} seeds: {inputs} inputs in {wall:0.0} s ({(wall > 0 ? inputs / wall : 0):0} inputs/s), hands settled {hands}, failures {failures}");
    Console.WriteLine("  screens shown: " + string.Join(", ", screens.Select(p => $"{p.Key} {p.Value}")));
}
return failures > 0 ? 1 : 0;
