using System.Numerics;
using Quadrivon.Generation.Measures;

namespace Quadrivon.Generation.Shapes;

/// <summary>
/// A shape's cells as bits. Moving it is a rotation of the word, which serves negative offsets as well as positive.
/// </summary>
public sealed class Footprint
{
    private readonly ulong _pattern;
    private readonly ulong _mirrored;
    private readonly Point _min;
    private readonly Point _max;

    public Footprint(Point[] points)
    {
        if (points.Length > 0)
        {
            _min = new Point(points.Min(point => point.X), points.Min(point => point.Y));
            _max = new Point(points.Max(point => point.X), points.Max(point => point.Y));
            _pattern = points.Aggregate(0UL, (cells, point) => cells | Bits.Cell(point.X, point.Y));
            _mirrored = points.Aggregate(0UL, (cells, point) => cells | Bits.Cell(-point.X, -point.Y));
        }
    }

    /// <summary>The cells covered from an anchor at which the shape lies on the board.</summary>
    public ulong At(int anchor) => BitOperations.RotateLeft(_pattern, anchor);

    public ulong At(int x, int y) => At(Bits.Index(x, y));

    public bool LiesOn(BitBoard board, int x, int y) =>
        _pattern == 0
        || (x + _min.X >= 0 && y + _min.Y >= 0 && x + _max.X < board.Rows && y + _max.Y < board.Columns);

    /// <summary>The cells of the board from which the whole shape lies on it.</summary>
    public ulong Anchors(BitBoard board)
    {
        var (top, left) = (Math.Max(0, -_min.X), Math.Max(0, -_min.Y));
        return Bits.Rectangle(
            top, left, board.Rows - Math.Max(0, _max.X) - top, board.Columns - Math.Max(0, _max.Y) - left);
    }

    /// <summary>The anchors at which the shape covers only empty cells.</summary>
    public ulong Fits(BitBoard board)
    {
        var anchors = Anchors(board);
        foreach (var offset in Bits.Each(_pattern))
        {
            anchors &= BitOperations.RotateRight(board.Empty, offset);
        }

        return anchors;
    }

    /// <summary>The anchors from which the shape covers all the cells, provided that it lies on the board.</summary>
    public ulong Covering(ulong cells)
    {
        var anchors = ulong.MaxValue;
        foreach (var cell in Bits.Each(cells))
        {
            anchors &= BitOperations.RotateLeft(_mirrored, cell);
        }

        return anchors;
    }
}
