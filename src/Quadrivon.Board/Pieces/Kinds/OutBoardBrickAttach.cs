/*
 * Alternates between lying on the board and being away: a behaviour round that finds the
 * attachment in the Normal state takes it off, and one that finds it away tries a move and, if
 * that has no place, falls back on the cell it holds in PosX and PosY.
 */
using Quadrivon.Board.Behaviors;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Moves;
using Quadrivon.Board.Results;
using Quadrivon.Core.Chance;

namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>An attachment that leaves the board in one behaviour round and comes back in the next, if it can.</summary>
public sealed class OutBoardBrickAttach : MovingBrickAttach
{
    private bool IsAway => State == EBlockState.OutBoard;

    /// <summary>
    /// While away it absorbs nothing: a blow of 3 is passed on as 3 and Hp stays.
    /// </summary>
    protected override int OnHurt(int damage, FillResult ret) => IsAway ? damage : base.OnHurt(damage, ret);

    protected override void OnBehavior(BehaviorResult ret, BlockBoard board, GameRandom random)
    {
        if (State == EBlockState.Normal)
        {
            board.MoveBlockOutBoard(this);
        }
        else if (IsAway && Move.Run(this, board, random, ret) == MoveResult.NoPos)
        {
            ReturnToOldCell(board);
        }

        // IsAway is read after the branches above, so the entry tells the state in which the round
        // ends.
        ret.Behaviors.Add(new EntityLockRet { Id = Id, CfgId = CfgId, LockState = IsAway });
    }

    private void ReturnToOldCell(BlockBoard board)
    {
        if (board.CanBrickAttachFill(PosX, PosY, SizeX, SizeY))
        {
            board.MoveBlockInBoard(Id, PosX, PosY);
        }
        else
        {
            board.MakeOutBoardBlockDead(Id);
        }
    }
}
