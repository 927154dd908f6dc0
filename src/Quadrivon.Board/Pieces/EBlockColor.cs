namespace Quadrivon.Board.Pieces;

/// <summary>The colours of bricks. The numbers are saved.</summary>
public enum EBlockColor
{
    Blue = 0,
    Green = 1,
    Yellow = 2,
    Red = 3,
    Purple = 4,
    Orange = 5,
    SkyBlue = 6,
}
