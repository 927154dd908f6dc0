using System.Numerics;

namespace Quadrivon.Board.Fitting;

/// <summary>An 8 by 8 grid in one word: column x is byte x, and row y is bit y of every byte.</summary>
internal static class BitGrid
{
    public const int Size = 8;

    private const ulong FirstRow = 0x0101_0101_0101_0101;

    public static bool Contains(int x, int y) => (uint)x < Size && (uint)y < Size;

    public static int IndexOf(int x, int y) => (x * Size) + y;

    public static ulong Cell(int x, int y) => 1UL << IndexOf(x, y);

    /// <summary>The top cell of every full column.</summary>
    public static ulong FullColumns(ulong cells)
    {
        cells &= cells >> 4;
        cells &= cells >> 2;
        cells &= cells >> 1;
        return cells & FirstRow;
    }

    /// <summary>The leftmost cell of every full row.</summary>
    public static ulong FullRows(ulong cells)
    {
        cells &= cells >> 32;
        cells &= cells >> 16;
        return cells & (cells >> 8);
    }

    public static int CountFullLines(ulong cells) =>
        BitOperations.PopCount(FullColumns(cells)) + BitOperations.PopCount(FullRows(cells));
}
