/*
 * Walks the columns or rows of the board, lists each line's runs of empty cells and records the
 * pairs of shapes that fill them. A line with two gaps gives each shape one gap; a line with a
 * single gap is cut in two if the caller allows it, and other lines yield nothing. Line hides the
 * direction, so one search serves columns and rows alike. Results are appended to the caller's
 * list, which is never emptied here, so column and row searches can share one.
 */
using Quadrivon.Generation.Collections;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners.Puzzles;

/// <summary>Finds pairs of shapes that fill a line's gaps exactly, going by the shapes' place infos.</summary>
public static class Puzzle307Helper
{
    public static void GetSpaceSpanInCol(BitBoard board, int col, List<SpaceSpan> spans) =>
        GetSpaceSpans(new Line(board, IsColumn: true, col), spans);

    public static void GetSpaceSpanInRow(BitBoard board, int row, List<SpaceSpan> spans) =>
        GetSpaceSpans(new Line(board, IsColumn: false, row), spans);

    /// <param name="includeOneSpan">Whether two shapes may also share a line's only gap.</param>
    public static void FindClearBlocksInCol(
        BitBoard board, IReadOnlyList<Block> cannotClearBlocks, bool includeOneSpan, List<BlockCombination> pairs)
    {
        for (var col = 0; col < board.Columns; col++)
        {
            FindClearBlocks(new Line(board, IsColumn: true, col), cannotClearBlocks, includeOneSpan, pairs);
        }
    }

    /// <inheritdoc cref="FindClearBlocksInCol"/>
    public static void FindClearBlocksInRow(
        BitBoard board, IReadOnlyList<Block> cannotClearBlocks, bool includeOneSpan, List<BlockCombination> pairs)
    {
        for (var row = 0; row < board.Rows; row++)
        {
            FindClearBlocks(new Line(board, IsColumn: false, row), cannotClearBlocks, includeOneSpan, pairs);
        }
    }

    public static void FindClearBlockWithTwoSpanInVertical(
        SpaceSpan spanLeft,
        SpaceSpan spanRight,
        BitBoard board,
        IReadOnlyList<Block> blocks,
        int baseY,
        List<BlockCombination> pairs) =>
        FindPairs(new Line(board, IsColumn: true, baseY), spanLeft, spanRight, blocks, pairs);

    public static void FindClearBlockWithTwoSpanInHorizontal(
        SpaceSpan spanLeft,
        SpaceSpan spanRight,
        BitBoard board,
        IReadOnlyList<Block> blocks,
        int baseX,
        List<BlockCombination> pairs) =>
        FindPairs(new Line(board, IsColumn: false, baseX), spanLeft, spanRight, blocks, pairs);

    private static void GetSpaceSpans(Line line, List<SpaceSpan> spans)
    {
        var start = 0;
        // The index runs one past the end so that a gap at the edge is closed too, and the length
        // test comes first so that no cell beyond the line is read. In a line of 8 with cells 2
        // and 5 filled, the spans are (0, 2), (3, 2) and (6, 2).
        for (var i = 0; i <= line.Length; i++)
        {
            if (i == line.Length || line.IsFilled(i))
            {
                if (i > start)
                {
                    spans.Add(new SpaceSpan(start, i - start));
                }

                start = i + 1;
            }
        }
    }

    private static void FindClearBlocks(
        Line line, IReadOnlyList<Block> blocks, bool includeOneSpan, List<BlockCombination> pairs)
    {
        using var loan = ListPool<SpaceSpan>.Borrow(out var spans);
        GetSpaceSpans(line, spans);
        if (spans is [var left, var right])
        {
            FindPairs(line, left, right, blocks, pairs);
        }
        else if (spans is [var (start, length)] && includeOneSpan)
        {
            // A gap of 3 is tried as 1 + 2 and as 2 + 1; a gap of 1 can't be shared and gives no
            // pairs.
            for (var cut = 1; cut < length; cut++)
            {
                FindPairs(line, new SpaceSpan(start, cut), new SpaceSpan(start + cut, length - cut), blocks, pairs);
            }
        }
    }

    private static void FindPairs(
        Line line, SpaceSpan left, SpaceSpan right, IReadOnlyList<Block> blocks, List<BlockCombination> pairs)
    {
        foreach (var (first, firstAt) in line.Fillers(left, blocks))
        {
            // The second shape is tested on a board that already holds the first, so the two can't
            // overlap away from the line.
            var rest = line with { Board = BlockHelper.Place(first, line.Board, firstAt.X, firstAt.Y) };
            foreach (var (second, secondAt) in rest.Fillers(right, blocks))
            {
                pairs.Add(new BlockCombination(firstAt, secondAt, first.Id, second.Id));
            }
        }
    }

    private readonly record struct Line(BitBoard Board, bool IsColumn, int Index)
    {
        public int Length => IsColumn ? Board.Rows : Board.Columns;

        public bool IsFilled(int along) => IsColumn ? Board[along, Index] : Board[Index, along];

        public IEnumerable<(Block Block, Point At)> Fillers(SpaceSpan span, IReadOnlyList<Block> blocks)
        {
            var start = IsColumn ? new Point(span.Start, Index) : new Point(Index, span.Start);
            foreach (var block in blocks)
            {
                foreach (var stretch in IsColumn ? block.PlaceInfosInCol : block.PlaceInfosInRow)
                {
                    // Shifts the shape so that this stretch begins where the gap does: for a gap
                    // from row 3 of column 4, a stretch at (1, 0) puts the shape at (2, 4).
                    var at = new Point(start.X - stretch.X, start.Y - stretch.Y);
                    // The widths must match for the stretch to fill the span exactly; the second
                    // test covers the shape's cells outside the line.
                    if (stretch.Width == span.Length && BlockHelper.IsPlaceable(block, Board, at.X, at.Y))
                    {
                        yield return (block, at);
                    }
                }
            }
        }
    }
}
