using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

/// <summary>The window as the player sees it after its size changes while the table sits still.</summary>
[Collection(GameWindowsCollection.Name)]
public class WindowResizeTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    // The masks beside the canvas.
    private static readonly (int R, int G, int B) Mask = (0, 0, 0);

    /// <summary>The table's felt: a green, darker towards its edges.</summary>
    private static bool IsFelt((int R, int G, int B) c) => c.G > c.R + 10 && c.G > c.B && c.G > 25;

    [SkippableFact]
    public void A_tap_of_F11_on_a_resting_table_redraws_the_canvas_letterboxed_to_the_full_screen()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
        using var temp = new TempFolder();
        using var game = GameProcess.Start(["--table", "--data-dir", temp.File("data"), "--seed", "1"]);
        Assert.True(game.WaitForOutput("table: the user's turn", Limit), "the table never waited for the user; output:\n" + game.Output);
        var window = Assert.Single(X11Windows.WindowsOfProcess(game.Id));
        Thread.Sleep(700); // the last landing and the settling frames, then the loop waits for events

        X11Keyboard.Tap(window, "F11");
        Assert.True(game.WaitForOutput("window: fullscreen", Limit), "F11 did nothing; output:\n" + game.Output);
        Thread.Sleep(1000);
        Assert.Contains("painted again", game.Output); // the full screen's canvas is larger: sharper pictures

        var seen = X11Capture.Of(window);
        var fit = CanvasFit.Compute(seen.Width, seen.Height);
        Assert.True(fit.OffsetX > 50, $"the full screen {seen.Width} x {seen.Height} leaves no side bars to look at");
        var y = seen.Height / 2;
        // The bars are masked from the screen's edges to the side panel's columns, which stand beside the table
        // at the table (and only there: the canvas itself is unchanged).
        Assert.Equal(Mask, seen.At(4, y));
        Assert.Equal(Mask, seen.At((int)(fit.OffsetX / 2), 3));
        Assert.Equal(Mask, seen.At(seen.Width - 5, y));
        Assert.Contains("side panel: shown beside the table", game.Output);
        Assert.NotEqual(Mask, seen.At((int)(fit.OffsetX / 2), y));
        Assert.NotEqual(Mask, seen.At(seen.Width - 1 - (int)(fit.OffsetX / 2), y));
        // Just inside the canvas's top edge and its left edge lies the table's felt.
        Assert.True(IsFelt(seen.At(seen.Width / 2, 3)), $"top edge {seen.At(seen.Width / 2, 3)} is not the felt");
        Assert.True(IsFelt(seen.At((int)fit.OffsetX + 4, y)), $"left edge {seen.At((int)fit.OffsetX + 4, y)} is not the felt");

        X11Windows.RequestClose(window);
        Assert.Equal(0, game.WaitForExit(Limit));
    }
}
