/*
 * Drives the real game with clicks and keys and checks what it logs, draws and stores. Each test
 * prepares a temporary data folder, starts the game on it, and goes from step to step by waiting
 * for log lines, with short sleeps for animations that log nothing the test waits for. Fixed seeds
 * make the deals repeatable, so the tests can rely on certain cards being taken. Waits with a
 * number count a line's occurrences since the game started, so the steps depend on their order.
 * Stored values are mostly read after the game has closed.
 */
using System.Text.RegularExpressions;
using Matgo.Game.Common;
using Matgo.Game.Game.Items;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Scenes.Table;
using Xunit.Abstractions;

namespace Matgo.Desktop.Tests;

/// <summary>
/// The table's items, its option popup and way out, and the options screen, in the real window with real clicks
/// and keys: a steal that flies a card across, a second steal refused until the reset item, the five-point Go, the
/// option popup's changes stored, the leave question, and the options screen's changes kept over a relaunch.
/// </summary>
[Collection(GameWindowsCollection.Name)]
public class ItemsAndOptionsWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// With this seed the computer leads and has taken two kwang, two ribbons and two blood before the user's first
    /// turn. Found by starting `--table --seed N` for seeds 1 to 8, opening the item popup at the first user turn
    /// and reading its "item popup: shown" line: seeds 2, 4 and 7 leave the computer a kwang, 4 two of them.
    /// </summary>
    private const string ComputerHoldsKwang = "4";

    /// <summary>
    /// Serves both as the signal that the table accepts clicks and, counted at the end, as proof
    /// that no further turn began.
    /// </summary>
    private const string UserTurn = "table: the user's turn";

    /// <summary>
    /// Groups 1 and 2 are the focus and the cool time, 3 to 7 the user's numbers and 8 to 12 the
    /// computer's. PopupShown.Of relies on this order.
    /// </summary>
    private const string Shown = @"item popup: shown, focus (\d+), cool time (\d+); user: kwang (\d+) ten (\d+) five (\d+) blood (\d+) points (\d+); " +
                                 @"computer: kwang (\d+) ten (\d+) five (\d+) blood (\d+) points (\d+)";

    private static readonly string Captures = Path.Combine(Path.GetTempPath(), "matgo-items-captures");

    /// <summary>
    /// The test framework makes a new instance for each test, so the times written by Save count
    /// from the start of the current test.
    /// </summary>
    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();

    private static void RequireWindow()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
    }

    /// <summary>One "item popup: shown" line: the focus, the cool time and both players' piles and points.</summary>
    private sealed record PopupShown(int Focus, int Cool, int[] User, int[] Computer)
    {
        /// <summary>
        /// Both arrays keep the order of the line: index 0 kwang, 1 ten, 2 five, 3 blood, 4 points.
        /// The match must come from the Shown pattern, or parsing a missing group throws.
        /// </summary>
        public static PopupShown Of(Match m)
        {
            int G(int i) => int.Parse(m.Groups[i].Value);
            return new PopupShown(G(1), G(2), [G(3), G(4), G(5), G(6), G(7)], [G(8), G(9), G(10), G(11), G(12)]);
        }
    }

    /// <summary>Waits for the <paramref name="n"/>th showing of the item popup and reads it.</summary>
    private static PopupShown WaitShown(WindowSession game, int n)
    {
        // The plain text is awaited first and then the whole output is parsed again, so a reworded
        // line fails with the output in the message instead of as a timeout. The number starts at
        // 1, while the matches are indexed from 0.
        game.WaitFor("item popup: shown", n);
        var all = Regex.Matches(game.Output, Shown);
        Assert.True(all.Count >= n, "the popup's line does not read as expected:\n" + game.Output);
        return PopupShown.Of(all[n - 1]);
    }

    /// <summary>
    /// Copies the capture pixel by pixel into a PNG in the shared captures folder, where a picture
    /// of the same name from an earlier run is overwritten.
    /// </summary>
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
        using var file = File.Create(Path.Combine(Captures, name + ".png"));
        bitmap.Encode(file, SkiaSharp.SKEncodedImageFormat.Png, 100);
        output.WriteLine($"{_clock.Elapsed.TotalSeconds:0.0} s: {name}");
    }

    /// <summary>
    /// Gives each item the same count except FivePointGo, which stays at 0 whatever is asked for.
    /// Callers run it before the game starts, so that the game finds these counts when it loads.
    /// </summary>
    private static void WithItems(string data, int each) => StoredProgress.Write(data, store =>
    {
        for (int i = 0; i < ItemCatalogue.Count; i++) store.setData(ItemCatalogue.CountKey(i), i == ItemCatalogue.FivePointGo ? 0 : each);
    });

    /// <summary>Two presses on an item: the first focuses it, the second uses it.</summary>
    private static void FocusAndUse(WindowSession game, int item)
    {
        // The item must not hold the focus yet, since the first press is expected to move the
        // focus and log it. The pause keeps the second press apart from the first.
        game.Click(ItemLayout.Item(item));
        game.WaitFor("item popup: focus " + item);
        Thread.Sleep(300);
        game.Click(ItemLayout.Item(item));
    }

    /// <summary>
    /// Starts a seeded table on the prepared folder and returns once the user may act. The caller
    /// owns the session and has to dispose it.
    /// </summary>
    private static WindowSession AtFirstTurn(string data)
    {
        var game = WindowSession.Start("--table", "--data-dir", data, "--seed", ComputerHoldsKwang);
        game.WaitFor(UserTurn);
        Thread.Sleep(700); // the last landing's frames
        return game;
    }

    /// <summary>
    /// Starts with two of each item and uses one kwang steal. The log, the counts in the popup, the
    /// picture of the table and the stored counts must all agree that one card moved and one item
    /// was spent.
    /// </summary>
    [SkippableFact]
    public void The_item_button_opens_the_popup_on_the_all_kinds_steal_and_a_kwang_stolen_in_two_presses_flies_to_the_user()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        WithItems(data, 2);
        using (var game = AtFirstTurn(data))
        {
            // Taken before the popup opens, so that it can be compared with the table after the
            // popup has closed.
            var table = game.Capture();
            game.Click(ItemLayout.ItemButton);
            var first = WaitShown(game, 1);
            Assert.Equal((ItemCatalogue.All, 0), (first.Focus, first.Cool));
            // Guards the premise of the test: if the seed ever deals differently, the failure
            // names the seed and not the steal.
            Assert.True(first.Computer[0] >= 1, "seed " + ComputerHoldsKwang + " no longer leaves the computer a kwang: " + first);
            Thread.Sleep(500);
            Save(game.Capture(), "item-popup");

            FocusAndUse(game, ItemCatalogue.Gwang);
            game.WaitFor("item used = 0, cool time = 1");
            var after = WaitShown(game, 2);
            // the kwang moved across; the cool time now runs, so the popup offers the reset item
            Assert.Equal((first.User[0] + 1, first.Computer[0] - 1), (after.User[0], after.Computer[0]));
            // The range covers indexes 1 to 3, that is ten, five and blood. The points at index 4
            // are left out of the comparison.
            Assert.Equal(first.User[1..4], after.User[1..4]);
            Assert.Equal((ItemCatalogue.Reset, 1), (after.Focus, after.Cool));
            Thread.Sleep(500);
            Save(game.Capture(), "item-popup-after-steal");

            game.Tap("Escape");
            game.WaitFor("item popup: closed");
            Thread.Sleep(700);
            var stolen = game.Capture();
            Save(stolen, "table-after-steal");
            var share = ScreenChange.Share(table, stolen);
            output.WriteLine($"the table changed in {share:P2} of the window");
            // Half a percent of the window is enough, because little more than the stolen card and
            // the piles around it is expected to differ.
            Assert.True(share > 0.005, $"the steal changed only {share:P2} of the table");
            // Still one user turn: using the item neither ended the turn nor started another.
            Assert.Equal(1, game.Count(UserTurn));
            Assert.Equal(0, game.Close());
        }
        var stored = StoredItems.Read(data);
        // Of two each, one Gwang is gone and both All remain, although All had the focus when the
        // popup opened: focus alone costs nothing.
        Assert.Equal((1, 2), (stored.Count(ItemCatalogue.Gwang), stored.Count(ItemCatalogue.All)));
    }

    /// <summary>
    /// Holds one of each item, which makes the refusal strict: if the refused steal spent its item,
    /// the same steal could not succeed after the reset.
    /// </summary>
    [SkippableFact]
    public void A_second_steal_in_the_turn_is_refused_for_the_cool_time_and_the_reset_item_lets_it_through()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        WithItems(data, 1);
        using (var game = AtFirstTurn(data))
        {
            game.Click(ItemLayout.ItemButton);
            var first = WaitShown(game, 1);
            // The test needs a kwang for the first steal and a ribbon, at index 2, for the second.
            Assert.True(first.Computer[0] >= 1 && first.Computer[2] >= 1, "seed " + ComputerHoldsKwang + " no longer suits: " + first);
            Thread.Sleep(400);
            FocusAndUse(game, ItemCatalogue.Gwang);
            // The result is not needed, but the wait is: it makes sure the steal is done before
            // the next press, and the next showing is then number 3.
            WaitShown(game, 2);
            Thread.Sleep(400);

            FocusAndUse(game, ItemCatalogue.Five);
            // The notice breaks its text over lines while the log keeps it on one, so line breaks
            // become spaces before comparing.
            game.WaitFor("item popup: refused, \"" + ItemCatalogue.CoolingDown.Replace('\n', ' ') + "\"");
            Thread.Sleep(300);
            Save(game.Capture(), "item-refused");
            // the notice goes by itself and the popup comes back as it was
            var back = WaitShown(game, 3);
            Assert.Equal((ItemCatalogue.Five, 1), (back.Focus, back.Cool));
            // The log names the Five item by the number 2. It has not been used in this game yet,
            // so the text must be missing from the whole output.
            Assert.DoesNotContain("item used = 2", game.Output);
            Thread.Sleep(400);

            FocusAndUse(game, ItemCatalogue.Reset);
            game.WaitFor("item used = 5, cool time = 0");
            var reset = WaitShown(game, 4);
            Assert.Equal((ItemCatalogue.All, 0), (reset.Focus, reset.Cool));
            Thread.Sleep(400);

            FocusAndUse(game, ItemCatalogue.Five);
            game.WaitFor("item used = 2, cool time = 1");
            var taken = WaitShown(game, 5);
            // Compared with the showing after the refusal, which already includes the kwang steal,
            // so this step accounts for one ribbon alone.
            Assert.Equal((back.User[2] + 1, back.Computer[2] - 1), (taken.User[2], taken.Computer[2]));
            Assert.Equal(0, game.Close());
        }
        var stored = StoredItems.Read(data);
        // The three items used went from 1 to 0, and All, which was focused but not used, keeps
        // its one.
        Assert.Equal((0, 0, 0, 1), (stored.Count(ItemCatalogue.Gwang), stored.Count(ItemCatalogue.Five),
            stored.Count(ItemCatalogue.Reset), stored.Count(ItemCatalogue.All)));
    }

    /// <summary>
    /// With this seed and the five-point Go item held, the autoplayer's first hand reaches 5 points before 7. Found by
    /// starting `--table --autoplay --seed N` for seeds 1 to 16 with one such item stored and reading the lines
    /// "isUsePoint5_Go = 1": seeds 4, 5 and 6 use it, 4 in its first hand.
    /// </summary>
    private const string FivePointsEarly = "4";

    /// <summary>
    /// The autoplayer plays the hand up to the go or stop question, where the game must wait for
    /// the user, with the hand unsettled and the item already spent.
    /// </summary>
    [SkippableFact]
    public void The_five_point_Go_item_offers_the_user_go_or_stop_at_five_points_and_is_spent()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        StoredProgress.Write(data, store => store.setData(ItemCatalogue.CountKey(ItemCatalogue.FivePointGo), 1));
        using (var game = WindowSession.Start("--table", "--autoplay", "--data-dir", data, "--seed", FivePointsEarly))
        {
            // The longer limit leaves the autoplayer time to play its way to five points.
            var used = game.WaitForMatch(@"five-point Go: the item is used at points = (\d+)", TimeSpan.FromSeconds(120));
            var points = int.Parse(used.Groups[1].Value);
            // One capture can add more than a point, so the score may pass from 4 to 6 without
            // stopping at 5. At 7 the item would no longer be what brings the question.
            Assert.InRange(points, 5, 6);
            var asked = game.WaitForMatch(@"go or stop: the user is asked at (\d+) points");
            Assert.Equal(points, int.Parse(asked.Groups[1].Value));
            Thread.Sleep(300);
            Save(game.Capture(), "five-point-go-question");
            Assert.DoesNotContain("hand settled", game.Output);
            Assert.Equal(0, game.Close());
            // Counted after the close, so the complete output is searched for a second use.
            Assert.Equal(1, game.Count("five-point Go: the item is used"));
        }
        Assert.Equal(0, StoredItems.Read(data).Count(ItemCatalogue.FivePointGo));
    }

    /// <summary>
    /// Goes through the popup three times: closed with its button, left through the leave question
    /// answered with no, and closed with Escape. Each time it logs one opening and one storing,
    /// which is why the awaited counts rise to 2 and 3.
    /// </summary>
    [SkippableFact]
    public void The_option_popup_stores_speed_and_sound_on_close_and_the_leave_questions_no_goes_back_to_it()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        WithItems(data, 0);
        using (var game = AtFirstTurn(data))
        {
            game.Click(ItemLayout.MenuButton);
            // The folder holds no options yet, so these are the defaults: speed 4, sound and
            // vibration on.
            game.WaitFor("option popup: open; speed 4, sound 1, vibration 1");
            Thread.Sleep(400);
            Save(game.Capture(), "option-popup");
            game.Click(ItemLayout.OptionSpeed(1));
            Thread.Sleep(300);
            game.Click(ItemLayout.OptionPopup(InGameNames.SoundOff));
            Thread.Sleep(300);
            Save(game.Capture(), "option-popup-changed");
            game.Click(ItemLayout.OptionPopup(InGameNames.OptionClose));
            game.WaitFor("option popup: stored speed 1, sound 0, vibration 1");
            // Read while the game is still running, which shows that closing the popup writes the
            // options at once and not at exit.
            Assert.Equal((1, 0, 1), StoredItems.Read(data).Options);

            Thread.Sleep(400);
            game.Click(ItemLayout.MenuButton);
            game.WaitFor("option popup: open; speed 1, sound 0, vibration 1");
            Thread.Sleep(400);
            game.Click(ItemLayout.OptionPopup(InGameNames.OptionLeave));
            // Pressing leave stores the options before the question is answered, so this is the
            // second storing.
            game.WaitFor("option popup: stored ", 2);
            Thread.Sleep(400);
            Save(game.Capture(), "leave-question");
            game.Click(ItemLayout.ExitNo);
            game.WaitFor("option popup: open; ", 3);
            Thread.Sleep(400);
            game.Tap("Escape");
            game.WaitFor("option popup: stored ", 3);
            Thread.Sleep(400);
            // the table is the user's again: a hand card plays (here its draw asks which of two floor cards to take)
            var before = game.Capture();
            // The slot's place is an offset from the hand's pivot, so the two are added to get the
            // point to click.
            var place = Matgo.Game.Game.MatgoGameManager.HandSlotPlace(0, 2);
            game.Click(TableLayout.HandHeroPivot + new System.Numerics.Vector2(place.X, place.Y));
            Thread.Sleep(4000);
            var played = ScreenChange.Share(before, game.Capture());
            output.WriteLine($"the play changed {played:P1} of the window");
            // More than a twentieth of the window must change. A blocker left behind by a popup
            // would swallow the click and leave the picture nearly as it was.
            Assert.True(played > 0.05, $"the click after the popups changed only {played:P1} of the window");
            Assert.Equal(0, game.Close());
            Assert.DoesNotContain("-> State_Menu", game.Output);
        }
        Assert.Equal((1, 0, 1), StoredItems.Read(data).Options);
    }

    /// <summary>
    /// Enters a hand by way of the story and leaves it on the user's first turn. Neither purse nor
    /// the play count may move.
    /// </summary>
    [SkippableFact]
    public void Leaving_a_hand_from_the_option_popup_goes_to_the_menu_and_settles_nothing()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        var purse = GlobalData.Instance.enemyMoneyArray[0];
        // Stores a story already under way against the first opponent, with the same sum in all
        // three accounts, so that a settled hand would show up as a difference from purse.
        StoredProgress.Write(data, store =>
        {
            store.setData(StoryKeys.TextState, 1);
            store.setData(StoryKeys.Hero, StoryKeys.StoryHero);
            store.setData(StoryKeys.Opponent, ScenarioScripts.VsEnemyNumber[0]);
            StoredProgress.SetAccount(store, TableMoney.UserAccount, purse);
            StoredProgress.SetAccount(store, TalkSceneManager.SaveMoney, purse);
            StoredProgress.SetAccount(store, TableMoney.OpponentAccount, purse);
        });
        using (var game = WindowSession.Start("--data-dir", data, "--seed", ComputerHoldsKwang))
        {
            game.ToMenu();
            game.Click(BuiltLayout.MenuStory);
            game.WaitFor("versus: ");
            Thread.Sleep(800);
            game.Click(BuiltLayout.VersusStart);
            game.WaitFor(UserTurn);
            Thread.Sleep(700);
            game.Click(ItemLayout.MenuButton);
            game.WaitFor("option popup: open; ");
            Thread.Sleep(400);
            game.Click(ItemLayout.OptionPopup(InGameNames.OptionLeave));
            game.WaitFor("option popup: stored ");
            Thread.Sleep(400);
            game.Click(ItemLayout.ExitYes);
            game.WaitFor("screen: State_Game -> State_Menu");
            Thread.Sleep(1000);
            Save(game.Capture(), "menu-after-leaving");
            Assert.Equal(0, game.Close());
            Assert.DoesNotContain("hand settled", game.Output);
            Assert.Equal(1, game.Count(UserTurn));
        }
        var stored = StoredProgress.Read(data);
        // The order is user, opponent, hands played. A hand that was left must not count as
        // played.
        Assert.Equal((purse, purse, 0), (stored.UserMoney, stored.OpponentMoney, stored.PlayCount));
    }

    /// <summary>
    /// Runs the game twice on one folder. The second run must show, log and keep what the first one
    /// changed.
    /// </summary>
    [SkippableFact]
    public void Options_changed_on_the_options_screen_are_there_after_a_relaunch()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        // Declared outside the first session because the second one compares its own capture with
        // them.
        X11Capture defaults, changed;
        using (var game = WindowSession.Start("--data-dir", data))
        {
            game.ToMenu();
            game.Click(ItemLayout.MenuOption);
            game.WaitFor("screen: State_Menu -> State_MenuOption");
            Thread.Sleep(800);
            defaults = game.Capture();
            game.Click(ItemLayout.Options(OptionNames.Speed(1)));
            Thread.Sleep(300);
            game.Click(ItemLayout.Options(OptionNames.SoundOff));
            game.WaitFor("GlobalData.Instance.gameOptionSound = 0");
            Thread.Sleep(300);
            game.Click(ItemLayout.Options(OptionNames.VibratorOff));
            game.WaitFor("GlobalData.Instance.gameOptionVibrator = 0");
            Thread.Sleep(500);
            changed = game.Capture();
            Save(changed, "options-screen-changed");
            game.Click(ItemLayout.Options(OptionNames.Close));
            game.WaitFor("screen: State_MenuOption -> State_Menu");
            Assert.Equal(0, game.Close());
        }
        // The order is speed, sound, vibration: speed 1 with both switches off.
        Assert.Equal((1, 0, 0), StoredItems.Read(data).Options);

        using (var again = WindowSession.Start("--data-dir", data))
        {
            again.ToMenu();
            again.Click(ItemLayout.MenuOption);
            again.WaitFor("screen: State_Menu -> State_MenuOption");
            Thread.Sleep(800);
            var reopened = again.Capture();
            Save(reopened, "options-screen-relaunched");
            var share = ScreenChange.Share(changed, reopened);
            var changes = ScreenChange.Share(defaults, changed);
            output.WriteLine($"the changes showed in {changes:P2} of the window; the reopened screen differs in {share:P2}");
            // Ties the two measures together: if the changes showed in 3% of the window, the
            // reopened screen must differ in less than that. Had the game gone back to the
            // defaults, both shares would be about equal.
            Assert.True(changes > share, $"the changes showed in {changes:P2} of the window, the reopened screen differs in {share:P2}");
            Assert.True(share < 0.02, $"the options screen after the relaunch differs from the one left in {share:P1} of the window");
            Assert.Contains("GlobalData.Instance.gameOptionSound = 0", again.Output);
            // A 1 anywhere in this run's log would mean that the sound had been switched on again,
            // even for a moment.
            Assert.DoesNotContain("GlobalData.Instance.gameOptionSound = 1", again.Output);
            Assert.Equal(0, again.Close());
        }
        // Read again because opening the screen and closing the game must leave the stored options
        // as they were.
        Assert.Equal((1, 0, 0), StoredItems.Read(data).Options);
    }
}
