namespace Matgo.Sim;

/// <summary>The command line: --hands N, --seed N, --check, --level L, --user rules|random.</summary>
public sealed class SimOptions
{
    public int Hands = 1000;
    public long Seed = Environment.TickCount64;
    public bool Check;
    public int Level;

    /// <summary>The user's side: the computer's rules ("rules") or random plays and answers ("random").</summary>
    public string User = "rules";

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
                case "--check":
                    o.Check = true;
                    break;
                default:
                    error.WriteLine("usage: Matgo.Sim [--hands N] [--seed N] [--level 0-36] [--user rules|random] [--check]  (bad argument: " + a + ")");
                    return null;
            }
        }
        return o;
    }
}
