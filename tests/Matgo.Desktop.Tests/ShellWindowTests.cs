using System.Numerics;
using System.Text.RegularExpressions;
using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

/// <summary>The real game from its first screen: the notice, the logo and the title to the menu, and quitting from there.</summary>
[Collection(GameWindowsCollection.Name)]
public class ShellWindowTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    [SkippableFact]
    public void A_click_on_the_armed_title_opens_the_menu_and_a_confirmed_Escape_there_quits_and_saves()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
        using var temp = new TempFolder();
        var data = temp.File("data");
        using var game = GameProcess.Start(["--data-dir", data]);
        Assert.True(game.WaitForOutput("screen: State_Logo -> State_Title", Limit), "no title; output:\n" + game.Output);
        var window = Assert.Single(X11Windows.WindowsOfProcess(game.Id));
        var size = Regex.Match(game.Output, @"window: (\d+) x (\d+)");
        Assert.True(size.Success, "no window size in the output:\n" + game.Output);
        var fit = CanvasFit.Compute(int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value));
        var low = fit.CanvasToScreen(new Vector2(120, 100));

        // The title takes taps once it has come in; until then a click does nothing. The clicks go low on the
        // window, where the menu that follows has no button.
        var until = DateTime.UtcNow + Limit;
        while (!game.Output.Contains("screen: State_Title -> State_Menu") && DateTime.UtcNow < until)
        {
            X11Pointer.Click(window, (int)low.X, (int)low.Y);
            Thread.Sleep(300);
        }
        Assert.Contains("screen: State_Title -> State_Menu", game.Output);
        Thread.Sleep(1000); // the menu's opening animation arms it

        X11Keyboard.Tap(window, "Escape");
        Thread.Sleep(500);
        X11Keyboard.Tap(window, "Return");

        Assert.Equal(0, game.WaitForExit(Limit));
        Assert.Contains("quit asked for from the menu", game.Output);
        Assert.Contains("preferences saved", game.Output);
        Assert.True(File.Exists(Path.Combine(data, "prefs.json")), "no store file after quitting");
    }
}
