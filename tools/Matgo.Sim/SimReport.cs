/*
 * Collects the totals of a run and prints them as text. The hand loop calls Add once per hand,
 * then sets the time and allocation fields, and Print comes last because it divides those totals
 * by the hands or wins counted. Money and event counts are not gathered here but read from the
 * driver when printing.
 */
using Matgo.Game.Game.Bare;

namespace Matgo.Sim;

/// <summary>What a run measured: speed, wins, scores and multipliers, Go counts, and how often every event came up.</summary>
public sealed class SimReport
{
    public int Hands;
    /// <summary>
    /// Two-element arrays here are indexed by seat: 0 the user, 1 the computer.
    /// </summary>
    public readonly int[] Wins = new int[2];
    public int Drawn, Stuck, Refills;
    public long PointsSum, MultiplierSum, MaxMultiplier;
    public readonly long[] GoSum = new long[2];
    public readonly int[] HandsWithGo = new int[2];
    public double Seconds;
    public long AllocatedBytes;

    public void Add(HandResult h)
    {
        Hands++;
        // Counted apart from the winner test below, so a stuck hand without a winner also adds to
        // Drawn.
        if (h.Stuck) Stuck++;
        if (h.Winner is 0 or 1)
        {
            Wins[h.Winner]++;
            PointsSum += h.Points;
            MultiplierSum += h.Multiplier;
            MaxMultiplier = Math.Max(MaxMultiplier, h.Multiplier);
        }
        else
        {
            Drawn++;
        }
        GoSum[0] += h.UserGo;
        GoSum[1] += h.ComputerGo;
        if (h.UserGo > 0) HandsWithGo[0]++;
        if (h.ComputerGo > 0) HandsWithGo[1]++;
    }

    public void Print(TextWriter w, ISimDriver driver, SimOptions o)
    {
        int won = Wins[0] + Wins[1];
        w.WriteLine($"driver: {driver.Name}, user side: {o.User}, hands: {Hands}, seed: {o.Seed}, level: {o.Level}, checks: {(o.Check ? "on" : "off")}");
        // The floor of 1e-9 seconds avoids dividing by zero. Bytes per hand is a whole-number
        // division, so 2500 bytes over 1000 hands prints 2.
        w.WriteLine($"hands per second (one thread): {Hands / Math.Max(Seconds, 1e-9):F0} ({Seconds:F3} s), allocated per hand: {AllocatedBytes / Math.Max(Hands, 1)} bytes");
        w.WriteLine($"wins: user {Pct(Wins[0])}, computer {Pct(Wins[1])}; drawn hands {Pct(Drawn)}; stuck {Stuck}");
        if (won > 0)
            w.WriteLine($"won hands: average points {(double)PointsSum / won:F2}, average multiplier {(double)MultiplierSum / won:F2}, largest multiplier {MaxMultiplier}");
        w.WriteLine($"Go per hand: user {(double)GoSum[0] / Hands:F3} (hands with a Go {Pct(HandsWithGo[0])}), computer {(double)GoSum[1] / Hands:F3} (hands with a Go {Pct(HandsWithGo[1])})");
        w.WriteLine($"money: user {driver.Money[0]}, computer {driver.Money[1]}, bankrupt refills {Refills}");
        w.WriteLine("events (count, per hand):");
        var counts = driver.EventCounts;
        foreach (var e in Enum.GetValues<RulesEvent>())
        {
            // The enum's numeric value is the index, so the driver's array must have a slot for
            // every RulesEvent value.
            long n = counts[(int)e];
            w.WriteLine($"  {e,-26} {n,10} {(double)n / Hands,10:F4}");
        }
    }

    /// <summary>
    /// Shares are of all hands, drawn ones included: 25 of 200 gives 12.5 percent.
    /// </summary>
    private string Pct(int n) => Hands == 0 ? "0" : $"{100.0 * n / Hands:F2}%";
}
