/*
 * Pins the link between a statistic's index and the key it is stored under, by counting once and
 * comparing the whole store before and after. The preferences object is kept in a field because
 * the test needs its snapshots, not just the data manager's view.
 */
using Matgo.Engine.Platform;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Game.Stats;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Stats;

/// <summary>Each statistic is stored under its fixed key, so stores written by earlier builds keep reading the same.</summary>
public sealed class StatisticsKeyTests : GameTest
{
    private readonly MemoryPreferences _prefs = new();

    public StatisticsKeyTests()
    {
        GlobalData.Preferences = _prefs;
        PlatformServices.Clock = new ManualLocalClock(new DateTime(2026, 12, 24, 10, 0, 0));
        GlobalData.Instance.DataManagerInit();
    }

    /// <summary>
    /// A row that fails after a change to the key table means that counts already stored under the
    /// old key would no longer be read.
    /// </summary>
    [Theory]
    [InlineData(0, "TotalPlayCount")]
    [InlineData(1, "TotalWinCount")]
    [InlineData(2, "TotalGetMoney")]
    [InlineData(3, "TotalLoseMoney")]
    [InlineData(4, "BestWinScore")]
    [InlineData(5, "BestWinningStreak")]
    [InlineData(6, "NpcPasan")]
    [InlineData(7, "USerPasan")]
    [InlineData(8, "FiveBlessEffectCount")]
    [InlineData(13, "BlueDanEffectCount")]
    [InlineData(23, "EatMyFuckEffectCount")]
    [InlineData(24, "NotEnoughBlood")]
    [InlineData(25, "NotEnoughBless")]
    [InlineData(26, "NotEnoughTen")]
    [InlineData(27, "NotEnoughScore")]
    [InlineData(28, "TodayPlayCount")]
    [InlineData(29, "TodayWinCount")]
    public void A_count_adds_one_under_its_stored_key_and_touches_no_other(int index, string key)
    {
        var data = GlobalData.Instance._dataManager!;
        // Starting from 41 tells adding one apart from writing 1. It is set before the first
        // snapshot, so this write does not show up as a change.
        data.setData(key, 41);
        var before = _prefs.Snapshot();

        HistoryDataManager.EffectCountPlus(data, index);

        Assert.Equal(42, data.getIntData(key));
        var after = _prefs.Snapshot();
        // Lists the keys that are new or hold another value than before; the result must be the
        // counted key and nothing else.
        Assert.Equal([key], after.Keys.Where(k => !before.TryGetValue(k, out var v) || v != after[k]));
    }
}
