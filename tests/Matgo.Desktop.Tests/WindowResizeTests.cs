using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

/// <summary>The window as the player sees it after its size changes while the table sits still.</summary>
[Collection(GameWindowsCollection.Name)]
public class WindowResizeTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    // The window's ground (the demo table's rim) and the masks beside the canvas.
    private static readonly (int R, int G, int B) Ground = (31, 92, 61);
    private static readonly (int R, int G, int B) Mask = (0, 0, 0);

    [SkippableFact]
    public void A_tap_of_F11_on_a_resting_table_redraws_the_canvas_letterboxed_to_the_full_screen()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
        using var temp = new TempFolder();
        using var game = GameProcess.Start(["--data-dir", temp.File("data"), "--seed", "1"]);
        Assert.True(game.WaitForOutput("demo: the cards rest", Limit), "the demo never came to rest; output:\n" + game.Output);
        var window = Assert.Single(X11Windows.WindowsOfProcess(game.Id));
        Thread.Sleep(700); // the gauge's last fill and the settling frames, then the loop waits for events

        X11Keyboard.Tap(window, "F11");
        Assert.True(game.WaitForOutput("window: fullscreen", Limit), "F11 did nothing; output:\n" + game.Output);
        Thread.Sleep(1000);
        Assert.Contains("painted again", game.Output); // the full screen's canvas is larger: sharper pictures

        var seen = X11Capture.Of(window);
        var fit = CanvasFit.Compute(seen.Width, seen.Height);
        Assert.True(fit.OffsetX > 50, $"the full screen {seen.Width} x {seen.Height} leaves no side bars to look at");
        var y = seen.Height / 2;
        Assert.Equal(Mask, seen.At((int)(fit.OffsetX / 2), y));
        Assert.Equal(Mask, seen.At((int)(fit.OffsetX / 2), 3));
        Assert.Equal(Mask, seen.At(seen.Width - 1 - (int)(fit.OffsetX / 2), y));
        // Just inside the canvas's top edge and its left edge lies the table's rim.
        Assert.Equal(Ground, seen.At(seen.Width / 2, 3));
        Assert.Equal(Ground, seen.At((int)fit.OffsetX + 4, y));

        X11Windows.RequestClose(window);
        Assert.Equal(0, game.WaitForExit(Limit));
    }
}
