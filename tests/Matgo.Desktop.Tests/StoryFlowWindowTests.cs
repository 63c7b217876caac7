using System.Numerics;
using Xunit.Abstractions;
using System.Text.RegularExpressions;
using Matgo.Game.Common;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Table;

namespace Matgo.Desktop.Tests;

/// <summary>
/// The story as a player meets it, in the real window with real clicks and keys: from the title through the
/// prologue, the versus screen and a whole hand to its settlement, a chapter won and resumed after a restart, a
/// game killed while the settlement comes in, and the menu's story button on a first start.
/// </summary>
[Collection(GameWindowsCollection.Name)]
public class StoryFlowWindowTests(ITestOutputHelper output)
{
    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
    private const string HandSettled = @"hand settled: winner = (\d), (\d+) points x (\d+)";

    /// <summary>
    /// With this seed the first hand of a match, played on both sides by the computer's rules, is won by the user.
    /// Found by starting `--table --autoplay --seed N` on the store of <see cref="SeedOneStakeLeft"/> for seeds 1 to 6
    /// and reading the first "hand settled" line: 1 to 5 are won by the computer, 6 by the user (10 points x 8).
    /// </summary>
    private const string UserWinsFirstHand = "6";

    /// <summary>A seed whose first hand from the starting purses is short (played out in about 20 s), so a test stays quick.</summary>
    private const string ShortHand = "1";

    private static void RequireWindow()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
    }

    private static readonly Vector2 Middle = new(720, 1280);

    private void AssertChanged(X11Capture before, X11Capture after, string what)
    {
        var share = ScreenChange.Share(before, after);
        output.WriteLine($"{_clock.Elapsed.TotalSeconds:0.0} s: {what}: {share:P1} of the window changed");
        Assert.True(share > 0.5, $"{what}: only {share:P1} of the window changed");
    }

    private static int Number(Match m, int group) => int.Parse(m.Groups[group].Value);

    /// <summary>The money a settled hand moves at level 0: points x multiplier x the level's stake.</summary>
    private static long Moved(Match settled) => (long)Number(settled, 2) * Number(settled, 3) * GlobalData.Instance.levelMoney[0];

    [SkippableFact]
    public void A_first_start_goes_from_the_title_through_the_prologue_and_a_whole_hand_and_the_money_moved_is_stored()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        using var game = WindowSession.Start("--data-dir", data, "--autoplay", "--seed", ShortHand);
        game.WaitFor("screen: State_Logo -> State_Title");
        Thread.Sleep(1000); // the title's entrance
        var title = game.Capture();

        game.ToMenu();
        var menu = game.Capture();
        AssertChanged(title, menu, "title to menu");

        game.Click(BuiltLayout.MenuStart);
        game.WaitFor("GAME START");
        var first = game.WaitForMatch(@"story: chapter 0 synopsis page 1 of (\d+)");
        Thread.Sleep(300);
        var prologue = game.Capture();
        AssertChanged(menu, prologue, "menu to prologue");

        // every page by a click or a key, in turn, each once the page takes taps
        var pages = Number(first, 1);
        Assert.True(pages >= 2, "the prologue has " + pages + " page(s)");
        for (int page = 1; page <= pages; page++)
        {
            game.WaitFor($"story: chapter 0 synopsis page {page} of {pages}");
            Thread.Sleep(800);
            if (page % 2 == 1) game.Click(Middle);
            else game.Tap("space");
        }
        game.WaitFor("story: chapter 0 pre-match talk row 1 of ");
        Assert.Equal(1, game.Count($"synopsis page {pages} of {pages}"));
        Thread.Sleep(800);
        var talk = game.Capture();
        AssertChanged(prologue, talk, "prologue to talk");

        game.Click(BuiltLayout.TalkSkip);
        game.WaitFor("versus: ");
        Assert.Equal(1, game.Count("pre-match talk row"));
        Thread.Sleep(800);
        var versus = game.Capture();
        AssertChanged(talk, versus, "talk to versus");
        // the introduction's purses are in the store as the versus screen opens
        var introduced = StoredProgress.Read(data);
        var purse = introduced.UserMoney;
        var total = purse + introduced.OpponentMoney;
        Assert.Equal(GlobalData.Instance.enemyMoneyArray[0], purse);

        game.Click(BuiltLayout.VersusStart);
        game.WaitFor("-> State_Game");
        game.WaitFor("table: the user's turn");
        Thread.Sleep(500);
        var table = game.Capture();
        AssertChanged(versus, table, "versus to table");

        var settled = game.WaitForMatch(HandSettled);
        Thread.Sleep(1000); // the settlement's entry
        var settlement = game.Capture();
        AssertChanged(table, settlement, "table to settlement");

        game.Tap("Return"); // Next (the autoplayer presses it too, a moment later: it acts once)
        game.WaitFor("table: new hand", 2);
        Thread.Sleep(1000);
        var next = game.Capture();
        AssertChanged(settlement, next, "settlement to the next hand");

        Assert.Equal(0, game.Close());
        Assert.Equal(1, game.Count("hand settled"));
        var stored = StoredProgress.Read(data);
        Assert.Equal(1, stored.PlayCount);
        Assert.Equal(total, stored.UserMoney + stored.OpponentMoney);
        var won = Number(settled, 1) == 0;
        Assert.Equal(purse + (won ? Moved(settled) : -Moved(settled)), stored.UserMoney);
    }

    /// <summary>The story at chapter 0 with its matches under way and the opponent left with one stake.</summary>
    private static void SeedOneStakeLeft(string data) => StorySeed.MatchesUnderWay(data, GlobalData.Instance.enemyMoneyArray[0],
        GlobalData.Instance.enemyMoneyArray[0], GlobalData.Instance.levelMoney[0]);

    [SkippableFact]
    public void A_win_that_bankrupts_the_opponent_plays_the_win_talk_and_the_next_chapter_and_a_restart_resumes_there()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        SeedOneStakeLeft(data);
        var stake = GlobalData.Instance.levelMoney[0];
        var purse = GlobalData.Instance.enemyMoneyArray[0];

        X11Capture synopsis;
        using (var game = WindowSession.Start("--data-dir", data, "--autoplay", "--seed", UserWinsFirstHand))
        {
            game.ToMenu();
            game.Click(BuiltLayout.MenuStory);
            game.WaitFor("screen: State_Menu -> State_Vs");
            game.WaitFor("versus: ");
            Thread.Sleep(800);
            game.Click(BuiltLayout.VersusStart);
            var settled = game.WaitForMatch(HandSettled);
            Assert.True(Number(settled, 1) == 0, "seed " + UserWinsFirstHand + " no longer makes the user win the first hand: " + settled.Value);
            Thread.Sleep(1000);
            game.Tap("Return");

            game.WaitFor("story: chapter 0 win talk row 1 of ");
            var beaten = StoredProgress.Read(data);
            Assert.Equal((0, 2), (beaten.Chapter, beaten.TextState));
            Assert.Equal((purse + stake, 0L), (beaten.UserMoney, beaten.OpponentMoney));
            Thread.Sleep(800);
            game.Click(BuiltLayout.TalkSkip);
            game.WaitFor("story: chapter 1 synopsis page 1 of ");
            Thread.Sleep(500);
            synopsis = game.Capture();
            Assert.Equal(0, game.Close());
            Assert.Equal(1, game.Count("hand settled"));
        }
        var stored = StoredProgress.Read(data);
        Assert.Equal((1, 0, 1), (stored.Chapter, stored.TextState, stored.Level));
        Assert.Equal((purse + stake, 0L), (stored.UserMoney, stored.OpponentMoney));

        using (var again = WindowSession.Start("--data-dir", data))
        {
            again.ToMenu();
            again.Click(BuiltLayout.MenuStory);
            again.WaitFor("story: chapter 1 synopsis page 1 of ");
            Thread.Sleep(500);
            var resumed = again.Capture();
            var share = ScreenChange.Share(synopsis, resumed);
            Assert.True(share < 0.02, $"the resumed synopsis differs from the one left in {share:P1} of the window");
            Assert.DoesNotContain("win talk", again.Output);
            Assert.Equal(0, again.Close());
        }
        var resumedStore = StoredProgress.Read(data);
        Assert.Equal((1, 0), (resumedStore.Chapter, resumedStore.TextState));
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    [SkippableFact]
    public void A_game_killed_while_the_settlement_comes_in_has_settled_the_hand_once_after_a_restart()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        Match settled;
        // The settlement's buttons are left alone: on a slow machine the kill may land seconds late, and it must
        // still find this hand's settlement, not the next hand's.
        using (var game = WindowSession.Start("--table", "--data-dir", data, "--autoplay-hands", "--seed", ShortHand))
        {
            settled = game.WaitForMatch(HandSettled);
            Assert.Equal(0, kill(game.Id, 9)); // SIGKILL, while the settlement's panel grows in
            game.Game.WaitForExit(WindowSession.Limit);
        }
        var purse = GlobalData.Instance.enemyMoneyArray[0];
        var expected = purse + (Number(settled, 1) == 0 ? Moved(settled) : -Moved(settled));
        var killed = StoredProgress.Read(data);
        Assert.Equal((1, expected, 2 * purse), (killed.PlayCount, killed.UserMoney, killed.UserMoney + killed.OpponentMoney));

        using (var again = WindowSession.Start("--table", "--data-dir", data))
        {
            again.WaitFor("table: the user's turn");
            Assert.Equal(0, again.Close());
            Assert.DoesNotContain("hand settled", again.Output);
        }
        var after = StoredProgress.Read(data);
        Assert.Equal((1, expected, 2 * purse), (after.PlayCount, after.UserMoney, after.UserMoney + after.OpponentMoney));
    }

    [SkippableFact]
    public void On_a_first_start_the_menus_story_button_opens_the_prologue()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        using var game = WindowSession.Start("--data-dir", data);
        game.ToMenu();
        var menu = game.Capture();
        game.Click(BuiltLayout.MenuStory);
        game.WaitFor("story: chapter 0 synopsis page 1 of ");
        Thread.Sleep(500);
        AssertChanged(menu, game.Capture(), "menu to prologue");
        Assert.DoesNotContain("versus: ", game.Output);
        Assert.Equal(0, game.Close());
        var stored = StoredProgress.Read(data);
        Assert.Equal((0, 0), (stored.Chapter, stored.TextState));
    }
}
