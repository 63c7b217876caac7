using System.Diagnostics;

namespace Matgo.Desktop.Tests;

/// <summary>Real pointer events through the X server (xdotool), as a player's mouse makes them.</summary>
internal static class X11Pointer
{
    public static bool Available => Run("version") == 0;

    /// <summary>
    /// Moves onto the point and presses for a tenth of a second, as a hand on a mouse does. (raylib reads
    /// button state once per poll, so a press and release inside one poll, as `xdotool click` sends
    /// them, can go unseen.)
    /// </summary>
    public static void Click(ulong window, int x, int y)
    {
        Check(Run("mousemove", "--window", window.ToString(), (x + 7).ToString(), (y + 5).ToString()));
        Thread.Sleep(100);
        Check(Run("mousemove", "--window", window.ToString(), x.ToString(), y.ToString()));
        Thread.Sleep(100);
        Check(Run("mousedown", "1"));
        Thread.Sleep(120);
        Check(Run("mouseup", "1"));
        Thread.Sleep(100);
    }

    /// <summary>Two presses on the point in quick succession, each held long enough for a poll to see it.</summary>
    public static void DoubleClick(ulong window, int x, int y)
    {
        Check(Run("mousemove", "--window", window.ToString(), x.ToString(), y.ToString()));
        Thread.Sleep(100);
        for (int i = 0; i < 2; i++)
        {
            Check(Run("mousedown", "1"));
            Thread.Sleep(60);
            Check(Run("mouseup", "1"));
            Thread.Sleep(60);
        }
    }

    private static void Check(int code)
    {
        if (code != 0) throw new InvalidOperationException("xdotool failed with " + code);
    }

    private static int Run(params string[] args)
    {
        try
        {
            var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) info.ArgumentList.Add(a);
            using var p = Process.Start(info)!;
            p.WaitForExit(10_000);
            return p.HasExited ? p.ExitCode : -1;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1;
        }
    }
}
