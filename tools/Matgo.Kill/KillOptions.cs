/*
 * Holds the settings of a kill session and reads them from the command line. Parse starts from the
 * defaults and replaces one value per flag, so a flag given twice keeps its last value. The
 * passive item count and the two time limits have no flag and stay at their defaults there.
 */
namespace Matgo.Kill;

public sealed record KillOptions
{
    public int Kills { get; init; } = 200;
    public int Parallel { get; init; } = 4;
    public string Display { get; init; } = ":164";
    public string Game { get; init; } = "src/Matgo.Desktop/bin/Release/net10.0/Matgo";
    public string WorkDir { get; init; } = Path.Combine(Path.GetTempPath(), "matgo-kill");
    public int Seed { get; init; } = 1;
    public int PassiveItems { get; init; } = 30;
    public TimeSpan Limit { get; init; } = TimeSpan.FromSeconds(240);
    public TimeSpan Silence { get; init; } = TimeSpan.FromSeconds(45);
    public bool Quiet { get; init; }

    public const string Usage =
        "usage: Matgo.Kill [--kills N] [--parallel N] [--display :N] [--game PATH] [--work DIR] [--seed N] [--quiet]\n" +
        "  Runs the built game at its table with --autoplay on fresh data folders (one per parallel chain), kills it\n" +
        "  with SIGKILL at random moments, relaunches it, and checks the store after every kill.\n" +
        "  --game PATH   the game's launcher or its Matgo.dll (default src/Matgo.Desktop/bin/Release/net10.0/Matgo)\n" +
        "  --work DIR    where the data folders and the record go (emptied first)\n" +
        "  Exit code 0 when every check held, 1 when one failed, 2 on a bad argument.";

    /// <summary>
    /// Returns null with the reason in error at the first bad argument; otherwise error is null.
    /// </summary>
    public static KillOptions? Parse(string[] args, out string? error)
    {
        error = null;
        var o = new KillOptions();
        for (int i = 0; i < args.Length; i++)
        {
            // Moves i onto the value, so the loop's own step then goes on to the next flag. When
            // no value follows, i stays put and the message names the flag.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException(args[i] + " needs a value");
            // Next has already moved i to the value, so the flag to name is at i - 1. Zero is
            // refused too: KillHarness divides by a chain count taken from --kills and --parallel.
            int Number() => int.TryParse(Next(), out var v) && v > 0 ? v : throw new ArgumentException(args[i - 1] + " needs a whole number above 0");
            try
            {
                o = args[i] switch
                {
                    "--kills" => o with { Kills = Number() },
                    "--parallel" => o with { Parallel = Number() },
                    "--display" => o with { Display = Next() },
                    "--game" => o with { Game = Next() },
                    "--work" => o with { WorkDir = Next() },
                    "--seed" => o with { Seed = Number() },
                    "--quiet" => o with { Quiet = true },
                    _ => throw new ArgumentException("unknown argument " + args[i]),
                };
            }
            catch (ArgumentException e)
            {
                error = e.Message;
                return null;
            }
        }
        return o;
    }
}
