using Quadrivon.Board.Grid;
using Quadrivon.Board.Results;
using Quadrivon.Core.Chance;

namespace Quadrivon.Board.Pieces;

/// <summary>A piece that hangs on one brick and takes damage before it.</summary>
public abstract class BrickAttach : Block
{
    public sealed override EBlockType BlockType => EBlockType.BrickAttach;

    /// <summary>Takes the damage and returns what passes on to the brick.</summary>
    public int Hurt(int damage, FillResult ret) => OnHurt(damage, ret);

    /// <summary>The reaction of an attachment that lost hit points and lives.</summary>
    public void HurtBehavior(BlockBoard board, GameRandom random, BehaviorResult ret) =>
        OnHurtBehavior(board, random, ret);

    /// <summary>The reaction to a block having been placed.</summary>
    public void OnFill(BlockBoard board, GameRandom random, BehaviorResult ret) => AfterFill(board, random, ret);

    protected abstract int OnHurt(int damage, FillResult ret);

    protected virtual void AfterFill(BlockBoard board, GameRandom random, BehaviorResult ret)
    {
    }

    protected virtual void OnHurtBehavior(BlockBoard board, GameRandom random, BehaviorResult ret)
    {
    }
}
