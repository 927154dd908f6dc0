/*
 * Compares the placement searches with plain counterparts on sample boards: the visited
 * placements, the status and position of each shape, and the patch cut out around a ragged cell or
 * corner. Order matters throughout, because lists are compared item by item and the first clearing
 * position is the one that counts.
 */
using System.Text.Json;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Runners.Rectangles;
using Quadrivon.Generation.Shapes;
using Quadrivon.Generation.Tests.Support;
using Quadrivon.Oracle;

namespace Quadrivon.Generation.Tests.Placement;

public sealed class PlacementTests
{
    [Fact]
    public void Every_placement_is_visited_and_measured_as_on_the_plain_grid() => Assert.All(Samples.Boards(90), grid =>
    {
        List<string> expected = [], actual = [];

        // Serializing inside the callback records each placement as it is at that moment, even if
        // the object is changed afterwards.
        PlainScoring.Best(Samples.Shapes, grid, placement => expected.Add(JsonSerializer.Serialize(placement)));
        GenericRunnerHelper.DoScore(Samples.Shapes, grid, placement => actual.Add(JsonSerializer.Serialize(placement)));

        Assert.Equal(expected, actual);
    });

    [Fact]
    public void A_shape_has_the_status_of_its_first_clearing_position() => Assert.All(Samples.Boards(200), grid =>
    {
        foreach (var block in Samples.Shapes)
        {
            var fits = PlainSearches.Fits(block, grid).ToList();
            var clearing = fits.FindAll(at =>
                BoardHelper.GetClearCount(BlockHelper.Place(block, grid, at.X, at.Y)) > 0);
            // Without a clearing position the point is (0, 0), even when the shape fits only
            // elsewhere.
            var expected = clearing.Count > 0 ? (FillStatus.FillAndEliminate, clearing[0])
                : (fits.Count > 0 ? FillStatus.CanFill : FillStatus.CannotFill, new Point(0, 0));

            // C# evaluates a tuple from left to right, so the call has set position before it is
            // read.
            Assert.Equal(expected, (BlockHelper.GetBestPlace(block, grid, out var position), position));
            Assert.Equal(fits, Grids.Cells(grid).Where(at => BlockHelper.IsPlaceable(block, grid, at.X, at.Y)));
        }
    });

    [Fact]
    public void The_patch_around_a_ragged_cell_is_that_of_the_plain_grid() => Assert.All(Samples.Boards(60), grid =>
    {
        List<Point> ragged = [], corners = [];
        IEnumerable<Point> With(Func<int, bool> opposite) =>
            Grids.Cells(grid).Where(at => opposite(PlainMeasures.Describe(grid, at.X, at.Y).Adj));

        GenericRunnerHelper.GetBoardStrangeDetail(grid, ragged, corners);

        Assert.Equal(With(count => count >= 3), ragged);
        Assert.Equal(With(count => count == 2), corners);
        // At most two spots are searched on each board, and an empty list adds none.
        foreach (var spot in ragged.TakeLast(1).Concat(corners.Take(1)))
        {
            var found = Generic400Helper.SearchRect(spot.X, spot.Y, grid, BoardHelper.GetBoardStrangeScore(grid));
            // W runs along the first index and H along the second, as X and Y do in the grid.
            var cutOut = new bool[found.Rect.W, found.Rect.H];
            foreach (var (x, y) in Grids.Cells(cutOut))
            {
                cutOut[x, y] = grid[found.Rect.X + x, found.Rect.Y + y];
            }

            Assert.Equal(PlainSearches.SearchRect(spot, grid), found);
            Assert.Equal<BitBoard>(cutOut, RectangleFittingRunner.CreateSubBoard(grid, found.Rect));
        }
    });
}
