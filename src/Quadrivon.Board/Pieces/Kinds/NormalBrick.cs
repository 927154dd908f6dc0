using Quadrivon.Board.Damage;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Moves;
using Quadrivon.Board.Results;
using Quadrivon.Core.Chance;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Store.Pieces;

namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>A brick that loses a hit point for each cleared line through it, and moves as its row says.</summary>
public class NormalBrick : Brick
{
    /// <summary>A row with exactly these hit points never loses any.</summary>
    public const int InvincibleHp = 999;

    private BrickHurtComponent _hurtCom = NormalBrickHurtComponent.Instance;
    private MoveRule _move;
    private bool _roundHurt;

    protected override void OnInit(ConfBlockEntity cfg, BlockInfo? blockStoreInfo)
    {
        _hurtCom = cfg.HP == InvincibleHp ? InvincibleHurtComponent.Instance : NormalBrickHurtComponent.Instance;
        _move = MoveRule.Of(cfg);
    }

    protected override void OnHurt(BlockBoard board, FillResult ret)
    {
        _roundHurt = true;
        _hurtCom.OnHurt(this, ret);
    }

    protected override void OnHurtBehavior(BlockBoard board, GameRandom random, BehaviorResult ret)
    {
        if (_move.IsDueAfterHurt)
        {
            _move.Run(this, board, random, ret);
        }
    }

    protected override void OnBrickBehavior(BehaviorResult ret, BlockBoard board, GameRandom random)
    {
        if (_move.IsDueInRound(_roundHurt))
        {
            _move.Run(this, board, random, ret);
        }

        _roundHurt = false;
    }
}
