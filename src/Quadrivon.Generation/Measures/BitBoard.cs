using System.Runtime.CompilerServices;

namespace Quadrivon.Generation.Measures;

/// <summary>
/// A board of up to 8 by 8 cells as an immutable value, so that no search needs scratch space. A row is a line of
/// constant first index in the grid that it was made from.
/// </summary>
public readonly record struct BitBoard
{
    public BitBoard(int rows, int columns, ulong filled = 0)
    {
        if (rows is < 0 or > Bits.Side || columns is < 0 or > Bits.Side)
        {
            throw new ArgumentException($"A board has at most {Bits.Side} cells a side, not {rows} by {columns}.");
        }

        All = Bits.Rectangle(0, 0, rows, columns);
        Filled = filled & All;
    }

    private BitBoard(ulong all, ulong filled) => (All, Filled) = (all, filled);

    /// <summary>Every cell of the board.</summary>
    public ulong All { get; }

    public ulong Filled { get; }

    public ulong Empty => All & ~Filled;

    public int Rows => Bits.Count(All & Bits.FirstColumn);

    public int Columns => Bits.Count(All & Bits.FirstRow);

    /// <summary>The first cell of each full row.</summary>
    public ulong FullRows
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var gaps = Empty | (Empty >> 4);
            gaps |= gaps >> 2;
            gaps |= gaps >> 1;
            return All & Bits.FirstColumn & ~gaps;
        }
    }

    /// <summary>The first cell of each full column.</summary>
    public ulong FullColumns
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var gaps = Empty | (Empty >> 32);
            gaps |= gaps >> 16;
            gaps |= gaps >> 8;
            return All & Bits.FirstRow & ~gaps;
        }
    }

    /// <summary>Every cell that lies in a full row or a full column.</summary>
    public ulong FullLineCells => All & ((FullRows * Bits.FirstRow) | (FullColumns * Bits.FirstColumn));

    public bool this[int row, int column] => (Filled & Bits.Cell(row, column)) != 0;

    public static implicit operator BitBoard(bool[,] grid)
    {
        var board = new BitBoard(grid.GetLength(0), grid.GetLength(1));
        foreach (var cell in Bits.Each(board.All))
        {
            board = grid[Bits.RowOf(cell), Bits.ColumnOf(cell)] ? board.With(1UL << cell) : board;
        }

        return board;
    }

    public BitBoard With(ulong cells) => new(All, Filled | (cells & All));

    public BitBoard Without(ulong cells) => new(All, Filled & ~cells);

    public BitBoard Reversed() => new(All, Empty);

    /// <summary>A rectangle of this board as a board of its own.</summary>
    public BitBoard CutOut(int row, int column, int rows, int columns) =>
        new(rows, columns, Filled >> Bits.Index(row, column));

    /// <summary>Writes the cells into a grid that is at least as large.</summary>
    public void CopyTo(bool[,] grid)
    {
        foreach (var cell in Bits.Each(All))
        {
            var (row, column) = (Bits.RowOf(cell), Bits.ColumnOf(cell));
            grid[row, column] = this[row, column];
        }
    }

    /// <summary>The rows, separated by slashes, with <c>#</c> for a filled cell.</summary>
    public override string ToString()
    {
        var board = this;
        return string.Join('/', Enumerable.Range(0, Rows).Select(row =>
            string.Concat(Enumerable.Range(0, board.Columns).Select(column => board[row, column] ? '#' : '.'))));
    }
}
