using System.Collections.Concurrent;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Platform.Threading;

/// <summary>Carries the machine's answers from any thread to the start of the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _actions = new();

    /// <summary>Raised on the posting thread once an action is in the queue.</summary>
    public event Action? Posted;

    public bool IsEmpty => _actions.IsEmpty;

    public void Post(Action action)
    {
        _actions.Enqueue(action);
        Posted?.Invoke();
    }

    /// <summary>Runs what was posted before this call. An action that fails is logged and the rest still run.</summary>
    public void RunPending()
    {
        for (var left = _actions.Count; left > 0 && _actions.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
