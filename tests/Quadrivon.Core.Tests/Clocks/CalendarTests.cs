/*
 * Checks the calendar helpers: day counts, weekdays, weeks and the texts for time spans. Most
 * expectations sit right beside a midnight, a week's end or a rounding step, where a slip by one
 * would show.
 */
using Quadrivon.Core.Clocks;

namespace Quadrivon.Core.Tests.Clocks;

public sealed class CalendarTests : MachineTest
{
    /// <summary>
    /// Half an hour before midnight, so one hour later is already the next day.
    /// </summary>
    private static readonly DateTime _wednesday = new(2026, 3, 4, 23, 30, 0);

    [Fact]
    public void Days_follow_the_wall_clock_and_milliseconds_the_epoch()
    {
        // Away from UTC, a mix-up of local time and epoch time shows.
        UseZone(-5);
        var now = DateTimeExtension.Now;

        Assert.Equal(0, new DateTime(1970, 1, 1, 23, 59, 0).TimestampDays());
        Assert.Equal(1, new DateTime(1970, 1, 2).TimestampDays());
        Assert.Equal(now.Date, now.TotalOfDays().ToDateTime());
        Assert.Equal(Device.Clock.GetUtcNow().ToUnixTimeMilliseconds(), now.TimestampMs());
        Assert.Equal(now, now.TimestampMs().ConvertToDateTime());
        // The int overload reads seconds, so this equality also needs the clock to stand on a
        // whole second.
        Assert.Equal(now, ((int)(now.TimestampMs() / 1000)).ConvertToDateTime());
    }

    /// <summary>
    /// From 23:30, 72 hours cross three midnights and 73 cross four, which is beyond the limit of
    /// 3. Past days count as within the limit but not as future.
    /// </summary>
    [Theory]
    [InlineData(-48, true, false)]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(72, true, true)]
    [InlineData(73, false, false)]
    public void Days_ahead_are_counted_in_midnights(int hoursLater, bool within, bool inFuture)
    {
        var then = _wednesday.AddHours(hoursLater);

        Assert.Equal((within, inFuture), (_wednesday.IsInDays(then, 3), _wednesday.IsInFutureDays(then, 3)));
    }

    /// <summary>
    /// The 4th is a Wednesday in the week from Sunday the 1st to Saturday the 7th. The number 9 is
    /// no weekday and is taken as Sunday.
    /// </summary>
    [Theory]
    [InlineData(6, 7)]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    public void A_weekday_is_taken_from_the_week_that_began_on_Sunday(int weekday, int dayOfMarch) =>
        Assert.Equal(
            new DateTime(2026, 3, dayOfMarch, 23, 30, 0),
            _wednesday.SetDayOfWeek(DateTimeExtension.IntToDayOfWeek(weekday)));

    /// <summary>
    /// Here Sunday the 8th closes the week, unlike in SetDayOfWeek, where Sunday opens it.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 00:00", "2026-03-08 23:59", true)]
    [InlineData("2026-03-08 23:00", "2026-03-09 01:00", false)]
    [InlineData("2026-03-11 12:00", "2026-03-04 12:00", false)]
    public void The_same_week_runs_from_Monday_to_Sunday(DateTime a, DateTime b, bool same) =>
        Assert.Equal(same, TimeUtils.IsInSameWeek(a.TimestampMs(), b.TimestampMs()));

    /// <summary>
    /// Below a day the minutes round up, and from a day on the hours do: 2 days, 4 hours and 1
    /// second give "2d 5h". Negative spans give zero.
    /// </summary>
    [Theory]
    [InlineData("-00:00:05", "0h 0m")]
    [InlineData("03:19:01", "3h 20m")]
    [InlineData("00:59:30", "1h 0m")]
    [InlineData("23:59:30", "1d 0h")]
    [InlineData("2.04:00:01", "2d 5h")]
    public void A_span_is_written_rounded_up(string span, string expected) =>
        Assert.Equal(expected, TimeUtils.FormatTime(TimeSpan.Parse(span)));

    [Fact]
    public void Clock_texts_are_padded_and_carry()
    {
        // 1:59:10 rounds up to 2:00, and these two parts come back without padding.
        TimeUtils.FormatHHmm(new TimeSpan(1, 59, 10), out var hours, out var minutes);

        Assert.Equal(("2", "0"), (hours, minutes));
        Assert.Equal(("05:09:30", "10:00"), (TimeUtils.FormatTime(5, 9, 30), TimeUtils.FormatTime(10, 0)));
    }
}
