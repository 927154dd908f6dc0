/*
 * Plays a boss's hurt task as a loop of hit and collect states, sending off one item per round.
 * DoHurtAni starts the loop, each state's end leads to the next, and ExitCollect finishes the task
 * once the count is reached. With a CollectCount of 3 the states run hit, collect, three times
 * over, then idle.
 */
using Quadrivon.Game.Presentation.Blocks.Special;
using Quadrivon.Game.Presentation.Blocks.Tasks;

namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>The machine of a boss, which gives up its items one after another, each after a hit.</summary>
public sealed class BossBrickFsm(BossBrickView blockView) : Fsm<BossBrickView>(blockView)
{
    private int _curCollectCount;

    private bool HasCollectedAll => Hurt.CollectId == 0 || _curCollectCount >= Hurt.CollectCount;

    protected override void InitStates()
    {
        base.InitStates();
        AddState(FsmStateId.Hit, AniName.Hit, name => PlayOnce(name), static _ => FsmStateId.Collect);
        AddState(
            FsmStateId.Collect,
            AniName.Collect,
            EnterCollect,
            _ => HasCollectedAll ? FsmStateId.Idle : FsmStateId.Hit,
            ExitCollect);
    }

    protected override void DoHurtAni(HurtAniTask task)
    {
        _curCollectCount = 0;
        ChangeState(FsmStateId.Hit);
    }

    private void EnterCollect(string name)
    {
        _curCollectCount++;
        if (Hurt.CollectId == 0)
        {
            // With no item to send, the state ends while it is still being entered, which works
            // because SetState stores the state before entering it.
            Complete();
        }
        else
        {
            PlayCollect(name);
        }
    }

    private void ExitCollect()
    {
        Result.IsNeedCollect = true;
        if (HasCollectedAll)
        {
            FinishHurt();
        }
    }
}
