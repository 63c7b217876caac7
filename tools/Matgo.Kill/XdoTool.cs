using System.Diagnostics;

namespace Matgo.Kill;

/// <summary>Key taps into a game's window through xdotool; one at a time, so parallel games do not take each other's focus.</summary>
public static class XdoTool
{
    private static readonly object Gate = new();

    /// <summary>Focuses the window of process <paramref name="pid"/> and taps <paramref name="key"/>; false when it cannot.</summary>
    public static bool Tap(string display, int pid, string key)
    {
        lock (Gate)
        {
            var (code, output) = Run(display, "search", "--pid", pid.ToString(System.Globalization.CultureInfo.InvariantCulture));
            var window = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();
            if (code != 0 || window == null) return false;
            if (Run(display, "windowfocus", "--sync", window).Code != 0) return false;
            Thread.Sleep(100);
            return Run(display, "key", "--window", window, key).Code == 0;
        }
    }

    private static (int Code, string Output) Run(string display, params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.Environment["DISPLAY"] = display;
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info) ?? throw new InvalidOperationException("xdotool did not start");
        var output = p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        if (!p.WaitForExit(10_000)) { p.Kill(); return (-1, output); }
        return (p.ExitCode, output);
    }
}
