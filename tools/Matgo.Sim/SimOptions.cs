namespace Matgo.Sim;

/// <summary>
/// The command line: --hands N, --seed N, --check, --level L, --user rules|random; the stronger opponent with
/// --user strong, --computer strong (both, or --alternate: its seat changes every hand), --threads N, --budget MS or
/// --steps N or --samples N.
/// </summary>
public sealed class SimOptions
{
    public int Hands = 1000;
    public long Seed = Environment.TickCount64;
    public bool Check;
    public int Level;

    /// <summary>The user's side: the computer's rules ("rules") or random plays and answers ("random").</summary>
    public string User = "rules";

    /// <summary>Where the stronger opponent sits: "user", "computer", "alternate" (each seat in turn), or none.</summary>
    public string? StrongSeat;

    /// <summary>Worker threads for the stronger opponent's hands.</summary>
    public int Threads = 1;

    /// <summary>The stronger opponent's time per decision, or a fixed number of guesses per decision.</summary>
    public double BudgetMs = 90;

    public int? Samples;

    /// <summary>The stronger opponent's work per decision in rules steps (the same on a loaded machine).</summary>
    public long? Steps;

    public static SimOptions? Parse(string[] args, TextWriter error)
    {
        var o = new SimOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--hands" when int.TryParse(Next(), out int n) && n > 0:
                    o.Hands = n;
                    break;
                case "--seed" when long.TryParse(Next(), out long s):
                    o.Seed = s;
                    break;
                case "--level" when int.TryParse(Next(), out int l) && l is >= 0 and <= 36:
                    o.Level = l;
                    break;
                case "--user" when Next() is "rules" or "random":
                    o.User = args[i];
                    break;
                case "--user" when args[i] == "strong":
                    o.StrongSeat = o.StrongSeat == "computer" ? "alternate" : "user";
                    break;
                case "--computer" when Next() is "strong":
                    o.StrongSeat = o.StrongSeat == "user" ? "alternate" : "computer";
                    break;
                case "--alternate":
                    o.StrongSeat = "alternate";
                    break;
                case "--threads" when int.TryParse(Next(), out int t) && t > 0:
                    o.Threads = t;
                    break;
                case "--budget" when double.TryParse(Next(), System.Globalization.CultureInfo.InvariantCulture, out double ms) && ms >= 0:
                    o.BudgetMs = ms;
                    break;
                case "--steps" when long.TryParse(Next(), out long st) && st > 0:
                    o.Steps = st;
                    break;
                case "--samples" when int.TryParse(Next(), out int k) && k > 0:
                    o.Samples = k;
                    break;
                case "--check":
                    o.Check = true;
                    break;
                default:
                    error.WriteLine("usage: Matgo.Sim [--hands N] [--seed N] [--level 0-36] [--user rules|random|strong] [--computer strong] [--alternate] [--threads N] [--budget MS | --steps N | --samples N] [--check]  (bad argument: " + a + ")");
                    return null;
            }
        }
        return o;
    }
}
