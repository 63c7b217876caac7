/*
 * Plays the rescue screen from a prepared store in which the user has no money. Each test seeds
 * the store, starts the game, reaches the screen through the menu's start and then leaves it,
 * either by the pack or by Escape. Log lines tell when a screen has opened, and the share of
 * changed pixels shows that the window really followed. The store is read only after the game has
 * closed, to check what was kept.
 */
using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Resources;
using Matgo.Game.Common;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Rescue;
using Matgo.Game.Scenes.Table;
using Xunit.Abstractions;

namespace Matgo.Desktop.Tests;

/// <summary>
/// The rescue screen in the real window: a bankrupt user in a chapter's matches presses the menu's start and meets
/// it; a rescue pack gives back the saved money and opens the versus screen; Escape goes back to the menu.
/// </summary>
[Collection(GameWindowsCollection.Name)]
public class RescueWindowTests(ITestOutputHelper output)
{
    private const long Saved = 1_250_000;
    private const long OpponentHeld = 9_800_000;

    private static void RequireWindow()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
    }

    /// <summary>
    /// The 0 is the user's purse, which makes the user bankrupt; Saved is the amount a rescue can
    /// give back, and OpponentHeld is the opponent's purse.
    /// </summary>
    private static void SeedBankrupt(string data) => StorySeed.MatchesUnderWay(data, 0, Saved, OpponentHeld, chapter: 3, level: 3);

    // From the title to the menu, then its Start, which opens the rescue screen; returns the menu as it looked.
    private static X11Capture OpenRescueScreen(WindowSession game)
    {
        // The menu is captured before the click, since both tests compare a later screen with it.
        game.ToMenu();
        var menu = game.Capture();
        game.Click(BuiltLayout.MenuStart);
        game.WaitFor("rescue screen: the user is bankrupt");
        Thread.Sleep(500);
        return menu;
    }

    // Where the rescue screen's builder puts a control, in canvas coordinates.
    private static Vector2 RescueControl(string name)
    {
        // Builds the screen in the test process with the game's own builder and reads the position
        // from it, so the click follows the layout when that changes. The resource source stands
        // in for the real pictures and sounds, giving sprites a size of 220 x 350.
        var stage = new Stage(resources: new ResourceRegistry(new ListResourceSource { AnySound = true, AnySprite = (220, 350) }));
        var screen = ResurrectionScreenBuilder.Build(stage.Root);
        screen.Owner.SetActive(true);
        return (stage.Find(name) ?? throw new InvalidOperationException("no \"" + name + "\" on the rescue screen")).Transform.WorldCenter;
    }

    private void AssertChanged(X11Capture before, X11Capture after, string what)
    {
        var share = ScreenChange.Share(before, after);
        output.WriteLine($"{what}: {share:P1} of the window changed");
        Assert.True(share > 0.3, $"{what}: only {share:P1} of the window changed");
    }

    [SkippableFact]
    public void The_menus_start_opens_the_rescue_screen_and_its_pack_gives_back_the_saved_money_and_opens_the_versus_screen()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        SeedBankrupt(data);

        using (var game = WindowSession.Start("--data-dir", data))
        {
            var menu = OpenRescueScreen(game);
            var rescue = game.Capture();
            AssertChanged(menu, rescue, "menu to rescue screen");
            // The versus screen must not have opened yet; otherwise the wait for it after the
            // pack's click would prove nothing.
            Assert.DoesNotContain("versus: ", game.Output);

            game.Click(RescueControl(RescueNames.Pack));
            game.WaitFor("versus: ");
            Thread.Sleep(500);
            AssertChanged(rescue, game.Capture(), "rescue screen to versus screen");
            Assert.Equal(1, game.Count("item granted: "));
            Assert.Equal(0, game.Close());
        }
        var stored = StoredProgress.Read(data);
        // The rescue takes the money from the opponent: the user gets 1,250,000 and the opponent
        // keeps 9,800,000 - 1,250,000 = 8,550,000, so the total is unchanged.
        Assert.Equal((Saved, OpponentHeld - Saved), (stored.UserMoney, stored.OpponentMoney));
        Assert.Equal((3, 1), (stored.Chapter, stored.TextState));
    }

    [SkippableFact]
    public void Escape_on_the_rescue_screen_goes_back_to_the_menu_with_the_store_as_it_was()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        SeedBankrupt(data);

        using (var game = WindowSession.Start("--data-dir", data))
        {
            var menu = OpenRescueScreen(game);
            game.Tap("Escape");
            // The log names State_Menu on both sides because the rescue screen opens without
            // leaving that state.
            game.WaitFor("screen: State_Menu -> State_Menu");
            Thread.Sleep(1000);
            var back = ScreenChange.Share(menu, game.Capture());
            output.WriteLine($"menu again: {back:P1} of the window differs from the first menu");
            // Here a small share is wanted, the reverse of AssertChanged: up to 5% may differ,
            // while a window still showing the rescue screen should differ far more.
            Assert.True(back < 0.05, $"the menu after Escape differs from the first menu in {back:P1} of the window");
            Assert.Equal(0, game.Close());
        }
        var stored = StoredProgress.Read(data);
        // Leaving without the pack moves no money: the user still has 0 and the opponent the full
        // 9,800,000.
        Assert.Equal((0L, OpponentHeld), (stored.UserMoney, stored.OpponentMoney));
        Assert.Equal((3, 1), (stored.Chapter, stored.TextState));
    }
}
