using Quadrivon.Board.Grid;
using Quadrivon.Core;
using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Measures;

namespace Quadrivon.Board;

// Snapshots and measures of the board. None of them changes it.
public sealed partial class BoardHandler
{
    /// <summary>Grades a count of boundary runs from 0 (none) to 3 (ragged).</summary>
    public static int CheckSquareLevel(int lineCount) => lineCount switch
    {
        <= 0 => 0,
        <= 4 => 1,
        <= 8 => 2,
        _ => 3,
    };

    /// <summary>A new grid with 1 where a brick covers the cell.</summary>
    public int[,] GetBoardState() => _board.GetCells();

    public void GetBoardState(int[,] cells) => _board.GetCells(cells);

    /// <summary>A new grid, so that another thread may own it, with true where a brick covers the cell.</summary>
    public bool[,] GetBoardStateBool() => _board.GetCellsBool();

    /// <summary>Appends every free playable cell, x outer and y inner.</summary>
    public void GetEmptyPos(List<Vector2Int> cells)
    {
        foreach (var (x, y) in _board.Cells)
        {
            if (_board.CanFill(x, y))
            {
                cells.Add(new Vector2Int(x, y));
            }
        }
    }

    public int GetTotalCount() => _board.XLength * _board.YLength;

    /// <summary>The number of cells covered by bricks.</summary>
    public int GetFillCount()
    {
        var count = 0;
        foreach (var (x, y) in _board.Cells)
        {
            count += Occupancy(x, y);
        }

        return count;
    }

    public float GetFillRate() => (float)GetFillCount() / GetTotalCount();

    public int GetAllLineCount() => GetLineCount(0, _board.XLength - 1, 0, _board.YLength - 1);

    /// <summary>Counts the straight runs of boundary between filled and empty cells in an inclusive window.</summary>
    public int GetLineCount(int startX, int endX, int startY, int endY)
    {
        var runs = 0;
        for (var y = startY; y < endY; y++)
        {
            runs += CountBoundaryRuns(new Footprint(startX, y, endX - startX + 1, 1), towardsX: 0, towardsY: 1);
        }

        for (var x = startX; x < endX; x++)
        {
            runs += CountBoundaryRuns(new Footprint(x, startY, 1, endY - startY + 1), towardsX: 1, towardsY: 0);
        }

        return runs;
    }

    /// <summary>Measures the board as block generation does. There must be at least one board-type rule.</summary>
    public void GetBoardAlgoInfo(
        out int fillCount, out float split, out float blank, out float strange, out int boardTypeId)
    {
        var profile = BoardProfile.Of(GetBoardStateBool());
        (fillCount, split, blank, strange) = profile;
        boardTypeId = profile.Classify(rules, new ExprContext()).Msg;
    }

    private int Occupancy(int x, int y) => _board.CheckHasBrick(x, y) ? 1 : 0;

    /// <summary>Compares a line with its neighbour: a run lasts while the filled side stays the same.</summary>
    private int CountBoundaryRuns(Footprint line, int towardsX, int towardsY)
    {
        var (runs, lastSide) = (0, 0);
        foreach (var (x, y) in line)
        {
            var side = Occupancy(x, y) - Occupancy(x + towardsX, y + towardsY);
            if (side != 0 && side != lastSide)
            {
                runs++;
            }

            lastSide = side;
        }

        return runs;
    }
}
