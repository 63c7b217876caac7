using System.Globalization;
using System.Text.RegularExpressions;

namespace Matgo.Kill;

/// <summary>The lines of one run that tell what was saved: settled hands, money paid at once, refilled purses.</summary>
public sealed class RunLog
{
    public sealed record Settled(int Winner, int Points, long Multiplier, int[] Items);

    private static readonly Regex SettledLine = new(@"^hand settled: winner = (\d), (\d+) points x (\d+), moved [^,]+(?:, items ([\d ]+))?$");
    private static readonly Regex PaidLine = new(@"^money: the (user|opponent) paid (\d+) at once$");
    private static readonly Regex RefillLine = new(@"^money: the (user|opponent)'s empty purse was refilled to (\d+)$");

    public List<Settled> Hands { get; } = new();
    public long UserPaid { get; private set; }
    public long OpponentPaid { get; private set; }
    public long UserRefill { get; private set; }
    public long OpponentRefill { get; private set; }
    public int Deals { get; private set; }
    public List<string> Errors { get; } = new();

    /// <summary>A hand settled before this run dealt its first one: a killed hand settled again.</summary>
    public bool SettledBeforeDeal { get; private set; }

    public static RunLog Parse(IEnumerable<string> lines)
    {
        var log = new RunLog();
        foreach (var line in lines)
        {
            if (line.StartsWith("ERROR ", StringComparison.Ordinal)) log.Errors.Add(line);
            // every hand's start is logged as it is dealt ("table: new hand" waits for the user's first turn,
            // which a hand ended at its deal never reaches)
            if (line.StartsWith("hand start: ", StringComparison.Ordinal)) log.Deals++;
            Match m;
            if ((m = SettledLine.Match(line)).Success)
            {
                if (log.Deals == 0) log.SettledBeforeDeal = true;
                var items = m.Groups[4].Success
                    ? m.Groups[4].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Int).ToArray()
                    : [];
                log.Hands.Add(new Settled(Int(m.Groups[1].Value), Int(m.Groups[2].Value), long.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture), items));
            }
            else if ((m = PaidLine.Match(line)).Success)
            {
                long amount = long.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
                if (m.Groups[1].Value == "user") log.UserPaid += amount; else log.OpponentPaid += amount;
            }
            else if ((m = RefillLine.Match(line)).Success)
            {
                long amount = long.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
                if (m.Groups[1].Value == "user") log.UserRefill += amount; else log.OpponentRefill += amount;
            }
        }
        return log;
    }

    private static int Int(string s) => int.Parse(s, CultureInfo.InvariantCulture);
}
