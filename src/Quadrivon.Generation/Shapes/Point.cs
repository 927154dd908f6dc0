using Quadrivon.Generation.Measures;

namespace Quadrivon.Generation.Shapes;

/// <summary>A cell, or an offset between cells: X along the board's first index, Y along its second.</summary>
public readonly record struct Point(int X, int Y)
{
    /// <summary>The cell with an index of <see cref="Bits"/>.</summary>
    public static Point OfCell(int index) => new(Bits.RowOf(index), Bits.ColumnOf(index));

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);
}
