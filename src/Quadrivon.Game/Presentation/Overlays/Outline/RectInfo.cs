/*
 * Derives the four edges of a rectangle from two opposite corners. The edges run Top, Right, Down,
 * Left, and each starts at the corner where the one before it ended, so together they close a
 * loop.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;

namespace Quadrivon.Game.Presentation.Overlays.Outline;

/// <summary>A rectangle of the board, as four edges.</summary>
public readonly record struct RectInfo(Vector2 LtCorner, Vector2 RbCorner, EBlockColor Color)
{
    public static RectInfo Create(Vector2 ltCorner, Vector2 rbCorner, EBlockColor color) => new(ltCorner, rbCorner, color);

    public LineInfo Top => new(LtCorner, RtCorner, EDirection.Top, Color);

    public LineInfo Right => new(RtCorner, RbCorner, EDirection.Right, Color);

    public LineInfo Down => new(RbCorner, LbCorner, EDirection.Down, Color);

    public LineInfo Left => new(LbCorner, LtCorner, EDirection.Left, Color);

    /// <summary>
    /// Corners (0, 4) and (3, 1) give (3, 4) here.
    /// </summary>
    private Vector2 RtCorner => new(RbCorner.X, LtCorner.Y);

    private Vector2 LbCorner => new(LtCorner.X, RbCorner.Y);
}
