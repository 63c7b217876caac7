/*
 * Drives the game through its window and checks the opponent difficulty from the click to the
 * stored value and on to play. The first test clicks a difficulty on the options screen in each of
 * two runs and, once a run has exited, reads the data folder. The second writes the setting before
 * launch and watches the log for the stronger opponent's answer. The data folder carries the
 * setting between the test and the game, which run as separate processes.
 */
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Game.Computer;
using Matgo.Game.Scenes.Options;
using Xunit.Abstractions;

namespace Matgo.Desktop.Tests;

/// <summary>
/// The stronger opponent in the real window: chosen on the options screen and kept over a relaunch, and playing the
/// computer's turns at the table (its answers logged as they are handed to the rules).
/// </summary>
[Collection(GameWindowsCollection.Name)]
public class StrongOpponentWindowTests(ITestOutputHelper output)
{
    private const string UserTurn = "table: the user's turn";

    /// <summary>A seed whose computer leads the first hand (as the items' window tests use it).</summary>
    private const string ComputerLeads = "4";

    /// <summary>
    /// A fixed folder rather than the test's TempFolder; a later run overwrites pictures of the
    /// same name.
    /// </summary>
    private static readonly string Captures = Path.Combine(Path.GetTempPath(), "matgo-strong-captures");

    private static void RequireWindow()
    {
        Display.Require();
        // With MATGO_REQUIRE_DISPLAY set to 1 a missing xdotool does not skip the test, so it goes
        // on to the clicks instead of passing unnoticed.
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
    }

    /// <summary>
    /// Opens new preferences on the folder, so the value comes from storage and not from an object
    /// the test already holds.
    /// </summary>
    private static int StoredDifficulty(string folder) =>
        new DataManager(new FilePreferences(folder)).getIntData(DifficultyOption.Key);

    private void Save(X11Capture shot, string name)
    {
        Directory.CreateDirectory(Captures);
        using var bitmap = new SkiaSharp.SKBitmap(shot.Width, shot.Height);
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
            {
                var (r, g, b) = shot.At(x, y);
                bitmap.SetPixel(x, y, new SkiaSharp.SKColor((byte)r, (byte)g, (byte)b));
            }
        var path = Path.Combine(Captures, name + ".png");
        using var file = File.Create(path);
        bitmap.Encode(file, SkiaSharp.SKEncodedImageFormat.Png, 100);
        output.WriteLine("saved " + path);
    }

    [SkippableFact]
    public void The_difficulty_chosen_on_the_options_screen_is_there_after_a_relaunch()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        using (var game = WindowSession.Start("--data-dir", data))
        {
            game.ToMenu();
            game.Click(ItemLayout.MenuOption);
            game.WaitFor("screen: State_Menu -> State_MenuOption");
            Thread.Sleep(800);
            game.Click(ItemLayout.Options(OptionNames.DifficultyStrong));
            Thread.Sleep(800);
            Save(game.Capture(), "options-strong-chosen");
            game.Click(ItemLayout.Options(OptionNames.Close));
            game.WaitFor("screen: State_MenuOption -> State_Menu");
            // Close waits for the process to exit, so the folder is read after the game has
            // finished with it.
            Assert.Equal(0, game.Close());
        }
        Assert.Equal(DifficultyOption.Strong, StoredDifficulty(data));

        // This run starts on a folder that already holds Strong, so ending on Rules shows that a
        // stored choice can be replaced.
        using (var again = WindowSession.Start("--data-dir", data))
        {
            again.ToMenu();
            again.Click(ItemLayout.MenuOption);
            again.WaitFor("screen: State_Menu -> State_MenuOption");
            again.Click(ItemLayout.Options(OptionNames.DifficultyRules));
            Thread.Sleep(500);
            again.Click(ItemLayout.Options(OptionNames.Close));
            again.WaitFor("screen: State_MenuOption -> State_Menu");
            Assert.Equal(0, again.Close());
        }
        Assert.Equal(DifficultyOption.Rules, StoredDifficulty(data));
    }

    [SkippableFact]
    public void Chosen_it_plays_the_computers_turns_at_the_table()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        StoredProgress.Write(data, store => store.setData(DifficultyOption.Key, DifficultyOption.Strong));
        // With the computer leading, its first answer comes without any click from the test.
        using var game = WindowSession.Start("--table", "--data-dir", data, "--seed", ComputerLeads);
        game.WaitFor("stronger opponent: Play answered");
        // WaitFor searches the whole output so far, so these two waits prove that both lines
        // appear, not which came first.
        game.WaitFor(UserTurn);
        Thread.Sleep(700);
        Save(game.Capture(), "table-strong-first-turn");
        // Checked once the turn has reached the user, so the computer's opening turn is covered.
        Assert.DoesNotContain("search failed", game.Output);
        Assert.Equal(0, game.Close());
    }
}
