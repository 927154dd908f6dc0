/*
 * Keeps each task in a pending list while its delay runs and in a playing list once its start has
 * succeeded. The owner drives both through Tick, which starts due tasks before it advances the
 * playing ones, so a new task is already advanced by dt in the tick that starts it. A task leaves
 * when it is complete, its time is up or its tick step fails.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quadrivon.Game.Presentation.Feedback;

/// <summary>Runs feedback tasks side by side. Of those due in one frame, the last added starts first.</summary>
public sealed class AniPlayer
{
    private const int Capacity = 16;

    private readonly List<AniTask> _pendingTasks = new(Capacity);
    private readonly List<AniTask> _playingTasks = new(Capacity);

    public static bool CheckTaskValid([NotNullWhen(true)] AniTask? task) => task is not null;

    /// <summary>The task's delay counts from now.</summary>
    public void PlayAni(AniTask? task)
    {
        if (CheckTaskValid(task))
        {
            task.WaitTime = 0;
            _pendingTasks.Add(task);
        }
    }

    /// <summary>The task starts when all that are here now have ended.</summary>
    public void EnqueueAni(AniTask? task)
    {
        // The time is read before the task is added, so the task does not wait for itself; any
        // delay it was built with is replaced.
        task?.Delay = TimeToFinish();
        PlayAni(task);
    }

    /// <summary>
    /// A pending task with delay 0.5, waited 0.2 and duration 1.5 counts 1.8 seconds. The added 0
    /// gives Max a value when both lists are empty.
    /// </summary>
    public float TimeToFinish() => _pendingTasks.Select(task => task.Delay - task.WaitTime + task.Duration)
        .Concat(_playingTasks.Select(task => task.Duration - task.PlayTime))
        .Append(0)
        .Max();

    public bool HasPlaying() => _pendingTasks.Count > 0 || _playingTasks.Count > 0;

    public void Tick(float dt)
    {
        StartDueTasks(dt);
        AdvancePlayingTasks(dt);
    }

    /// <summary>Tasks that have started get their end; the others never start.</summary>
    public void Clear()
    {
        RemovePendingAnimation();
        _playingTasks.ForEach(static task => task.TryRunEnd());
        _playingTasks.Clear();
    }

    public void RemovePendingAnimation() => _pendingTasks.Clear();

    private void StartDueTasks(float dt)
    {
        // Going backwards lets RemoveAt shift only entries that were already visited.
        for (var i = _pendingTasks.Count - 1; i >= 0; i--)
        {
            var task = _pendingTasks[i];
            task.WaitTime += dt;
            if (task.Delay > task.WaitTime)
            {
                continue;
            }

            _pendingTasks.RemoveAt(i);
            // A task whose start fails is dropped here and never gets its end step.
            if (task.TryRunStart())
            {
                _playingTasks.Add(task);
            }
        }
    }

    private void AdvancePlayingTasks(float dt)
    {
        for (var i = _playingTasks.Count - 1; i >= 0; i--)
        {
            var task = _playingTasks[i];
            task.PlayTime += dt;
            // The step that reaches the duration runs the end and no tick, so a task must set its
            // final state in OnEnd.
            if (task.IsComplete || task.PlayTime >= task.Duration || !task.TryRunTick())
            {
                task.TryRunEnd();
                _playingTasks.RemoveAt(i);
            }
        }
    }
}
