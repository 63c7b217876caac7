/*
 * Turns the records of a session into the text report. Two sets are in play: figures about kills
 * leave out the final starts, while the hands, chapters and failures are taken over every record.
 * KillHarness records a final start only when its check failed, so the hands of a clean one are
 * not in the sums.
 */
using System.Text;

namespace Matgo.Kill;

/// <summary>The figures of a set of kills.</summary>
public static class KillSummary
{
    public static string Of(IReadOnlyList<KillRecord> records, TimeSpan elapsed)
    {
        var kills = records.Where(r => r.Reached != "final start").ToList();
        var sb = new StringBuilder();
        sb.AppendLine($"kills: {kills.Count} in {elapsed.TotalMinutes:0.0} min");
        sb.AppendLine("aimed at (reached / idle at a popup or screen that waits for the player):");
        foreach (var g in kills.GroupBy(r => r.Aim).OrderBy(g => g.Key))
            sb.AppendLine($"  {g.Key,-15} {g.Count(),4}  ({g.Count(r => r.TriggerSeen)} reached, {g.Count(r => !r.TriggerSeen)} idle)");
        // CameBack is filled in by the chain's next start, so a kill counts as sound only after
        // that relaunch has been seen.
        int sound = kills.Count(r => r.Check.Failures.Count == 0 && r.CameBack);
        sb.AppendLine($"relaunches that came back: {kills.Count(r => r.CameBack)} of {kills.Count}");
        sb.AppendLine($"sound (store checks held and the game came back): {sound} of {kills.Count}");
        sb.AppendLine($"hands settled: {records.Sum(r => r.Check.NewHands)} (logged {records.Sum(r => r.Check.LoggedHands)}; " +
                      $"saved just before the kill, line not yet written: {records.Count(r => r.Check.SavedUnlogged)})");
        // These two counts search the wording that KillHarness.Aim puts into Reached; changing the
        // phrases there would silently bring them to zero.
        sb.AppendLine($"kills inside a settlement's delay window that found it saved: {kills.Count(r => r.Reached.Contains("settled within", StringComparison.Ordinal))}, " +
                      $"not yet: {kills.Count(r => r.Reached.Contains("not yet settled", StringComparison.Ordinal))}");
        sb.AppendLine($"chapters won: {records.Count(r => r.Check.ChapterWon)}, chapters moved on by the talk: {records.Sum(r => r.Check.ChaptersMoved)}");
        sb.AppendLine($"runs with no settled hand whose effect counters were saved anyway: {records.Count(r => r.Check.EffectsWithoutHand)}");
        var failed = records.Where(r => r.Check.Failures.Count > 0).ToList();
        sb.AppendLine($"failures: {failed.Count}");
        foreach (var r in failed)
            sb.AppendLine($"  chain {r.Chain} kill {r.Index} ({r.Aim}, {r.Reached}): {string.Join("; ", r.Check.Failures)}");
        return sb.ToString();
    }
}
