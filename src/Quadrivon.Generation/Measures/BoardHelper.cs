using System.Diagnostics.CodeAnalysis;
using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Measures;

/// <summary>The measures by which a board is judged. A grid of bools converts to the board that they take.</summary>
public static class BoardHelper
{
    public static int GetFillCount(BitBoard board) => Bits.Count(board.Filled);

    /// <summary>The straight stretches of boundary between filled and empty cells. The rim does not count.</summary>
    public static int GetLineCount(BitBoard board)
    {
        var (filled, empty) = (board.Filled, board.Empty);
        return Upright(filled & Bits.Left(empty)) + Upright(empty & Bits.Left(filled))
            + Level(filled & Bits.Up(empty)) + Level(empty & Bits.Up(filled));

        static int Upright(ulong sides) => Bits.Count(sides & ~Bits.Down(sides));

        static int Level(ulong sides) => Bits.Count(sides & ~Bits.Right(sides));
    }

    /// <summary>Full rows plus full columns.</summary>
    public static int GetClearCount(BitBoard board) => Bits.Count(board.FullRows) + Bits.Count(board.FullColumns);

    public static void GetFullRowsAndCols(BitBoard board, List<int> rows, List<int> columns)
    {
        foreach (var cell in Bits.Each(board.FullRows))
        {
            rows.Add(Bits.RowOf(cell));
        }

        foreach (var cell in Bits.Each(board.FullColumns))
        {
            columns.Add(Bits.ColumnOf(cell));
        }
    }

    public static bool IsRowFull(BitBoard board, int row) =>
        (uint)row < board.Rows && (board.Empty & Bits.Row(row)) == 0;

    public static bool IsColumnFull(BitBoard board, int column) =>
        (uint)column < board.Columns && (board.Empty & Bits.Column(column)) == 0;

    public static void ClearRow(ref BitBoard board, int row) =>
        board = OnWord(row) ? board.Without(Bits.Row(row)) : board;

    public static void ClearColumn(ref BitBoard board, int column) =>
        board = OnWord(column) ? board.Without(Bits.Column(column)) : board;

    /// <summary>
    /// Clears the full rows, then the columns that are still full. Unlike in play, a column that crosses a full row
    /// therefore stays.
    /// </summary>
    public static bool CheckClearBoard(ref BitBoard board)
    {
        board = board.Without(board.FullRows * Bits.FirstRow);
        board = board.Without(board.FullColumns * Bits.FirstColumn);
        return true;
    }

    /// <summary>Describes every cell, into a grid of the board's size.</summary>
    public static void GetBoardInfo(BitBoard board, CellInfo[,] infos)
    {
        foreach (var index in Bits.Each(board.All))
        {
            var cell = 1UL << index;
            var around = board.All & (Bits.Up(cell) | Bits.Down(cell) | Bits.Left(cell) | Bits.Right(cell));
            infos[Bits.RowOf(index), Bits.ColumnOf(index)] = new CellInfo(
                Val: (board.Filled & cell) != 0,
                Border: 4 - Bits.Count(around),
                TureAdj: Bits.Count(around & board.Filled),
                FalseAdj: Bits.Count(around & board.Empty));
        }
    }

    /// <summary>How ragged the board is; zero for an empty or a full one.</summary>
    public static float GetBoardStrangeScore(BitBoard board) => Strangeness.Of(board);

    /// <summary>Cuts the filled cells into rectangles, largest first, and sums what the table gives for each.</summary>
    public static float GetBoardSplit(BitBoard board, int[,] scoreTable)
    {
        var sum = 0f;
        while (board.Filled != 0)
        {
            var rect = LargestRectangleFinder.FindLargestRectangle(board);
            sum += scoreTable[rect.W - 1, rect.H - 1];
            board = board.Without(Bits.Rectangle(rect.Y, rect.X, rect.H, rect.W));
        }

        return sum;
    }

    /// <summary>The split score of the empty cells.</summary>
    public static float GetBoardBlank(BitBoard board, int[,] scoreTable) => GetBoardSplit(board.Reversed(), scoreTable);

    /// <summary>Sorts the rules by priority, in place, and answers with the first whose condition holds.</summary>
    public static BoardTypeRule GetBoardTypeInfo(
        List<BoardTypePickRule> pickRules, ExprContext context, BoardTypeRule fallback)
    {
        pickRules.Sort(BoardTypePickRuleComparer);
        return pickRules.Find(rule => rule.Condition.Evaluate(context).Bool)?.Content ?? fallback;
    }

    public static int BoardTypePickRuleComparer(BoardTypePickRule left, BoardTypePickRule right) =>
        left.Priority.CompareTo(right.Priority);

    public static void CopyBoard(BitBoard board, bool[,] target) => board.CopyTo(target);

    public static void ReverseBoard(BitBoard board, bool[,] target) => board.Reversed().CopyTo(target);

    /// <summary>Makes a grid of the board's size, unless the caller already has one.</summary>
    public static void CreateTemp(BitBoard board, [NotNull] ref bool[,]? temp)
    {
        if (temp is null || temp.GetLength(0) != board.Rows || temp.GetLength(1) != board.Columns)
        {
            temp = new bool[board.Rows, board.Columns];
        }
    }

    /// <summary>A shift count is taken modulo 64, so an index off the word would name another line.</summary>
    private static bool OnWord(int index) => (uint)index < Bits.Side;
}
