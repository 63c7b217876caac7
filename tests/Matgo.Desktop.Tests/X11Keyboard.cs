using System.Diagnostics;

namespace Matgo.Desktop.Tests;

/// <summary>Real key presses through the X server (xdotool), into the given window.</summary>
internal static class X11Keyboard
{
    /// <summary>
    /// Gives the window the keyboard focus and taps <paramref name="key"/> (an X key name): press and
    /// release at once, as a quick finger or a key macro does, so both arrive in one poll.
    /// </summary>
    public static void Tap(ulong window, string key)
    {
        Run("windowfocus", window.ToString());
        Thread.Sleep(100);
        Run("key", key);
    }

    private static void Run(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info) ?? throw new InvalidOperationException("xdotool did not start");
        if (!p.WaitForExit(10_000) || p.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed");
    }
}
