using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Story;
using Xunit.Abstractions;

namespace Matgo.Desktop.Tests;

/// <summary>
/// The player's ways through the real window from a fresh start, with real clicks and keys: each screen of the menu
/// opened by its button and left by Escape, and the story's first match reached by the start, the skip and the
/// versus screen, then left through the table's option popup and its leave question.
/// </summary>
[Collection(GameWindowsCollection.Name)]
public class ReachWindowTests(ITestOutputHelper output)
{
    private static void RequireWindow()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
    }

    [SkippableFact]
    public void Each_menu_screen_opens_by_its_button_and_Escape_brings_the_menu_back()
    {
        RequireWindow();
        using var temp = new TempFolder();
        using var game = WindowSession.Start("--data-dir", temp.File("data"));
        game.ToMenu();

        (string button, string state)[] screens =
            [(ShellNames.Option, "State_MenuOption"), (ShellNames.ItemShop, "State_MenuShop"), (ShellNames.Gallery, "State_Gallery")];
        for (int i = 0; i < screens.Length; i++)
        {
            var (button, state) = screens[i];
            game.Click(AppLayout.Centre(FlowNames.MenuScreen, button));
            game.WaitFor("screen: State_Menu -> " + state);
            Thread.Sleep(800);
            game.Tap("Escape");
            game.WaitFor("screen: " + state + " -> State_Menu");
            Thread.Sleep(1000); // the menu's opening animation arms it again
            output.WriteLine(state + ": opened and left");
        }

        // How to play opens over the menu: the window changes, and Escape gives the menu back as it was.
        var menu = game.Capture();
        game.Click(AppLayout.Centre(FlowNames.MenuScreen, ShellNames.HowToPlay));
        Thread.Sleep(1000);
        var howTo = game.Capture();
        game.Tap("Escape");
        Thread.Sleep(1000);
        var back = game.Capture();
        output.WriteLine($"how to play changed {ScreenChange.Share(menu, howTo):P1} of the window; after Escape {ScreenChange.Share(menu, back):P1}");
        Assert.True(ScreenChange.Share(menu, howTo) > 0.2, "how to play did not open");
        Assert.True(ScreenChange.Share(menu, back) < 0.02, "Escape did not bring the menu back");

        // The menu still answers: its start opens the story.
        game.Click(AppLayout.Centre(FlowNames.MenuScreen, ShellNames.GameStart));
        game.WaitFor("GAME START");
        Assert.Equal(0, game.Close());
    }

    [SkippableFact]
    public void The_start_the_skip_and_the_versus_screen_lead_to_the_table_and_its_leave_question_back_to_the_menu()
    {
        RequireWindow();
        using var temp = new TempFolder();
        using var game = WindowSession.Start("--data-dir", temp.File("data"));
        game.ToMenu();

        game.Click(AppLayout.Centre(FlowNames.MenuScreen, ShellNames.GameStart));
        game.WaitFor("GAME START");
        Thread.Sleep(1500);
        game.Tap("Escape"); // the story's skip
        game.WaitFor("versus: ");
        Thread.Sleep(2500);
        game.Click(AppLayout.Centre(FlowNames.VsScene, StoryNames.VsStart));
        game.WaitFor("table: the user's turn");
        Thread.Sleep(700);

        game.Tap("Escape");
        game.WaitFor("option popup: open");
        Thread.Sleep(600);
        game.Click(AppLayout.Centre(SceneNamesGame, InGameNames.OptionLeave));
        Thread.Sleep(600);
        game.Click(AppLayout.Centre(SceneNamesGame, InGameNames.ExitYes));
        game.WaitFor("screen: State_Game -> State_Menu");
        Assert.Equal(0, game.Close());
    }

    private const string SceneNamesGame = Matgo.Game.Scenes.SceneNames.GameScreen;
}
