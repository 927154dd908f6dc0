using Quadrivon.Platform;

namespace Quadrivon.Core.Clocks;

/// <summary>A stopwatch that can be paused, for measuring the start-up.</summary>
public sealed class Timer
{
    private const int StepMs = 10;

    private TimeSpan _counted;
    private long _countingSince;
    private bool _isRunning;
    private bool _isPaused;

    /// <summary>Milliseconds counted, in steps of ten.</summary>
    public int Time => (int)(Elapsed.TotalMilliseconds / StepMs) * StepMs;

    private TimeSpan Elapsed =>
        _isRunning && !_isPaused ? _counted + Machine.Current.Clock.GetElapsedTime(_countingSince) : _counted;

    /// <summary>Counts from 0, unless it is running already.</summary>
    public void Start()
    {
        if (!_isRunning)
        {
            _counted = TimeSpan.Zero;
            Change(isRunning: true, isPaused: false);
        }
    }

    public void Pause(bool isPause) => Change(_isRunning, isPause);

    /// <summary>Ends the count; <see cref="Time"/> keeps its value.</summary>
    public void Stop() => Change(isRunning: false, _isPaused);

    private void Change(bool isRunning, bool isPaused)
    {
        _counted = Elapsed;
        _countingSince = Machine.Current.Clock.GetTimestamp();
        (_isRunning, _isPaused) = (isRunning, isPaused);
    }
}
