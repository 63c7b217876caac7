using System.Diagnostics;

namespace Matgo.Desktop.Tests;

/// <summary>A press, a move in small steps and a release through the X server (xdotool), as a hand drags a mouse.</summary>
internal static class X11Drag
{
    /// <summary>Presses at (x0, y0), moves to (x1, y1) in <paramref name="steps"/> steps a poll or two apart, and releases there.</summary>
    public static void Drag(ulong window, int x0, int y0, int x1, int y1, int steps = 16)
    {
        Run("mousemove", "--window", window.ToString(), x0.ToString(), y0.ToString());
        Thread.Sleep(120);
        Run("mousedown", "1");
        Thread.Sleep(120);
        for (int i = 1; i <= steps; i++)
        {
            int x = x0 + (x1 - x0) * i / steps, y = y0 + (y1 - y0) * i / steps;
            Run("mousemove", "--window", window.ToString(), x.ToString(), y.ToString());
            Thread.Sleep(40);
        }
        Thread.Sleep(150);
        Run("mouseup", "1");
        Thread.Sleep(100);
    }

    /// <summary>Asks the window system for a new client size of the window.</summary>
    public static void Resize(ulong window, int width, int height) =>
        Run("windowsize", window.ToString(), width.ToString(), height.ToString());

    private static void Run(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info) ?? throw new InvalidOperationException("xdotool did not start");
        if (!p.WaitForExit(10_000) || p.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed");
    }
}
