/*
 * Answers placement questions by trying the possibilities one after another on boolean grids.
 * SearchRect grows a rectangle outward from one cell and values the effect of filling it, while
 * Fits and StickingPositions list where a shape goes or nearly goes. Partner and Partners build on
 * Fits and Grids.Play to find one or two shapes after which a stuck shape can be placed at a given
 * spot. Where several answers qualify, the order of enumeration decides which is returned.
 */
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Oracle;

/// <summary>The patch and puzzle searches on grids, with no pruning.</summary>
public static class PlainSearches
{
    /// <summary>
    /// Breadth-first search from a single cell; the value is the drop in strangeness plus a bonus
    /// for new cells, less half the square root of the area.
    /// </summary>
    public static (Rect Rect, float Value) SearchRect(Point start, bool[,] grid)
    {
        var before = PlainMeasures.Strangeness(grid);
        var best = (Rect: new Rect(start.X, start.Y, 1, 1), Value: float.MinValue);
        // Holds top-left corners, so a move left or up happens once per corner; growth to the
        // right and down is not checked and ends at the grid's edge or the space limit.
        var visited = new HashSet<Point> { start };
        var queue = new Queue<Rect>([best.Rect]);
        while (queue.TryDequeue(out var rect))
        {
            var (x, y, w, h) = rect;
            var filled = Grids.Copy(grid);
            Grids.Set(filled, x, y, w, h, true);
            var space = Grids.Cells(grid).Count(cell => filled[cell.X, cell.Y] != grid[cell.X, cell.Y]);
            // Growing a rectangle never lowers the count of newly filled cells, so one over 14 is
            // neither valued nor grown.
            if (space > 14)
            {
                continue;
            }

            // For example, filling an empty 3 by 4 area gives 12 new cells and a bonus of 4, less
            // 0.5 * sqrt(12), about 1.73.
            var bonus = space >= 12 ? 4 : space >= 9 ? 2 : 0;
            var value = before - PlainMeasures.Strangeness(filled) + bonus - 0.5f * MathF.Sqrt(w * h);
            // An equal value does not replace the best, so the order of the four growth steps
            // below settles ties.
            best = value > best.Value ? (rect, value) : best;

            GrowIf(x > 0 && visited.Add(new Point(x - 1, y)), new Rect(x - 1, y, w + 1, h));
            GrowIf(y > 0 && visited.Add(new Point(x, y - 1)), new Rect(x, y - 1, w, h + 1));
            GrowIf(x + w < grid.GetLength(0), new Rect(x, y, w + 1, h));
            GrowIf(y + h < grid.GetLength(1), new Rect(x, y, w, h + 1));
        }

        return best;

        void GrowIf(bool allowed, Rect grown)
        {
            if (allowed)
            {
                queue.Enqueue(grown);
            }
        }
    }

    /// <summary>
    /// Evaluated lazily, so the grid must stay unchanged while the result is enumerated.
    /// </summary>
    public static IEnumerable<Point> Fits(Block block, bool[,] grid) =>
        Grids.Cells(grid).Where(at => Grids.IsPlaceable(block, grid, at.X, at.Y));

    /// <summary>
    /// Yields positions wholly inside the grid that are blocked by one filled cell, or by several
    /// that all share the row or the column of the shape's first cell; an unblocked position is
    /// left out.
    /// </summary>
    public static IEnumerable<Point> StickingPositions(Block block, bool[,] grid) =>
        from at in Grids.Cells(grid)
        let cells = block.Points.Select(point => at + point).ToList()
        where cells.All(cell => Grids.Contains(grid, cell.X, cell.Y))
        let blocking = cells.Where(cell => grid[cell.X, cell.Y]).ToList()
        where blocking.Count == 1 || (blocking.Count > 1
            && (blocking.All(cell => cell.X == cells[0].X) || blocking.All(cell => cell.Y == cells[0].Y)))
        select at;

    /// <summary>The id of the first shape that makes room alone; zero for none.</summary>
    public static int Partner(bool[,] grid, IEnumerable<Block> blocks, Block stuck, Point stuckAt) => (
        from block in blocks
        from at in Fits(block, grid)
        where Grids.IsPlaceable(stuck, Grids.Play(grid, block, at), stuckAt.X, stuckAt.Y)
        select block.Id).FirstOrDefault();

    /// <summary>The ids of the first two shapes that make room together; zeros for none.</summary>
    public static (int, int) Partners(bool[,] grid, IReadOnlyList<Block> blocks, Block stuck, Point stuckAt) => (
        from first in blocks.Index()
        from second in blocks.Skip(first.Index + 1)
        from firstAt in Fits(first.Item, grid)
        let between = Grids.Play(grid, first.Item, firstAt)
        from secondAt in Fits(second, grid)
        where Grids.IsPlaceable(stuck, Grids.Play(between, second, secondAt), stuckAt.X, stuckAt.Y)
        select (first.Item.Id, second.Id)).FirstOrDefault();
}
