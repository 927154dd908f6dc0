using Quadrivon.Board.Shapes;

namespace Quadrivon.Board.Fitting;

/// <summary>A shape's cells as bits, made once and then shifted to each position that is tried.</summary>
internal readonly struct ShapeMask
{
    /// <summary>The cells with the shape pushed into the top-left corner.</summary>
    private readonly ulong _cells;
    private readonly int _minX = int.MaxValue;
    private readonly int _minY = int.MaxValue;
    private readonly int _maxX = int.MinValue;
    private readonly int _maxY = int.MinValue;

    public ShapeMask(BlockShape shape)
    {
        foreach (var brick in shape.Bricks)
        {
            (_minX, _maxX) = (Math.Min(_minX, brick.PosX), Math.Max(_maxX, brick.PosX));
            (_minY, _maxY) = (Math.Min(_minY, brick.PosY), Math.Max(_maxY, brick.PosY));
        }

        foreach (var brick in shape.Bricks)
        {
            _cells |= BitGrid.Cell(brick.PosX - _minX, brick.PosY - _minY);
        }
    }

    /// <summary>The cells covered with the origin on (x, y); null when some would lie off the grid.</summary>
    public ulong? At(int x, int y)
    {
        if (_cells == 0)
        {
            return 0;
        }

        return BitGrid.Contains(x + _minX, y + _minY) && BitGrid.Contains(x + _maxX, y + _maxY)
            ? _cells << BitGrid.IndexOf(x + _minX, y + _minY)
            : null;
    }
}
