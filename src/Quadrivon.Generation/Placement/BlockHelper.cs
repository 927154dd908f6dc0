using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Placement;

/// <summary>Where a shape fits, and whether it can complete a line.</summary>
public static class BlockHelper
{
    public static bool IsPlaceable(Block block, BitBoard board, int x, int y) =>
        block.Footprint.LiesOn(board, x, y) && (block.Footprint.At(x, y) & board.Filled) == 0;

    /// <summary>The board with the shape on it. No line is cleared.</summary>
    public static BitBoard Place(Block block, BitBoard board, int x, int y) => board.With(block.Footprint.At(x, y));

    /// <summary>
    /// The shape's status and, when it completes a line, the first position that does; otherwise (0, 0). A line that
    /// is full already counts as completed.
    /// </summary>
    public static FillStatus GetBestPlace(Block block, BitBoard board, out Point position)
    {
        var fits = block.Footprint.Fits(board);
        foreach (var anchor in Bits.Each(fits))
        {
            if (board.With(block.Footprint.At(anchor)).FullLineCells != 0)
            {
                position = Point.OfCell(anchor);
                return FillStatus.FillAndEliminate;
            }
        }

        position = default;
        return fits == 0 ? FillStatus.CannotFill : FillStatus.CanFill;
    }

    public static FillStatus GetStatus(Block block, BitBoard board) => GetBestPlace(block, board, out _);

    /// <summary>The shapes by their status, each status in the given order.</summary>
    public static ILookup<FillStatus, Block> ByStatus(IEnumerable<Block> blocks, BitBoard board) =>
        blocks.ToLookup(block => GetStatus(block, board));

    public static bool TestFillMask(FillStatus status, int mask) => ((int)status & mask) > 0;

    public static bool InRange(int value, int min, int max) => min <= value && value <= max;
}
