using System.Diagnostics;
using Matgo.Kill;

var options = KillOptions.Parse(args, out var error);
if (options == null || args.Contains("--help"))
{
    Console.Error.WriteLine(error != null ? error + "\n" + KillOptions.Usage : KillOptions.Usage);
    return error != null ? 2 : 0;
}

// the store code reads and writes through the game's log; only the harness's own lines go out
Matgo.Engine.Logging.Log.ToConsole = false;
var clock = Stopwatch.StartNew();
var harness = new KillHarness(options, line =>
{
    if (!options.Quiet) Console.WriteLine($"{clock.Elapsed.TotalSeconds,7:0.0} s  {line}");
});
var records = harness.Run();
var summary = KillSummary.Of(records, clock.Elapsed);
Console.WriteLine(summary);
File.WriteAllText(Path.Combine(options.WorkDir, "summary.txt"), summary);
return records.Any(r => r.Check.Failures.Count > 0 || !r.CameBack) ? 1 : 0;
