using Quadrivon.Board.Grid;
using Quadrivon.Board.Results;
using Quadrivon.Core.Chance;

namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>The plain attachment: it shields its brick and moves on the condition that its row names.</summary>
public sealed class NormalBrickAttach : MovingBrickAttach
{
    private bool _hasHurt;

    protected override int OnHurt(int damage, FillResult ret)
    {
        _hasHurt = true;
        return base.OnHurt(damage, ret);
    }

    protected override void OnBehavior(BehaviorResult ret, BlockBoard board, GameRandom random)
    {
        if (Move.IsDueInRound(_hasHurt))
        {
            Move.Run(this, board, random, ret);
        }

        _hasHurt = false;
    }
}
