/*
 * Runs one xdotool command per call and turns any exit code but zero into an exception, so a test
 * stops at the resize or move that failed.
 */
using System.Diagnostics;

namespace Matgo.Desktop.Tests;

/// <summary>Resizing and moving a window through the X server (xdotool), as a player's window manager does.</summary>
internal static class X11Geometry
{
    public static void Resize(ulong window, int width, int height) =>
        Check(Run("windowsize", window.ToString(), width.ToString(), height.ToString()));

    public static void Move(ulong window, int x, int y) => Check(Run("windowmove", window.ToString(), x.ToString(), y.ToString()));

    private static void Check(int code)
    {
        if (code != 0) throw new InvalidOperationException("xdotool failed with " + code);
    }

    /// <summary>
    /// Waits ten seconds at most; a command still running then counts as -1, which Check reports as
    /// a failure.
    /// </summary>
    private static int Run(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        p.WaitForExit(10_000);
        return p.HasExited ? p.ExitCode : -1;
    }
}
