using SkiaSharp;

namespace Matgo.Desktop.Tests;

/// <summary>The real executable under a display: start-up to a screenshot that shows something.</summary>
public class WindowSmokeTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    [SkippableFact]
    public void Screenshot_after_two_seconds_is_a_portrait_picture_that_is_not_blank()
    {
        Display.Require();
        using var temp = new TempFolder();
        var shot = temp.File("shot.png");
        using var game = GameProcess.Start(["--screenshot", shot, "--after", "2", "--data-dir", temp.File("data")]);
        var code = game.WaitForExit(Limit);

        Assert.True(code == 0, $"exit code {code}; output:\n{game.Output}");
        Assert.True(File.Exists(shot), "no screenshot written; output:\n" + game.Output);
        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.True(bitmap.Height > bitmap.Width, $"{bitmap.Width} x {bitmap.Height} is not portrait");
        Assert.InRange(bitmap.Width / (double)bitmap.Height, 9 / 16.0 - 0.02, 9 / 16.0 + 0.02);

        var counts = new Dictionary<uint, int>();
        var pixels = bitmap.Pixels;
        foreach (var p in pixels) counts[(uint)p] = counts.GetValueOrDefault((uint)p) + 1;
        var commonest = counts.Values.Max() / (double)pixels.Length;
        Assert.True(counts.Count >= 64, $"only {counts.Count} colours: the picture is close to blank");
        Assert.True(commonest < 0.9, $"one colour covers {commonest:P0} of the picture");
        Assert.Contains("font: ", game.Output);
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
