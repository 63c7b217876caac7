/*
 * Checks that start-up clears the daily play and win counters when the stored date differs from
 * the local date, and otherwise keeps them. Each test calls StartUp once to store a date, writes
 * counters, moves the manual clock and calls StartUp again on the same GlobalData instance. The
 * constructor installs memory preferences and the clock after the base reset, which has to come
 * first or it would undo them.
 */
using Matgo.Engine.Platform;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Common;

public sealed class TimeCheckTests : GameTest
{
    private readonly MemoryPreferences _prefs = new();
    /// <summary>
    /// One minute before midnight, so a small advance decides whether the date changes.
    /// </summary>
    private readonly ManualLocalClock _clock = new(new DateTime(2026, 12, 23, 23, 59, 0));

    public TimeCheckTests()
    {
        GlobalData.Preferences = _prefs;
        PlatformServices.Clock = _clock;
    }

    private static DataManager Data => GlobalData.Instance._dataManager!;

    private static void StartUp() => GlobalData.Instance.DataManagerInit();

    private static void PlayToday(int played, int won)
    {
        Data.setData("TodayPlayCount", played);
        Data.setData("TodayWinCount", won);
    }

    [Fact]
    public void The_first_start_up_stores_today()
    {
        StartUp();
        // The date is stored as one number, year, month and day in turn: 2026, 12, 23 gives
        // 20261223.
        Assert.Equal(20261223, Data.getIntData("TodayTime"));
        Assert.Equal(0, Data.getIntData("TodayPlayCount"));
        Assert.True(_prefs.HasKey("TodayWinCount"));
    }

    [Fact]
    public void Start_ups_on_the_same_day_keep_the_daily_counters()
    {
        StartUp();
        PlayToday(5, 3);
        // Reaches 23:59:59, the last second of the same date.
        _clock.Advance(TimeSpan.FromSeconds(59));

        StartUp();

        Assert.Equal(5, Data.getIntData("TodayPlayCount"));
        Assert.Equal(3, Data.getIntData("TodayWinCount"));
    }

    [Fact]
    public void A_start_up_just_after_midnight_clears_the_daily_counters()
    {
        StartUp();
        PlayToday(5, 3);
        Data.setData("TotalPlayCount", 40);
        int saves = _prefs.SaveCount;
        // 61 seconds lead to 00:00:01 on the 24th.
        _clock.Advance(TimeSpan.FromMinutes(1) + TimeSpan.FromSeconds(1));

        StartUp();

        Assert.Equal(20261224, Data.getIntData("TodayTime"));
        Assert.Equal(0, Data.getIntData("TodayPlayCount"));
        Assert.Equal(0, Data.getIntData("TodayWinCount"));
        Assert.Equal(40, Data.getIntData("TotalPlayCount"));
        Assert.True(_prefs.SaveCount > saves);
    }

    [Theory]
    [InlineData(2026, 12, 31, 2027, 1, 1, 20270101)]
    [InlineData(2027, 2, 28, 2027, 3, 1, 20270301)]
    [InlineData(2026, 12, 24, 2026, 12, 23, 20261223)]
    public void Any_change_of_date_clears_them_also_backwards(int y0, int m0, int d0, int y1, int m1, int d1, int stored)
    {
        _clock.Now = new DateTime(y0, m0, d0, 12, 0, 0);
        StartUp();
        PlayToday(2, 1);
        // The third case sets the clock back a day, so a check for a later date would miss it; any
        // difference must count.
        _clock.Now = new DateTime(y1, m1, d1, 0, 0, 1);

        StartUp();

        Assert.Equal(stored, Data.getIntData("TodayTime"));
        Assert.Equal(0, Data.getIntData("TodayPlayCount"));
    }
}
