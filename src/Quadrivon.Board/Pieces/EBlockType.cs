namespace Quadrivon.Board.Pieces;

/// <summary>The four families of pieces, from the ground up. The numbers are saved.</summary>
public enum EBlockType
{
    Plot = 1,
    PlotAttach = 2,
    Brick = 3,
    BrickAttach = 4,
}
