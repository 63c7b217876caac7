/*
 * Turns the tool's arguments into a MonkeyOptions and a count of seeds. Parse walks the array
 * once, starting from the defaults and replacing the options record at each recognised argument,
 * so a repeated option keeps its last value. The first argument it can't accept ends the parse
 * with a message, the usage text and a null result.
 */
using System.Globalization;

namespace Matgo.Monkey;

/// <summary>The tool's options: --inputs N --seed S [--seeds K] [--stuck SECONDS] [--restart-every N] [--data-dir DIR] [--trace-from I] [--chapter C] [--log FILE] [--until I] [--stop].</summary>
public static class MonkeyCommandLine
{
    public const string Usage =
        "usage: Matgo.Monkey [--inputs N] [--seed S] [--seeds K] [--stuck SECONDS] [--restart-every N] [--data-dir DIR] [--trace-from I] [--chapter C] [--log FILE] [--until I] [--stop]";

    public static (MonkeyOptions Options, int Seeds)? Parse(string[] args, TextWriter error)
    {
        var options = new MonkeyOptions();
        int seeds = 1;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            // Moves the loop's index onto the value it returns, so the loop does not read that
            // value as an option; null at the end of the array.
            string? Value() => i + 1 < args.Length ? args[++i] : null;
            bool Int(out int v) { v = 0; return Value() is { } s && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v); }
            int n;
            switch (arg)
            {
                // The guards read the value as they test it. A missing, non-numeric or
                // out-of-range value fails the guard and falls to the default case, which names
                // the option and not its value: "--inputs -5" reports '--inputs'.
                case "--inputs" when Int(out n) && n >= 0: options = options with { Inputs = n }; break;
                case "--seed" when Int(out n): options = options with { Seed = n }; break;
                // Kept beside the options, because a MonkeyOptions holds just one seed.
                case "--seeds" when Int(out n) && n >= 1: seeds = n; break;
                case "--stuck" when Int(out n) && n > 0: options = options with { StuckSeconds = n }; break;
                case "--restart-every" when Int(out n) && n >= 0: options = options with { RestartEvery = n }; break;
                case "--trace-from" when Int(out n): options = options with { TraceFrom = n }; break;
                case "--data-dir" when Value() is { } dir: options = options with { DataFolder = dir }; break;
                case "--log" when Value() is { } file: options = options with { LogFile = file }; break;
                case "--chapter" when Int(out n) && n >= 0: options = options with { Chapter = n }; break;
                case "--until" when Int(out n) && n >= 0: options = options with { Until = n }; break;
                case "--stop": options = options with { StopAtFailure = true }; break;
                default:
                    error.WriteLine($"bad argument '{arg}'");
                    error.WriteLine(Usage);
                    return null;
            }
        }
        return (options, seeds);
    }
}
