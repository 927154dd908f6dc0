/*
 * Queues work on the thread pool and logs what it throws, since the task is discarded and its
 * exception would go unnoticed.
 */
using Quadrivon.Platform.Logging;

namespace Quadrivon.Platform.Threading;

public sealed class ThreadPoolWork : IBackgroundWork
{
    public void Run(Action work) => Task.Run(() =>
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    });
}
