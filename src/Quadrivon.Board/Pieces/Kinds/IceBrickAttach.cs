using Quadrivon.Board.Grid;
using Quadrivon.Board.Results;
using Quadrivon.Core.Chance;

namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>An attachment that slides on in every behaviour round, and never when it is hit.</summary>
public sealed class IceBrickAttach : MovingBrickAttach
{
    protected override void OnHurtBehavior(BlockBoard board, GameRandom random, BehaviorResult ret)
    {
    }

    protected override void OnBehavior(BehaviorResult ret, BlockBoard board, GameRandom random) =>
        Move.Run(this, board, random, ret);
}
