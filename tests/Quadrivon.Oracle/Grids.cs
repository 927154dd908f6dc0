/*
 * Gives the basic moves of a block puzzle on a bool grid, where true is a filled cell, the first
 * index is the row (x) and the second the column (y). Play joins them into a turn: it copies the
 * grid, places the block if it fits and clears lines in the copy. Place and Set write into the
 * array they are given; the others leave their arguments alone.
 */
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Oracle;

/// <summary>Placing and clearing on a grid of bools, cell by cell.</summary>
public static class Grids
{
    /// <summary>
    /// The second index runs fastest: (0, 0), (0, 1) and so on, then (1, 0).
    /// </summary>
    public static IEnumerable<Point> Cells(bool[,] grid) =>
        from x in Enumerable.Range(0, grid.GetLength(0))
        from y in Enumerable.Range(0, grid.GetLength(1))
        select new Point(x, y);

    public static bool[,] Copy(bool[,] grid) => (bool[,])grid.Clone();

    public static bool Contains(bool[,] grid, int x, int y) =>
        x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1);

    public static bool IsPlaceable(Block block, bool[,] grid, int x, int y)
    {
        foreach (var point in block.Points)
        {
            // Contains has to come first, or a point off the grid would throw at the index. A
            // block without points fits anywhere.
            if (!Contains(grid, x + point.X, y + point.Y) || grid[x + point.X, y + point.Y])
            {
                return false;
            }
        }

        return true;
    }

    public static void Place(Block block, bool[,] grid, int x, int y, bool[,] target)
    {
        // Overwrites whatever the target held, so it can be reused between calls; it must have the
        // grid's dimensions. Nothing is checked here: IsPlaceable must have said yes, or cells are
        // overwritten or the index throws.
        Array.Copy(grid, target, grid.Length);
        foreach (var point in block.Points)
        {
            target[x + point.X, y + point.Y] = true;
        }
    }

    public static bool IsRowFull(bool[,] grid, int row)
    {
        var column = 0;
        // Stops at the first gap; only a full row lets the count reach the width.
        while (column < grid.GetLength(1) && grid[row, column])
        {
            column++;
        }

        return column == grid.GetLength(1);
    }

    public static bool IsColumnFull(bool[,] grid, int column)
    {
        var row = 0;
        while (row < grid.GetLength(0) && grid[row, column])
        {
            row++;
        }

        return row == grid.GetLength(0);
    }

    public static void Set(bool[,] grid, int row, int column, int rows, int columns, bool filled)
    {
        for (var r = row; r < row + rows; r++)
        {
            for (var c = column; c < column + columns; c++)
            {
                grid[r, c] = filled;
            }
        }
    }

    /// <summary>A copy with the block placed if it fits, and then the full rows and the full columns cleared.</summary>
    public static bool[,] Play(bool[,] grid, Block block, Point at)
    {
        var after = Copy(grid);
        // A block that does not fit is left out without complaint, and full lines already on the
        // grid are still cleared.
        if (IsPlaceable(block, grid, at.X, at.Y))
        {
            Place(block, grid, at.X, at.Y, after);
        }

        var (rows, columns) = (grid.GetLength(0), grid.GetLength(1));
        foreach (var row in Enumerable.Range(0, rows).Where(row => IsRowFull(after, row)))
        {
            Set(after, row, 0, 1, columns, false);
        }

        foreach (var column in Enumerable.Range(0, columns).Where(column => IsColumnFull(after, column)))
        {
            Set(after, 0, column, rows, 1, false);
        }

        return after;
    }
}
