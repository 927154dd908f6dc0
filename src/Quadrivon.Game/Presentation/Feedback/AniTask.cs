using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Presentation.Feedback;

/// <summary>One piece of feedback, which waits for its delay and then plays for its duration, in seconds.</summary>
public abstract class AniTask(int groupId, float delay, float duration)
{
    public float WaitTime { get; internal set; }

    public float PlayTime { get; internal set; }

    public float Delay { get; internal set; } = delay;

    public int GroupId { get; } = groupId;

    public float Duration { get; } = duration;

    public bool IsComplete { get; private set; }

    /// <summary>Ends the task at its next step.</summary>
    public void SetComplete() => IsComplete = true;

    /// <summary>A task that has failed has nothing to put right: it is simply dropped.</summary>
    public void HandlerError()
    {
    }

    public bool TryRunStart() => TryRun(static task => task.OnStart());

    public bool TryRunTick() => TryRun(static task => task.OnTick());

    public bool TryRunEnd() => TryRun(static task => task.OnEnd());

    protected abstract void OnStart();

    protected virtual void OnTick()
    {
    }

    protected virtual void OnEnd()
    {
    }

    // Feedback is decoration: whatever goes wrong in it must not reach the game.
    private bool TryRun(Action<AniTask> step)
    {
        try
        {
            step(this);
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"[{GetType().Name}] {error}");
            return false;
        }
    }
}
