/*
 * Turns the argument words into one immutable options record, or into the text of the first error
 * met. A single left-to-right pass splits each word at '=', handles the switches that take no
 * value, then finds and checks a value for the rest. Each accepted option replaces the record with
 * a changed copy, so a repeated option keeps its last value. Checks that involve more than one
 * option, and the environment fallback, wait until every word has been read.
 */
using System.Globalization;

namespace Matgo.Desktop.Cli;

/// <summary>Reads the game's command line. Never throws: a bad line gives an error text.</summary>
public static class CommandLine
{
    public const string Usage =
        "usage: Matgo [--data-dir DIR] [--seed N] [--screenshot FILE [--after SECONDS]] [--font FILE] [--table] [--autoplay | --autoplay-hands] [--replay FILE]\n" +
        "  --data-dir DIR        where progress and the log are kept (also MATGO_DATA_DIR)\n" +
        "  --seed N              a reproducible shuffle (a whole number)\n" +
        "  --screenshot FILE     save a PNG of the window to FILE and exit\n" +
        "  --after SECONDS       how long to run before the screenshot (default 1)\n" +
        "  --font FILE           the font for the game's text (also MATGO_FONT)\n" +
        "  --table               (for developers) start at the table, skipping the screens before it;\n" +
        "                        the stored progress is used as it is and the story is not moved on\n" +
        "  --autoplay            (for demonstrations and tests) the computer's rules play your side at the\n" +
        "                        table and press Next on the settlement; everything else is yours to click\n" +
        "  --autoplay-hands      (for tests) as --autoplay, but the settlement is left to you: its buttons\n" +
        "                        and popups wait for your clicks and keys\n" +
        "  --replay FILE         open the newest hand of a file of recorded hands (hands.txt in the data\n" +
        "                        folder keeps the last 200) in the replay viewer\n" +
        "  F11 toggles fullscreen.";

    /// <summary>
    /// Parses <paramref name="args"/>; <paramref name="environment"/> reads environment variables
    /// (MATGO_DATA_DIR). Options take their value either as the next word or after '='.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        var options = new DesktopOptions();
        // ScreenshotAfter has a default of 1 and is never null, so the options alone cannot show
        // whether --after was given.
        bool afterGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var word = args[i];
            string name = word;
            string? inline = null;
            var eq = word.IndexOf('=');
            // "--seed=5" has '=' at index 6 and gives "--seed" and "5". Only the first '=' splits,
            // so "--data-dir=/a=b" keeps "/a=b". With "--=x" the index is 2, no name would remain,
            // and the whole word is refused below as unknown.
            if (word.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = word[..eq];
                inline = word[(eq + 1)..];
            }

            if (name is "--help" or "-h" or "-?")
            {
                // Reading goes on after help, so a bad word later in the line still gives an
                // error.
                options = options with { ShowHelp = true };
                continue;
            }

            // A switch written with a value, such as "--table=1", matches none of these tests and
            // ends as an unknown option.
            if (name == "--table" && inline == null)
            {
                options = options with { Table = true };
                continue;
            }

            if (name == "--autoplay" && inline == null)
            {
                options = options with { Autoplay = true };
                continue;
            }

            if (name == "--autoplay-hands" && inline == null)
            {
                options = options with { Autoplay = true, AutoplayLeavesSettlement = true };
                continue;
            }

            // Tested before a value is looked for, so a misspelt last option is reported as
            // unknown and not as lacking a value.
            if (name is not ("--data-dir" or "--seed" or "--screenshot" or "--after" or "--font" or "--replay"))
                return CommandLineResult.Fail($"unknown option '{word}'");

            string value;
            if (inline != null)
            {
                value = inline;
            }
            else
            {
                // "--seed --table" fails here instead of swallowing the switch, while "--seed -5"
                // passes. A value that itself begins with "--" has to be attached with '='.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    return CommandLineResult.Fail($"{name} needs a value");
                // Moves past the value so the loop does not read it as an option.
                value = args[++i];
            }

            // Reached by "--font=" or by an empty quoted argument.
            if (value.Length == 0)
                return CommandLineResult.Fail($"{name} needs a value");

            switch (name)
            {
                case "--data-dir":
                    options = options with { DataDir = value };
                    break;
                case "--font":
                    options = options with { FontFile = value };
                    break;
                case "--replay":
                    options = options with { ReplayFile = value };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotFile = value };
                    break;
                case "--seed":
                    // The sign is the only extra allowed: "-5" parses, while "1,000", " 5" and
                    // 3000000000, which overflows an int, are refused.
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                        return CommandLineResult.Fail($"--seed wants a whole number, not '{value}'");
                    options = options with { Seed = seed };
                    break;
                case "--after":
                    // NaN needs its own test because it compares false with both bounds. The
                    // invariant culture makes "0.5" read alike on every machine; 0 and 3600
                    // themselves are accepted.
                    if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var after)
                        || double.IsNaN(after) || double.IsInfinity(after) || after < 0 || after > 3600)
                        return CommandLineResult.Fail($"--after wants seconds between 0 and 3600, not '{value}'");
                    options = options with { ScreenshotAfter = after };
                    afterGiven = true;
                    break;
            }
        }

        // Tested after the loop so that --after may come before --screenshot.
        if (afterGiven && options.ScreenshotFile == null)
            return CommandLineResult.Fail("--after only makes sense with --screenshot FILE");

        if (options.DataDir == null)
        {
            var fromEnv = environment("MATGO_DATA_DIR");
            // A blank variable counts as unset and leaves DataDir null.
            if (!string.IsNullOrWhiteSpace(fromEnv)) options = options with { DataDir = fromEnv };
        }

        return CommandLineResult.Ok(options);
    }
}
