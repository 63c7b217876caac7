using System.Numerics;
using System.Text.RegularExpressions;
using Matgo.Game.Common;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Table;
using Xunit.Abstractions;

namespace Matgo.Desktop.Tests;

/// <summary>
/// What follows a settled hand, in the real window with real clicks: the push with its packs and popup, the rescue
/// of a bankrupt user by a sponsor card, the menu's shop, the big chance of a full gauge, and the level-up banner.
/// The computer plays the hands (<c>--autoplay-hands</c>); the settlement's buttons are clicked here. After each run
/// the stored accounts must equal their start moved by what the log says each hand, push and rescue moved.
/// </summary>
[Collection(GameWindowsCollection.Name)]
public class PushRescueWindowTests(ITestOutputHelper output)
{
    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
    private const string HandSettled = @"hand settled: winner = (\d), (\d+) points x (\d+)";
    private const string ButtonsAnswer = "settlement: the buttons answer";

    /// <summary>
    /// The first hand from purses of 50,000 each is lost by the user, quickly (9 points x 4, about 25 s from the
    /// start). Found by starting `--table --autoplay --seed N` on such a store and reading the first "hand settled"
    /// line; with the story's opponent at the table (the store of <see cref="SeedSmallPurse"/>) it is lost too.
    /// </summary>
    private const string UserLosesFirstHand = "1";

    /// <summary>The seed of the story's tests whose first hand the user wins (see StoryFlowWindowTests).</summary>
    private const string UserWinsFirstHand = "6";

    private static readonly long Purse = GlobalData.Instance.enemyMoneyArray[0];
    private static readonly int Stake = GlobalData.Instance.levelMoney[0];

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

    private void AssertChanged(X11Capture before, X11Capture after, string what, double least)
    {
        var share = ScreenChange.Share(before, after);
        Note($"{what}: {share:P1} of the window changed");
        Assert.True(share > least, $"{what}: only {share:P1} of the window changed");
    }

    private static int Number(Match m, int group) => int.Parse(m.Groups[group].Value);

    private static void AssertAccounts(string data, MoneyLedger expected)
    {
        var stored = StoredProgress.Read(data);
        Assert.Equal((expected.User, expected.Opponent), (stored.UserMoney, stored.OpponentMoney));
    }

    /// <summary>The table on its own with both purses at 50,000 and no push item.</summary>
    private static void SeedTable(string data) => StoredProgress.Write(data, store =>
    {
        StoredProgress.SetAccount(store, TableMoney.UserAccount, Purse);
        StoredProgress.SetAccount(store, TableMoney.OpponentAccount, Purse);
    });

    [SkippableFact]
    public void A_lost_hand_pushed_without_an_item_offers_the_packs_and_a_pack_then_pushes_and_the_next_hand_is_at_double()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        SeedTable(data);
        using var game = WindowSession.Start("--table", "--data-dir", data, "--autoplay-hands", "--seed", UserLosesFirstHand);
        game.WaitFor("hand start: base multiplier 1, ");
        var settled = game.WaitForMatch(HandSettled);
        Assert.True(Number(settled, 1) == 1, "seed " + UserLosesFirstHand + " no longer makes the user lose the first hand: " + settled.Value);
        game.WaitFor(ButtonsAnswer);
        Thread.Sleep(300);
        var settlement = Look(game, "settlement-lost");

        game.Click(AppLayout.ResultPush);
        game.WaitFor("push: no push item; the push packs are offered");
        Thread.Sleep(600);
        var packs = Look(game, "push-packs");
        AssertChanged(settlement, packs, "settlement to the push packs", 0.2);
        Assert.DoesNotContain("push: the hand is undone", game.Output);

        game.Click(AppLayout.PushPackOne);
        game.WaitFor("item granted: 밀기 아이템 1개");
        Assert.Equal(1, StoredProgress.Read(data).Item(12));
        Thread.Sleep(400);
        game.Click(AppLayout.GrantOk);
        Thread.Sleep(500);

        game.Click(AppLayout.ResultPush);
        game.WaitFor("push: the hand is undone");
        var pushedAt = _clock.Elapsed;
        Thread.Sleep(300);
        var popup = Look(game, "push-popup");
        AssertChanged(settlement, popup, "settlement to the push popup", 0.2);
        Assert.Equal(0, StoredProgress.Read(data).Item(12));

        game.WaitFor("hand start: base multiplier 2, ");
        Note($"the push popup stood {(_clock.Elapsed - pushedAt).TotalSeconds:0.0} s before the next hand started (each line seen within 0.05 s)");
        game.WaitFor("table: new hand", 2);
        Thread.Sleep(800);
        var next = Look(game, "pushed-hand");
        AssertChanged(popup, next, "push popup to the next hand", 0.5);

        Assert.Equal(0, game.Close());
        Assert.Equal(1, game.Count("push: the hand is undone"));
        Assert.Equal(1, game.Count("item granted"));
        var ledger = MoneyLedger.Replay(Purse, Purse, game.Output);
        Assert.Equal(2, ledger.Moves);
        Assert.Equal((Purse, Purse), (ledger.User, ledger.Opponent)); // the push gave the lost hand back
        AssertAccounts(data, ledger);
        var stored = StoredProgress.Read(data);
        Assert.Equal((1, 0), (stored.PlayCount, stored.Item(12)));
    }

    /// <summary>The story at chapter 0 with its matches under way, the user holding <paramref name="user"/>.</summary>
    private static void SeedSmallPurse(string data, long user, long saved = 0) => StorySeed.MatchesUnderWay(data, user, saved, Purse);

    /// <summary>From the title through the menu's story button and the versus screen to the table.</summary>
    private static void StartStoryMatch(WindowSession game)
    {
        game.ToMenu();
        game.Click(BuiltLayout.MenuStory);
        game.WaitFor("versus: ");
        Thread.Sleep(800);
        game.Click(BuiltLayout.VersusStart);
    }

    /// <summary>From the menu through the versus screen to the table's first hand and its settlement.</summary>
    private Match PlayStoryHand(WindowSession game)
    {
        StartStoryMatch(game);
        game.WaitFor("-> State_Game");
        var settled = game.WaitForMatch(HandSettled);
        game.WaitFor(ButtonsAnswer);
        Thread.Sleep(300);
        return settled;
    }

    [SkippableFact]
    public void A_user_bankrupted_in_the_story_takes_the_sponsor_card_of_the_rescue_and_plays_on_with_a_hundred_stakes()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        SeedSmallPurse(data, Stake);
        using var game = WindowSession.Start("--data-dir", data, "--autoplay-hands", "--seed", UserLosesFirstHand);
        game.WaitFor("cards: started");
        var settled = PlayStoryHand(game);
        Assert.True(Number(settled, 1) == 1, "seed " + UserLosesFirstHand + " no longer makes the user lose the first hand: " + settled.Value);
        Assert.Equal(0L, StoredProgress.Read(data).UserMoney);
        var settlement = Look(game, "settlement-bankrupt");

        game.Click(AppLayout.ResultNextAlone); // Push is hidden: the hand left a player with nothing
        game.WaitFor("event: Resurrection_Pop");
        Thread.Sleep(600);
        var rescue = Look(game, "rescue-popup");
        AssertChanged(settlement, rescue, "settlement to the rescue popup", 0.2);

        game.Click(AppLayout.RescueSponsorCard);
        game.WaitFor("reward card shown: 판돈 100배 구제");
        Thread.Sleep(700);
        var counting = Look(game, "reward-card");
        AssertChanged(rescue, counting, "rescue popup to the sponsor card", 0.2);
        Thread.Sleep(2000);
        var later = Look(game, "reward-card-later");
        Assert.True(ScreenChange.Share(counting, later) > 0, "the card's countdown did not move in two seconds");
        Assert.Equal(0L, StoredProgress.Read(data).UserMoney); // nothing before the card closes

        game.Click(AppLayout.TakeReward);
        game.WaitFor("reward card: the rescue gives the user " + 100 * Stake);
        game.WaitFor("table: new hand", 2);
        Thread.Sleep(800);
        var next = Look(game, "rescued-hand");
        AssertChanged(later, next, "sponsor card to the next hand", 0.5);

        Assert.Equal(0, game.Close());
        Assert.Equal(1, game.Count("reward card: the rescue gives the user"));
        var ledger = MoneyLedger.Replay(Stake, Purse, game.Output);
        Assert.Equal(2, ledger.Moves);
        Assert.Equal(100L * Stake, ledger.User);
        AssertAccounts(data, ledger);
    }

    [SkippableFact]
    public void A_user_bankrupted_at_the_table_goes_to_the_menu_and_its_start_offers_the_rescue_screen_whose_pack_gives_back_the_saved_money()
    {
        RequireWindow();
        const long saved = 30_000;
        using var temp = new TempFolder();
        var data = temp.File("data");
        SeedSmallPurse(data, Stake, saved);
        using var game = WindowSession.Start("--data-dir", data, "--autoplay-hands", "--seed", UserLosesFirstHand);
        var settled = PlayStoryHand(game);
        Assert.True(Number(settled, 1) == 1, "seed " + UserLosesFirstHand + " no longer makes the user lose the first hand: " + settled.Value);
        game.Click(AppLayout.ResultNextAlone);
        game.WaitFor("event: Resurrection_Pop");
        Thread.Sleep(600);
        game.Click(AppLayout.RescueToMenu);
        game.WaitFor("screen: State_Game -> State_Menu");
        Thread.Sleep(1200);
        var menu = Look(game, "menu-bankrupt");
        var left = StoredProgress.Read(data);
        Assert.Equal(0L, left.UserMoney);
        Assert.Equal(saved, left.Money(Matgo.Game.Common.Shop.ItemBuyManager.SavedAccount));

        game.Click(BuiltLayout.MenuStart);
        game.WaitFor("rescue screen: the user is bankrupt");
        Thread.Sleep(600);
        var rescue = Look(game, "rescue-screen");
        AssertChanged(menu, rescue, "menu to the rescue screen", 0.3);
        Assert.DoesNotContain("story entry rescue", game.Output);

        game.Click(AppLayout.MenuRescuePack);
        game.WaitFor("item granted: 부활");
        game.WaitFor("versus: ", 2);
        Thread.Sleep(800);
        var versus = Look(game, "versus-rescued");
        AssertChanged(rescue, versus, "rescue screen to the versus screen", 0.3);

        Assert.Equal(0, game.Close());
        Assert.Equal(1, game.Count("item granted"));
        var ledger = MoneyLedger.Replay(Stake, Purse, game.Output);
        Assert.Equal((1, 0L), (ledger.Moves, ledger.User));
        var stored = StoredProgress.Read(data);
        // the pack makes the user's account the saved money, paid by the opponent (who holds more than that)
        Assert.Equal((saved, ledger.Opponent - saved), (stored.UserMoney, stored.OpponentMoney));
    }

    [SkippableFact]
    public void The_menus_shop_grants_a_double_clicked_pack_once_and_closes_back_to_the_menu()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        SeedTable(data);
        using var game = WindowSession.Start("--data-dir", data);
        game.ToMenu();
        var menu = Look(game, "menu");
        game.Click(AppLayout.MenuShop);
        game.WaitFor("screen: State_Menu -> State_MenuShop");
        Thread.Sleep(800);
        var shop = Look(game, "shop");
        AssertChanged(menu, shop, "menu to shop", 0.5);

        game.DoubleClick(AppLayout.ShopFirstSet); // the selected pack: its question, once
        Thread.Sleep(600);
        game.DoubleClick(AppLayout.ShopAskOk);
        game.WaitFor("item granted: 모든 아이템 각 100개");
        Thread.Sleep(600);
        Look(game, "shop-granted");
        game.Click(AppLayout.GrantOk);
        Thread.Sleep(500);
        game.Click(AppLayout.ShopClose);
        game.WaitFor("screen: State_MenuShop -> State_Menu");
        Thread.Sleep(800);
        var back = Look(game, "menu-again");
        Assert.True(ScreenChange.Share(menu, back) < 0.05, $"the menu after the shop differs from the one before in {ScreenChange.Share(menu, back):P1}");

        Assert.Equal(0, game.Close());
        Assert.Equal(1, game.Count("item granted"));
        var stored = StoredProgress.Read(data);
        for (int item = 0; item < 10; item++) Assert.Equal(100, stored.Item(item));
        Assert.Equal((0, 0, 0), (stored.Item(10), stored.Item(11), stored.Item(12)));
        Assert.Equal((Purse, Purse), (stored.UserMoney, stored.OpponentMoney));
    }

    /// <summary>
    /// The big-stage gauge fills a step at each hand's start and is full at the fifth hand of a sitting (it is not
    /// stored), so four whole hands are played first (the autoplayer presses Next); purses of five million keep both
    /// players in the game. The story's way to the table is taken because the sponsor cards start on the way (a table
    /// started on its own with --table has none, and the chance then gives its factor at once). The four hands take
    /// over three minutes in the window, so this run is asked for with MATGO_LONG_WINDOW_TESTS=1; the same way from
    /// four played hands to the factor is taken on the headless table by FullGaugeCardTests in every run.
    /// </summary>
    [SkippableFact]
    public void At_the_fifth_hand_the_full_gauge_offers_the_big_chance_and_its_sponsor_card_gives_the_factor_fifty()
    {
        RequireWindow();
        Skip.IfNot(Environment.GetEnvironmentVariable("MATGO_LONG_WINDOW_TESTS") == "1",
            "four whole hands are played first (over three minutes); set MATGO_LONG_WINDOW_TESTS=1 to run it");
        const long big = 5_000_000;
        using var temp = new TempFolder();
        var data = temp.File("data");
        StorySeed.MatchesUnderWay(data, big, big, big);
        using var game = WindowSession.Start("--data-dir", data, "--autoplay", "--seed", UserLosesFirstHand);
        game.WaitFor("cards: started");
        StartStoryMatch(game);
        var four = TimeSpan.FromMinutes(4);
        game.WaitFor("big-stage gauge 4 of 4", limit: four);
        Assert.Equal(4, game.Count("hand settled"));
        var steps = Regex.Matches(game.Output, @"big-stage gauge (\d) of 4").Select(m => Number(m, 1));
        Assert.Equal([0, 1, 2, 3, 4], steps);
        game.WaitFor("table: new hand", 5);
        Note("the fifth hand is dealt");
        Thread.Sleep(300);
        var table = Look(game, "big-stage-full");

        game.Click(AppLayout.BigChanceMarker);
        game.WaitFor("big stage: the chance is offered");
        Thread.Sleep(700);
        var offer = Look(game, "big-stage-popup");
        AssertChanged(table, offer, "table to the big-stage popup", 0.2);
        game.Click(AppLayout.BigStageSponsorCard);
        game.WaitFor("reward card shown: 큰판 기회 50배");
        Thread.Sleep(700);
        Look(game, "big-stage-card");
        Assert.DoesNotContain("big chance: this hand's factor", game.Output);
        game.Click(AppLayout.TakeReward);
        game.WaitFor("reward card: the big chance is given");
        game.WaitFor("big chance: this hand's factor is 50");
        Thread.Sleep(500);
        Look(game, "big-chance-shown");

        var settled = Regex.Matches(game.Output, HandSettled);
        var until = DateTime.UtcNow + WindowSession.Limit;
        while ((settled = Regex.Matches(game.Output, HandSettled)).Count < 5 && DateTime.UtcNow < until) Thread.Sleep(100);
        Assert.True(settled.Count >= 5, "the fifth hand did not settle; output:\n" + game.Output);
        Note("the fifth hand: " + settled[4].Value);
        Assert.Equal(0, Number(settled[4], 3) % 50);
        Assert.Equal(0, game.Close());
        Assert.Equal(1, game.Count("reward card: the big chance is given"));
        var ledger = MoneyLedger.Replay(big, big, game.Output);
        Assert.Equal(game.Count("hand settled"), ledger.Moves);
        AssertAccounts(data, ledger);
    }

    [SkippableFact]
    public void A_win_that_bankrupts_the_opponent_shows_the_level_up_banner_before_next_answers()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        StorySeed.MatchesUnderWay(data, Purse, Purse, Stake);
        using var game = WindowSession.Start("--data-dir", data, "--autoplay-hands", "--seed", UserWinsFirstHand);
        StartStoryMatch(game);
        var settled = game.WaitForMatch(HandSettled);
        Assert.True(Number(settled, 1) == 0, "seed " + UserWinsFirstHand + " no longer makes the user win the first hand: " + settled.Value);
        game.WaitFor("level-up banner: 다음 상대부터 점당 ");
        Thread.Sleep(700);
        var banner = Look(game, "level-up");
        Assert.DoesNotContain(ButtonsAnswer, game.Output);
        game.WaitFor(ButtonsAnswer);
        Thread.Sleep(300);
        var settlement = Look(game, "settlement-won");
        AssertChanged(banner, settlement, "level-up banner to the settlement", 0.2);
        game.Click(AppLayout.ResultNextAlone); // Push is hidden: the hand left a player with nothing
        game.WaitFor("story: chapter 0 win talk row 1 of ");

        Assert.Equal(0, game.Close());
        var ledger = MoneyLedger.Replay(Purse, Stake, game.Output);
        Assert.Equal((1, Purse + Stake, 0L), (ledger.Moves, ledger.User, ledger.Opponent));
        AssertAccounts(data, ledger);
    }
}
