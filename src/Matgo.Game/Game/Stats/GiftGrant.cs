using Matgo.Engine.Logging;
using Matgo.Engine.Platform;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Stats;

/// <summary>
/// Taking the free gift: one of each active item (0 to 5) and "giftTime" = now, written and saved in one
/// step before any popup shows, so closing the game at the popup neither repeats nor loses it.
/// </summary>
public static class GiftGrant
{
    public const int FirstItem = 0, LastItem = 5;

    public enum Outcome { Granted, Cooling, SaveFailed }

    /// <summary>Whether the gift can be taken at <paramref name="now"/>.</summary>
    public static bool Available(DataManager store, DateTime now) => Remaining(store, now) <= TimeSpan.Zero;

    /// <summary>
    /// What is left of the wait. A gift time after <paramref name="now"/> (the clock went back) is moved to
    /// now, so the wait ends at most 30 minutes of the new clock later instead of lasting until the old time.
    /// The move is written, not saved: the next save keeps it.
    /// </summary>
    public static TimeSpan Remaining(DataManager store, DateTime now)
    {
        var stored = store.getStringData(GiftCooldown.GiftTimeKey);
        if (GiftCooldown.TryParse(stored, out var given) && given > GiftCooldown.WithOffset(now))
        {
            Log.Line("free gift: the stored time is after the clock, counted from now");
            store.setData(GiftCooldown.GiftTimeKey, GiftCooldown.Format(now));
            stored = store.getStringData(GiftCooldown.GiftTimeKey);
        }
        return GiftCooldown.Remaining(stored, now);
    }

    public static Outcome Take(DataManager store) => Take(store, PlatformServices.Clock.Now);

    public static Outcome Take(DataManager store, DateTime now)
    {
        if (!Available(store, now))
        {
            Log.Line("free gift: still cooling, nothing granted");
            return Outcome.Cooling;
        }
        // A crash between these writes and the save must not save half of them.
        using var transaction = Common.Services.StoreTransaction.Begin();
        for (int i = FirstItem; i <= LastItem; i++)
        {
            var key = "itemCount_" + i;
            int count = Math.Max(store.getIntData(key), 0);
            store.setData(key, count == int.MaxValue ? count : count + 1);
        }
        store.setData(GiftCooldown.GiftTimeKey, GiftCooldown.Format(now));
        store.saveData();
        bool saved = !store.writesHeld && (store.preferences is not FilePreferences file || file.LastSaveSucceeded);
        Log.Line("free gift: one of each item " + FirstItem + ".." + LastItem + (saved ? ", saved" : ", NOT saved"));
        return saved ? Outcome.Granted : Outcome.SaveFailed;
    }
}
