using System.Diagnostics.CodeAnalysis;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Placement;

/// <summary>The best placement that a search found.</summary>
/// <param name="AfterFill">The board after it, before any line is cleared.</param>
public record struct BestScore(Block? Block, int X, int Y, BitBoard AfterFill, float Score)
{
    /// <summary>No placement; any score beats it.</summary>
    public static BestScore Null => new(null, 0, 0, default, float.MinValue);

    [MemberNotNullWhen(true, nameof(Block))]
    public readonly bool HasBlock => Block is not null;

    /// <summary>Starts a search over a board of that size.</summary>
    public void Reset(int rows, int columns) => this = Null with { AfterFill = new BitBoard(rows, columns) };

    public void UpdateScore(Block block, int x, int y, float score, BitBoard board) =>
        this = new BestScore(block, x, y, board, score);

    public readonly bool GetResult(out int id)
    {
        id = Block?.Id ?? 0;
        return HasBlock;
    }

    /// <summary>Hands out the shape's id, or -1 for none, and moves the board on past the placement.</summary>
    public readonly bool GetResult(out int id, ref BitBoard board)
    {
        (id, board) = HasBlock ? (Block.Id, AfterFill) : (-1, board);
        return HasBlock;
    }
}
