using Quadrivon.Game.Presentation.Blocks.Special;
using Quadrivon.Game.Presentation.Blocks.Tasks;

namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>
/// Plays a hit for each hit point lost. Its clips are named after the element and its health, as in "stone_hit2".
/// </summary>
public abstract class HealthFsm<T>(T blockView) : Fsm<T>(blockView)
    where T : FsmBlockView
{
    /// <summary>Of a greater loss only the last points are shown.</summary>
    private const int MostHits = 8;

    private string _elementName = "";
    private int _hitCount;

    protected int Health { get; private set; }

    /// <summary>What follows the state's name in the idle and hit clips.</summary>
    protected virtual string Suffix => $"{Health}";

    /// <summary>However many hits there are, together they take as long as one.</summary>
    protected virtual float HitSpeed => _hitCount;

    protected override void InitStates()
    {
        base.InitStates();
        AddState(FsmStateId.Hit, AniName.Hit, PlayHit, _ => AfterHit(), () => Health = Math.Max(Health - 1, Hurt.HpTo));
    }

    protected override void OnInit(FsmInitData initData) =>
        (_elementName, Health) = (initData.AniName, initData.Health);

    protected sealed override string FullName(string name) => $"{_elementName}_{name}";

    protected sealed override void PlayIdle(string name) =>
        BlockView.PlayAni(FullName(name) + Suffix, Health, speed: 1);

    /// <summary>A blow that costs nothing still plays once.</summary>
    protected sealed override void DoHurtAni(HurtAniTask task)
    {
        Health = Math.Min(Health, task.HpTo + MostHits);
        _hitCount = Math.Max(Health - task.HpTo, 1);
        ChangeState(FsmStateId.Hit);
    }

    private void PlayHit(string name) => PlayOnce(FullName(name) + Suffix, HitSpeed);

    private FsmStateId AfterHit()
    {
        if (Health > Hurt.HpTo)
        {
            return FsmStateId.Hit;
        }

        if (Health <= 0 && Hurt.CollectId != 0 && GetState(FsmStateId.Collect) is not null)
        {
            return FsmStateId.Collect;
        }

        FinishHurt();
        return Hurt.IsDead ? FsmStateId.None : FsmStateId.Idle;
    }
}
