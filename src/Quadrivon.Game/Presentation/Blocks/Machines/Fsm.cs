using System.Collections;
using Quadrivon.Board.AniTasks;
using Quadrivon.Core;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.Presentation.Blocks.Special;
using Quadrivon.Game.Presentation.Blocks.Tasks;

namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>
/// Turns a view's tasks into clips. This base idles, sinks and rises, and finishes any other task at once. A view with
/// nothing to play calls back inside the call, so a change of state may happen within another.
/// </summary>
public abstract class Fsm<T>(T blockView) : IFsm
    where T : FsmBlockView
{
    private readonly Dictionary<FsmStateId, FsmState> _stateDict = [];
    private FsmState? _curState;
    private Vector2Int _size;
    private AniTask? _curAniTask;

    protected T BlockView => blockView;

    /// <summary>That of the running task.</summary>
    protected AniResult Result { get; private set; } = new();

    protected HurtAniTask Hurt => Running<HurtAniTask>();

    public void Init(FsmInitData initData)
    {
        _size = initData.Size;
        InitStates();
        OnInit(initData);
        SetState(initData.DefaultState);
    }

    public void DoAniTask(AniTask aniTask, AniResult aniResult)
    {
        (_curAniTask, Result) = (aniTask, aniResult);
        switch (aniTask)
        {
            case HurtAniTask hurt:
                blockView.StartRoutine(StartHurtAni(hurt));
                break;
            case BehaviorAniTask behavior:
                DoBehaviorAni(behavior);
                break;
            case SinkAniTask sink:
                DoSinkAni(sink);
                break;
            case BornTask:
                DoBornAni();
                break;
            default:
                Finish();
                break;
        }
    }

    public int GetBlockId() => _curAniTask?.Id ?? 0;

    public FsmState? GetState(FsmStateId id) => _stateDict.GetValueOrDefault(id);

    /// <summary>Leaves the current state for the one that it maps the input to.</summary>
    public void ChangeState(FsmStateId input)
    {
        if (_curState is { } state)
        {
            SetState(state.Exit(input));
        }
    }

    /// <summary>Leaves the machine in no state, so that a late callback changes nothing.</summary>
    public void Clear() => _curState = null;

    protected virtual void InitStates()
    {
        AddState(FsmStateId.Idle, AniName.Idle, PlayIdle, static input => input);
        AddOneShot(FsmStateId.Sink, AniName.Sink, name => PlayOnce(FullName(name)));
        AddOneShot(FsmStateId.Rise, AniName.Rise, name => PlayOnce(FullName(name)));
    }

    protected virtual void OnInit(FsmInitData initData)
    {
    }

    protected virtual string FullName(string name) => name;

    protected virtual void PlayIdle(string name) => blockView.PlayAni(name, hp: 0, speed: 1);

    protected virtual void DoHurtAni(HurtAniTask task) => FinishHurt();

    protected virtual void DoBehaviorAni(BehaviorAniTask task)
    {
        if (task is MovementAniTask move)
        {
            blockView.Node.LocalPosition = move.TargetPos;
        }

        Finish();
    }

    protected virtual void DoBornAni() => Finish();

    protected void AddState(
        FsmStateId id, string aniName, Action<string> enter, Func<FsmStateId, FsmStateId> next, Action? exit = null) =>
        _stateDict.Add(id, new FsmState(new FsmStateData(id, aniName, enter, next, exit)));

    /// <summary>Adds a state that is a whole task: leaving it finishes the task, and the piece idles again.</summary>
    protected void AddOneShot(FsmStateId id, string aniName, Action<string> enter) =>
        AddState(id, aniName, enter, static _ => FsmStateId.Idle, Finish);

    protected TTask Running<TTask>()
        where TTask : AniTask =>
        _curAniTask as TTask ?? throw new InvalidOperationException($"No {typeof(TTask).Name} is running.");

    protected void PlayOnce(string clip, float speed = 1) => blockView.PlayAniWithCallBack(clip, Complete, speed);

    /// <summary>Sends off the hurt task's item; the state ends when that has arrived.</summary>
    protected void PlayCollect(string name)
    {
        blockView.PlayAniWithCallBack(FullName(name), null, speed: 1);
        blockView.DoCollectAni(Hurt.CollectId, AniConst.CollectAniTime, Hurt.CollectPos, Complete);
    }

    /// <summary>Ends the current state. Every state but the idle one knows its successor.</summary>
    protected void Complete() => ChangeState(FsmStateId.None);

    protected void Finish() => Result.IsFinish = true;

    protected void FinishHurt() => (Result.IsFinish, Result.IsDead) = (true, Hurt.IsDead);

    private void DoSinkAni(SinkAniTask task) => ChangeState(task.IsSink ? FsmStateId.Sink : FsmStateId.Rise);

    private void SetState(FsmStateId id)
    {
        if (GetState(id) is { } state)
        {
            _curState = state;
            state.Enter();
        }
    }

    /// <summary>The blow lands when the wave that sweeps the line reaches the piece.</summary>
    private IEnumerator StartHurtAni(HurtAniTask task)
    {
        if (BlocksAniHelper.GetMinDelayTime(task.Pos, _size, task.ClearLineX, task.ClearLineY) is > 0 and var delay)
        {
            yield return Wait.Seconds(delay);
        }

        DoHurtAni(task);
    }
}
