using System.Numerics;
using Quadrivon.Board.Shapes;
using Quadrivon.Core;

namespace Quadrivon.Bots;

/// <summary>
/// Plays as a casual player does, one block at a time and without a plan: the drop that clears the most lines, and of
/// those the one that lies most snugly against bricks and walls. It draws nothing at random.
/// </summary>
public static class CasualBot
{
    private const int Size = 8;
    private const ulong TopRow = 0xFF;
    private const ulong LeftColumn = 0x0101_0101_0101_0101;
    private const ulong RightColumn = LeftColumn << (Size - 1);

    /// <summary>Null when no block fits.</summary>
    /// <param name="board">The occupancy, indexed [x, y].</param>
    /// <param name="shapeIds">Each slot's row of the shape table; -1 for an empty slot.</param>
    public static BotMove? Choose(bool[,] board, IEnumerable<int> shapeIds) =>
        Choose(board, [.. shapeIds.Select(CellsOf)]);

    /// <summary>Null when no block fits.</summary>
    /// <param name="board">The occupancy, indexed [x, y].</param>
    /// <param name="shapes">Each slot's cells, relative to its anchor; none for an empty slot.</param>
    public static BotMove? Choose(bool[,] board, IReadOnlyList<Vector2Int[]> shapes)
    {
        var filled = ToBits(board);
        BotMove? best = null;
        var bestWorth = (Lines: -1, Contact: 0);
        for (var slot = 0; slot < shapes.Count; slot++)
        {
            for (var cell = 0; cell < Size * Size; cell++)
            {
                var (y, x) = Math.DivRem(cell, Size);
                var block = Cover(shapes[slot], x, y);
                if (block == 0 || (block & filled) != 0)
                {
                    continue;
                }

                var worth = (FullLines(filled | block), Contact(block, filled));
                if (worth.CompareTo(bestWorth) > 0)
                {
                    (best, bestWorth) = (new BotMove(slot, x, y), worth);
                }
            }
        }

        return best;
    }

    /// <summary>Whether a shape can be dropped with its anchor on that cell.</summary>
    public static bool Fits(bool[,] board, int shapeId, int x, int y) =>
        Cover(CellsOf(shapeId), x, y) is not 0 and var block && (block & ToBits(board)) == 0;

    /// <summary>A shape's cells, relative to its anchor; none for an empty slot's id.</summary>
    public static Vector2Int[] CellsOf(int shapeId) => shapeId == BlockSlot.EmptyId
        ? []
        : [.. BlockShapeHelper.Get(shapeId).Bricks.Select(brick => new Vector2Int(brick.PosX, brick.PosY))];

    private static ulong Bit(int x, int y) => 1UL << ((y * Size) + x);

    private static ulong ToBits(bool[,] board)
    {
        var filled = 0UL;
        for (var cell = 0; cell < Size * Size; cell++)
        {
            var (y, x) = Math.DivRem(cell, Size);
            filled |= board[x, y] ? Bit(x, y) : 0;
        }

        return filled;
    }

    /// <summary>The cells under a block; none when part of it is off the board.</summary>
    private static ulong Cover(Vector2Int[] shape, int anchorX, int anchorY)
    {
        var block = 0UL;
        foreach (var offset in shape)
        {
            var (x, y) = (anchorX + offset.X, anchorY + offset.Y);
            if (x is < 0 or >= Size || y is < 0 or >= Size)
            {
                return 0;
            }

            block |= Bit(x, y);
        }

        return block;
    }

    private static int FullLines(ulong filled)
    {
        var lines = 0;
        for (var i = 0; i < Size; i++)
        {
            lines += (~filled & (TopRow << (i * Size))) == 0 ? 1 : 0;
            lines += (~filled & (LeftColumn << i)) == 0 ? 1 : 0;
        }

        return lines;
    }

    /// <summary>How many of the block's sides touch a brick or a wall.</summary>
    private static int Contact(ulong block, ulong filled) =>
        BitOperations.PopCount(block & ((filled << 1) | LeftColumn))
        + BitOperations.PopCount(block & ((filled >> 1) | RightColumn))
        + BitOperations.PopCount(block & ((filled << Size) | TopRow))
        + BitOperations.PopCount(block & ((filled >> Size) | (TopRow << (Size * (Size - 1)))));
}
