/*
 * Checks the runners that deal puzzles, where a shape fits only after others have cleared a line,
 * or where two shapes close a line between them. The helper searches are called directly and
 * compared with slow, plain versions or with positions worked out by hand. The runners themselves
 * go through Run on small pools, with scripted draws where the choice matters. Many expected slots
 * depend on the order in which candidates are found, so a change of search order can break them.
 */
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Runners.Puzzles;
using Quadrivon.Generation.Shapes;
using Quadrivon.Generation.Tests.Support;
using Quadrivon.Oracle;

namespace Quadrivon.Generation.Tests.Runners;

public sealed class PuzzleRunnerTests : RunnerTest
{
    // Below a first row that is nearly full: a 3 by 3 fits nowhere until that row is cleared.
    private const string Below = "/...#.#../...##.#./.#.#.#.#/#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#";

    [Fact]
    public void The_partner_searches_find_what_the_unpruned_ones_do()
    {
        var (singles, pairs) = (0, 0);
        // Half of the shapes are enough as partners and keep the plain pair search affordable.
        Block[] partners = [.. Samples.Shapes.Where(block => block.Id % 2 == 0)];
        // Only boards more than a third full are used, as shapes seldom get stuck on emptier ones.
        var crowded = Samples.Boards(150).Where(grid => BoardHelper.GetFillCount(grid) * 3 > grid.Length);
        foreach (var (grid, block) in crowded.Select((grid, i) => (grid, Samples.Shapes[i % Samples.Shapes.Length])))
        {
            List<StinkingResult> found = [];
            PuzzleRunnerHelper.FindStickingPoint(grid, [block], found);
            // The order must match as well, since the sequences are compared item by item.
            Assert.Equal(PlainSearches.StickingPositions(block, grid), found.Select(stuck => stuck.Pos));
            foreach (var stuck in found.Take(4))
            {
                var alone = PuzzleRunnerHelper.FindOtherBlock(grid, partners, stuck, out var single);
                var together = PuzzleRunnerHelper.FindOtherTwoCombination(grid, partners, stuck, out var a, out var b);
                (singles, pairs) = (singles + (alone ? 1 : 0), pairs + (together ? 1 : 0));

                // The out values are compared whether or not a partner was found, so what a search
                // leaves in them on failure is checked too.
                Assert.Equal(PlainSearches.Partner(grid, partners, block, stuck.Pos), single);
                Assert.Equal(PlainSearches.Partners(grid, partners, block, stuck.Pos), (a, b));
            }
        }

        // Guards against a run that passes because the searches had next to nothing to find.
        Assert.True(singles > 20 && pairs > 20, "The sample boards hold too few puzzles.");
    }

    [Theory]
    [InlineData(302, "###.###." + Below, "9 1 2")]
    [InlineData(306, "###.###." + Below, "failed 77 77 77")]
    [InlineData(302, "", "failed 77 77 77")]
    [InlineData(306, "#######." + Below, "9 1 2")]
    public void A_stuck_shape_is_dealt_with_what_makes_room_for_it(int logicId, string board, string expected)
    {
        // The 3 by 3 can only go to the top left corner. With gaps at columns 3 and 7 it takes
        // both helpers: shape 1 at column 3, where the cell below is filled, and the upright shape
        // 2 at column 7. Logic 302 deals that pair, while 306 wants one helper that clears the row
        // alone, and so needs the board with a single gap.
        Pool = Sketch.Pool([Sketch.Shape(1, "#"), Sketch.Shape(2, "#/#"), Sketch.Shape(9, "###/###/###")]);

        Assert.Equal(expected, Run(logicId, board: board));
    }

    // The pipeline replaces a runner that raises an error at once, while one that fails is tried again.
    [Theory]
    [InlineData("")]
    [InlineData("###.###." + Below)]
    [InlineData("#######." + Below)]
    public void A_round_without_weights_is_an_error_whether_or_not_a_puzzle_is_found(string board)
    {
        Pool = Sketch.Pool([Sketch.Shape(1, "#"), Sketch.Shape(2, "#/#"), Sketch.Shape(9, "###/###/###")]);
        // Sketch.Pool has weight tables for the first two groups only, so looking up this one
        // raises the error. With weights, 306 merely fails on the first two of these boards.
        Group = BlockRateGroup.BlockRate3;

        Assert.Throws<KeyNotFoundException>(() => Run(306, board: board));
    }

    [Fact]
    public void Sticking_cells_go_only_once_their_line_is_complete()
    {
        var (board, brick, sticking) = (Sketch.Board("###.###."), Sketch.Shape(1, "#"), Bits.Cell(0, 0));
        bool Together(int column) =>
            PuzzleRunnerHelper.OnlyTogetherCanEliminateStickingPoints(board, brick, 0, 3, brick, 0, column, sticking);

        // One brick at column 3 leaves column 7 open, and two bricks on the same cell do no
        // better; only columns 3 and 7 together complete the row.
        Assert.False(PuzzleRunnerHelper.CanEliminateStickingPoints(board, brick, 0, 3, sticking));
        Assert.False(Together(3));
        Assert.True(Together(7));
    }

    [Fact]
    public void Two_shapes_that_fill_a_lines_gaps_are_found_in_rows_and_columns()
    {
        Block[] blocks =
        [
            Sketch.Shape(1, "##", placeInfos: true), Sketch.Shape(2, ".#/##/.#", placeInfos: true),
        ];
        List<BlockCombination> inRows = [], inColumns = [];

        // The gaps are columns 0 to 1 and 6 to 7 of row 1. Shape 2 fits the left one from its
        // anchor at (0, 1), but on the right its lowest brick would hit the filled cell (2, 7).
        Puzzle307Helper.FindClearBlocksInRow(Sketch.Board("/..####../#......#"), blocks, false, inRows);
        // Column 1 lacks row 0 and rows 5 to 7. The brick at (0, 0) leaves the domino one way to
        // cover the top cell, and shape 2 stands in the lower gap.
        Puzzle307Helper.FindClearBlocksInCol(Sketch.Board("#/.#/.#/.#/.#"), blocks, false, inColumns);

        Assert.Equal(
            [
                new BlockCombination(new Point(1, 0), new Point(1, 6), 1, 1),
                new BlockCombination(new Point(0, 1), new Point(1, 6), 2, 1),
            ],
            inRows);
        Assert.Equal([new BlockCombination(new Point(0, 1), new Point(5, 1), 1, 2)], inColumns);
    }

    // Two flat dominoes close the first row, two upright ones the first column; the first pair found is drawn.
    [Fact]
    public void A_line_puzzle_finds_its_pairs_in_the_columns_before_the_rows()
    {
        Pool = Sketch.Pool([Sketch.Shape(1, "##", placeInfos: true), Sketch.Shape(2, "#/#", placeInfos: true)]);

        Assert.Equal("2 2 2", Run(307, board: "####/#/#/#"));
    }

    // Shapes 1 and 2 share the first row's one gap in every way; each of 3 to 5 fills it alone.
    [Theory]
    [InlineData(307, true, "3 1 1")]
    [InlineData(307, false, "1 1 1")]
    [InlineData(309, true, "3 4 5")]
    [InlineData(309, false, "failed 77 77 77")]
    [InlineData(3081, true, "3 1 1")]
    [InlineData(3081, false, "failed 77 77 77")]
    [InlineData(3082, true, "3 4 5")]
    [InlineData(3083, true, "3 1 1")]
    [InlineData(3083, false, "1 1 2")]
    [InlineData(3084, true, "1 1 2")]
    public void Each_line_puzzle_has_its_own_preference(int logicId, bool withClearers, string expected)
    {
        Pool = Sketch.Pool(
        [
            Sketch.Shape(1, "##", placeInfos: true), Sketch.Shape(2, "##/##", placeInfos: true),
            .. Enumerable.Range(3, withClearers ? 3 : 0).Select(id => Sketch.Shape(id, "####")),
        ]);
        // A 0 takes the start of a range and 0.99 its end, so each script has to match the order
        // in which its runner draws.
        Random = logicId is 3083 or 3084 ? new ScriptedRandom(0, 0, 0.99, 0.99)
            : logicId is 309 ? new ScriptedRandom(0.99, 0.99)
            : new ScriptedRandom(0, 0.99, 0.99);

        Assert.Equal(expected, Run(logicId, board: "####"));
    }
}
