/*
 * Hands out waits from a dictionary keyed by their length in seconds, creating each on first use.
 * The named properties all go through the same lookup, so equal lengths share one object.
 */
using Quadrivon.Engine.Routines;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Utilities;

/// <summary>Shared waits, so that a routine need not allocate one each time it pauses.</summary>
public static class WaitForTool
{
    private const float FrameSeconds = 0.016f;

    private static readonly AppLocal<Dictionary<float, Wait>> _waits = new(static () => []);

    public static Wait W60Seconds => Seconds(60);

    public static Wait W3Seconds => Seconds(3);

    /// <summary>
    /// The frame-named waits are fixed times, not counted frames: four of them last 0.064 seconds
    /// at any frame rate.
    /// </summary>
    public static Wait FrameCount1 => Seconds(FrameSeconds);

    public static Wait FrameCount2 => Seconds(2 * FrameSeconds);

    public static Wait FrameCount4 => Seconds(4 * FrameSeconds);

    public static Wait FrameCount8 => Seconds(8 * FrameSeconds);

    public static Wait FrameCount16 => Seconds(16 * FrameSeconds);

    public static Wait FrameCount32 => Seconds(32 * FrameSeconds);

    public static Wait FrameCount64 => Seconds(64 * FrameSeconds);

    public static Wait T300MS => Seconds(0.3f);

    public static Wait T400MS => Seconds(0.4f);

    public static Wait T500MS => Seconds(0.5f);

    public static Wait T600MS => Seconds(0.6f);

    public static Wait T700MS => Seconds(0.7f);

    public static Wait T800MS => Seconds(0.8f);

    public static Wait T1S => Seconds(1);

    /// <summary>
    /// The key is the exact float, and entries are never removed here, so lengths computed afresh
    /// each time would keep adding waits.
    /// </summary>
    public static Wait Seconds(float seconds) =>
        _waits.Value.TryGetValue(seconds, out var wait) ? wait : _waits.Value[seconds] = Wait.Seconds(seconds);
}
