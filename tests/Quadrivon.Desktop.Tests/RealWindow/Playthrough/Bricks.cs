/*
 * Holds an 8 by 8 set of cells in one 64-bit number, so that joining, moving and clearing are
 * plain bit operations. Cell (x, y) is bit y * 8 + x, from the lowest bit up, and all the members
 * rely on that order.
 */
using System.Numerics;
using Quadrivon.Core;

namespace Quadrivon.Desktop.Tests.RealWindow.Playthrough;

/// <summary>The filled cells of a board, or of a block pushed into a board's top left corner.</summary>
internal readonly record struct Bricks(ulong Bits)
{
    public const int Side = 8;

    private const ulong TopRow = 0xFF;
    private const ulong LeftColumn = 0x0101_0101_0101_0101;

    public static Bricks None => default;

    /// <summary>
    /// Row by row, as Grid runs. Size takes a maximum over these cells, so it throws for an empty
    /// set.
    /// </summary>
    public Vector2Int[] Cells => [.. Grid(Side, Side).Where(Has)];

    /// <summary>In cells, from the corner.</summary>
    public Vector2 Size => new(Cells.Max(cell => cell.X) + 1, Cells.Max(cell => cell.Y) + 1);

    public static Bricks operator +(Bricks a, Bricks b) => new(a.Bits | b.Bits);

    public static IEnumerable<Vector2Int> Grid(int width, int height) =>
        from y in Enumerable.Range(0, height)
        from x in Enumerable.Range(0, width)
        select new Vector2Int(x, y);

    public static Bricks Of(IEnumerable<Vector2Int> cells) =>
        new(cells.Aggregate(0UL, (bits, cell) => bits | Bit(cell)));

    public static Bricks Rectangle(int width, int height) => Of(Grid(width, height));

    public bool Has(Vector2Int cell) => (Bits & Bit(cell)) != 0;

    /// <summary>
    /// Moving (3, 1, 1)-sized bricks to (3, 4) shifts them by 35 bits. The block must start in the
    /// corner and fit at its new place: cells pushed past the right edge would turn up in the next
    /// row.
    /// </summary>
    public Bricks MovedTo(int x, int y) => new(Bits << ((y * Side) + x));

    public Bricks WithoutFullLines()
    {
        var (filled, left) = (Bits, Bits);
        // Shifting the top row by 8 bits gives the next row down, and shifting the left column by
        // 1 the next column.
        var lines = Enumerable.Range(0, Side).SelectMany(i => new[] { TopRow << (i * Side), LeftColumn << i });
        // Lines are tested against the untouched bits, so a full row does not hide a full column
        // that crosses it.
        foreach (var line in lines.Where(line => (filled & line) == line))
        {
            left &= ~line;
        }

        return new Bricks(left);
    }

    public bool[,] ToGrid()
    {
        var grid = new bool[Side, Side];
        foreach (var (x, y) in Cells)
        {
            grid[x, y] = true;
        }

        return grid;
    }

    public override string ToString() => string.Join(' ', Cells);

    private static ulong Bit(Vector2Int cell) => 1UL << ((cell.Y * Side) + cell.X);
}
