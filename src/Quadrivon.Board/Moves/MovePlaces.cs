/*
 * Gathers the anchors from which MoveCom.OnBehavior draws a destination. Bricks are tested cell by
 * cell through AddIfFree, and attachments brick by brick through AddIfHost, either around the
 * piece or over the whole board. The searches only append to the caller's list and leave the board
 * as it is.
 */
using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;

namespace Quadrivon.Board.Moves;

/// <summary>The searches behind the move components. Each appends anchors to a list.</summary>
internal static class MovePlaces
{
    /// <summary>
    /// Offsets are taken from the anchor, whatever the piece's size. Their order sets the order of
    /// the places, and so which one a given random index picks.
    /// </summary>
    private static readonly (int X, int Y)[] _neighbours = [(-1, 0), (0, -1), (0, 1), (1, 0)];

    public static void FreeCellsBeside(BlockBoard board, Block brick, List<Vector2Int> places)
    {
        foreach (var (dx, dy) in _neighbours)
        {
            AddIfFree(board, brick, brick.PosX + dx, brick.PosY + dy, places);
        }
    }

    public static void FreeCellsAnywhere(BlockBoard board, Block brick, List<Vector2Int> places)
    {
        foreach (var (x, y) in board.Cells)
        {
            AddIfFree(board, brick, x, y, places);
        }
    }

    /// <param name="targetId">The row that the bricks must be of; null for any.</param>
    public static void BricksBeside(BlockBoard board, Block attach, int? targetId, List<Vector2Int> places)
    {
        foreach (var (dx, dy) in _neighbours)
        {
            if (board.FindBrick(attach.PosX + dx, attach.PosY + dy) is { } brick)
            {
                AddIfHost(brick, attach, targetId, places);
            }
        }
    }

    /// <param name="targetId">The row that the bricks must be of; null for any.</param>
    public static void BricksAnywhere(BlockBoard board, Block attach, int? targetId, List<Vector2Int> places)
    {
        foreach (var brick in board.GetAllBricks().Values)
        {
            AddIfHost(brick, attach, targetId, places);
        }
    }

    private static void AddIfFree(BlockBoard board, Block brick, int x, int y, List<Vector2Int> places)
    {
        // The piece's present anchor is left out, since listing it would let a move that goes
        // nowhere count as a success.
        if (IsElsewhere(brick, x, y) && board.CanFill(x, y, brick.SizeX, brick.SizeY))
        {
            places.Add(new Vector2Int(x, y));
        }
    }

    private static void AddIfHost(Brick brick, Block attach, int? targetId, List<Vector2Int> places)
    {
        if (IsElsewhere(attach, brick.PosX, brick.PosY)
            && brick.CanCarry(attach.SizeX, attach.SizeY)
            && (targetId is null || targetId == brick.CfgId))
        {
            // Adds the brick's own anchor, not the cell that was probed, so the attachment lines
            // up with a host of equal size.
            places.Add(new Vector2Int(brick.PosX, brick.PosY));
        }
    }

    /// <summary>
    /// One differing coordinate is enough: from (2, 3), the place (2, 4) counts as elsewhere.
    /// </summary>
    private static bool IsElsewhere(Block piece, int x, int y) => x != piece.PosX || y != piece.PosY;
}
