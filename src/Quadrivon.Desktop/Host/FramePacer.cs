namespace Quadrivon.Desktop.Host;

/// <summary>Keeps frames on an even beat. A frame that is a little late is made up for; a stall is not.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>The most that one frame moves the game on, so that a stall skips no animation.</summary>
    public static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.1);

    private readonly long _origin = clock.GetTimestamp();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;

    private TimeSpan Now => clock.GetElapsedTime(_origin);

    /// <returns>The seconds since the last frame began.</returns>
    public float BeginFrame()
    {
        var now = Now;
        var elapsed = now - _lastFrame;
        _lastFrame = now;
        return (float)Math.Min(elapsed.TotalSeconds, LongestFrame.TotalSeconds);
    }

    /// <returns>How long to sleep before the next frame.</returns>
    public TimeSpan EndFrame(int framesPerSecond)
    {
        var now = Now;
        var period = TimeSpan.FromSeconds(1) / framesPerSecond;
        _nextFrame += period;
        if (now - _nextFrame > period)
        {
            _nextFrame = now;
        }

        return _nextFrame > now ? _nextFrame - now : TimeSpan.Zero;
    }
}
