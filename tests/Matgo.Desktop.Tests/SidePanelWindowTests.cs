using System.Text.RegularExpressions;
using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

/// <summary>The side panel in the real window: hidden in the portrait window, shown with the hand's events once it is wide.</summary>
[Collection(GameWindowsCollection.Name)]
public class SidePanelWindowTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static bool IsMask((int R, int G, int B) c) => c is (0, 0, 0);

    [SkippableFact]
    public void A_wide_window_shows_both_scores_and_the_hand_s_events_beside_the_table()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
        using var temp = new TempFolder();
        using var game = GameProcess.Start(["--table", "--autoplay", "--data-dir", temp.File("data"), "--seed", "3"]);
        Assert.True(game.WaitForOutput("table: the user's turn", Limit), "the table never waited for the user; output:\n" + game.Output);
        // the window opens portrait: nothing beside the table
        Assert.DoesNotContain("side panel: shown", game.Output);
        var window = Assert.Single(X11Windows.WindowsOfProcess(game.Id));

        // wholly on the 1920 x 1080 screen, so that it can be read back
        X11Geometry.Move(window, 0, 0);
        X11Geometry.Resize(window, 1800, 1000);
        Assert.True(game.WaitForOutput("side panel: shown beside the table", Limit), "the panel never showed; output:\n" + game.Output);
        var events = new Regex(@"side panel: (맞동이|백회장|맞고여제|주인공|[^\s:]+): (.+)");
        var until = DateTime.UtcNow + Limit;
        while (events.Matches(game.Output).Count < 3 && DateTime.UtcNow < until) Thread.Sleep(100);
        Assert.True(events.Matches(game.Output).Count >= 3, "fewer than three events reached the panel; output:\n" + game.Output);
        Thread.Sleep(500); // the frame that shows the last of them

        var seen = X11Capture.Of(window);
        CaptureFiles.Keep(seen, "side-panel-wide");
        Assert.Equal((1800, 1000), (seen.Width, seen.Height));
        var fit = CanvasFit.Compute(seen.Width, seen.Height);
        // each column hugs the table's edge; beyond it the bar stays black
        var inLeft = (int)(fit.OffsetX - 120 * fit.Scale * 4);
        var inRight = seen.Width - 1 - inLeft;
        foreach (var y in new[] { seen.Height / 4, seen.Height / 2, seen.Height * 3 / 4 })
        {
            Assert.False(IsMask(seen.At(inLeft, y)), $"the scores' column is not at ({inLeft}, {y})");
            Assert.False(IsMask(seen.At(inRight, y)), $"the events' column is not at ({inRight}, {y})");
        }
        Assert.True(IsMask(seen.At(10, seen.Height / 2)), "the bar's outer edge is not the mask");
        Assert.True(IsMask(seen.At(seen.Width - 10, seen.Height / 2)), "the bar's outer edge is not the mask");

        X11Geometry.Resize(window, 600, 1000);
        Assert.True(game.WaitForOutput("side panel: hidden", Limit), "the panel stayed in a portrait window; output:\n" + game.Output);

        X11Windows.RequestClose(window);
        Assert.Equal(0, game.WaitForExit(Limit));
    }
}
