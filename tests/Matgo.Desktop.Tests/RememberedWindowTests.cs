using System.Text.RegularExpressions;
using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

/// <summary>The window as the player left it: resized, closed, and found at that size when the game starts again.</summary>
[Collection(GameWindowsCollection.Name)]
public class RememberedWindowTests
{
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

        using (var first = GameProcess.Start(["--data-dir", data, "--seed", "1"]))
        {
            Assert.True(first.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + first.Output);
            Assert.DoesNotContain("as it was left", first.Output);
            var window = Assert.Single(X11Windows.WindowsOfProcess(first.Id));
            X11Geometry.Resize(window, 900, 700);
            X11Geometry.Move(window, 130, 60);
            var kept = WaitForFile(file, p => p is { Width: 900, Height: 700, X: 130, Y: 60 });
            Assert.True(kept != null, "the new size and place never reached " + file + "; it holds:\n" +
                (File.Exists(file) ? File.ReadAllText(file) : "(no file)") + "\noutput:\n" + first.Output);
            Assert.False(kept!.Fullscreen);
            X11Windows.RequestClose(window);
            Assert.Equal(0, first.WaitForExit(Limit));
        }

        using var second = GameProcess.Start(["--data-dir", data, "--seed", "1"]);
        Assert.True(second.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + second.Output);
        Assert.Matches(new Regex(@"window: 900 x 700 on a \d+ x \d+ monitor, at 130, 60 as it was left"), second.Output);
        var reopened = Assert.Single(X11Windows.WindowsOfProcess(second.Id));
        var seen = X11Capture.Of(reopened);
        Assert.Equal((900, 700), (seen.Width, seen.Height));
        X11Windows.RequestClose(reopened);
        Assert.Equal(0, second.WaitForExit(Limit));
    }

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
