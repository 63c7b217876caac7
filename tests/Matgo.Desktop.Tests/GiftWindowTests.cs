/*
 * Plays through the menu's free gift in a running game and checks the log, the pixels and the
 * stored items. The test accepts the gift, closes the success popup, presses the button again and
 * expects a refusal. Click points come from the game's layouts in canvas units, and Brightness
 * maps the button's centre to the screen through the session's Fit. Captures from before the gift
 * and after the refusal feed the brightness comparison, and the data folder is read once the game
 * has closed.
 */
using System.Numerics;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game.Items;
using Matgo.Game.Scenes.Shell;
using Xunit.Abstractions;

namespace Matgo.Desktop.Tests;

/// <summary>The menu's free gift in the real window on a fresh data folder: taken once, then waiting.</summary>
[Collection(GameWindowsCollection.Name)]
public class GiftWindowTests(ITestOutputHelper output)
{
    private const string Granted = "free gift: one of each item 0..5, saved";

    private static readonly string Captures = Path.Combine(Path.GetTempPath(), "matgo-gift-captures");

    private static Vector2 GiftButton => AppLayout.Centre(FlowNames.MenuScreen, ShellNames.Gift);

    private static Vector2 Yes => AppLayout.Centre(GiftBuilder.RewardPopup, GiftBuilder.RewardYes);

    private static Vector2 SuccessOk => AppLayout.Centre(ShellNames.AdsSuccess, ShellNames.AdsSuccessOk);

    /// <summary>The mean brightness (0 to 255) of the window's pixels over the gift button.</summary>
    private static double Brightness(WindowSession game, X11Capture shot)
    {
        var c = game.Fit.CanvasToScreen(GiftButton);
        // The half side follows the window's scale: 0.5 gives 30, so a square of 61 by 61 pixels
        // is read. It does not go below 4.
        int half = Math.Max(4, (int)(60 * game.Fit.Scale));
        double sum = 0;
        int n = 0;
        for (int y = (int)c.Y - half; y <= (int)c.Y + half; y++)
            for (int x = (int)c.X - half; x <= (int)c.X + half; x++)
            {
                // Pixels outside the capture are neither summed nor counted, so they do not darken
                // the mean. If none is left, the result is 0.
                if (x < 0 || y < 0 || x >= shot.Width || y >= shot.Height) continue;
                var (r, g, b) = shot.At(x, y);
                sum += (r + g + b) / 3.0;
                n++;
            }
        return sum / Math.Max(1, n);
    }

    [SkippableFact]
    public void The_gift_is_taken_once_on_a_fresh_folder_and_a_second_press_shows_the_wait_and_grants_nothing()
    {
        Display.Require();
        // With MATGO_REQUIRE_DISPLAY set to 1 the test goes on without xdotool instead of being
        // skipped.
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
        using var temp = new TempFolder();
        var data = temp.File("data");
        using (var game = WindowSession.Start("--data-dir", data))
        {
            game.ToMenu();
            game.WaitFor("gift button: available");
            var available = game.Capture();
            GalleryWindowTests.Save(output, available, Captures, "gift-available");

            game.Click(GiftButton);
            Thread.Sleep(600); // the question pops in
            GalleryWindowTests.Save(output, game.Capture(), Captures, "gift-question");
            game.Click(Yes);
            game.WaitFor(Granted);
            game.WaitFor("gift button: waiting ");
            Thread.Sleep(500);
            GalleryWindowTests.Save(output, game.Capture(), Captures, "gift-granted");
            game.Click(SuccessOk);
            Thread.Sleep(500);

            // the second press: the menu says the gift still cools (the success popup is gone, or its blocker would
            // have taken the press), and the button shows the countdown over a dimmed icon
            game.Click(GiftButton);
            game.WaitFor("free gift: still cooling");
            Thread.Sleep(400);
            var waiting = game.Capture();
            GalleryWindowTests.Save(output, waiting, Captures, "gift-waiting");
            double lit = Brightness(game, available), dim = Brightness(game, waiting);
            output.WriteLine($"the gift button's mean brightness: {lit:0.0} available, {dim:0.0} waiting");
            // The waiting button must lose more than a fifth of its brightness: from 150 it has to
            // fall below 120.
            Assert.True(dim < lit * 0.8, $"the waiting button ({dim:0.0}) is not clearly dimmer than the available one ({lit:0.0})");
            Assert.Equal(1, game.Count(Granted));
            Assert.Equal(0, game.Close());
        }
        var stored = StoredItems.Read(data);
        var counts = Enumerable.Range(0, ItemCatalogue.Count).Select(stored.Count).ToArray();
        output.WriteLine("stored item counts: " + string.Join(' ', counts));
        // Items below FirstPassive must hold exactly one and the rest none, so a count of 2 from a
        // second grant would fail here too.
        Assert.Equal(Enumerable.Range(0, ItemCatalogue.Count).Select(i => i < ItemCatalogue.FirstPassive ? 1 : 0), counts);
    }
}
