/*
 * Maps the first argument to one of the art tool's jobs and turns the outcome into an exit code.
 * Run picks the command, pulls its settings out of the same argument array with Option, and hands
 * over to the class that does the work. Options are found by name, so their order does not matter.
 * Only "look" also takes free words, which Names separates from the options.
 */
namespace Matgo.ArtTool;

/// <summary>The art tool's command line.</summary>
internal static class Commands
{
    private const string Usage = """
        usage: Matgo.ArtTool <command>
          sheet OUT.png [--only PREFIX] [--scale S]   contact sheet of every picture (several pages if large)
          cast OUT.png [--scale S]                    the characters with every expression and their silhouettes
          look OUT.png NAME... [--small W] [--whole H] [--columns N]
                                              a few pictures whole and at table size (a bare number is a card id)
          sounds OUTDIR                               every sound as a WAV file
          loudness                                    loudness (LUFS), true peak and RMS of every sound
          time [--cache DIR]                          rasterise everything cold, then from the cache
          soundtime [--cache DIR] [--cold] [--workers N]  warm every sound as the game does (--cold: empty cache first)
        """;

    /// <summary>
    /// Returns 0 when the command came back, 2 with the usage text when the arguments fit no
    /// command, and 1 when a file could not be used or a number was malformed; other exceptions
    /// pass through.
    /// </summary>
    public static int Run(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            switch (args[0])
            {
                // A guard that fails falls on to default, so "sheet" without a file name prints
                // the usage instead of indexing past the array. Numbers are parsed culture-free:
                // "0.5" is one half even where a decimal comma is usual.
                case "sheet" when args.Length >= 2:
                    ContactSheet.Write(args[1], Option(args, "--only"), float.Parse(Option(args, "--scale") ?? "1", System.Globalization.CultureInfo.InvariantCulture));
                    return 0;
                case "cast" when args.Length >= 2:
                    CastSheet.Write(args[1], float.Parse(Option(args, "--scale") ?? "0.6", System.Globalization.CultureInfo.InvariantCulture));
                    return 0;
                case "look" when args.Length >= 3:
                    LookSheet.Write(args[1], Names(args[2..]), int.Parse(Option(args, "--small") ?? "55", System.Globalization.CultureInfo.InvariantCulture),
                        int.Parse(Option(args, "--whole") ?? "350", System.Globalization.CultureInfo.InvariantCulture),
                        int.Parse(Option(args, "--columns") ?? "1", System.Globalization.CultureInfo.InvariantCulture));
                    return 0;
                case "sounds" when args.Length >= 2:
                    WavExport.WriteAll(args[1]);
                    return 0;
                case "loudness":
                    LoudnessReport.Print();
                    return 0;
                case "time":
                    Timing.Run(Option(args, "--cache"));
                    return 0;
                case "soundtime":
                    SoundTiming.Run(Option(args, "--cache"), args.Contains("--cold"), int.Parse(Option(args, "--workers") ?? "0", System.Globalization.CultureInfo.InvariantCulture));
                    return 0;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine("error: " + e.Message);
            return 1;
        }
    }

    /// <summary>The words that are not options or their values.</summary>
    private static List<string> Names(string[] words)
    {
        var names = new List<string>();
        for (var i = 0; i < words.Length; i++)
        {
            // Steps over the option and the word after it: "44 --small 40 45" gives 44 and 45. An
            // option without a value would swallow the name behind it.
            if (words[i].StartsWith("--", StringComparison.Ordinal)) i++;
            else names.Add(words[i]);
        }

        return names;
    }

    /// <summary>
    /// Gives the word after the first match, or null when the name is missing or stands last, so
    /// callers can supply their default with ??.
    /// </summary>
    private static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
