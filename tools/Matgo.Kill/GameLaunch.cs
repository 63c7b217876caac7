/*
 * Builds the start settings for one run of the game, which GameRun then starts and reads from.
 */
using System.Diagnostics;

namespace Matgo.Kill;

/// <summary>How to start the built game: its native launcher, or "dotnet Matgo.dll".</summary>
public sealed record GameLaunch(string Path, string Display)
{
    public ProcessStartInfo StartInfo(IEnumerable<string> args)
    {
        bool dll = Path.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var info = new ProcessStartInfo(dll ? "dotnet" : Path)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Must precede the game's own arguments: dotnet takes the first as the program to run and
        // passes on the rest.
        if (dll) info.ArgumentList.Add(Path);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = Display;
        return info;
    }
}
