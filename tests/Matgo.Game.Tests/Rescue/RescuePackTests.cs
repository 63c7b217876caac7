/*
 * Checks what the two packs on the rescue screen do to the accounts, the items, the save count and
 * the screen that follows. Each test starts from AtTheRescue, where the user has nothing, 50,000
 * is saved and the opponent holds 800,000 unless a test writes another amount. A pack is pressed
 * by click or by calling its handler, and the stored data is read back. What the opponent has left
 * decides whether the versus screen or the chapter's talk comes next.
 */
using Matgo.Game.Common;
using Matgo.Game.Common.Shop;
using Matgo.Game.Menu;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Rescue;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;
using static Matgo.Game.Tests.Rescue.RescueApp;

namespace Matgo.Game.Tests.Rescue;

/// <summary>The two rescue packs of the rescue screen: the saved money back (and items), one save, then the chapter goes on.</summary>
public sealed class RescuePackTests : GameTest
{
    /// <summary>
    /// Looks the panel up on the stage by its object name, so it fails with a null reference if the
    /// panel is not there.
    /// </summary>
    private static ItemBuyCompleteManager Panel(Shell.ShellApp app) =>
        app.Stage.Find(ItemBuyCompleteManager.ObjectName)!.GetComponent<ItemBuyCompleteManager>()!;

    [Fact]
    public void The_first_pack_gives_back_the_saved_money_from_the_opponent_saves_once_and_the_versus_screen_opens()
    {
        using var app = AtTheRescue();
        var m = Screen(app);
        // Counted after the setup, which saves as well, so only the pack's own save is measured.
        var saves = app.Store.SaveCount;

        app.Click(RescueNames.Pack);

        Assert.Equal(Saved, Held(app, TableMoney.UserAccount));
        // The saved money comes out of the opponent's account: 800,000 less 50,000 leaves 750,000.
        Assert.Equal(800_000 - Saved, Held(app, TableMoney.OpponentAccount));
        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.False(Shown(app));
        // Leaving the screen must also remove the art it put under both holders.
        Assert.Empty(Alive(m._playerPasanCharacter));
        Assert.Empty(Alive(m._enemyPasanCharacter));
        Assert.True(VersusShown(app));
        // The opponent still has money, so the chapter stays at text state 1 and its match goes
        // on.
        Assert.Equal(1, app.Data.getIntData(StoryKeys.TextState));
        for (int i = 0; i <= 9; i++) Assert.Equal(ItemsHeld, app.Data.getIntData("itemCount_" + i));
        Assert.True(Panel(app).IsOpen);
        Assert.Equal(ItemPacks.Find(MenuResurrectionManager.RestorePack)!.CreditedName, Panel(app)._itemName);
        Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
    }

    [Theory]
    // the opponent's account: what it holds ("debt" for the debt form) -> what it holds after
    [InlineData("30000", "0")] // less than the saved money: it pays what it holds, the user still gets it all
    [InlineData("50000", "0")]
    [InlineData("debt", "debt")] // an account in debt form holds nothing and pays nothing
    public void The_opponent_pays_at_most_what_it_holds_and_the_user_gets_the_saved_money_in_full(string held, string after)
    {
        // The debt form used here has -1 in the last money group and zero in the others.
        var debt = new int[DataManager.MoneyGroups];
        debt[DataManager.MoneyGroups - 1] = -1;
        using var app = AtTheRescue(data =>
        {
            // Writing the account here replaces the default 800,000.
            if (held == "debt") data.setMoney(TableMoney.OpponentAccount, debt);
            else Money(data, TableMoney.OpponentAccount, long.Parse(held));
        });

        app.Click(RescueNames.Pack);

        // With 30,000 held the opponent pays 30,000, yet the user receives the full 50,000; the
        // payment is capped, the refund is not.
        Assert.Equal(Saved, Held(app, TableMoney.UserAccount));
        // A debt is compared group by group, which shows that the account was left exactly as it
        // was.
        if (after == "debt") Assert.Equal(debt, app.Data.getMoney(TableMoney.OpponentAccount));
        else Assert.Equal(long.Parse(after), Held(app, TableMoney.OpponentAccount));
        Assert.False(Shown(app));
        // The opponent is left with nothing, so the chapter counts as won and goes on to its talk.
        Assert.True(TalkShown(app));
        Assert.Equal(2, app.Data.getIntData(StoryKeys.TextState));
    }

    [Fact]
    public void The_second_pack_also_adds_ten_of_each_table_item_and_nothing_else()
    {
        using var app = AtTheRescue();
        var saves = app.Store.SaveCount;

        app.Click(RescueNames.PackWithItems);

        Assert.Equal(Saved, Held(app, TableMoney.UserAccount));
        Assert.Equal(800_000 - Saved, Held(app, TableMoney.OpponentAccount));
        // Items 0 to 9 go from 3 to 13, while item 12 keeps its 2 because it is not among those
        // the pack adds to.
        for (int i = 0; i <= 9; i++) Assert.Equal(ItemsHeld + 10, app.Data.getIntData("itemCount_" + i));
        Assert.Equal(2, app.Data.getIntData("itemCount_12"));
        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.True(VersusShown(app));
        Assert.Equal(ItemPacks.Find(MenuResurrectionManager.RestoreAndItemsPack)!.CreditedName, Panel(app)._itemName);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_double_press_on_a_pack_grants_once(int button)
    {
        using var app = AtTheRescue();
        var m = Screen(app);
        var saves = app.Store.SaveCount;
        // Calls the handlers directly, past the stage's input, so the handlers themselves have to
        // refuse the second press.
        Action press = button == 1 ? m.Button_Resurrection_1 : m.Button_Resurrection_2;

        // No frame runs between the two presses, so the guard cannot depend on the screen having
        // been updated in between.
        press();
        press();
        app.Step();

        Assert.Equal(Saved, Held(app, TableMoney.UserAccount));
        Assert.Equal(800_000 - Saved, Held(app, TableMoney.OpponentAccount));
        for (int i = 0; i <= 9; i++) Assert.Equal(ItemsHeld + (button == 2 ? 10 : 0), app.Data.getIntData("itemCount_" + i));
        Assert.Equal(saves + 1, app.Store.SaveCount);
        // The log lines show that the rescue screen opened once and the versus screen once, so the
        // second press did not repeat the flow either.
        Assert.Equal(1, app.Count("rescue screen: the user is bankrupt"));
        // Characters are numbered from 1 but CharName from 0: hero 2 is entry 1 and opponent 5 is
        // entry 4.
        Assert.Equal(1, app.Count("versus: " + Instance.CharName[Hero - 1] + " against " + Instance.CharName[Opponent - 1]));
    }

    [Fact]
    public void A_double_click_on_a_pack_grants_once()
    {
        using var app = AtTheRescue();
        var saves = app.Store.SaveCount;

        // Two clicks fall in one frame and a third comes after it, when the screen may already be
        // gone; TryClick is used for those that may find no button.
        app.Input.Click(RescueNames.PackWithItems);
        app.Input.TryClick(RescueNames.PackWithItems);
        app.Step();
        app.Input.TryClick(RescueNames.PackWithItems);
        app.Step();

        for (int i = 0; i <= 9; i++) Assert.Equal(ItemsHeld + 10, app.Data.getIntData("itemCount_" + i));
        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.True(VersusShown(app));
    }
}
