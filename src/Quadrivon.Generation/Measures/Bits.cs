using System.Numerics;

namespace Quadrivon.Generation.Measures;

/// <summary>Sets of cells in a 64-bit word: cell [row, column] is bit 8 × row + column.</summary>
public static class Bits
{
    /// <summary>The longest side a board can have, and the distance in bits from one row to the next.</summary>
    public const int Side = 8;

    public const ulong FirstRow = 0xFF;
    public const ulong FirstColumn = 0x0101010101010101;

    public static int Index(int row, int column) => row * Side + column;

    public static int RowOf(int index) => index >> 3;

    public static int ColumnOf(int index) => index & (Side - 1);

    public static ulong Cell(int row, int column) => 1UL << Index(row, column);

    public static ulong Row(int row) => FirstRow << (row * Side);

    public static ulong Column(int column) => FirstColumn << column;

    /// <summary>The cells of a rectangle that lies on the board; none when a side is below one.</summary>
    public static ulong Rectangle(int row, int column, int rows, int columns) => rows < 1 || columns < 1
        ? 0
        : ((FirstRow >> (Side - columns)) * (FirstColumn >> ((Side - rows) * Side))) << Index(row, column);

    public static int Count(ulong cells) => BitOperations.PopCount(cells);

    /// <summary>The index of the first cell, scanning row by row.</summary>
    public static int First(ulong cells) => BitOperations.TrailingZeroCount(cells);

    public static int Last(ulong cells) => BitOperations.Log2(cells);

    public static ulong Up(ulong cells) => cells >> Side;

    public static ulong Down(ulong cells) => cells << Side;

    public static ulong Left(ulong cells) => (cells & ~FirstColumn) >> 1;

    public static ulong Right(ulong cells) => (cells << 1) & ~FirstColumn;

    /// <summary>For <c>foreach</c>: the index of each cell, row by row.</summary>
    public static Enumerator Each(ulong cells) => new(cells);

    public struct Enumerator(ulong cells)
    {
        public int Current { get; private set; }

        public readonly Enumerator GetEnumerator() => this;

        public bool MoveNext()
        {
            var any = cells != 0;
            Current = First(cells);
            cells &= cells - 1;
            return any;
        }
    }
}
