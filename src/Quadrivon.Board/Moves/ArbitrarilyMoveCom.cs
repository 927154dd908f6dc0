using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;

namespace Quadrivon.Board.Moves;

/// <summary>A brick jumps to any free place, an attachment onto any brick.</summary>
public sealed class ArbitrarilyMoveCom : MoveCom
{
    public override void FindPlaces(BlockBoard board, Block piece, List<Vector2Int> places)
    {
        if (piece is Brick)
        {
            MovePlaces.FreeCellsAnywhere(board, piece, places);
        }
        else if (piece is BrickAttach)
        {
            MovePlaces.BricksAnywhere(board, piece, null, places);
        }
    }
}
