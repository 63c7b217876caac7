/*
 * Collects the counters and findings of one monkey run and formats them as text. MonkeyRun writes
 * into it while the run goes on: its input step counts saves and states, and its checks add
 * failures, allowed errors and the longest wait. Describe reads the result without changing it, so
 * it belongs after the totals are filled in.
 */
using System.Text;

namespace Matgo.Monkey;

/// <summary>What one run did and found.</summary>
public sealed class MonkeyReport
{
    public int Seed { get; init; }
    public int Inputs { get; set; }
    public double WallSeconds { get; set; }
    public double StageSeconds { get; set; }
    public int HandsSettled { get; set; }
    public int Restarts { get; set; }
    public int Quits { get; set; }
    /// <summary>
    /// Printed as the number of store reloads checked; the saves that follow inputs are counted in
    /// SavesPerInput.
    /// </summary>
    public int StoreSaves { get; set; }
    public int ClockJumps { get; set; }

    /// <summary>How many inputs were followed by how many saves of the store (before the next input).</summary>
    public SortedDictionary<int, int> SavesPerInput { get; } = new();
    /// <summary>
    /// Raised only by a strictly larger count, so MostSavesAfter names the first input that reached
    /// it.
    /// </summary>
    public int MostSaves { get; set; }
    public string MostSavesAfter { get; set; } = "";

    /// <summary>The starts made from a prepared store to reach screens the run had not shown.</summary>
    public List<string> Biases { get; } = new();
    public int ObjectsAtBoot { get; set; }
    public int PeakObjects { get; set; }
    /// <summary>
    /// In seconds of stage time. The run restarts its measure after reporting a stuck game, so a
    /// longer standstill shows up as several gaps.
    /// </summary>
    public double LongestWithoutControl { get; set; }
    public string LongestWithoutControlWhere { get; set; } = "";
    public SortedDictionary<string, int> ScreenVisits { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, int> StateVisits { get; } = new(StringComparer.Ordinal);
    /// <summary>The controls pressed most, with their counts.</summary>
    public Dictionary<string, int> Pressed { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, int> InputsByState { get; } = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by the matching text from MonkeyRun.AllowedErrors, not by the whole error line.
    /// </summary>
    public SortedDictionary<string, int> AllowedErrors { get; } = new(StringComparer.Ordinal);
    /// <summary>
    /// MonkeyRun stops adding at MaxFailures, so a count of 50 may stand for more faults.
    /// </summary>
    public List<MonkeyFailure> Failures { get; } = new();

    /// <summary>The game's screens this run never showed.</summary>
    public IEnumerable<string> NeverShown => MonkeyRun.Screens.Where(s => !ScreenVisits.ContainsKey(s));

    /// <summary>
    /// Gives 0 while no wall time is recorded, which avoids a division by zero; 10,000 inputs in 50
    /// s give 200.
    /// </summary>
    public double InputsPerSecond => WallSeconds > 0 ? Inputs / WallSeconds : 0;

    public string Describe()
    {
        var b = new StringBuilder();
        b.AppendLine($"seed {Seed}: {Inputs} inputs in {WallSeconds:0.0} s ({InputsPerSecond:0} inputs/s), {StageSeconds / 60:0.0} min of stage time");
        b.AppendLine($"  hands settled {HandsSettled}, restarts {Restarts} (of them quits from the game {Quits}), store reloads checked {StoreSaves}, clock jumps {ClockJumps}");
        b.AppendLine($"  longest time with no landing control and no screen or turn change: {LongestWithoutControl:0.0} s ({LongestWithoutControlWhere})");
        // Each pair is saves, then inputs: "0: 90, 1: 10" means 90 inputs had no save after them
        // and 10 had one. The worst case is named only from two saves up.
        b.AppendLine("  saves after an input: " + string.Join(", ", SavesPerInput.Select(p => $"{p.Key}: {p.Value}")) +
                     (MostSaves > 1 ? $" (the first input followed by {MostSaves}: {MostSavesAfter})" : ""));
        b.AppendLine($"  scene objects: {ObjectsAtBoot} after start-up, at most {PeakObjects}");
        b.AppendLine("  screens shown: " + string.Join(", ", ScreenVisits.Select(p => $"{p.Key} {p.Value}")));
        if (Biases.Count > 0) b.AppendLine($"  biased starts: {Biases.Count} (" + string.Join("; ", Biases.Take(3)) + (Biases.Count > 3 ? "; ..." : "") + ")");
        b.AppendLine("  screens never shown: " + (NeverShown.Any() ? string.Join(", ", NeverShown) : "none"));
        b.AppendLine("  states entered: " + string.Join(", ", StateVisits.Select(p => $"{p.Key} {p.Value}")));
        // Nothing is sorted here: the first 25 entries in enumeration order are printed, so
        // Pressed has to be filled with the largest counts first.
        b.AppendLine("  pressed most: " + string.Join(", ", Pressed.Take(25).Select(p => $"{p.Key} {p.Value}")));
        b.AppendLine("  inputs by state: " + string.Join(", ", InputsByState.Select(p => $"{p.Key} {p.Value}")));
        if (AllowedErrors.Count > 0) b.AppendLine("  allowed error lines: " + string.Join(", ", AllowedErrors.Select(p => $"{p.Key} {p.Value}")));
        b.AppendLine($"  failures: {Failures.Count}");
        // Prints at most ten failures in full to keep the text short; the line above still gives
        // the whole count.
        foreach (var f in Failures.Take(10)) b.AppendLine("  " + f);
        return b.ToString();
    }
}
