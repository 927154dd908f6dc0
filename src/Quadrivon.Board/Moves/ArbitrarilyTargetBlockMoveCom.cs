using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;

namespace Quadrivon.Board.Moves;

/// <summary>An attachment jumps onto any brick of one block-entity row.</summary>
public sealed class ArbitrarilyTargetBlockMoveCom(int moveTargetId) : MoveCom
{
    public override void FindPlaces(BlockBoard board, Block piece, List<Vector2Int> places)
    {
        if (piece is BrickAttach)
        {
            MovePlaces.BricksAnywhere(board, piece, moveTargetId, places);
        }
    }
}
