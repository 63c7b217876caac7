/*
 * Drives the record screen through a running game process and checks its figures from the log.
 * Each test fills a data folder first, then starts the game on it, because the process works from
 * what that folder holds. After a click or key the test waits for a log line, by number when the
 * same line comes again; where no line tells of a change, it pauses and compares captures by the
 * share of the window that differs. One test knows its figures in advance, the other works them
 * out from the settlement lines of two hands.
 */
using Matgo.Game.Game.Replay;
using System.Text.RegularExpressions;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game.Stats;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Scenes.Record;
using Xunit.Abstractions;

namespace Matgo.Desktop.Tests;

/// <summary>
/// The record screen in the real window with real clicks and keys: a stored record shown from the menu and from the
/// options screen, each closing back where it came from; and the record after hands the computer played for the user.
/// The screen logs the figures it shows ("record: hands N wins N ..."), which are compared with the store and the
/// hands' own lines.
/// </summary>
[Collection(GameWindowsCollection.Name)]
public class RecordWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Group 1 is the winner, where 0 is the user, and group 2 the points; the multiplier in group
    /// 3 is matched but not used in the sums below.
    /// </summary>
    private const string HandSettled = @"hand settled: winner = (\d), (\d+) points x (\d+)";
    private const string ButtonsAnswer = "settlement: the buttons answer";
    /// <summary>
    /// Groups 1 to 3 are hands, wins and losses, 4 is the rate as text with its percent sign, 5 and
    /// 6 are today's hands and wins, 7 the best streak and 8 the best score.
    /// </summary>
    private const string Shown = @"record: hands (\d+) wins (\d+) losses (\d+) rate (\S+); today hands (\d+) wins (\d+); best streak (\d+) best score (\d+)";

    /// <summary>The seed of the story's tests whose first hand the user wins (see StoryFlowWindowTests).</summary>
    private const string UserWinsFirstHand = "6";

    /// <summary>
    /// xUnit builds a new instance for each test, so the noted times count from the start of that
    /// test.
    /// </summary>
    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();

    private static System.Numerics.Vector2 MenuRecord => AppLayout.Centre(FlowNames.MenuScreen, RecordNames.MenuButton);
    private static System.Numerics.Vector2 Record(string control) => AppLayout.Centre(RecordScene.ObjectName, control);

    /// <summary>
    /// Must run first in a test. With MATGO_REQUIRE_DISPLAY set to 1 a missing xdotool no longer
    /// skips the test, so it goes on and cannot pass unnoticed as skipped.
    /// </summary>
    private static void RequireWindow()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
    }

    private void Note(string what) => output.WriteLine($"{_clock.Elapsed.TotalSeconds:0.0} s: {what}");

    private X11Capture Look(WindowSession game, string name)
    {
        var capture = game.Capture();
        CaptureFiles.Keep(capture, name);
        return capture;
    }

    /// <summary>
    /// Only for groups made of digits: group 4 of the record line, such as 56.8%, would make the
    /// parse throw.
    /// </summary>
    private static int Number(Match m, int group) => int.Parse(m.Groups[group].Value);

    /// <summary>Waits for the <paramref name="n"/>th record line and returns it.</summary>
    private static Match WaitShown(WindowSession game, int n)
    {
        // The wait looks only for the line's opening words; the full pattern is matched
        // afterwards, so a line with a changed format fails with the output shown instead of
        // running into a timeout. Counting starts at 1.
        game.WaitFor("record: hands ", n);
        var all = Regex.Matches(game.Output, Shown);
        Assert.True(all.Count >= n, "the record's line does not read as expected:\n" + game.Output);
        return all[n - 1];
    }

    private static int Today()
    {
        // The clock is read once so that all parts belong to the same day. The year fills the
        // digits above the last four: month 3 and day 7 add 307.
        var now = DateTime.Now;
        return now.Year * 10000 + now.Month * 100 + now.Day;
    }

    [SkippableFact]
    public void A_stored_record_shows_from_the_menu_and_from_the_options_and_each_closes_back_where_it_came_from()
    {
        RequireWindow();
        // Declared before the game, so it is disposed after it: the process is gone before its
        // data folder is removed.
        using var temp = new TempFolder();
        var data = temp.File("data");
        StoredProgress.Write(data, store =>
        {
            void Set(int index, int value) => store.setData(HistoryDataManager.dataName[index], value);
            Set(HistoryDataManager.TotalPlayCount, 37);
            Set(HistoryDataManager.TotalWinCount, 21);
            Set(HistoryDataManager.BestWinningStreak, 5);
            Set(HistoryDataManager.BestWinScore, 27);
            Set(HistoryDataManager.NpcPasan, 2);
            Set(HistoryDataManager.UserPasan, 1);
            // Gives values from 0 to 18, with neighbouring entries always different.
            for (int i = HistoryDataManager.FirstEffect; i <= HistoryDataManager.LastEffect; i++) Set(i, (i * 7) % 19);
            // Four different numbers, so that two penalties swapped on the screen would fail the
            // check of the penalties line.
            Set(HistoryDataManager.NotEnoughBlood, 6);
            Set(HistoryDataManager.NotEnoughBless, 3);
            Set(HistoryDataManager.NotEnoughTen, 1);
            Set(HistoryDataManager.NotEnoughScore, 2);
            // The day's counts below are stored together with today's date, and are expected back
            // as today's figures.
            store.setData("TodayTime", Today());
            Set(HistoryDataManager.TodayPlayCount, 4);
            Set(HistoryDataManager.TodayWinCount, 3);
            StoredProgress.SetAccount(store, HistoryDataManager.WonAccount, 1_234_567_800);
            StoredProgress.SetAccount(store, HistoryDataManager.LostAccount, 456_700);
        });
        using var game = WindowSession.Start("--data-dir", data);
        game.ToMenu();
        var menu = Look(game, "record-menu");
        game.Click(MenuRecord);
        var shown = WaitShown(game, 1);
        // The losses are not stored: 37 hands less 21 wins gives 16. The rate follows from the
        // same two, 21 / 37 = 0.5676, shown as 56.8%.
        Assert.Equal([37, 21, 16], new[] { Number(shown, 1), Number(shown, 2), Number(shown, 3) });
        Assert.Equal("56.8%", shown.Groups[4].Value);
        Assert.Equal([4, 3, 5, 27], new[] { Number(shown, 5), Number(shown, 6), Number(shown, 7), Number(shown, 8) });
        // 1,234,567,800 is 12억 3456만 and 7800, and the last part is left out of the text; 456,700
        // has no 억, so its 6700 stays.
        Assert.Contains("won 12억3456만냥 lost 45만6700냥", game.Output);
        Assert.Contains("penalties 피박 6 광박 3 멍박 1 고박 2", game.Output);
        Thread.Sleep(600);
        var results = Look(game, "record-results");
        var share = ScreenChange.Share(menu, results);
        Note($"menu to the record: {share:P1} of the window changed");
        Assert.True(share > 0.3, $"the record changed only {share:P1} of the menu");

        // Tabs count from 0, so this is the second page.
        game.Click(Record(RecordNames.Tab(1)));
        Thread.Sleep(600);
        var events = Look(game, "record-events");
        share = ScreenChange.Share(results, events);
        Note($"results page to the events page: {share:P1} of the window changed");
        Assert.True(share > 0.05, $"the second page changed only {share:P1} of the first");
        game.Tap("Left");
        Thread.Sleep(600);
        Assert.True(ScreenChange.Share(results, game.Capture()) < 0.01, "Left did not bring the first page back");

        game.Tap("Escape");
        game.WaitFor("record: closed");
        Thread.Sleep(600);
        var back = Look(game, "record-menu-again");
        Assert.True(ScreenChange.Share(menu, back) < 0.05, $"the menu after the record differs from the one before in {ScreenChange.Share(menu, back):P1}");
        // The Escape that closed the record must not reach the menu as well, where it would ask to
        // quit.
        Assert.DoesNotContain("quit asked", game.Output);

        game.Click(ItemLayout.MenuOption);
        game.WaitFor("screen: State_Menu -> State_MenuOption");
        Thread.Sleep(800);
        var options = Look(game, "record-options");
        game.Click(ItemLayout.Options(OptionNames.Record));
        // The whole matched text is compared, so each figure must be the same as when opened from
        // the menu.
        var again = WaitShown(game, 2);
        Assert.Equal(shown.Value, again.Value);
        Thread.Sleep(600);
        game.Click(Record(RecordNames.Back));
        // The first closing is already in the output, so the wait has to ask for the second one.
        game.WaitFor("record: closed", 2);
        Thread.Sleep(600);
        var optionsAgain = Look(game, "record-options-again");
        Assert.True(ScreenChange.Share(options, optionsAgain) < 0.05, "the options screen after the record differs from the one before");
        game.Click(ItemLayout.Options(OptionNames.Close));
        game.WaitFor("screen: State_MenuOption -> State_Menu");
        Assert.Equal(0, game.Close());
        // One line for each opening: a click that opened the screen twice would add a third.
        Assert.Equal(2, game.Count("record: hands "));
        Assert.DoesNotContain("record: already open", game.Output);
    }

    [SkippableFact]
    public void After_hands_the_computer_played_for_the_user_the_record_shows_them()
    {
        RequireWindow();
        const long big = 5_000_000;
        using var temp = new TempFolder();
        var data = temp.File("data");
        StorySeed.MatchesUnderWay(data, big, big, big);
        // The hands play themselves; the test clicks only before, between and after them. The
        // fixed seed makes the first hand's result repeatable.
        using var game = WindowSession.Start("--data-dir", data, "--autoplay-hands", "--seed", UserWinsFirstHand);
        game.ToMenu();
        game.Click(BuiltLayout.MenuStory);
        game.WaitFor("versus: ");
        Thread.Sleep(800);
        game.Click(BuiltLayout.VersusStart);
        var hands = TimeSpan.FromMinutes(3);
        game.WaitFor("hand settled", 1, hands);
        // The settlement is logged before its buttons take clicks, so clicking on that line alone
        // could lose the click.
        game.WaitFor(ButtonsAnswer, 1);
        Thread.Sleep(400);
        game.Click(AppLayout.ResultNext);
        game.WaitFor("hand settled", 2, hands);
        game.WaitFor(ButtonsAnswer, 2);
        Thread.Sleep(400);
        game.Click(AppLayout.ResultHome);
        game.WaitFor("screen: State_Game -> State_Menu");
        Thread.Sleep(1500);
        var settled = Regex.Matches(game.Output, HandSettled);
        Assert.Equal(2, settled.Count);
        // Winner 0 is the user; the other hands count as losses below.
        int wins = settled.Count(m => Number(m, 1) == 0);
        Note("hands: " + string.Join("; ", settled.Select(m => m.Value)));

        game.Click(MenuRecord);
        var shown = WaitShown(game, 1);
        Note(shown.Value);
        // The totals and today's counts must both equal these two hands, which holds only if the
        // record started empty.
        Assert.Equal((2, wins, 2 - wins), (Number(shown, 1), Number(shown, 2), Number(shown, 3)));
        Assert.Equal((2, wins), (Number(shown, 5), Number(shown, 6)));
        // With at least one win, the best score below comes from a real hand and the streak cannot
        // be 0.
        Assert.True(wins >= 1, "seed " + UserWinsFirstHand + " no longer makes the user win the first hand: " + settled[0].Value);
        // The best score is the points before the multiplier: a hand won with 7 points x 2 counts
        // as 7.
        var best = settled.Where(m => Number(m, 1) == 0).Select(m => Number(m, 2)).DefaultIfEmpty(0).Max();
        Assert.Equal(best, Number(shown, 8));
        // With only two hands, one win is a streak of 1 whichever hand it was, and two wins are a
        // streak of 2.
        Assert.Equal(wins == 2 ? 2 : 1, Number(shown, 7));
        // the money each hand moved, summed by who won it, against what the record shows
        var moved = Regex.Matches(game.Output, @"hand settled: winner = (\d), .*?, moved ([0-9가-힣]+)");
        Assert.Equal(2, moved.Count);
        // The amounts are logged as text with Korean units, so they are turned into numbers before
        // they are added and compared.
        long won = moved.Where(m => Number(m, 1) == 0).Sum(m => MoneyLedger.Amount(m.Groups[2].Value));
        long lost = moved.Where(m => Number(m, 1) == 1).Sum(m => MoneyLedger.Amount(m.Groups[2].Value));
        var money = Regex.Match(game.Output, @"record: .*?; won ([0-9가-힣]+) lost ([0-9가-힣]+);");
        Assert.True(money.Success, "no money in the record's line:\n" + game.Output);
        Assert.Equal((won, lost), (MoneyLedger.Amount(money.Groups[1].Value), MoneyLedger.Amount(money.Groups[2].Value)));
        Thread.Sleep(600);
        Look(game, "record-after-hands");
        game.Click(Record(RecordNames.Tab(1)));
        Thread.Sleep(600);
        Look(game, "record-after-hands-events");

        // the two hands are in the recent hands; the newest opens and steps, and the record answers after them
        game.Click(Record(RecordNames.Replays));
        game.WaitFor("replay list: 2 hands");
        Thread.Sleep(600);
        Look(game, "record-replay-list");
        game.Click(AppLayout.Centre(ReplayNames.Screen, ReplayNames.Row(0)));
        // The list's line reads "replay list: " and does not match this, so the wait ends only on
        // a line of the replay itself. A refusal begins with the same words, hence the check that
        // follows.
        game.WaitFor("replay: ");
        Assert.DoesNotContain("replay: refused", game.Output);
        game.Tap("Right");
        game.WaitFor("replay: step 1 of ");
        Thread.Sleep(600);
        Look(game, "record-replay-viewer");
        game.Tap("Escape");
        // Escape goes back one level at a time: from the replay to the list, which logs its line
        // again, and then from the list to the record.
        game.WaitFor("replay list: 2 hands", 2);
        Thread.Sleep(300);
        game.Tap("Escape");
        Thread.Sleep(800);
        // Checked after the pause, so that a record wrongly closed by the second Escape has had
        // time to log it.
        Assert.DoesNotContain("record: closed", game.Output);
        game.Click(Record(RecordNames.BackBottom));
        game.WaitFor("record: closed");
        Assert.Equal(0, game.Close());
    }
}
