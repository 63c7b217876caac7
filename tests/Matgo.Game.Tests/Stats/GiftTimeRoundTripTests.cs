/*
 * Writes the gift time to real files and reads it back through a new store, under changing
 * cultures and offsets. Launch stands for a program start: it opens the folder again and sets up
 * the data manager anew, so the second call in a test gets its value from disk. Culture and folder
 * are restored or removed in Dispose, which runs after each case.
 */
using System.Globalization;
using Matgo.Engine.Platform;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Game.Stats;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Stats;

/// <summary>
/// "giftTime" goes to the file and back as the same moment: whatever the culture that wrote or reads it, to the
/// tick, and a time written under another offset still counts from the moment it names.
/// </summary>
public sealed class GiftTimeRoundTripTests : GameTest, IDisposable
{
    /// <summary>
    /// The random part gives each test instance its own folder, so no case finds a gift time left
    /// by another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "matgo-gift-" + Guid.NewGuid().ToString("N"));
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// A new FilePreferences is needed each time; reusing the old one could answer from memory and
    /// prove nothing about the file.
    /// </summary>
    private static DataManager Launch(string folder)
    {
        GlobalData.Preferences = new FilePreferences(folder);
        GlobalData.Instance.DataManagerInit();
        return GlobalData.Instance._dataManager!;
    }

    /// <summary>
    /// Ten million ticks make a second. The last row lies one tick past a whole second, so a format
    /// that stops at milliseconds would lose it; the second row is a whole second with no fraction.
    /// </summary>
    [Theory]
    [InlineData("ar-SA", "ko-KR", 638_712_345_678_901_234L)]
    [InlineData("th-TH", "en-US", 638_712_345_670_000_000L)]
    [InlineData("ko-KR", "fa-IR", 638_712_345_678_901_239L)]
    [InlineData("", "de-DE", 638_712_345_600_000_001L)]
    public void The_stored_gift_time_reads_back_as_the_same_moment_after_a_relaunch(string writing, string reading, long ticks)
    {
        var now = new DateTime(ticks, DateTimeKind.Local);
        PlatformServices.Clock = new ManualLocalClock(now);
        CultureInfo.CurrentCulture = new CultureInfo(writing);
        Assert.Equal(GiftGrant.Outcome.Granted, GiftGrant.Take(Launch(_folder), now));

        CultureInfo.CurrentCulture = new CultureInfo(reading);
        var stored = Launch(_folder).getStringData(GiftCooldown.GiftTimeKey);

        Assert.True(GiftCooldown.TryParse(stored, out var read), stored);
        Assert.Equal(GiftCooldown.WithOffset(now), read);
        // DateTimeOffset equality compares only the moment, so the offset needs its own check.
        Assert.Equal(GiftCooldown.WithOffset(now).Offset, read.Offset);
        Assert.Equal(GiftCooldown.Wait, GiftCooldown.Remaining(stored, now));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-5)]
    [InlineData(0)]
    public void A_time_written_under_another_offset_counts_from_the_moment_it_names(int hours)
    {
        var now = new DateTime(2026, 12, 24, 20, 0, 0, DateTimeKind.Local);
        // ToOffset changes the written hour but not the moment, so ten of the thirty minutes have
        // passed whichever offset is stored.
        var tenMinutesAgo = GiftCooldown.WithOffset(now).AddMinutes(-10).ToOffset(TimeSpan.FromHours(hours));
        var stored = tenMinutesAgo.ToString("o", CultureInfo.InvariantCulture);

        Assert.Equal("20:00", GiftCooldown.Text(GiftCooldown.Remaining(stored, now)));
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        try
        {
            // The finally block lets the base class clean up even if the folder cannot be deleted.
            if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
        }
        finally
        {
            base.Dispose();
        }
    }
}
