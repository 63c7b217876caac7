/*
 * Wraps the live store in a WatchingPreferences, runs a pack grant or a hand settlement, and reads
 * from the wrapper's record whether StoreTransaction was open at each write and save. The wrapper
 * goes in after the set-up, so that the set-up's own writes stay out of the record.
 */
using Matgo.Engine.Prefs;
using Matgo.Game.Common.Shop;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.Result;
using Matgo.Game.Common.Services;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Services;

/// <summary>A pack grant writes its keys and saves inside a marked transaction, so a crash in it does not save a half.</summary>
public sealed class TransactionMarkTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Every_write_and_the_save_of_a_pack_grant_happen_inside_the_transaction(int code)
    {
        using var app = ShellApp.Start();
        app.Step();
        var watch = new WatchingPreferences(app.Data.preferences);
        app.Data.preferences = watch;

        Assert.True(ItemBuyManager.ItemBuyComplete(app.Stage, code));

        // Only the leading writes of the code key may come before the transaction; from the first
        // other entry on, everything has to be inside it.
        var inside = watch.Seen.SkipWhile(s => s.What.StartsWith("set " + ItemPacks.CodeKey)).ToList();
        Assert.Contains(("save", true), inside);
        // Cutting the last character off the key for 0 leaves a prefix, so the count key of
        // another item can match too.
        Assert.Contains(inside, s => s.What.StartsWith("set " + ItemPacks.CountKey(0)[..^1]));
        Assert.All(inside, s => Assert.True(s.Open, s.What + " outside the transaction"));
        Assert.False(StoreTransaction.IsOpen);
    }

    [Fact]
    public void Every_save_of_a_settlement_and_the_small_rescue_after_it_is_inside_a_transaction()
    {
        var t = new ResultTable(withFlow: true);
        t.Accounts(300, 100_000);
        t.Data.initMoney(ItemBuyManager.SavedAccount, 0);
        t.Data.calculatePlus(ItemBuyManager.SavedAccount, 40_000);
        var watch = new WatchingPreferences(t.Data.preferences);
        t.Data.preferences = watch;

        t.EndHand(1, 3, 2);
        t.UntilArmed();
        t.Click(SceneNames.ResultNext);
        Assert.True(t.Screen._rescuePopup.IsOpen);
        t.Screen._rescuePopup.Button_GetSomeMoney();

        var saves = watch.Seen.Where(s => s.What == "save").ToList();
        // Without this count the next check would pass on an empty list.
        Assert.True(saves.Count >= 2, "a settlement save and a rescue save");
        Assert.All(saves, s => Assert.True(s.Open, "a save outside a transaction"));
        Assert.False(StoreTransaction.IsOpen);
    }
}
