using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Core;
using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Moves;

/// <summary>Finds the bricks that an attachment could spread to. No piece spreads, so it changes nothing.</summary>
public sealed class BlockSpreadComponent
{
    public void OnBehavior(Block piece, BlockBoard board)
    {
    }

    public void OnSpreadBehavior(BehaviorResult ret, BlockBoard board, Block piece)
    {
        var places = ListPool<Vector2Int>.Get();
        FindPosForBrickAttach(places, board, piece);
        ListPool<Vector2Int>.Release(places);
    }

    public void FindPosForBrickAttach(List<Vector2Int> places, BlockBoard board, Block piece) =>
        MovePlaces.BricksBeside(board, piece, null, places);
}
