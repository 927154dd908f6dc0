using Quadrivon.Platform.Logging;

namespace Quadrivon.Engine.Tweens;

/// <summary>Steps the stage's tweens, in the order in which they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int PlayingCount => _tweens.Count(static tween => !IsOver(tween));

    /// <summary>
    /// Stops the tweens of a component, or those of a scene object and its components, and sequences that hold one.
    /// </summary>
    public void StopAll(object target, bool complete = false)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsOver(tween) || !tween.Concerns(target))
            {
                continue;
            }

            if (complete)
            {
                tween.Complete();
            }
            else
            {
                tween.Stop();
            }
        }
    }

    internal T Start<T>(T tween)
        where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Tweens that a callback starts wait for the next step.</summary>
    internal void Step(float seconds)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!IsOver(_tweens[i]))
            {
                Step(_tweens[i], seconds);
            }
        }

        _tweens.RemoveAll(static tween => IsOver(tween));
    }

    private static bool IsOver(Tween tween) => tween.IsStopped || tween.Parent is not null;

    private static void Step(Tween tween, float seconds)
    {
        try
        {
            if (tween.HasLostTarget)
            {
                tween.Stop();
            }
            else
            {
                tween.Advance(seconds);
            }
        }
        catch (Exception error)
        {
            tween.Stop();
            Log.Exception(error);
        }
    }
}
