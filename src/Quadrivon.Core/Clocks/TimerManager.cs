/*
 * Sends a message when the local clock's day, hour or minute number passes the last one stored.
 * Init stores the starting numbers silently and must come before the first Update, which counts
 * frames down to the next minute. CheckTime then reads the clock, restarts the countdown and
 * compares.
 */
using Quadrivon.Core.Messaging;

namespace Quadrivon.Core.Clocks;

/// <summary>Announces each new day, hour and minute of the local clock, in that order, and never one twice.</summary>
public sealed class TimerManager
{
    private float _nextCheckTime;

    public long Day { get; private set; }

    public long Hour { get; private set; }

    public long Minutes { get; private set; }

    public void Init()
    {
        var now = DateTimeExtension.Now;
        (Day, Hour, Minutes) = (now.TimestampDays(), now.TimestampHours(), now.TimestampMinutes());
        _nextCheckTime = GetSecondsUtilNextMinutes(now);
    }

    /// <param name="deltaTime">The frame's duration in seconds.</param>
    public void Update(float deltaTime)
    {
        _nextCheckTime -= deltaTime;
        if (_nextCheckTime <= 0)
        {
            CheckTime();
        }
    }

    public void CheckTime()
    {
        var now = DateTimeExtension.Now;
        _nextCheckTime = GetSecondsUtilNextMinutes(now);
        if (now.TimestampDays() > Day)
        {
            // Stored before the dispatch, so a handler that calls CheckTime does not set off the
            // same day again. A jump of three days gives one message.
            Day = now.TimestampDays();
            Messager.Dispatch(MessageCmd.TimerDayChange);
        }

        if (now.TimestampHours() > Hour)
        {
            Hour = now.TimestampHours();
            Messager.Dispatch(MessageCmd.TimerHourChange);
        }

        if (now.TimestampMinutes() > Minutes)
        {
            Minutes = now.TimestampMinutes();
            Messager.Dispatch(MessageCmd.TimerMinutesChange);
        }
    }

    public void Release()
    {
    }

    /// <summary>
    /// From 60 down to 1; second 45 gives 15. Dropping the fraction makes the check up to a second
    /// late rather than early.
    /// </summary>
    private static float GetSecondsUtilNextMinutes(DateTime now) => TimeSpan.SecondsPerMinute - now.Second;
}
