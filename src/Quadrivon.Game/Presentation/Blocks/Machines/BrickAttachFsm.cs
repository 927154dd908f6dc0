/*
 * Adds to the lockable machine the states for moving, growing and being born. The first two end
 * with their clip, while birth ends when the view's tween completes and calls Complete. Each of
 * the three finishes its task on the way back to idle.
 */
using Quadrivon.Board.AniTasks;
using Quadrivon.Game.Presentation.Blocks.Special;
using Quadrivon.Game.Presentation.Blocks.Tasks;

namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>The machine of a brick attachment, which also moves, grows and is born.</summary>
public sealed class BrickAttachFsm(BrickAttachView blockView) : LockableFsm<BrickAttachView>(blockView)
{
    private const float MoveSeconds = 1;

    protected override void InitStates()
    {
        base.InitStates();
        AddOneShot(FsmStateId.Move, AniName.Move, PlayMove);
        AddOneShot(FsmStateId.Grow, AniName.Grow, name => PlayOnce(FullName(name)));
        AddOneShot(FsmStateId.Born, AniName.Born, _ => BlockView.PlayBornAni(Complete, Running<BornTask>()));
    }

    protected override void DoBehaviorAni(BehaviorAniTask task)
    {
        // Movement is caught here because the base machine would put the piece at its target at
        // once.
        if (task is MovementAniTask)
        {
            ChangeState(FsmStateId.Move);
        }
        else
        {
            base.DoBehaviorAni(task);
        }
    }

    protected override void DoBornAni() => ChangeState(FsmStateId.Born);

    /// <summary>An attachment is itself what is collected.</summary>
    protected override void FinishCollect()
    {
        // The base copies IsDead from the hurt task, so setting it to true must come afterwards.
        base.FinishCollect();
        Result.IsDead = true;
    }

    private void PlayMove(string name)
    {
        BlockView.DoMoveAni(MoveSeconds, Running<MovementAniTask>().TargetPos);
        PlayWithHealth(name);
    }
}
