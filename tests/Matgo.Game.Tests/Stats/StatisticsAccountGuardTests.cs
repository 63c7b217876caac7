/*
 * Settles one hand against a statistics account that holds a negative group and checks that the
 * account ends with that hand's money alone. The constructor builds a fresh in-memory store with
 * both purses filled; the test then damages one account, settles, and reads it back.
 */
using Matgo.Engine.Platform;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Game.Stats.HistoryDataManager;

namespace Matgo.Game.Tests.Stats;

/// <summary>The money-won and money-lost accounts are never added to in debt form: a damaged one starts again from 0.</summary>
public sealed class StatisticsAccountGuardTests : GameTest
{
    public StatisticsAccountGuardTests()
    {
        // The store and the clock must be in place before DataManagerInit, which builds the data
        // manager used by the rest of the constructor.
        GlobalData.Preferences = new MemoryPreferences();
        PlatformServices.Clock = new ManualLocalClock(new DateTime(2026, 12, 24, 10, 0, 0));
        GlobalData.Instance.DataManagerInit();
        Data.setData("level", 0);
        Data.setMoney(TableMoney.UserAccount, TableMoney.Groups(100_000));
        Data.setMoney(TableMoney.OpponentAccount, TableMoney.Groups(100_000));
    }

    private static DataManager Data => GlobalData.Instance._dataManager!;

    [Theory]
    [InlineData(0, WonAccount)]
    [InlineData(1, LostAccount)]
    public void A_hand_counted_into_an_account_in_debt_form_leaves_it_holding_that_hand_alone(int winner, string account)
    {
        ExpectError(account + " was in debt form");
        var debt = new int[DataManager.MoneyGroups];
        // Debt form here is a negative highest group with the other groups at 0.
        debt[DataManager.MoneyGroups - 1] = -1;
        Data.setMoney(account, debt);
        var s = new MatgoState { winner = winner };
        s.score_save[winner, 0] = 7;
        s.double_Total[winner] = 1;

        HandSettlement.Settle(Data, s, storyFlow: false);

        // A score of 7 with a double total of 1 settles to 700 at level 0; anything of the old
        // debt left in the account would change the groups.
        Assert.Equal(TableMoney.Groups(700), Data.getMoney(account));
    }
}
