/*
 * Wraps the app's store in a recorder that notes each action and whether a transaction was open at
 * that time, then takes the gift once and checks the whole record.
 */
using Matgo.Engine.Platform;
using Matgo.Game.Common.Services;
using Matgo.Game.Game.Stats;
using Matgo.Game.Tests.Services;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Stats;

/// <summary>The gift's grant is one marked transaction: a crash inside it leaves the saved store as it was.</summary>
public sealed class GiftTransactionTests : GameTest
{
    [Fact]
    public void Every_write_and_the_save_of_the_gift_happen_inside_one_transaction()
    {
        PlatformServices.Clock = new ManualLocalClock(new DateTime(2026, 12, 24, 20, 0, 0));
        using var app = ShellApp.Start();
        app.Step();
        var watch = new WatchingPreferences(app.Data.preferences);
        // Put in after the app has started, so the record holds the writes of the gift and not
        // those of the start.
        app.Data.preferences = watch;

        Assert.Equal(GiftGrant.Outcome.Granted, GiftGrant.Take(app.Data));

        Assert.Contains(("save", true), watch.Seen);
        Assert.Contains(watch.Seen, s => s.What == "set " + GiftCooldown.GiftTimeKey);
        // Six items and the gift time make seven writes.
        Assert.Equal(7, watch.Seen.Count(s => s.What.StartsWith("set ")));
        Assert.All(watch.Seen, s => Assert.True(s.Open, s.What + " outside the transaction"));
        Assert.False(StoreTransaction.IsOpen);
    }
}
