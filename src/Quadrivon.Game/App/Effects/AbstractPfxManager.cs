using System.Collections;
using System.Numerics;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Effects.Behaviours;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.App.Effects;

/// <summary>
/// Shows pop-up effects: takes one from its pool, leads it through its run and takes it back.
/// Whatever goes wrong is logged, and nothing is shown.
/// </summary>
public abstract partial class AbstractPfxManager : Component
{
    private const string NoBehaviour = "Pfx behaviour is null";
    private const string NoQueue = "Pfx info queue is null";

    private readonly Dictionary<uint, PfxBehaviour> _showingPfx = [];
    private readonly Dictionary<uint, Routine> _routines = [];
    private readonly Dictionary<uint, Routine> _queueRoutines = [];

    /// <summary>Takes an effect without starting it. It stays with the caller until it is recycled.</summary>
    public PfxBehaviour? CreatePfx(PfxInfo info) => CreatePfxInternal(info, isAutoControl: false);

    /// <summary>Shows an effect that goes back to its pool by itself.</summary>
    public void Show(PfxInfo info) => Show(info, CreatePfxInternal(info, isAutoControl: true));

    public void Show(PfxInfo info, PfxBehaviour? behaviour)
    {
        if (behaviour is null)
        {
            LogError(NoBehaviour);
            return;
        }

        StartRun(info, behaviour, isDeepRecycle: true);
    }

    /// <summary>Plays the runs one after another on one effect, which goes back to its pool by itself.</summary>
    public void ShowQueue(IList<PfxInfo>? infos)
    {
        if (infos is not [var first, ..])
        {
            LogError(NoQueue);
            return;
        }

        ShowQueue(infos, CreatePfxInternal(first, isAutoControl: true));
    }

    /// <summary>Every record in the list is given the first one's id, by which the queue can be recycled.</summary>
    public void ShowQueue(IList<PfxInfo>? infos, PfxBehaviour? behaviour)
    {
        if (behaviour is null || infos is not [var first, ..])
        {
            LogError(behaviour is null ? NoBehaviour : NoQueue);
            return;
        }

        for (var i = 1; i < infos.Count; i++)
        {
            infos[i] = infos[i] with { Id = first.Id };
        }

        _queueRoutines[first.Id] = StartRoutine(ShowQueueInternal([.. infos], behaviour));
    }

    /// <summary>Ends a run at once.</summary>
    /// <param name="isDeepRecycle">Also ends the queue that the run is part of, and pools the effect.</param>
    public void RecyclePfx(PfxInfo info, PfxBehaviour? behaviour, bool isDeepRecycle) =>
        RecyclePfxInternal(info, behaviour, isDeepRecycle, isForce: true);

    /// <summary>Ends all runs, destroys the effects that nobody else owns and forgets what was registered.</summary>
    protected void ReleaseInternal()
    {
        StopAllRoutines();
        _routines.Clear();
        _queueRoutines.Clear();
        foreach (var behaviour in _showingPfx.Values.Where(behaviour => behaviour.IsAutoControl))
        {
            behaviour.Node.Destroy();
        }

        _showingPfx.Clear();
        ReleaseStock();
    }

    private static void LogError(string message) => Log.Error($"[AbstractPfxManager] {message}");

    private static void Stop(Dictionary<uint, Routine> routines, uint id)
    {
        if (routines.Remove(id, out var routine))
        {
            routine.Stop();
        }
    }

    private Routine StartRun(PfxInfo info, PfxBehaviour behaviour, bool isDeepRecycle) =>
        _routines[info.Id] = StartRoutine(ShowInternal(MatchingInfoAsset(info), behaviour, isDeepRecycle));

    private PfxInfo MatchingInfoAsset(PfxInfo info)
    {
        info = GetInfoAsset(info.InfoAssetType)?.Override(info) ?? info;
        return info is { Motion: PfxMotion.Speed, Duration: > 0 and var speed }
            ? info with { Duration = Vector2.Distance(info.OriginPos, info.TargetPos) / speed }
            : info;
    }

    private IEnumerator ShowInternal(PfxInfo info, PfxBehaviour behaviour, bool isDeepRecycle)
    {
        static IEnumerator Pause(float seconds)
        {
            if (seconds > 0)
            {
                yield return Wait.Seconds(seconds);
            }
        }

        _showingPfx[info.Id] = behaviour;
        behaviour.OnEnter(info);
        behaviour.Node.SetActive(info.DelayTime <= 0);
        yield return Pause(info.DelayTime);

        behaviour.Node.SetActive(true);
        behaviour.OnPlay();
        yield return Pause(info.StayTime);

        behaviour.OnMove();
        behaviour.OnScale();
        behaviour.OnRotate();
        behaviour.OnFade();
        if (info.IsLoop)
        {
            yield break;
        }

        yield return Wait.Seconds(info.Duration);

        behaviour.OnFinish();
        yield return Pause(info.DelayDestroy);

        RecyclePfxInternal(info, behaviour, isDeepRecycle, isForce: false);
    }

    private IEnumerator ShowQueueInternal(PfxInfo[] infos, PfxBehaviour behaviour)
    {
        for (var i = 0; i < infos.Length; i++)
        {
            if (infos[i].IsLoop)
            {
                LogError("Pfx can not be loop, skip step");
                continue;
            }

            yield return StartRun(infos[i], behaviour, isDeepRecycle: i == infos.Length - 1);
        }
    }

    private void RecyclePfxInternal(PfxInfo info, PfxBehaviour? behaviour, bool isDeepRecycle, bool isForce)
    {
        if (isDeepRecycle)
        {
            Stop(_queueRoutines, info.Id);
        }

        Stop(_routines, info.Id);
        if (_showingPfx.Remove(info.Id, out var showing))
        {
            showing.OnExit();
        }

        if (isDeepRecycle && (showing ?? behaviour) is { } ended)
        {
            PushPfx(info.PfxType, ended, isForce);
        }
    }
}
