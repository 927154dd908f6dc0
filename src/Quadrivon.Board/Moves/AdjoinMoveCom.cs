using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;

namespace Quadrivon.Board.Moves;

/// <summary>A brick steps to a free neighbouring cell, an attachment onto a neighbouring brick.</summary>
public sealed class AdjoinMoveCom : MoveCom
{
    public override void FindPlaces(BlockBoard board, Block piece, List<Vector2Int> places)
    {
        if (piece is Brick)
        {
            MovePlaces.FreeCellsBeside(board, piece, places);
        }
        else if (piece is BrickAttach)
        {
            MovePlaces.BricksBeside(board, piece, null, places);
        }
    }
}
