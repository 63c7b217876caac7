/*
 * Measures money and preference operations on a DataManager backed by MemoryPreferences. The
 * set-up gives both sides a balance and computes one hand, and each Measure call then times one
 * operation. They share the same data, so balances changed by one measurement carry into the next,
 * and the order of calls matters.
 */
using System.Diagnostics;
using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;

// Cost of the enciphered store under the money operations: every read deciphers, every write enciphers.
// Prints the median of several runs per operation; run with -c Release.
Log.ToConsole = false;
var data = new DataManager(new MemoryPreferences());
data.initMoney("myMoney_", 0);
data.initMoney("enemyMoney_", 0);
// Close to the top of a long, whose maximum is about 9.22e18.
data.calculatePlus("enemyMoney_", 9_000_000_000_000_000_000L);
data.calculatePlus("myMoney_", 123_456_789_012L);
// Computed once here, so its cost stays out of the timings that use it.
var hand = data.cal_Money(0, 12, 1_000_000, 48L);

Measure("getIntData (1 key)", () => data.getIntData("myMoney_3"));
Measure("getIntData (1 key, again)", () => data.getIntData("myMoney_3"));
Measure("setData int (1 key)", () => data.setData("level", 17));
Measure("calculatePlus long (13 reads + writes)", () => data.calculatePlus("myMoney_", 1_234_567L));
Measure("calculateMinus groups (13 reads + writes)", () => data.calculateMinus("myMoney_", hand));
Measure("displayMoney (13 reads)", () => data.displayMoney("myMoney_"));
Measure("settlement: covers test, minus, plus, 2 displays (65 reads)", () =>
{
    data.bankruptcyCheck("enemyMoney_", hand);
    data.calculateMinus("enemyMoney_", hand);
    data.calculatePlus("myMoney_", hand);
    data.displayMoney("myMoney_");
    data.displayMoney("enemyMoney_");
});

// Warms the operation up with 20,000 calls, then times 7 runs of 2,000.
static void Measure(string name, Action op)
{
    const int Iterations = 2000;
    for (int i = 0; i < 20000; i++) op();
    Thread.Sleep(200); // let the tiered JIT finish its optimised code
    var runs = new List<double>();
    long bytes = 0;
    for (int run = 0; run < 7; run++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Iterations; i++) op();
        watch.Stop();
        // Overwritten by each run, so the printed figure is the last run's, rounded down to whole
        // bytes.
        bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / Iterations;
        runs.Add(watch.Elapsed.TotalMicroseconds / Iterations);
    }
    runs.Sort();
    // With 7 sorted runs, index 3 is the median.
    Console.WriteLine($"{name,-62} median {runs[3],8:F2} us/op  {bytes,6} B/op");
}
