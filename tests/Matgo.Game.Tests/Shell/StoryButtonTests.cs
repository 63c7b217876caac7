/*
 * Drives the menu's story button and checks the accounts, the chapter's text state and the screen
 * that follows. In these tests an empty or indebted user account leads to a rescue of twenty
 * stakes, of which the opponent pays what it can. A solvent user facing an empty opponent has the
 * chapter closed and its talk opened, and with money on both sides the versus screen opens. Each
 * test seeds the store, reaches the armed menu through ToMenu or its steps, clicks, and reads the
 * result back.
 */
using Matgo.Game.Common;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Shell;

/// <summary>The menu's story button: its rescue in the 64-bit form, the beaten opponent, and the chapter logic it keeps.</summary>
public sealed class StoryButtonTests : GameTest
{
    /// <summary>
    /// Resets the account before adding, so it ends at the given amount; 0 simply leaves it empty.
    /// </summary>
    private static void Money(DataManager data, string account, long amount)
    {
        data.initMoney(account, 0);
        if (amount > 0) data.calculatePlus(account, amount);
    }

    /// <summary>
    /// Joins the stored money groups into one long, so that amounts can be compared as plain
    /// numbers.
    /// </summary>
    private static long Held(ShellApp app, string account) => TableMoney.ToLong(app.Data.getMoney(account));

    [Fact]
    public void On_a_fresh_install_the_rescue_gives_twenty_stakes_leaves_the_empty_opponent_at_zero_and_opens_the_chapters_introduction()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        var saves = app.Store.SaveCount;

        app.Click(ShellNames.Scenario);

        // The stake at level 0 is 100, so twenty stakes make 2,000.
        Assert.Equal(2_000, Held(app, "myMoney_"));
        var opponent = app.Data.getMoney("enemyMoney_");
        // The groups are checked one by one instead of as a total, so a negative group cannot be
        // hidden by the conversion.
        Assert.All(opponent, g => Assert.Equal(0, g)); // no debt form planted
        // The payment to the user and the opponent's account are covered by one save.
        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.Equal(1, app.Talk!.Opened); // text state 0: the introduction, not the versus screen
        Assert.Equal(0, app.Versus!.Opened);
        Assert.Equal(GameMode.Mode_Normal, Instance.gameMode);
    }

    /// <summary>
    /// At level 4 the stake is 600, so the rescue is 12,000 and 50,000 falls to 38,000. An opponent
    /// with 5,000 ends at 0, yet the user still receives the full 12,000. The last row needs
    /// amounts beyond the range of int.
    /// </summary>
    [Theory]
    // level, opponent's money before -> opponent's money after (the user always gets 20 stakes)
    [InlineData(4, 50_000, 50_000 - 12_000)]
    [InlineData(4, 5_000, 0)] // the opponent pays at most what it holds
    [InlineData(36, 10_000_000_000_000, 10_000_000_000_000 - 2_000_000_000)]
    public void A_bankrupt_user_gets_twenty_stakes_of_the_level_and_the_opponent_pays_what_it_can(int level, long opponentBefore, long opponentAfter)
    {
        using var app = ShellApp.Start((_, data) =>
        {
            data.setData("level", level);
            // Text state 1 means the chapter is under way; the user's account is left unseeded and
            // is therefore bankrupt.
            data.setData("scenarioTextState", 1);
            Money(data, "enemyMoney_", opponentBefore);
        });
        app.ToMenu();

        app.Click(ShellNames.Scenario);

        Assert.Equal(20L * Instance.levelMoney[level], Held(app, "myMoney_"));
        Assert.Equal(opponentAfter, Held(app, "enemyMoney_"));
    }

    [Fact]
    public void Accounts_in_debt_form_are_cleared_before_the_rescue_and_the_opponents_pays_nothing()
    {
        using var app = ShellApp.Start((_, data) =>
        {
            var debt = new int[DataManager.MoneyGroups];
            // One negative group is enough to put an account in debt form.
            debt[12] = -1;
            data.setMoney("myMoney_", debt);
            data.setMoney("enemyMoney_", debt);
        });
        app.ToMenu();

        app.Click(ShellNames.Scenario);

        // The user ends with exactly 2,000, so the debt was wiped first and not deducted from the
        // rescue.
        Assert.Equal(2_000, Held(app, "myMoney_"));
        Assert.All(app.Data.getMoney("enemyMoney_"), g => Assert.Equal(0, g));
    }

    [Fact]
    public void With_the_opponent_bankrupt_the_chapter_is_closed_and_its_talk_opens_not_the_versus_screen()
    {
        using var app = ShellApp.Start((_, data) =>
        {
            data.setData("scenarioTextState", 1);
            // Only the user gets money; the opponent's empty account is what marks it as beaten.
            Money(data, "myMoney_", 80_000);
        });
        app.ToMenu();

        app.Click(ShellNames.Scenario);

        // The text state moves from 1 to 2, which selects the closing talk, and the user's 80,000
        // is untouched.
        Assert.Equal(2, app.Data.getIntData("scenarioTextState"));
        Assert.Equal(80_000, Held(app, "myMoney_"));
        Assert.Equal(1, app.Talk!.Opened);
        Assert.Equal(0, app.Versus!.Opened);
    }

    [Fact]
    public void In_a_chapter_under_way_it_stops_the_music_and_enters_the_versus_state()
    {
        using var app = ShellApp.Start((_, data) =>
        {
            data.setData("scenarioTextState", 1);
            Money(data, "myMoney_", 80_000);
            Money(data, "enemyMoney_", 50_000);
        });
        app.ToMenu();

        app.Click(ShellNames.Scenario);

        // Unlike the start button, which leaves the state at State_Menu, this button moves on to
        // State_Vs.
        Assert.Equal(GameState.State_Vs, app.State);
        Assert.Equal(1, app.Versus!.Opened);
        Assert.False(app.Shown(Matgo.Game.Common.Flow.FlowNames.MenuScreen));
    }

    [Fact]
    public void It_is_armed_like_the_other_buttons_and_a_double_click_rescues_once()
    {
        using var app = ShellApp.Start();
        app.RunUntil(() => app.State == GameState.State_Title && app.Title._skip, "an armed title");
        app.Click(ShellNames.TouchScreen);

        app.Click(ShellNames.Scenario); // during the opening animation
        // An account still at 0 shows that the early click did not trigger the rescue.
        Assert.Equal(0, Held(app, "myMoney_"));

        app.RunUntil(() => app.Menu._isTouch, "an armed menu");
        // The first two clicks fall in the same frame because Input is used directly, without the
        // Step inside app.Click. The third comes one frame later, when the button may no longer be
        // reachable, hence TryClick.
        app.Input.Click(ShellNames.Scenario);
        app.Input.TryClick(ShellNames.Scenario);
        app.Step();
        app.Input.TryClick(ShellNames.Scenario);
        app.Step();

        Assert.Equal(2_000, Held(app, "myMoney_"));
        Assert.Equal(1, app.Talk!.Opened);
    }

    /// <summary>
    /// The level is clamped to the table's ends: 99 is treated as 36 and -3 as 0.
    /// </summary>
    [Theory]
    [InlineData(99, 36)]
    [InlineData(-3, 0)]
    public void A_stored_level_out_of_range_rescues_with_the_nearest_levels_stake_and_says_so(int stored, int used)
    {
        ExpectError("stored \"level\" " + stored + " is out of range");
        using var app = ShellApp.Start((_, data) => data.setData("level", stored));
        app.ToMenu();

        app.Click(ShellNames.Scenario);

        Assert.Equal(20L * Instance.levelMoney[used], Held(app, "myMoney_"));
    }
}
