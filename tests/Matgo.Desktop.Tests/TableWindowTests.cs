/*
 * Starts the game at the table as a separate process and judges it from outside, by its log and
 * its pixels. The click and seed tests wait for the log line that gives the user the turn, while
 * the screenshot test lets the game save a picture and exit by itself. Positions are written in
 * canvas units, and a CanvasFit computed from the window's or picture's size turns them into
 * pixels. Fixed seeds keep the deals repeatable.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Matgo.Desktop.Window;
using Matgo.Game.Game;
using Matgo.Game.Scenes.Table;
using SkiaSharp;

namespace Matgo.Desktop.Tests;

/// <summary>The real game started at the table (--table): dealt hands, real clicks playing cards, reproducible deals.</summary>
[Collection(GameWindowsCollection.Name)]
public class TableWindowTests
{
    /// <summary>
    /// Applies to each wait separately, not to a whole test.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);
    private const string UserTurn = "table: the user's turn";

    /// <summary>The canvas point at the centre of one of the user's hand slots.</summary>
    private static Vector2 UserSlot(int slot)
    {
        // HandSlotPlace gives an offset from the hand's pivot, so the pivot is added to reach a
        // canvas point.
        var place = MatgoGameManager.HandSlotPlace(0, slot);
        return TableLayout.HandHeroPivot + new Vector2(place.X, place.Y);
    }

    /// <summary>
    /// Takes the first size the game logged, so call it after that line has appeared; a later
    /// resize is not followed.
    /// </summary>
    private static CanvasFit FitOf(GameProcess game)
    {
        var size = Regex.Match(game.Output, @"window: (\d+) x (\d+)");
        Assert.True(size.Success, "no window size in the output:\n" + game.Output);
        return CanvasFit.Compute(int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value));
    }

    private static int Count(string output, string text) => Regex.Matches(output, Regex.Escape(text)).Count;

    [SkippableFact]
    public void Real_clicks_on_a_hand_card_play_it_and_the_table_changes()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
        using var temp = new TempFolder();
        using var game = GameProcess.Start(["--table", "--data-dir", temp.File("data"), "--seed", "7"]);
        Assert.True(game.WaitForOutput(UserTurn, Limit), "the table never waited for the user; output:\n" + game.Output);
        var window = Assert.Single(X11Windows.WindowsOfProcess(game.Id));
        var fit = FitOf(game);
        Thread.Sleep(500); // the last landing's frames
        var before = X11Capture.Of(window);

        // a click on the felt between the hands plays nothing
        var felt = fit.CanvasToScreen(new Vector2(720, 1000));
        X11Pointer.Click(window, (int)felt.X, (int)felt.Y);
        Thread.Sleep(500);
        // The count is still the one from the opening turn; a second line would mean that the
        // click had set a turn going.
        Assert.Equal(1, Count(game.Output, UserTurn));

        var card = fit.CanvasToScreen(UserSlot(0));
        X11Pointer.Click(window, (int)card.X, (int)card.Y);

        // the card is played, the computer answers, and the turn comes back to the user
        var until = DateTime.UtcNow + Limit;
        while (Count(game.Output, UserTurn) < 2 && DateTime.UtcNow < until) Thread.Sleep(100);
        // The loop ends on success or on timeout, and counting again tells the two apart.
        Assert.True(Count(game.Output, UserTurn) >= 2, "the click played no card; output:\n" + game.Output);
        Thread.Sleep(500);
        var after = X11Capture.Of(window);
        var changed = 0;
        for (int y = 0; y < after.Height; y += 2)
            for (int x = 0; x < after.Width; x += 2)
                if (after.At(x, y) != before.At(x, y)) changed++;
        // Stepping by 2 both ways samples a quarter of the pixels: a 600 x 900 window gives 300 x
        // 450 = 135000 samples, so more than 2700 must differ.
        var share = changed / (double)(after.Width * after.Height / 4);
        Assert.True(share > 0.02, $"only {share:P1} of the window changed after the play");

        X11Windows.RequestClose(window);
        Assert.Equal(0, game.WaitForExit(Limit));
        // Leaving out the first letter matches both "Error" and "error".
        Assert.DoesNotContain("rror", game.Output.Replace("no audio device", ""));
    }

    /// <summary>
    /// Light in all three channels; a face needs green above 185 and a back needs it below 80, so
    /// no pixel counts as both.
    /// </summary>
    private static bool IsFace(SKColor c) => c.Red > 200 && c.Green > 185 && c.Blue > 140;

    /// <summary>The green felt (cards that cannot be played are shaded grey, not green).</summary>
    private static bool IsFelt(SKColor c) => c.Green > c.Red + 12 && c.Green >= c.Blue;

    private static bool IsBack(SKColor c) => c.Red > 120 && c.Green < 80 && c.Blue < 80;

    /// <summary>Share of the canvas box's points (every 8 units) whose pixel passes <paramref name="test"/>.</summary>
    private static double Share(SKBitmap shot, CanvasFit fit, (float X0, float Y0, float X1, float Y1) box, Func<SKColor, bool> test)
    {
        int hits = 0, all = 0;
        for (float y = box.Y0; y < box.Y1; y += 8)
            for (float x = box.X0; x < box.X1; x += 8)
            {
                var p = fit.CanvasToScreen(new Vector2(x, y));
                all++;
                // Clamping makes a point that maps outside the picture read its nearest edge pixel
                // instead of an invalid one.
                if (test(shot.GetPixel(Math.Clamp((int)p.X, 0, shot.Width - 1), Math.Clamp((int)p.Y, 0, shot.Height - 1)))) hits++;
            }
        // The box must not be empty: 0 / 0.0 is NaN, which fails both the "more than" and the
        // "less than" checks below.
        return hits / (double)all;
    }

    [SkippableFact]
    public void A_screenshot_a_few_seconds_in_shows_cards_in_both_hands_and_on_the_floor()
    {
        Display.Require();
        using var temp = new TempFolder();
        var file = temp.File("table.png");
        using var game = GameProcess.Start(["--table", "--screenshot", file, "--after", "10", "--data-dir", temp.File("data"), "--seed", "7"]);
        // The game has to exit before the file is decoded, so that the picture is complete.
        Assert.True(game.WaitForExit(Limit) == 0, "output:\n" + game.Output);
        using var shot = SKBitmap.Decode(file);
        Assert.NotNull(shot);
        var fit = CanvasFit.Compute(shot.Width, shot.Height);

        // Counts what is not felt instead of faces, because a shaded grey card fails IsFace but
        // still covers the felt.
        var userHand = Share(shot, fit, (0, 0, 1150, 720), c => !IsFelt(c));
        var computerHand = Share(shot, fit, (0, 2190, 600, 2350), IsBack);
        var floor = Share(shot, fit, (0, 1150, 1440, 2120), IsFace);
        // The counter-check: a picture full of card colours would pass the floor's test but fail
        // here. The band gives 144 x 22 = 3168 points, so at most 63 may match.
        var emptyBand = Share(shot, fit, (0, 730, 1150, 900), c => IsFace(c) || IsBack(c));
        Assert.True(userHand > 0.6, $"the user's hand covers {userHand:P0} of its place");
        Assert.True(computerHand > 0.15, $"the computer's hand shows {computerHand:P0} card backs");
        Assert.True(floor > 0.08, $"the floor shows {floor:P0} card faces");
        Assert.True(emptyBand < 0.02, $"the felt above the user's hand shows {emptyBand:P0} card colours");
    }

    private static string Dealt(string output)
    {
        // Captures the first deal up to the line's end, leaving out a carriage return, so that two
        // runs compare by the deal alone.
        var m = Regex.Match(output, @"table: new hand; ([^\r\n]*)");
        Assert.True(m.Success, "no deal in the output:\n" + output);
        return m.Groups[1].Value;
    }

    [SkippableFact]
    public void The_same_seed_deals_the_same_hand_and_another_seed_another()
    {
        Display.Require();
        using var temp = new TempFolder();
        var seeds = new[] { "5", "5", "6" };
        // ToList starts the three games once; a lazy query would start new ones at each
        // enumeration. Each has its own data folder, so no stored state passes between them.
        var games = seeds.Select((seed, i) => GameProcess.Start(["--table", "--data-dir", temp.File("data" + i), "--seed", seed])).ToList();
        try
        {
            foreach (var g in games)
                Assert.True(g.WaitForOutput(UserTurn, Limit), "the table never waited for the user; output:\n" + g.Output);
            var deals = games.Select(g => Dealt(g.Output)).ToList();
            Assert.Equal(deals[0], deals[1]);
            Assert.NotEqual(deals[0], deals[2]);
            // All windows are asked to close before any exit is awaited, so the games shut down
            // side by side.
            foreach (var g in games)
                foreach (var w in X11Windows.WindowsOfProcess(g.Id)) X11Windows.RequestClose(w);
            foreach (var g in games) Assert.Equal(0, g.WaitForExit(Limit));
        }
        finally
        {
            // Runs after a failed assertion too, so no started game is left without its Dispose.
            foreach (var g in games) g.Dispose();
        }
    }
}
