namespace Quadrivon.Engine.Routines;

/// <summary>
/// What a routine yields to pause. It may also yield another enumerator, which runs in its place, or any
/// <see cref="IWaitable"/>; when either is already finished the routine goes on in the same frame.
/// A wait holds no state, so one can be shared.
/// </summary>
public sealed class Wait
{
    private Wait(float duration) => Duration = duration;

    /// <summary>Yielding null means the same.</summary>
    public static Wait NextFrame { get; } = new(0);

    /// <summary>Goes on in this frame, after the late frame steps and the layout.</summary>
    public static Wait EndOfFrame { get; } = new(0);

    /// <summary>In seconds of game time.</summary>
    public float Duration { get; }

    /// <summary>Waits at least until the next frame, however short the time.</summary>
    public static Wait Seconds(float duration) => new(duration);

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}
