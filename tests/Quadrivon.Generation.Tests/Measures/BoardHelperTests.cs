/*
 * Checks the measures, line clearing and grid copying of BoardHelper. Small pictures fix known
 * numbers, while sample boards are measured a second time by PlainMeasures and both results must
 * agree. Sketch.Board draws a bool grid, which converts to a BitBoard where a test declares one;
 * the clearing methods then change that board by ref.
 */
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Tests.Support;
using Quadrivon.Oracle;

namespace Quadrivon.Generation.Tests.Measures;

public sealed class BoardHelperTests
{
    /// <summary>
    /// The border of the board makes no line: a lone cell inside has four, but a full row along the
    /// edge has only one.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0f, 0f, 160f)]
    [InlineData("///...#", 4, 3f, -3f, 109f)]
    [InlineData("########", 1, 5.2f, 0f, 140f)]
    public void A_simple_board_has_known_measures(string picture, int lines, float strange, float split, float blank)
    {
        var board = Sketch.Board(picture);

        Assert.Equal(lines, BoardHelper.GetLineCount(board));
        Assert.Equal(strange, BoardHelper.GetBoardStrangeScore(board), 0.001f);
        Assert.Equal(split, BoardHelper.GetBoardSplit(board, Defines.SplitTable));
        Assert.Equal(blank, BoardHelper.GetBoardBlank(board, Defines.BlankSplitTable));
    }

    [Fact]
    public void Every_measure_is_that_of_the_plain_grid() => Assert.All(Samples.Boards(6000), grid =>
    {
        var infos = new CellInfo[grid.GetLength(0), grid.GetLength(1)];
        BoardHelper.GetBoardInfo(grid, infos);

        // Cast walks the array with the second index running fastest, so Grids.Cells has to yield
        // its cells in that order.
        Assert.Equal(Grids.Cells(grid).Select(at => PlainMeasures.Describe(grid, at.X, at.Y)), infos.Cast<CellInfo>());
        Assert.Equal(PlainMeasures.LineCount(grid), BoardHelper.GetLineCount(grid));
        Assert.Equal(PlainMeasures.ClearCount(grid), BoardHelper.GetClearCount(grid));
        Assert.Equal(PlainMeasures.Strangeness(grid), BoardHelper.GetBoardStrangeScore(grid));
        Assert.Equal(
            PlainMeasures.Split(grid, Defines.SplitTable), BoardHelper.GetBoardSplit(grid, Defines.SplitTable));
        Assert.Equal(
            (PlainMeasures.LargestRectangle(grid, out var expectedSides), expectedSides),
            (LargestRectangleFinder.FindLargestRectangle(grid, out var sides), sides));
    });

    [Fact]
    public void A_band_of_full_rows_counts_once_for_each_thickness_from_three()
    {
        // Three of the rows make 24 cells and all four make 32: two bands, 56 cells together.
        LargestRectangleFinder.FindLargestRectangle(Sketch.Board("########/########/########/########"), out var sides);

        Assert.Equal(new Rect38Result(2, 56), sides);
    }

    [Fact]
    public void A_full_row_is_cleared_before_the_column_that_crosses_it()
    {
        BitBoard board = Sketch.Board("########/#/#/#/#/#/#/#");
        List<int> rows = [], columns = [];
        BoardHelper.GetFullRowsAndCols(board, rows, columns);

        // Row 0 and column 0 are both full at first, but clearing the row takes a cell from the
        // column, so its other seven cells stay.
        BoardHelper.CheckClearBoard(ref board);

        Assert.Equal([0, 0], [.. rows, .. columns]);
        Assert.Equal<BitBoard>(Sketch.Board("/#/#/#/#/#/#/#"), board);
    }

    [Fact]
    public void Single_lines_are_tested_and_cleared_by_their_index()
    {
        BitBoard board = Sketch.Board("..#/########/..#/..#/..#/..#/..#/..#");
        Assert.True(BoardHelper.IsRowFull(board, 1) && BoardHelper.IsColumnFull(board, 2));
        Assert.False(BoardHelper.IsRowFull(board, 2) || BoardHelper.IsColumnFull(board, 1));

        BoardHelper.ClearColumn(ref board, 2);
        Assert.Equal<BitBoard>(Sketch.Board("/##.#####"), board);
        BoardHelper.ClearRow(ref board, 1);
        Assert.Equal(0, BoardHelper.GetFillCount(board));
    }

    [Theory]
    [InlineData(8, 8)]
    [InlineData(8, -1)]
    [InlineData(8, 15)]
    [InlineData(8, int.MinValue)]
    [InlineData(6, 6)]
    [InlineData(6, 7)]
    public void An_index_off_the_board_is_no_line(int side, int index)
    {
        var full = new BitBoard(side, side, ulong.MaxValue);
        var board = full;
        Assert.False(BoardHelper.IsRowFull(board, index) || BoardHelper.IsColumnFull(board, index));

        BoardHelper.ClearRow(ref board, index);
        BoardHelper.ClearColumn(ref board, index);
        Assert.Equal(full, board);
    }

    [Fact]
    public void A_board_is_copied_and_reversed_into_a_grid_of_its_size()
    {
        bool[,] board = { { true, false, false } };
        var grid = Sketch.Board();

        // CreateTemp takes grid by ref and must come first, since the other two calls only fill
        // the grid they are given, here one row of three cells.
        BoardHelper.CreateTemp(board, ref grid);
        BoardHelper.ReverseBoard(board, grid);
        Assert.Equal([false, true, true], grid.Cast<bool>());
        BoardHelper.CopyBoard(board, grid);
        Assert.Equal(board, grid);
    }

    /// <summary>
    /// The 72 cells of this grid are more than the 64 bits of the ulong that a BitBoard is built
    /// from.
    /// </summary>
    [Fact]
    public void A_grid_beyond_eight_by_eight_is_refused() =>
        Assert.Throws<ArgumentException>(() => BoardHelper.GetFillCount(new bool[9, 8]));
}
