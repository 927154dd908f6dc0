using Quadrivon.Board.Grid;
using Quadrivon.Board.Moves;
using Quadrivon.Board.Results;
using Quadrivon.Core.Chance;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Store.Pieces;

namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>What the attachments with hit points share: they absorb damage and can move from brick to brick.</summary>
public abstract class MovingBrickAttach : BrickAttach
{
    private protected MoveRule Move { get; private set; }

    protected override void OnInit(ConfBlockEntity cfg, BlockInfo? blockStoreInfo) => Move = MoveRule.Of(cfg);

    /// <summary>Absorbs a blow whole, or breaks and lets the whole of it through.</summary>
    protected override int OnHurt(int damage, FillResult ret)
    {
        var passedOn = Hp < damage ? damage : 0;
        Hp = Hp > damage ? Hp - damage : 0;
        return passedOn;
    }

    protected override void OnHurtBehavior(BlockBoard board, GameRandom random, BehaviorResult ret)
    {
        if (Move.IsDueAfterHurt)
        {
            Move.Run(this, board, random, ret);
        }
    }
}
