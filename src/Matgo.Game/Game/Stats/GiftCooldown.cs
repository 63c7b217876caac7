using System.Globalization;

namespace Matgo.Game.Game.Stats;

/// <summary>
/// The free gift's 30-minute wait. "giftTime" holds the moment of the last gift in an invariant round-trip
/// form with its offset, so another locale reads it the same. A time in the future (a clock set backwards)
/// counts as now: the wait never shows more than 30:00. An empty or unreadable value leaves the gift available.
/// </summary>
public static class GiftCooldown
{
    public const string GiftTimeKey = "giftTime";
    public static readonly TimeSpan Wait = TimeSpan.FromMinutes(30);

    /// <summary>The stored form of <paramref name="now"/> (local time with its offset).</summary>
    public static string Format(DateTime now) => WithOffset(now).ToString("o", CultureInfo.InvariantCulture);

    /// <summary>A local clock reading with the local offset of that moment.</summary>
    public static DateTimeOffset WithOffset(DateTime local) =>
        new(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), TimeZoneInfo.Local.GetUtcOffset(local));

    public static bool TryParse(string stored, out DateTimeOffset time) =>
        DateTimeOffset.TryParseExact(stored ?? "", "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>What is left of the wait at <paramref name="now"/>, between zero and 30 minutes.</summary>
    public static TimeSpan Remaining(string stored, DateTime now)
    {
        if (!TryParse(stored, out var given)) return TimeSpan.Zero;
        var left = given + Wait - WithOffset(now);
        if (left <= TimeSpan.Zero) return TimeSpan.Zero;
        return left > Wait ? Wait : left;
    }

    /// <summary>Minutes and seconds, two digits each ("29:05"); the wait never reaches an hour.</summary>
    public static string Text(TimeSpan remaining)
    {
        if (remaining < TimeSpan.Zero) remaining = TimeSpan.Zero;
        if (remaining > Wait) remaining = Wait;
        int minutes = (int)remaining.TotalMinutes;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", minutes, remaining.Seconds);
    }
}
