using Quadrivon.Platform.Threading;

namespace Quadrivon.Fakes;

/// <summary>Does background work on the caller's thread: at once, or when the test says so.</summary>
public sealed class ManualBackground : IBackgroundWork
{
    private readonly Queue<Action> _held = new();

    /// <summary>While set, work waits for <see cref="RunHeld"/>.</summary>
    public bool Hold { get; set; }

    public void Run(Action work)
    {
        if (Hold)
        {
            _held.Enqueue(work);
        }
        else
        {
            work();
        }
    }

    public void RunHeld()
    {
        while (_held.TryDequeue(out var work))
        {
            work();
        }
    }
}
