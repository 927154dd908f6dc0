/*
 * Works out numbers that describe a board: its edges, full lines, neighbourhoods and largest
 * filled rectangle. Most methods stand alone and scan the whole grid; Strangeness builds on
 * Describe, and Split calls LargestRectangle again and again on a copy. None of them changes the
 * grid it is given.
 */
using Quadrivon.Generation.Measures;

namespace Quadrivon.Oracle;

/// <summary>The board measures, cell by cell. Like a careful plain implementation, they allocate nothing.</summary>
public static class PlainMeasures
{
    public static int LineCount(bool[,] grid)
    {
        var (rows, columns, runs) = (grid.GetLength(0), grid.GetLength(1), 0);
        // Compares each column with the next, going down, and then each row with the one below,
        // going across. A lone filled cell inside the grid gives 4 runs, but one in a corner only
        // 2, as the grid's rim is not an edge.
        for (var c = 0; c + 1 < columns; c++)
        {
            for (int r = 0, last = 0; r < rows; r++)
            {
                runs += StartsRun(grid[r, c], grid[r, c + 1], ref last);
            }
        }

        for (var r = 0; r + 1 < rows; r++)
        {
            for (int c = 0, last = 0; c < columns; c++)
            {
                runs += StartsRun(grid[r, c], grid[r + 1, c], ref last);
            }
        }

        return runs;
    }

    public static int ClearCount(bool[,] grid)
    {
        var lines = 0;
        for (var r = 0; r < grid.GetLength(0); r++)
        {
            // A cell can count twice, by row and by column: a full 2 by 2 grid gives 4.
            lines += Grids.IsRowFull(grid, r) ? 1 : 0;
        }

        for (var c = 0; c < grid.GetLength(1); c++)
        {
            lines += Grids.IsColumnFull(grid, c) ? 1 : 0;
        }

        return lines;
    }

    public static CellInfo Describe(bool[,] grid, int r, int c)
    {
        // The three counts add up to 4, one for each side; a side off the grid goes to border.
        var (border, filled, empty) = (0, 0, 0);
        Look(r - 1, c);
        Look(r + 1, c);
        Look(r, c - 1);
        Look(r, c + 1);
        return new CellInfo(grid[r, c], border, filled, empty);

        void Look(int row, int column) =>
            _ = !Grids.Contains(grid, row, column) ? border++ : grid[row, column] ? filled++ : empty++;
    }

    public static float Strangeness(bool[,] grid)
    {
        var (a, b, c, d) = (0, 0, 0, 0);
        for (var row = 0; row < grid.GetLength(0); row++)
        {
            for (var column = 0; column < grid.GetLength(1); column++)
            {
                var cell = Describe(grid, row, column);
                // The cases do not overlap, so a cell raises one counter at most, and one that
                // matches none adds nothing. A border count other than 1 or 2 is treated as 0.
                _ = (cell.Border is 1 or 2 ? cell.Border : 0, cell.Val, cell.Adj) switch
                {
                    (1, true, 2) or (1, false, 1) or (0, false, 1) => a++,
                    (1, true, 3 or 1) or (2, true, 2) or (0, true, 2) => b++,
                    (1, false, 3) or (2, false, 2) or (0, false, 4 or 3) => c++,
                    (1, false, 2) or (2, false, 1) or (0, true, 4 or 3) or (0, false, 2) => d++,
                    _ => 0,
                };
            }
        }

        // The last two counters are raised to a power together, so they weigh more the more there
        // are. With a = 2, b = 5, c = 2 and d = 1 it is 1 + 1 + 4^1.5 = 10.
        return 0.5f * a + 0.2f * b + MathF.Pow(1.5f * c + d, 1.5f);
    }

    /// <summary>The classic sweep: a histogram of heights for each row, and a stack of its rising columns.</summary>
    public static Rect LargestRectangle(bool[,] grid, out Rect38Result fullSides)
    {
        var columns = grid.GetLength(1);
        // The extra column always has height 0, which forces every rising column off the stack at
        // the end of a row.
        Span<int> heights = stackalloc int[columns + 1];
        Span<int> stack = stackalloc int[columns + 1];
        var best = default(Rect);
        fullSides = default;
        for (var r = 0; r < grid.GetLength(0); r++)
        {
            for (int c = 0, top = 0; c <= columns; c++)
            {
                heights[c] = c < columns && grid[r, c] ? heights[c] + 1 : 0;
                while (top > 0 && heights[stack[top - 1]] > heights[c])
                {
                    // The popped column is the lowest of its stretch, which reaches from just
                    // after the column now on top to just before c. Heights 2, 2, 0 give 1 by 2
                    // and then 2 by 2. On equal areas the first rectangle found stays.
                    var h = heights[stack[--top]];
                    var w = top == 0 ? c : c - stack[top - 1] - 1;
                    best = h * w > best.Area ? new Rect(c - w, r - h + 1, w, h) : best;
                    // With one side 8, an area of 24 means the other is at least 3. Nested
                    // rectangles count too: a full 8 by 8 grid gives 11, five of width 8 as the
                    // height goes from 3 to 7, and six of height 8 in the last row.
                    if ((w == 8 || h == 8) && h * w >= 24)
                    {
                        fullSides = new Rect38Result(fullSides.Count + 1, fullSides.Area + h * w);
                    }
                }

                stack[top++] = c;
            }
        }

        return best;
    }

    public static float Split(bool[,] grid, int[,] scoreTable)
    {
        var (rest, sum) = (Grids.Copy(grid), 0f);
        // Greedy: takes the largest rectangle, adds its score and clears it. Each round removes at
        // least one cell, so it ends; an empty grid gives 0. The table is indexed by width and
        // then height, each less one, and must reach the grid's full size.
        while (LargestRectangle(rest, out _) is { Area: > 0 } rect)
        {
            sum += scoreTable[rect.W - 1, rect.H - 1];
            Grids.Set(rest, rect.Y, rect.X, rect.H, rect.W, false);
        }

        return sum;
    }

    private static int StartsRun(bool a, bool b, ref int last)
    {
        // The difference is 1, 0 or -1, by which side is filled. A run also starts when the filled
        // side changes: 1, 1, -1, 0, 1 makes three.
        var difference = (a ? 1 : 0) - (b ? 1 : 0);
        var starts = difference != 0 && difference != last;
        last = difference;
        return starts ? 1 : 0;
    }
}
