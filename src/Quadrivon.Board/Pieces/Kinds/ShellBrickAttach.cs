using Quadrivon.Board.Behaviors;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Results;
using Quadrivon.Core.Chance;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Store.Pieces;

namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>
/// An attachment that opens and closes from round to round. Closed, it stops all damage; open, it wears down to its
/// last hit point and goes only with its brick.
/// </summary>
public sealed class ShellBrickAttach : MovingBrickAttach
{
    private const int SavedLocked = 0;
    private const int SavedUnlocked = 1;

    public bool IsLocked { get; private set; }

    protected override void OnInit(ConfBlockEntity cfg, BlockInfo? blockStoreInfo)
    {
        base.OnInit(cfg, blockStoreInfo);
        IsLocked = blockStoreInfo is null or { State: SavedLocked };
    }

    protected override void OnStoreTo(BlockInfo storeInfo) => storeInfo.State = IsLocked ? SavedLocked : SavedUnlocked;

    protected override int OnHurt(int damage, FillResult ret)
    {
        if (IsLocked)
        {
            return 0;
        }

        var passedOn = Hp <= damage ? damage - 1 : 0;
        Hp = Hp <= damage ? 1 : Hp - damage;
        return passedOn;
    }

    protected override void OnBehavior(BehaviorResult ret, BlockBoard board, GameRandom random)
    {
        Move.Run(this, board, random, ret);
        IsLocked = !IsLocked;
        ret.Behaviors.Add(new EntityLockRet { Id = Id, CfgId = CfgId, LockState = IsLocked });
    }
}
