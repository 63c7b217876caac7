/*
 * Checks the waiting time of the free gift with a clock that moves only when a test advances it.
 * The constructor installs a memory store and the clock and then launches; tests take the gift,
 * move the clock, sometimes launch again, and read the remaining time as text or ask whether the
 * gift is available. The store outlives a launch, so the stored gift time is what carries the wait
 * across.
 */
using System.Globalization;
using Matgo.Engine.Platform;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Game.Stats;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Stats;

/// <summary>The free gift against a replaced clock: available, taken once, the 30-minute wait across a relaunch.</summary>
public sealed class GiftCooldownTests : GameTest
{
    private readonly MemoryPreferences _prefs = new();
    private readonly ManualLocalClock _clock = new(new DateTime(2026, 12, 23, 21, 40, 0));

    public GiftCooldownTests()
    {
        // Store and clock go in before Launch, which sets up the data manager on top of them.
        GlobalData.Preferences = _prefs;
        PlatformServices.Clock = _clock;
        Launch();
    }

    /// <summary>
    /// Looked up anew on each use, so after a second Launch the tests read through the current data
    /// manager and not an old one.
    /// </summary>
    private static DataManager Data => GlobalData.Instance._dataManager!;

    private static void Launch() => GlobalData.Instance.DataManagerInit();

    private string Shown => GiftCooldown.Text(GiftGrant.Remaining(Data, _clock.Now));

    /// <summary>
    /// Reads ten slots although the gift fills only the first six, so a grant that reached too far
    /// would show.
    /// </summary>
    private int[] Items() => Enumerable.Range(0, 10).Select(i => Data.getIntData("itemCount_" + i)).ToArray();

    [Fact]
    public void A_fresh_store_offers_the_gift()
    {
        Assert.True(GiftGrant.Available(Data, _clock.Now));
        Assert.Equal("00:00", Shown);
    }

    [Fact]
    public void Taking_it_grants_one_of_each_active_item_with_one_save_and_starts_the_wait()
    {
        // Starting from 4 tells adding from setting: the expected value is 5, not 1.
        Data.setData("itemCount_2", 4);
        int saves = _prefs.SaveCount;

        Assert.Equal(GiftGrant.Outcome.Granted, GiftGrant.Take(Data, _clock.Now));

        Assert.Equal(new[] { 1, 1, 5, 1, 1, 1, 0, 0, 0, 0 }, Items());
        Assert.Equal(saves + 1, _prefs.SaveCount);
        Assert.Equal("30:00", Shown);
        Assert.False(GiftGrant.Available(Data, _clock.Now));
    }

    [Fact]
    public void A_second_take_during_the_wait_grants_nothing()
    {
        GiftGrant.Take(Data, _clock.Now);
        var after = Items();
        // One minute short of the full wait, so the second take must still be refused.
        _clock.Advance(TimeSpan.FromMinutes(29));

        Assert.Equal(GiftGrant.Outcome.Cooling, GiftGrant.Take(Data, _clock.Now));
        Assert.Equal(after, Items());
    }

    /// <summary>
    /// Parts of a second are cut off: after 0.5 s, 1799.5 s remain and show as 29:59. After 65 s,
    /// 1735 s remain, which is 28 × 60 + 55. At exactly 1800 s the gift is free, and later the text
    /// stays at 00:00 and does not go negative.
    /// </summary>
    [Theory]
    [InlineData(0.5, "29:59")]
    [InlineData(65, "28:55")]
    [InlineData(1799, "00:01")]
    [InlineData(1800, "00:00")]
    [InlineData(7200, "00:00")]
    public void The_wait_counts_down_in_minutes_and_seconds(double secondsLater, string shown)
    {
        GiftGrant.Take(Data, _clock.Now);
        _clock.Advance(TimeSpan.FromSeconds(secondsLater));
        Assert.Equal(shown, Shown);
        Assert.Equal(shown == "00:00", GiftGrant.Available(Data, _clock.Now));
    }

    [Fact]
    public void A_relaunch_ten_minutes_later_shows_twenty_minutes_left()
    {
        GiftGrant.Take(Data, _clock.Now);
        _clock.Advance(TimeSpan.FromMinutes(10));
        Launch();
        Assert.Equal("20:00", Shown);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-90)]
    [InlineData(-60 * 24 * 3)]
    public void A_clock_set_backwards_never_shows_more_than_thirty_minutes(int minutes)
    {
        // Going back 90 minutes would leave 120 by plain subtraction, yet 30:00 is expected.
        // Thirty minutes later the clock is still an hour before the take and the gift must be
        // free, so capping the text is not enough: the wait has to restart from the new time.
        GiftGrant.Take(Data, _clock.Now);
        _clock.Advance(TimeSpan.FromMinutes(minutes));
        Launch();
        Assert.Equal("30:00", Shown);
        _clock.Advance(TimeSpan.FromMinutes(30));
        Assert.True(GiftGrant.Available(Data, _clock.Now));
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("12/23/2026 21:40:00")]
    public void An_empty_or_unreadable_gift_time_leaves_the_gift_available(string stored)
    {
        // The last row is a real date in a different format; it too must be treated as no gift
        // time, so that a damaged value cannot lock the gift.
        Data.setData(GiftCooldown.GiftTimeKey, stored);
        Assert.True(GiftGrant.Available(Data, _clock.Now));
    }

    [Fact]
    public void The_stored_time_reads_the_same_under_another_culture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // The default calendar of ar-SA is not Gregorian, so a time written with the current
            // culture would carry another year and fail to read back under ko-KR.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            GiftGrant.Take(Data, _clock.Now);
            CultureInfo.CurrentCulture = new CultureInfo("ko-KR");
            _clock.Advance(TimeSpan.FromMinutes(5));
            Assert.Equal("25:00", Shown);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }
}
