/*
 * Grants the rescue packs, codes 23 and 24, to a user without money and checks the accounts, the
 * saves and the view that is told. Bankrupt sets up the accounts as the app starts;
 * ItemBuyComplete then pays the user the saved amount and takes it from the opponent, down to zero
 * at the lowest. Instance._itemSubState, set before the grant, decides who hears of it: the
 * settlement's popup closes, or the menu's rescue screen is completed.
 */
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Common.Shop;
using Matgo.Game.Game.Result;
using Matgo.Game.Menu;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Shop;

/// <summary>The rescue packs: the saved money back in full, the opponent paying at most what it holds, the view told.</summary>
public sealed class ResurrectionPackTests : GameTest
{
    private sealed class RecordingMenuRescue : IResurrectionScene, IResurrectionComplete
    {
        /// <summary>
        /// A count rather than a flag, so that a second completion would be noticed.
        /// </summary>
        public int Completed;

        public void ResurrectionSceneActive() { }

        public void Resurrection_Complete() => Completed++;
    }

    /// <summary>
    /// Each account is set to 0 before calculatePlus adds to it, so it holds exactly the given
    /// amount. The user's own account stays at 0, which is what lets the rescue pay.
    /// </summary>
    private static ShellApp Bankrupt(long saved, long opponent) => ShellApp.Start((_, data) =>
    {
        data.initMoney(TableMoney.UserAccount, 0);
        data.initMoney(ItemBuyManager.SavedAccount, 0);
        data.calculatePlus(ItemBuyManager.SavedAccount, saved);
        data.initMoney(TableMoney.OpponentAccount, 0);
        data.calculatePlus(TableMoney.OpponentAccount, opponent);
    });

    [Theory]
    [InlineData(23, 40_000L, 1_000_000L, 960_000L)]
    [InlineData(24, 40_000L, 1_000_000L, 960_000L)]
    [InlineData(23, 5_000_000L, 1_000_000L, 0L)] // the opponent pays what it holds, the user still gets it all
    public void At_the_settlement_the_user_gets_the_saved_money_and_the_rescue_popup_closes(int code, long saved, long opponent, long opponentAfter)
    {
        using var app = Bankrupt(saved, opponent);
        app.Step();
        var popup = app.Stage.Find(FlowNames.ResultScreen)!.GetComponent<ResultScreenManager>()!._rescuePopup;
        // Opened first, so that finding it closed afterwards shows the grant closed it.
        popup.PopupInit();
        Instance._itemSubState = ItemBuySubState.subState_Game_AllIn;
        var saves = app.Store.SaveCount;

        ItemBuyManager.ItemBuyComplete(app.Stage, code);

        Assert.Equal(saved, TableMoney.ToLong(app.Data.getMoney(TableMoney.UserAccount)));
        Assert.Equal(opponentAfter, TableMoney.ToLong(app.Data.getMoney(TableMoney.OpponentAccount)));
        // The payout copies the saved amount; it does not empty the saved account.
        Assert.Equal(saved, TableMoney.ToLong(app.Data.getMoney(ItemBuyManager.SavedAccount)));
        Assert.False(popup.IsOpen);
        Assert.Equal(saves + 1, app.Store.SaveCount);
        // Code 24 adds 10 of each item to the rescue and code 23 adds none; item 0 is checked for
        // all ten.
        Assert.Equal(code == 24 ? 10 : 0, app.Data.getIntData(ItemPacks.CountKey(0)));
    }

    [Fact]
    public void From_the_menu_the_rescue_screen_is_completed_and_the_sub_state_ends()
    {
        using var app = Bankrupt(40_000L, 1_000_000L);
        app.Step();
        var rescue = new RecordingMenuRescue();
        app.Main._resurrection = rescue;
        Instance._itemSubState = ItemBuySubState.subState_Menu_AllIn;

        ItemBuyManager.ItemBuyComplete(app.Stage, 23);

        Assert.Equal(1, rescue.Completed);
        Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
        Assert.Equal(40_000L, TableMoney.ToLong(app.Data.getMoney(TableMoney.UserAccount)));
    }

    [Fact]
    public void A_second_grant_after_the_rescue_moves_no_more_money()
    {
        ExpectError("the user is not bankrupt");
        using var app = Bankrupt(40_000L, 1_000_000L);
        app.Step();

        // The first grant leaves the user with 40,000, so the second is refused with the expected
        // error. Paying twice would give 80,000 and 920,000 instead.
        ItemBuyManager.ItemBuyComplete(app.Stage, 23);
        ItemBuyManager.ItemBuyComplete(app.Stage, 23);

        Assert.Equal(40_000L, TableMoney.ToLong(app.Data.getMoney(TableMoney.UserAccount)));
        Assert.Equal(960_000L, TableMoney.ToLong(app.Data.getMoney(TableMoney.OpponentAccount)));
    }
}
