/*
 * Keeps a wall time and a tick count that stand still until Advance moves both by the same span.
 * CreateTimer hands out timers that enter themselves in a shared list, which is also the lock
 * guarding it; Advance then takes due timers out of it one by one and runs their callbacks on the
 * calling thread. Timers compare against the tick count alone, which is why Set can move the wall
 * time without firing one.
 */
namespace Quadrivon.Fakes;

/// <summary>A clock that moves only when told to. Its timers fire inside <see cref="Advance"/>.</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly List<ManualTimer> _timers = [];
    private DateTimeOffset _now = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);
    private long _ticks;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _ticks;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Sets the wall clock, as a user might: no time passes and no timer fires.</summary>
    public void Set(DateTimeOffset now) => _now = now.ToUniversalTime();

    public void Advance(TimeSpan time)
    {
        _now += time;
        _ticks += time.Ticks;
        // Time already stands at the end of the span, so callbacks see the final time, not their
        // own due time. The list is searched anew each round, outside any callback, so a callback
        // may start or change timers; one started with zero delay fires within this same Advance.
        while (TakeDueTimer() is { } timer)
        {
            timer.Fire();
        }
    }

    private ManualTimer? TakeDueTimer()
    {
        lock (_timers)
        {
            foreach (var timer in _timers)
            {
                if (timer.Due <= _ticks)
                {
                    // The next due time counts from the last one, not from now: due at 10 with
                    // period 10, an advance of 35 fires at 10, 20 and 30 and leaves 40. A one-shot
                    // is parked at the maximum instead.
                    timer.Due = timer.Period > 0 ? timer.Due + timer.Period : long.MaxValue;
                    return timer;
                }
            }

            return null;
        }
    }

    private sealed class ManualTimer(ManualClock clock, Action fire) : ITimer
    {
        public long Due { get; set; }

        public long Period { get; private set; }

        public Action Fire { get; } = fire;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock._timers)
            {
                clock._timers.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    (Due, Period) = (clock._ticks + dueTime.Ticks, period.Ticks);
                    clock._timers.Add(this);
                }
            }

            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
