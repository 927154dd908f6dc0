using Quadrivon.Platform;

namespace Quadrivon.Core.Clocks;

/// <summary>
/// Calendar arithmetic on local wall-clock readings. Days, hours, minutes and seconds are counted from
/// <see cref="ZeroTime"/>, so a day number changes at local midnight; milliseconds from the start of 1970 in UTC.
/// </summary>
public static class DateTimeExtension
{
    private const int MonthsPerYear = 12;

    public static DateTime ZeroTime { get; } = new(1970, 1, 1);

    /// <summary>What the local clock reads.</summary>
    public static DateTime Now => Machine.Current.Clock.GetLocalNow().DateTime;

    private static DateTime LocalEpoch =>
        ZeroTime + Machine.Current.Clock.LocalTimeZone.GetUtcOffset(DateTimeOffset.UnixEpoch);

    public static long TimestampDays(this DateTime t) => (t - ZeroTime).Ticks / TimeSpan.TicksPerDay;

    public static long TimestampHours(this DateTime t) => (t - ZeroTime).Ticks / TimeSpan.TicksPerHour;

    public static long TimestampMinutes(this DateTime t) => (t - ZeroTime).Ticks / TimeSpan.TicksPerMinute;

    public static long TimestampSecond(this DateTime t) => (t - ZeroTime).Ticks / TimeSpan.TicksPerSecond;

    public static long TotalOfSeconds(this DateTime t) => t.TimestampSecond();

    public static int TotalOfDays(this DateTime t) => (int)t.TimestampDays();

    public static long TimestampMs(this DateTime t) => (t - LocalEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The inverse of <see cref="TimestampMs"/>.</summary>
    public static DateTime ConvertToDateTime(this long ms) => LocalEpoch + TimeSpan.FromMilliseconds(ms);

    public static DateTime ConvertToDateTime(this int seconds) =>
        ConvertToDateTime(seconds * TimeSpan.MillisecondsPerSecond);

    /// <summary>Midnight of a day number.</summary>
    public static DateTime ToDateTime(this int days) => ZeroTime.AddDays(days);

    /// <summary>The same time of day on another day of the same Sunday-to-Saturday week.</summary>
    public static DateTime SetDayOfWeek(this DateTime t, DayOfWeek dayOfWeek) => t.AddDays(dayOfWeek - t.DayOfWeek);

    /// <summary>Sunday is 0 and Saturday 6; any other number counts as Sunday.</summary>
    public static DayOfWeek IntToDayOfWeek(int i) => Enum.IsDefined((DayOfWeek)i) ? (DayOfWeek)i : DayOfWeek.Sunday;

    /// <summary>A number that rises by one with each month.</summary>
    public static int GetMonth()
    {
        var now = Now;
        return (now.Year * MonthsPerYear) + now.Month;
    }

    public static int GetYear() => Now.Year;

    public static bool IsSameDay(this DateTime a, DateTime b) => a.Date == b.Date;

    public static bool IsSameMonth(this DateTime a, DateTime b) => a.Year == b.Year && a.Month == b.Month;

    /// <summary>Whether <paramref name="t"/> is past, or at most that many changes of the hour ahead.</summary>
    public static bool IsInHours(this DateTime cur, DateTime t, int hours) =>
        t.TimestampHours() - cur.TimestampHours() <= hours;

    /// <summary>Whether <paramref name="t"/> is past, or at most that many midnights ahead.</summary>
    public static bool IsInDays(this DateTime cur, DateTime t, int days) =>
        t.TimestampDays() - cur.TimestampDays() <= days;

    public static bool IsInFutureDays(this DateTime cur, DateTime t, int days) =>
        cur.IsInDays(t, days) && !cur.IsInDays(t, 0);
}
