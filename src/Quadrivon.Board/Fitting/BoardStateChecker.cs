using Quadrivon.Board.Grid;
using Quadrivon.Board.Shapes;

namespace Quadrivon.Board.Fitting;

/// <summary>The occupancy of an 8 by 8 board with every cell playable, on which placements are tried cheaply.</summary>
public sealed class BoardStateChecker
{
    private ulong _chess;

    public static bool IsPosValid(int x, int y) => BitGrid.Contains(x, y);

    public void Clear() => _chess = 0;

    /// <summary>Takes every cell above 0 as filled.</summary>
    public void SetBoard(int[,] cells)
    {
        Clear();
        foreach (var (x, y) in new Footprint(0, 0, cells.GetLength(0), cells.GetLength(1)))
        {
            if (cells[x, y] > 0)
            {
                Add(x, y);
            }
        }
    }

    public void Add(int x, int y) => _chess |= CellAt(x, y);

    public void Remove(int x, int y) => _chess &= ~CellAt(x, y);

    public bool CanFill(int x, int y, BlockShape shape) => CountCompletedLines(x, y, new ShapeMask(shape)) is not null;

    public void AddShape(int x, int y, BlockShape shape)
    {
        foreach (var brick in shape.Bricks)
        {
            Add(x + brick.PosX, y + brick.PosY);
        }
    }

    public void RemoveShape(int x, int y, BlockShape shape)
    {
        foreach (var brick in shape.Bricks)
        {
            Remove(x + brick.PosX, y + brick.PosY);
        }
    }

    /// <summary>Appends the full columns and rows.</summary>
    public void CheckClear(StateFillRet ret)
    {
        var (columns, rows) = (BitGrid.FullColumns(_chess), BitGrid.FullRows(_chess));
        for (var line = 0; line < BitGrid.Size; line++)
        {
            if ((columns & BitGrid.Cell(line, 0)) != 0)
            {
                ret.ClearX.Add(line);
            }

            if ((rows & BitGrid.Cell(0, line)) != 0)
            {
                ret.ClearY.Add(line);
            }
        }
    }

    /// <summary>Says whether the shape fits and which lines would then be full. The grid ends as it was.</summary>
    public void TestFill(int x, int y, BlockShape shape, StateFillRet ret)
    {
        ret.CanFill = CanFill(x, y, shape);
        if (ret.CanFill)
        {
            AddShape(x, y, shape);
            CheckClear(ret);
            RemoveShape(x, y, shape);
        }
    }

    /// <summary>The number of lines that would be full with the shape placed; null when it does not fit.</summary>
    internal int? CountCompletedLines(int x, int y, in ShapeMask shape) =>
        shape.At(x, y) is { } cells && (cells & _chess) == 0 ? BitGrid.CountFullLines(_chess | cells) : null;

    private static ulong CellAt(int x, int y) =>
        IsPosValid(x, y) ? BitGrid.Cell(x, y) : throw new ArgumentException($"({x}, {y}) lies off the grid.");
}
