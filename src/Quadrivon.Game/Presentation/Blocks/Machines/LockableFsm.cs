/*
 * Extends the health machine with a lock flag and with states for locking, unlocking and
 * collecting. The flag alters the names of the idle and hit clips and the speed of hits. When
 * health runs out and the task has an item, HealthFsm leads to the collect state, whose exit
 * finishes the task.
 */
using Quadrivon.Board.AniTasks;
using Quadrivon.Game.Presentation.Blocks.Special;

namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>What bricks and their attachments share: they lock and unlock, and leave an item when they break.</summary>
public abstract class LockableFsm<T>(T blockView) : HealthFsm<T>(blockView)
    where T : FsmBlockView
{
    private const float LockedHitSpeed = 2.5f;

    private bool _isLock;

    protected sealed override string Suffix => _isLock ? AniName.Lock + base.Suffix : base.Suffix;

    /// <summary>
    /// Unlocked, three hits play at speed 3; locked, the speed is the same for any number of hits.
    /// </summary>
    protected sealed override float HitSpeed => _isLock ? LockedHitSpeed : base.HitSpeed;

    protected override void InitStates()
    {
        base.InitStates();
        AddOneShot(FsmStateId.Lock, AniName.Lock, PlayWithHealth);
        AddOneShot(FsmStateId.Unlock, AniName.Unlock, PlayWithHealth);
        AddState(FsmStateId.Collect, AniName.Collect, PlayCollect, static _ => FsmStateId.None, FinishCollect);
    }

    protected sealed override void OnInit(FsmInitData initData)
    {
        base.OnInit(initData);
        _isLock = initData.IsLock;
    }

    protected override void DoBehaviorAni(BehaviorAniTask task)
    {
        if (task is LockAniTask change)
        {
            // The flag changes first, so that the idle clip that follows already has the right
            // suffix.
            _isLock = change.LockState;
            ChangeState(_isLock ? FsmStateId.Lock : FsmStateId.Unlock);
        }
        else
        {
            base.DoBehaviorAni(task);
        }
    }

    protected virtual void FinishCollect()
    {
        Result.IsNeedCollect = true;
        FinishHurt();
    }

    protected void PlayWithHealth(string name) => PlayOnce($"{FullName(name)}{Health}");
}
