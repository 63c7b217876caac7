/*
 * Tests how TableMoney moves money between the two players' accounts and refills empty ones,
 * against a DataManager kept on in-memory preferences. Holds sets an account to an exact amount,
 * Held reads it back as a long, and the tests compare balances before and after a call. Amounts
 * live in the store as arrays of groups, so the conversion both ways is tested too.
 */
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

public sealed class TableMoneyTests : GameTest
{
    private readonly DataManager _store;
    private readonly MemoryPreferences _prefs = new();

    /// <summary>
    /// The in-memory preferences go in before DataManagerInit, so the manager is set up with them
    /// already in place.
    /// </summary>
    public TableMoneyTests()
    {
        GlobalData.Preferences = _prefs;
        GlobalData.Instance.DataManagerInit();
        _store = GlobalData.Instance._dataManager!;
    }

    /// <summary>
    /// Zeroing first makes this set the balance instead of adding to it, so a test may call it
    /// again for the same account.
    /// </summary>
    private void Holds(string account, long amount)
    {
        _store.initMoney(account, 0);
        _store.calculatePlus(account, amount);
    }

    private long Held(string account) => TableMoney.ToLong(_store.getMoney(account));

    /// <summary>
    /// The amount moved is the smaller of what is held and what is asked: 30,000 held against
    /// 70,000 asked moves 30,000, and an empty payer moves 0. The third case uses a balance beyond
    /// the 32-bit range.
    /// </summary>
    [Theory]
    [InlineData(0, 100_000, 70_000, 70_000)]
    [InlineData(0, 30_000, 70_000, 30_000)]
    [InlineData(1, 5_000_000_000, 1_234_567, 1_234_567)]
    [InlineData(1, 0, 700, 0)]
    public void Money_moves_from_the_payer_to_the_other_player_never_more_than_the_payer_holds(int payer, long holds, long asked, long moved)
    {
        var from = TableMoney.AccountOf(payer);
        var to = TableMoney.AccountOf(1 - payer);
        Holds(from, holds);
        Holds(to, 50_000);

        Assert.Equal(moved, TableMoney.Move(_store, payer, asked));

        Assert.Equal(holds - moved, Held(from));
        Assert.Equal(50_000 + moved, Held(to));
    }

    [Fact]
    public void A_payer_in_debt_form_pays_nothing_and_a_receiver_in_debt_form_is_cleared_before_it_is_paid()
    {
        var debt = new int[DataManager.MoneyGroups];
        // A -1 in a single group is enough for InDebt to report the account as in debt.
        debt[12] = -1;
        _store.setMoney(TableMoney.UserAccount, debt);
        Holds(TableMoney.OpponentAccount, 80_000);
        Assert.Equal(0, TableMoney.Move(_store, 0, 10_000));
        Assert.True(TableMoney.InDebt(_store.getMoney(TableMoney.UserAccount)));

        Assert.Equal(10_000, TableMoney.Move(_store, 1, 10_000));
        // The balance is exactly the 10,000 received, so the debt was dropped and not subtracted
        // from the payment.
        Assert.Equal(10_000, Held(TableMoney.UserAccount));
        Assert.Equal(70_000, Held(TableMoney.OpponentAccount));
    }

    [Fact]
    public void A_hand_value_in_groups_is_capped_at_the_losers_whole_account()
    {
        Holds(TableMoney.OpponentAccount, 123_456_789);
        Holds(TableMoney.UserAccount, 1);
        // The hand's value comes as money groups, the form Transfer takes, and is more than the
        // loser's 123,456,789. The whole account moves, leaving the loser bankrupt and the winner
        // with 1 + 123,456,789 = 123,456,790.
        var value = _store.cal_Money(0, 10, 100_000_000, 4);

        var moved = TableMoney.Transfer(_store, 1, value);

        Assert.Equal(123_456_789, TableMoney.ToLong(moved));
        Assert.True(_store.bankruptcyCheck(TableMoney.OpponentAccount));
        Assert.Equal(123_456_790, Held(TableMoney.UserAccount));
    }

    [Fact]
    public void An_empty_store_starts_both_accounts_at_level_0_and_a_bankrupt_side_is_refilled()
    {
        // A level other than 0 is stored first, so that the reset made when both accounts are
        // empty can be seen.
        _store.setData("level", 3);
        Assert.True(TableMoney.RefillBankrupt(_store));
        Assert.Equal(50_000, Held(TableMoney.UserAccount));
        Assert.Equal(50_000, Held(TableMoney.OpponentAccount));
        Assert.Equal(0, _store.getIntData("level"));

        Holds(TableMoney.UserAccount, 70_000);
        // With only one side empty, that side alone gets 50,000, and the other balance and the
        // level stay as they are. The last call returns false because neither side needs a refill
        // any more.
        _store.initMoney(TableMoney.OpponentAccount, 0);
        _store.setData("level", 2);
        Assert.True(TableMoney.RefillBankrupt(_store));
        Assert.Equal(70_000, Held(TableMoney.UserAccount));
        Assert.Equal(50_000, Held(TableMoney.OpponentAccount));
        Assert.Equal(2, _store.getIntData("level"));
        Assert.False(TableMoney.RefillBankrupt(_store));
    }

    /// <summary>
    /// Groups followed by ToLong must give back the same number, from zero up to the largest long,
    /// where an overflow on the way would show.
    /// </summary>
    [Theory]
    [InlineData(0L)]
    [InlineData(9_999L)]
    [InlineData(10_000L)]
    [InlineData(123_456_789_012_345L)]
    [InlineData(long.MaxValue)]
    public void A_64_bit_amount_survives_the_trip_through_money_groups(long amount) =>
        Assert.Equal(amount, TableMoney.ToLong(TableMoney.Groups(amount)));
}
