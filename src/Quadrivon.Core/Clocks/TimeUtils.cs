using System.Globalization;

namespace Quadrivon.Core.Clocks;

/// <summary>Comparisons of local readings or millisecond stamps, and short texts for spans of time.</summary>
public static class TimeUtils
{
    private const int DaysPerWeek = 7;

    public static long GetTimestampMs(DateTime t) => t.TimestampMs();

    public static DateTime ConvertTimestampToDateTime(long ms) => ms.ConvertToDateTime();

    public static bool IsInSameDay(DateTime a, DateTime b) => a.IsSameDay(b);

    public static bool IsInSameDay(long a, long b) => IsInSameDay(a.ConvertToDateTime(), b.ConvertToDateTime());

    public static bool IsInSameMonth(DateTime a, DateTime b) => a.IsSameMonth(b);

    public static bool IsInSameMonth(long a, long b) => IsInSameMonth(a.ConvertToDateTime(), b.ConvertToDateTime());

    public static bool IsInSameYear(DateTime a, DateTime b) => a.Year == b.Year;

    public static bool IsInSameYear(long a, long b) => IsInSameYear(a.ConvertToDateTime(), b.ConvertToDateTime());

    /// <summary>Weeks begin on Monday.</summary>
    public static bool IsInSameWeek(DateTime a, DateTime b) => MondayOf(a) == MondayOf(b);

    /// <inheritdoc cref="IsInSameWeek(DateTime, DateTime)"/>
    public static bool IsInSameWeek(long a, long b) => IsInSameWeek(a.ConvertToDateTime(), b.ConvertToDateTime());

    public static TimeSpan TimeSpanToMidNight(DateTime t) => t.Date.AddDays(1) - t;

    /// <summary>"2d 5h" from a day upwards and "3h 20m" below; the second unit is rounded up, and carries.</summary>
    public static string FormatTime(TimeSpan span)
    {
        var minutes = TimeSpan.FromMinutes(Math.Ceiling(Math.Max(span.TotalMinutes, 0)));
        var hours = TimeSpan.FromHours(Math.Ceiling(minutes.TotalHours));
        return minutes.Days > 0 ? $"{hours.Days}d {hours.Hours}h" : $"{minutes.Hours}h {minutes.Minutes}m";
    }

    public static string FormatTime(int hour, int min, int second) => $"{hour:00}:{min:00}:{second:00}";

    public static string FormatTime(int min, int second) => $"{min:00}:{second:00}";

    /// <summary>The span's hours beyond whole days, and its minutes rounded up.</summary>
    public static void FormatHHmm(TimeSpan span, out string h, out string m)
    {
        var (carry, minutes) = Math.DivRem(span.Minutes + (span.Seconds > 0 ? 1 : 0), TimeSpan.MinutesPerHour);
        h = (span.Hours + carry).ToString(CultureInfo.InvariantCulture);
        m = minutes.ToString(CultureInfo.InvariantCulture);
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    private static DateTime MondayOf(DateTime t) =>
        t.Date.AddDays(-((t.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));
}
