/*
 * Plays computer-run hands in one of two modes and turns the outcome into an exit code. With a
 * strong seat chosen, the match plays on worker threads and prints its own results. Otherwise one
 * loop on this thread plays a hand, adds it to the report, looks for failures, then settles the
 * money and refills an empty purse. The code is 2 for bad arguments, 1 at the first failure and 0
 * after a full run.
 */
using System.Diagnostics;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Bare;
using Matgo.Sim;
using Velmor;

// Computer-against-computer hands through the real rules engine on a bare table (the user's side by the
// computer's rules), with speed, results and event counts; --check asserts the table's invariants throughout.
var options = SimOptions.Parse(args, Console.Error);
if (options == null) return 2;

Log.ToConsole = false;
string? errorLine = null;
int errorLines = 0;
using var listener = Log.Listen((text, error) =>
{
    if (!error) return;
    Interlocked.Increment(ref errorLines);
    // Stores the text only while errorLine is still null, so the first error is kept even when
    // worker threads log at once.
    Interlocked.CompareExchange(ref errorLine, text, null);
});

if (options.StrongSeat != null)
{
    int code = StrongMatch.Run(options, Console.Out);
    Console.WriteLine($"error lines: {Volatile.Read(ref errorLines)}" + (errorLine != null ? " (first: " + errorLine + ")" : ""));
    return code;
}

// Hand seeds mix in numbers from 0 up, so -7 is a number that no hand uses.
IBarePolicy user = options.User == "random" ? new RandomPolicy(GameRandom.Mix(options.Seed, -7)) : RulesPolicy.Instance;
ISimDriver driver = new BareDriver(options.Check, options.Level, user);
var report = new SimReport();
driver.Money[0] = driver.Money[1] = 0;
// Refill tops up a side holding nothing, so zeroing both accounts first gives each the level's
// purse. This opening refill is not counted in the report.
Settlement.Refill(driver.Money, options.Level);
long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
var clock = Stopwatch.StartNew();
for (int hand = 0; hand < options.Hands; hand++)
{
    ulong seed = GameRandom.Mix(options.Seed, hand);
    var result = driver.PlayHand(hand, seed);
    report.Add(result);
    string? failure = driver.Failure;
    if (failure == null && options.Check && errorLine != null)
        failure = "hand " + hand + ": error line: " + errorLine + Environment.NewLine + driver.DumpTable();
    if (failure == null && options.Check && result.Stuck) failure = "hand " + hand + ": stuck" + Environment.NewLine + driver.DumpTable();
    if (failure != null)
    {
        Console.Error.WriteLine($"check failed (seed {options.Seed}, hand {hand}, hand seed {seed}):");
        Console.Error.WriteLine(failure);
        return 1;
    }
    Settlement.Settle(driver.Money, result, options.Level);
    // Must follow Settle, which can leave the loser with nothing to stake in the next hand.
    report.Refills += Settlement.Refill(driver.Money, options.Level);
}
report.Seconds = clock.Elapsed.TotalSeconds;
report.AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
report.Print(Console.Out, driver, options);
if (errorLines > 0) Console.WriteLine($"error lines: {errorLines} (first: {errorLine})");
return 0;
