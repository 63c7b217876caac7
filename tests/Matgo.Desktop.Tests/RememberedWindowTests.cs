/*
 * Runs the game twice on one data folder to check that the second window takes over the size,
 * place and fullscreen state of the first. The first window is changed from outside through X11,
 * and the test waits until the placement file holds the change before asking the window to close.
 * The second run is then judged by its log and by the size of a capture. Files and windows follow
 * a request with some delay, so the helpers poll until a deadline instead of looking once.
 */
using System.Text.RegularExpressions;
using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

/// <summary>The window as the player left it: resized, closed, and found at that size when the game starts again.</summary>
[Collection(GameWindowsCollection.Name)]
public class RememberedWindowTests
{
    /// <summary>
    /// Applies to each wait separately, not to a test as a whole.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    [SkippableFact]
    public void A_resized_window_reopens_at_that_size_and_place()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
        using var temp = new TempFolder();
        var data = temp.File("data");
        var file = Path.Combine(data, WindowMemory.FileName);

        // The block ends the first process before the second one starts on the same folder.
        using (var first = GameProcess.Start(["--data-dir", data, "--seed", "1"]))
        {
            Assert.True(first.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + first.Output);
            // A fresh folder has nothing to restore, which gives the same words in the second
            // run's log their meaning.
            Assert.DoesNotContain("as it was left", first.Output);
            var window = Assert.Single(X11Windows.WindowsOfProcess(first.Id));
            X11Geometry.Resize(window, 900, 700);
            X11Geometry.Move(window, 130, 60);
            // Size and place are two requests, and the file may be written between them, so all
            // four values have to match at once.
            var kept = WaitForFile(file, p => p is { Width: 900, Height: 700, X: 130, Y: 60 });
            Assert.True(kept != null, "the new size and place never reached " + file + "; it holds:\n" +
                (File.Exists(file) ? File.ReadAllText(file) : "(no file)") + "\noutput:\n" + first.Output);
            Assert.False(kept!.Fullscreen);
            X11Windows.RequestClose(window);
            Assert.Equal(0, first.WaitForExit(Limit));
        }

        using var second = GameProcess.Start(["--data-dir", data, "--seed", "1"]);
        Assert.True(second.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + second.Output);
        // The monitor's size depends on the machine and is left open; the window's size and place
        // are not.
        Assert.Matches(new Regex(@"window: 900 x 700 on a \d+ x \d+ monitor, at 130, 60 as it was left"), second.Output);
        var reopened = Assert.Single(X11Windows.WindowsOfProcess(second.Id));
        // The log tells what the game meant to do; the capture measures the window that is really
        // there.
        var seen = X11Capture.Of(reopened);
        Assert.Equal((900, 700), (seen.Width, seen.Height));
        X11Windows.RequestClose(reopened);
        Assert.Equal(0, second.WaitForExit(Limit));
    }

    [SkippableFact]
    public void A_window_left_fullscreen_reopens_fullscreen_and_keeps_its_windowed_size_for_leaving_it()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
        using var temp = new TempFolder();
        var data = temp.File("data");
        var file = Path.Combine(data, WindowMemory.FileName);

        using (var first = GameProcess.Start(["--data-dir", data, "--seed", "1"]))
        {
            Assert.True(first.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + first.Output);
            var window = Assert.Single(X11Windows.WindowsOfProcess(first.Id));
            X11Geometry.Move(window, 40, 30);
            X11Geometry.Resize(window, 700, 900);
            // The windowed size has to be in the file before F11, since it is the size expected
            // back on leaving fullscreen.
            Assert.True(WaitForFile(file, p => p is { Width: 700, Height: 900 }) != null, "the new size never reached the file");
            TapF11(first, window, "window: fullscreen");
            var kept = WaitForFile(file, p => p.Fullscreen);
            Assert.True(kept != null, "fullscreen never reached the file");
            // While fullscreen, the file keeps the windowed rectangle and only the flag changes.
            Assert.Equal((40, 30, 700, 900), (kept!.X, kept.Y, kept.Width, kept.Height));
            X11Windows.RequestClose(window);
            Assert.Equal(0, first.WaitForExit(Limit));
        }

        using var second = GameProcess.Start(["--data-dir", data, "--seed", "1"]);
        Assert.True(second.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + second.Output);
        Assert.Contains("window: 700 x 900", second.Output);
        Assert.Contains("window: fullscreen", second.Output);
        var reopened = Assert.Single(X11Windows.WindowsOfProcess(second.Id));
        // Fullscreen is recognised by size, so this passes only on a display of 1920 x 1080.
        Assert.True(WaitForSize(reopened, 1920, 1080), "the window did not come back fullscreen");

        // Past the start-up screens; a tap the window missed while focus was still moving to it is tapped again
        // (a tap it took would have been logged).
        Assert.True(second.WaitForOutput("State_Logo -> State_Title", Limit), "the title never came; output:\n" + second.Output);
        TapF11(second, reopened, "window: windowed");
        Assert.True(WaitForSize(reopened, 700, 900), "leaving fullscreen did not give back the windowed size");
        X11Windows.RequestClose(reopened);
        Assert.Equal(0, second.WaitForExit(Limit));
        // Read after the process has ended, so this is the state it left behind: windowed again.
        Assert.False(WindowPlacement.FromJson(File.ReadAllText(file)).Placement!.Fullscreen);
    }

    /// <summary>Taps F11 until the game logs <paramref name="logged"/> (a tap it took is logged; one it missed while focus moved is tapped again).</summary>
    private static void TapF11(GameProcess game, ulong window, string logged)
    {
        // F11 switches back and forth, so a tap is repeated only while the line is missing; one
        // too many would undo the first. The line must not be in the output before the call, or no
        // tap is sent at all.
        for (var tap = 0; tap < 3 && !game.Output.Contains(logged); tap++)
        {
            X11Keyboard.Tap(window, "F11");
            game.WaitForOutput(logged, TimeSpan.FromSeconds(5));
        }
        // After three taps of five seconds each, a slow answer still gets the full limit before
        // the test fails.
        Assert.True(game.WaitForOutput(logged, Limit), $"F11 did not give \"{logged}\"; output:\n" + game.Output);
    }

    /// <summary>
    /// Returns false at the deadline instead of throwing, so that the caller can say what was
    /// expected.
    /// </summary>
    private static bool WaitForSize(ulong window, int width, int height)
    {
        var until = DateTime.UtcNow + Limit;
        while (DateTime.UtcNow < until)
        {
            try
            {
                var seen = X11Capture.Of(window);
                if ((seen.Width, seen.Height) == (width, height)) return true;
            }
            catch (InvalidOperationException)
            {
                // between two sizes: look again
            }
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>
    /// Returns the first placement read that meets the condition, or null at the deadline. A
    /// missing file, text that yields no placement and a placement not yet as wanted all mean
    /// looking again.
    /// </summary>
    private static WindowPlacement? WaitForFile(string file, Func<WindowPlacement, bool> wanted)
    {
        var until = DateTime.UtcNow + Limit;
        while (DateTime.UtcNow < until)
        {
            try
            {
                if (File.Exists(file) && WindowPlacement.FromJson(File.ReadAllText(file)).Placement is { } p && wanted(p)) return p;
            }
            catch (IOException)
            {
                // caught between the write and the rename: look again
            }
            Thread.Sleep(50);
        }
        return null;
    }
}
