using Quadrivon.Board.Behaviors;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Core.Chance;
using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Moves;

/// <summary>Moves a piece to one of the places that its kind allows, picked at random.</summary>
/// <param name="targetId">Restricts it to moving attachments, and only onto bricks of this row.</param>
public abstract class MoveCom(bool neighboursOnly, int? targetId)
{
    /// <summary>The component of a <see cref="MoveType"/>; null for any other number.</summary>
    public static MoveCom? Parse(int moveType, int targetId) => moveType switch
    {
        MoveType.Adjoin => new AdjoinMoveCom(),
        MoveType.AdjoinTarget => new AdjoinTargetBlockMoveCom(targetId),
        MoveType.Arbitrarily => new ArbitrarilyMoveCom(),
        MoveType.ArbitrarilyTarget => new ArbitrarilyTargetBlockMoveCom(targetId),
        _ => null,
    };

    public MoveResult OnBehavior(BlockBoard board, GameRandom random, Block piece, List<BlockBehaviorRet> behaviors)
    {
        var places = ListPool<Vector2Int>.Get();
        FindPlaces(board, piece, places);
        var result = places.Count > 0 ? MoveResult.Success : MoveResult.NoPos;
        if (result == MoveResult.Success)
        {
            var from = new Vector2Int(piece.PosX, piece.PosY);
            var to = places[random.Range(0, places.Count)];
            board.MoveBlock(piece, to.X, to.Y);
            behaviors.Add(new CommonMovementRet { Id = piece.Id, CfgId = piece.CfgId, From = from, To = to });
        }

        ListPool<Vector2Int>.Release(places);
        return result;
    }

    /// <summary>Appends the anchors that the piece may move to.</summary>
    public void FindPlaces(BlockBoard board, Block piece, List<Vector2Int> places)
    {
        switch (piece)
        {
            case Brick when targetId is null && neighboursOnly:
                MovePlaces.FreeCellsBeside(board, piece, places);
                break;
            case Brick when targetId is null:
                MovePlaces.FreeCellsAnywhere(board, piece, places);
                break;
            case BrickAttach when neighboursOnly:
                MovePlaces.BricksBeside(board, piece, targetId, places);
                break;
            case BrickAttach:
                MovePlaces.BricksAnywhere(board, piece, targetId, places);
                break;
        }
    }
}
