/*
 * Runs the game as a separate process through GameProcess and judges it from outside by its
 * output, exit code, windows and files. Waiting for a known output line tells a test how far the
 * start-up has come, and X11Windows finds, orders and closes the windows. Inode shows whether
 * prefs.json was replaced, as a save puts a new file in place. Tests that open a window first call
 * Display.Require. The helpers kill and stat tie the code to Linux.
 */
namespace Matgo.Desktop.Tests;

/// <summary>The real executable and the player's data folder: one game per folder, and no save claimed that did not happen.</summary>
[Collection(GameWindowsCollection.Name)]
public class DataFolderTests
{
    /// <summary>
    /// Applies to each wait on its own, not to a whole test.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    [SkippableFact]
    public void A_second_game_on_the_same_data_folder_exits_with_a_reason_and_leaves_the_first_ones_store_alone()
    {
        Display.Require();
        using var temp = new TempFolder();
        // Korean letters and a space in the name check that the path survives the command line,
        // the lock and the message.
        var data = temp.File("맞고 data");
        var store = Path.Combine(data, "prefs.json");
        using var first = GameProcess.Start(["--data-dir", data]);
        Assert.True(first.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + first.Output);
        // Taken after the first frame; Inode fails if the store is not there by then.
        var storeBefore = Inode(store);
        // Another window (a game on another folder) covers the first one.
        using var cover = GameProcess.Start(["--data-dir", temp.File("other")]);
        Assert.True(cover.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + cover.Output);
        var firstWindow = Assert.Single(Matgo.Desktop.Window.X11Windows.WindowsOfProcess(first.Id));
        // The last entry of the stacking order is the topmost window. The first game must not be
        // on top here, or the later check that it was raised would prove nothing.
        Assert.NotEqual(firstWindow, Matgo.Desktop.Window.X11Windows.StackingOrder()[^1]);

        using var second = GameProcess.Start(["--data-dir", data]);
        // The second game has to end by itself; the first is still running and holds the folder.
        var code = second.WaitForExit(Limit);

        Assert.True(code == DesktopApp.ExitDataFolderInUse, $"exit code {code}; output:\n{second.Output}");
        Assert.Contains("another Matgo is already running with the data folder " + data, second.Output);
        Assert.Contains("its window is brought to the front", second.Output);
        Assert.Equal(firstWindow, Matgo.Desktop.Window.X11Windows.StackingOrder()[^1]);
        Assert.DoesNotContain("start-up: first frame", second.Output);
        // Every save puts a new file in place: the same file means the second game wrote nothing.
        Assert.Equal(storeBefore, Inode(store));

        // Finding the window again shows that the first game outlived the second one's attempt.
        var window = Assert.Single(Matgo.Desktop.Window.X11Windows.WindowsOfProcess(first.Id));
        Assert.True(Matgo.Desktop.Window.X11Windows.RequestClose(window));
        Assert.Equal(0, first.WaitForExit(Limit));
        Assert.Contains("preferences saved", first.Output);
        // The save at close replaces the file, which also proves that the inode comparison above
        // can notice a write.
        Assert.NotEqual(storeBefore, Inode(store));

        // Once the first has gone, the folder is free again.
        using var third = GameProcess.Start(["--data-dir", data, "--screenshot", temp.File("shot.png"), "--after", "0.2"]);
        Assert.True(third.WaitForExit(Limit) == 0, "the folder stayed locked; output:\n" + third.Output);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_stops_the_game_before_any_play_with_a_reason()
    {
        using var temp = new TempFolder();
        var notAFolder = temp.File("data");
        File.WriteAllText(notAFolder, "mine");
        // Without DISPLAY the game could not open a window either. The folder must be the reason
        // given, so it has to be checked before the display, and the test needs no display to run.
        using var game = GameProcess.Start(["--data-dir", notAFolder], new Dictionary<string, string?> { ["DISPLAY"] = null });

        var code = game.WaitForExit(Limit);

        Assert.True(code == 1, $"exit code {code}; output:\n{game.Output}");
        var errors = game.Output.Split('\n').Where(l => l.StartsWith("ERROR", StringComparison.Ordinal)).ToList();
        // Exactly one error line is allowed, and it must hold the reason.
        Assert.Contains($"{notAFolder} is a file, not a folder", Assert.Single(errors));
        Assert.DoesNotContain("no display", game.Output);
        // The player's file must be neither replaced nor emptied.
        Assert.Equal("mine", File.ReadAllText(notAFolder));
    }

    [SkippableFact]
    public void A_save_at_close_that_fails_is_reported_as_failed_not_as_saved()
    {
        Display.Require();
        using var temp = new TempFolder();
        var data = temp.File("data");
        using var game = GameProcess.Start(["--data-dir", data]);
        Assert.True(game.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + game.Output);

        // The folder goes away while the game runs and a file takes its place.
        Directory.Delete(data, recursive: true);
        // With a file at this path, the game cannot simply make the folder again when it saves.
        File.WriteAllText(data, "in the way");
        Assert.True(Matgo.Desktop.Window.X11Windows.RequestClose(Assert.Single(Matgo.Desktop.Window.X11Windows.WindowsOfProcess(game.Id))));

        var code = game.WaitForExit(Limit);
        Assert.True(code == 1, $"exit code {code}; output:\n{game.Output}");
        Assert.Contains("preferences could not be saved", game.Output);
        // The failure message does not contain this phrase, so the two checks do not collide.
        Assert.DoesNotContain("preferences saved", game.Output);
    }

    // SIGKILL at random moments of start-up, play and the save at close: the store is whole every
    // time, and the lock goes with the process, so the next start is never turned away.
    [SkippableFact]
    public void A_game_killed_at_any_moment_leaves_a_whole_store_and_no_stale_lock()
    {
        Display.Require();
        using var temp = new TempFolder();
        var data = temp.File("data");
        // A fixed seed repeats the same delays, though the point the game has reached by then
        // still varies from run to run.
        var random = new Random(20261223);
        var errors = new List<string>();
        // Collects errors logged in the test's own process, which is where FilePreferences reads
        // the store below.
        using var listen = Matgo.Engine.Logging.Log.Listen((text, error) => { if (error) lock (errors) errors.Add(text); });
        for (int round = 0; round < 6; round++)
        {
            using (var game = GameProcess.Start(["--data-dir", data]))
            {
                // Even rounds go on from the first sign of life, so the kill tends to hit the
                // start-up; odd rounds wait for the first frame.
                Assert.True(game.WaitForOutput(round % 2 == 0 ? "Matgo starting" : "start-up: first frame", Limit),
                    $"round {round}: the game did not start; output:\n{game.Output}");
                Thread.Sleep(random.Next(0, 300));
                // Rounds 2 and 5 ask for an orderly close first, so the kill up to 29 ms later can
                // fall into the save.
                if (round % 3 == 2) kill(game.Id, 15 /* SIGTERM: the save at close begins */);
                Thread.Sleep(random.Next(0, 30));
                kill(game.Id, 9 /* SIGKILL; after a SIGTERM the game may have closed already */);
                // The process must be gone before its files are read and the next round takes the
                // folder.
                game.WaitForExit(Limit);
            }

            // A kill early in the first round can come before any store was written, and then
            // there is nothing to check. A backup alone is enough to go on.
            if (File.Exists(Path.Combine(data, "prefs.json")) || File.Exists(Path.Combine(data, "prefs.json.bak")))
            {
                // Opening the store with the engine's own class tests that it can be read, with
                // whatever recovery that class offers.
                var store = new Matgo.Engine.Prefs.FilePreferences(data);
                Assert.True(store.HasKey("_firstPlay"), $"round {round}: the first-run values are not there");
            }
        }
        // Filtered by the folder, since the log is shared with other tests in the process.
        Assert.DoesNotContain(errors, e => e.Contains(data));

        // A full run up to the save at close proves that neither the lock nor the store stands in
        // the way.
        using var last = GameProcess.Start(["--data-dir", data, "--screenshot", temp.File("shot.png"), "--after", "0.2"]);
        Assert.True(last.WaitForExit(Limit) == 0, "the game did not start after the kills; output:\n" + last.Output);
        Assert.Contains("preferences saved", last.Output);
    }

    /// <summary>
    /// Returns -1 when the process has already gone; the callers ignore the result because that
    /// outcome is expected.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    // Progress saved under another store password is left as it was: the save at close too.
    [SkippableFact]
    public void Progress_under_another_store_password_is_not_written_at_close()
    {
        Display.Require();
        using var temp = new TempFolder();
        var data = temp.File("data");
        var shot = temp.File("shot.png");
        using (var first = GameProcess.Start(["--data-dir", data, "--screenshot", shot, "--after", "0.2"]))
            Assert.True(first.WaitForExit(Limit) == 0, first.Output);
        // Taken after a complete run, so both the store and its backup exist; Inode fails
        // otherwise.
        var main = Inode(Path.Combine(data, "prefs.json"));
        var backup = Inode(Path.Combine(data, "prefs.json.bak"));

        using var other = GameProcess.Start(["--data-dir", data, "--screenshot", shot, "--after", "0.2"],
            new Dictionary<string, string?> { ["MATGO_STORE_PASSWORD"] = "87654321" });
        // Refusing to save is no error: the game still ends with 0 and says so in its output.
        Assert.True(other.WaitForExit(Limit) == 0, other.Output);

        Assert.Contains("nothing of this session is saved", other.Output);
        Assert.DoesNotContain("preferences saved", other.Output);
        Assert.Equal(main, Inode(Path.Combine(data, "prefs.json")));
        // The backup is checked too, since a save that rotated the files would change it even if
        // the main file were put back.
        Assert.Equal(backup, Inode(Path.Combine(data, "prefs.json.bak")));
    }

    private static long Inode(string path)
    {
        // Fails with the path here; without it stat would print no number and the parse below
        // would fail with less to go on.
        Assert.True(File.Exists(path), "no store file at " + path);
        // GNU stat prints the inode number alone for %i. A file moved into place brings its own
        // inode, so a changed number means a replaced file even when the content is equal.
        var info = new System.Diagnostics.ProcessStartInfo("stat", ["-c", "%i", path]) { RedirectStandardOutput = true };
        using var stat = System.Diagnostics.Process.Start(info)!;
        // Read to the end before waiting, so that the child cannot block on a full pipe.
        var text = stat.StandardOutput.ReadToEnd();
        stat.WaitForExit();
        return long.Parse(text.Trim(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
