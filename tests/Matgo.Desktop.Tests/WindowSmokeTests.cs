/*
 * Starts the game as a child process and judges it only from outside: by its exit code, its
 * captured output, the files it leaves and the windows it owns on the X server. The tests that
 * open a window call Display.Require first, and the two that expect an early exit run without it.
 * Where a test acts on a running game, it first waits for the first-frame line in the output,
 * because before that there may be no window to find.
 */
using SkiaSharp;

namespace Matgo.Desktop.Tests;

/// <summary>The real executable under a display: start-up to a screenshot that shows something.</summary>
[Collection(GameWindowsCollection.Name)]
public class WindowSmokeTests
{
    /// <summary>
    /// Applies to each wait on its own, so a test that waits for the first frame and then for the
    /// exit can take twice this long.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    [SkippableFact]
    public void Screenshot_after_two_seconds_is_a_portrait_picture_that_is_not_blank()
    {
        Display.Require();
        // Declared before the game, so it is disposed after it: the folder outlives the process
        // that writes into it.
        using var temp = new TempFolder();
        var shot = temp.File("shot.png");
        using var game = GameProcess.Start(["--screenshot", shot, "--after", "2", "--data-dir", temp.File("data")]);
        var code = game.WaitForExit(Limit);

        Assert.True(code == 0, $"exit code {code}; output:\n{game.Output}");
        Assert.True(File.Exists(shot), "no screenshot written; output:\n" + game.Output);
        using var bitmap = SKBitmap.Decode(shot);
        // Decode answers null for data it cannot read as an image, so this comes before the size
        // is used.
        Assert.NotNull(bitmap);
        Assert.True(bitmap.Height > bitmap.Width, $"{bitmap.Width} x {bitmap.Height} is not portrait");
        // 9 / 16 is 0.5625, so ratios from 0.5425 to 0.5825 pass; 540 x 960 hits the middle.
        Assert.InRange(bitmap.Width / (double)bitmap.Height, 9 / 16.0 - 0.02, 9 / 16.0 + 0.02);

        var counts = new Dictionary<uint, int>();
        var pixels = bitmap.Pixels;
        foreach (var p in pixels) counts[(uint)p] = counts.GetValueOrDefault((uint)p) + 1;
        // The share of the most frequent colour. It catches what the colour count misses: a small
        // detailed patch on an otherwise flat picture has 64 colours and still fails at 0.9.
        var commonest = counts.Values.Max() / (double)pixels.Length;
        Assert.True(counts.Count >= 64, $"only {counts.Count} colours: the picture is close to blank");
        Assert.True(commonest < 0.9, $"one colour covers {commonest:P0} of the picture");
        Assert.Contains("font: ", game.Output);
        // The window has its final size before the first frame, so no picture is painted twice.
        Assert.DoesNotContain("painted again", game.Output);
    }

    [SkippableFact]
    public void Closing_the_window_saves_the_store_and_exits_cleanly()
    {
        Display.Require();
        using var temp = new TempFolder();
        var data = temp.File("data");
        using var game = GameProcess.Start(["--data-dir", data]);
        Assert.True(game.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + game.Output);

        // The close button of a window manager sends WM_DELETE_WINDOW; so do we.
        var windows = Matgo.Desktop.Window.X11Windows.WindowsOfProcess(game.Id);
        Assert.NotEmpty(windows);
        Assert.True(Matgo.Desktop.Window.X11Windows.RequestClose(windows[0]));

        Assert.Equal(0, game.WaitForExit(Limit));
        Assert.Contains("preferences saved", game.Output);
        Assert.True(File.Exists(Path.Combine(data, "prefs.json")), "no store file after closing");
        Assert.True(File.Exists(Path.Combine(data, "matgo.log")), "no log file in the data folder");
    }

    [SkippableFact]
    public void Sigterm_saves_the_store_and_exits_cleanly_also_when_a_window_manager_framed_the_window()
    {
        Display.Require();
        using var temp = new TempFolder();
        var data = temp.File("data");
        using var game = GameProcess.Start(["--data-dir", data]);
        Assert.True(game.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + game.Output);
        // Exactly one window is demanded, so the one put into the frame is surely the game's.
        var window = Assert.Single(Matgo.Desktop.Window.X11Windows.WindowsOfProcess(game.Id));
        // Closing the frame's connection destroys the frame and the game window inside it, so it
        // stays open until the exit has been checked.
        using var frame = X11Frame.Around(window);

        Assert.Equal(0, kill(game.Id, 15 /* SIGTERM */));

        var code = game.WaitForExit(Limit);
        Assert.True(code == 0, $"exit code {code}; output:\n{game.Output}");
        Assert.Contains("preferences saved", game.Output);
        Assert.True(File.Exists(Path.Combine(data, "prefs.json")), "no store file after SIGTERM");
    }

    /// <summary>
    /// The method name is also the entry point looked up in libc, so it has to stay in lower case.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_without_crashing()
    {
        using var temp = new TempFolder();
        using var game = GameProcess.Start(["--data-dir", temp.File("data")], new Dictionary<string, string?> { ["DISPLAY"] = null });
        var code = game.WaitForExit(Limit);
        // A missing display gives 1, while a refused command line gives 2.
        Assert.True(code == 1, $"exit code {code}; output:\n{game.Output}");
        Assert.Contains("no display to open the window on", game.Output);
    }

    [Fact]
    public void A_bad_command_line_exits_with_a_reason_and_opens_no_window()
    {
        using var game = GameProcess.Start(["--seed", "many"]);
        var code = game.WaitForExit(Limit);
        Assert.Equal(2, code);
        Assert.Contains("--seed wants a whole number, not 'many'", game.Output);
        Assert.Contains("usage:", game.Output);
    }
}
