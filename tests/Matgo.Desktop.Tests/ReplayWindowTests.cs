/*
 * Drives the game in a real window and checks recorded hands through the log, the exit code and
 * screen captures. One test lets the autoplayer record two hands, closes that game, reads the file
 * with HandRecords and opens it in the viewer, where each key or click must log the expected step.
 * The other starts the game on a damaged file and expects a refusal line followed by the ordinary
 * title. Both run in a temporary folder of their own.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Matgo.Game.Game.Replay;

namespace Matgo.Desktop.Tests;

/// <summary>The real game: hands played at the table are kept in the data folder and open in the replay viewer.</summary>
[Collection(GameWindowsCollection.Name)]
public class ReplayWindowTests
{
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(300);

    // the stepper's buttons, in canvas units from the bottom left
    private static readonly Vector2 NextButton = new(720 + 310, 1280 - 1165);
    /// <summary>
    /// Mirrors the next button about x = 720: 720 - 310 = 410 against 1030, both at y = 1280 - 1165
    /// = 115.
    /// </summary>
    private static readonly Vector2 PrevButton = new(720 - 310, 1280 - 1165);

    private static void RequireWindow()
    {
        Display.Require();
        // With MATGO_REQUIRE_DISPLAY set to 1 a missing xdotool no longer skips the test, so a
        // machine meant to run it cannot pass over it unnoticed.
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
    }

    /// <summary>
    /// Clicks until <paramref name="text"/> is logged <paramref name="times"/> times: on a loaded machine a click's
    /// pointer move can reach the window after its press, and the press then does not count as a click there.
    /// </summary>
    private static void ClickUntil(WindowSession s, Vector2 at, string text, int times)
    {
        // The count is read again before each click, because a click too many would move the
        // viewer past the expected step.
        for (int attempt = 0; attempt < 4 && s.Count(text) < times; attempt++)
        {
            s.Click(at);
            var until = DateTime.UtcNow + TimeSpan.FromSeconds(8);
            while (s.Count(text) < times && DateTime.UtcNow < until) Thread.Sleep(50);
        }
        // Returns at once if the count was reached; after four attempts without it, this last wait
        // decides the outcome.
        s.WaitFor(text, times);
    }

    [SkippableFact]
    public void Hands_played_in_the_window_open_from_their_file_and_step_by_keys_and_clicks()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        var file = Path.Combine(data, HandRecords.FileName);

        using (var table = WindowSession.Start("--table", "--autoplay", "--data-dir", data, "--seed", "11"))
        {
            table.WaitFor("hand recorded: ", 2, Long);
            Assert.Equal(0, table.Close());
        }
        var hands = HandRecords.ReadFile(file, out var error);
        Assert.True(hands is { Count: >= 2 }, "the hands file holds no two hands: " + error);

        using var viewer = WindowSession.Start("--data-dir", data, "--replay", file);
        var steps = int.Parse(viewer.WaitForMatch(@"replay: (\d+) steps").Groups[1].Value);
        // The viewer shows the last hand of the file, so its step count is compared with the last
        // record read.
        Assert.Equal(hands![^1].Steps, steps);
        Thread.Sleep(500);
        var atDeal = viewer.Capture();
        CaptureFiles.Keep(atDeal, "replay-deal");

        viewer.Tap("Right");
        viewer.WaitFor("replay: step 1 of " + steps);
        ClickUntil(viewer, NextButton, "replay: step 2 of " + steps, 1);
        viewer.Tap("Right");
        viewer.WaitFor("replay: step 3 of " + steps);
        // Step 2 was already logged on the way forward, so going back from step 3 must raise its
        // count to 2; waiting for 1 would succeed without any click.
        ClickUntil(viewer, PrevButton, "replay: step 2 of " + steps, 2);
        Thread.Sleep(500);
        var later = viewer.Capture();
        CaptureFiles.Keep(later, "replay-step2");
        Assert.True(ScreenChange.Share(atDeal, later) > 0.005, "the window did not change between the deal and step 2");

        viewer.Tap("End");
        viewer.WaitFor("replay: step " + steps + " of " + steps);
        Assert.Equal(0, viewer.Close());
        Assert.DoesNotContain("ERROR", viewer.Output);
    }

    [SkippableFact]
    public void A_damaged_file_is_refused_with_a_clear_line_and_the_game_starts_as_usual()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var bad = temp.File("hands.txt");
        File.WriteAllText(bad, HandRecordFormat.Header + "\n1 2 3 not a hand\n");

        using var game = WindowSession.Start("--data-dir", temp.File("data"), "--replay", bad);

        Assert.Matches(new Regex("recorded hands: .*hands.txt is refused: line 2: the checksum does not match"), game.Output);
        game.WaitFor("screen: State_Logo -> State_Title");
        Assert.Equal(0, game.Close());
    }
}
