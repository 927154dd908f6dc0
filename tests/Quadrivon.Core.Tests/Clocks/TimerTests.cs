/*
 * Drives TimerManager and the stopwatch with a clock that moves only when told to. The constructor
 * subscribes to the day, hour and minute messages and notes them in _heard in the order they
 * arrive, which the tests compare.
 */
using Quadrivon.Core.Clocks;
using Quadrivon.Core.Messaging;
using Timer = Quadrivon.Core.Clocks.Timer;

namespace Quadrivon.Core.Tests.Clocks;

public sealed class TimerTests : MachineTest
{
    private readonly TimerManager _timers = new();
    private readonly List<string> _heard = [];

    public TimerTests()
    {
        Messager.Add(MessageCmd.TimerDayChange, () => _heard.Add("day"));
        Messager.Add(MessageCmd.TimerHourChange, () => _heard.Add("hour"));
        Messager.Add(MessageCmd.TimerMinutesChange, () => _heard.Add("minute"));
        // Set before Init, so that the manager starts two seconds short of eleven o'clock.
        Device.Clock.Set(new DateTimeOffset(2026, 3, 4, 10, 59, 58, TimeSpan.Zero));
        _timers.Init();
    }

    [Fact]
    public void Frames_announce_each_boundary_as_it_passes()
    {
        Run(seconds: 1);
        Assert.Empty(_heard);
        Run(seconds: 1);
        Assert.Equal(["hour", "minute"], _heard);
        Run(seconds: 60);
        Assert.Equal(["hour", "minute", "minute"], _heard);
    }

    /// <summary>
    /// Two days away still give one message of each kind. The clock then goes back an hour and runs
    /// up to where it was, passing 10:00 again, and nothing is repeated.
    /// </summary>
    [Fact]
    public void Days_away_are_announced_once_and_a_clock_set_back_not_at_all()
    {
        Device.Clock.Advance(TimeSpan.FromDays(2));
        _timers.CheckTime();
        Device.Clock.Set(Device.Clock.GetUtcNow().AddHours(-1));
        Run(seconds: 3600);

        Assert.Equal(["day", "hour", "minute"], _heard);
    }

    [Fact]
    public void The_stopwatch_counts_tens_of_milliseconds_while_it_runs_unpaused()
    {
        var watch = new Timer();
        (Action Then, int Reads)[] steps =
        [
            (watch.Start, 100), (watch.Start, 200), (() => watch.Pause(true), 200), (() => watch.Pause(false), 310),
            (watch.Stop, 310), (() => watch.Pause(true), 310), (watch.Start, 100),
        ];

        // Each step runs for 104 ms. The second Start does not reset the watch (208 reads 200),
        // the pause adds nothing, and resuming reaches 312, read as 310, so the odd milliseconds
        // are kept. Start after Stop begins again from zero.
        foreach (var (then, reads) in steps)
        {
            then();
            Device.Clock.Advance(TimeSpan.FromMilliseconds(104));
            Assert.Equal(reads, watch.Time);
        }
    }

    private void Run(int seconds)
    {
        // Four frames make a second, and the clock moves with each frame, before the manager sees
        // it.
        for (var frame = 0; frame < seconds * 4; frame++)
        {
            Device.Clock.Advance(TimeSpan.FromSeconds(0.25));
            _timers.Update(0.25f);
        }
    }
}
