/*
 * Spreads the making of pooled instances over frames. Add queues a task and starts one routine on
 * the given host if none is running; that routine works through the shared queue and ends once it
 * is empty, so a later Add starts a new one.
 */
using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Assets;

/// <summary>Fills the pool a few instances a frame, one template after another.</summary>
public static class GameObjectPoolPreloader
{
    private static readonly AppLocal<Queue<PreloadTask>> _tasks = new(static () => new Queue<PreloadTask>());
    private static readonly AppLocal<Routine?> _routine = new();

    public static bool Preloading => _routine.Value is { IsDone: false };

    /// <param name="host">Runs the routine, unless one is already at work.</param>
    public static void Add(Component host, Template template, int targetCount, int loadPerFrame)
    {
        // With zero a frame the count would never reach the target, and the task would block the
        // queue for good.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(loadPerFrame);
        _tasks.Value.Enqueue(new PreloadTask(template, targetCount, loadPerFrame));
        if (!Preloading)
        {
            _routine.Value = host.StartRoutine(Preload());
        }
    }

    private static IEnumerator Preload()
    {
        var pool = GameObjectPool.Instance;
        while (_tasks.Value.TryPeek(out var task))
        {
            var made = pool.GetCount(task.Template);
            if (made < task.TargetCount)
            {
                // With target 10, 4 a frame and none handed out, the pool is filled to 4, 8, then
                // 10; the frame after that removes the task.
                pool.Preload(task.Template, made + Math.Min(task.TargetCount - made, task.LoadPerFrame));
            }
            else
            {
                _tasks.Value.Dequeue();
            }

            yield return Wait.NextFrame;
        }
    }

    private sealed record PreloadTask(Template Template, int TargetCount, int LoadPerFrame);
}
