using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;

namespace Quadrivon.Board.Grid;

/// <summary>What the members of a group do together, in place of their own behaviour.</summary>
public abstract class BlockGroup
{
    public void Hurt(FillResult ret, BlockBoard board, List<Block> blocks) => OnHurt(ret, board, blocks);

    public void Behavior(BehaviorResult ret, BlockBoard board, List<Block> blocks) => OnBehavior(ret, board, blocks);

    protected abstract void OnHurt(FillResult ret, BlockBoard board, List<Block> blocks);

    protected abstract void OnBehavior(BehaviorResult ret, BlockBoard board, List<Block> blocks);
}
