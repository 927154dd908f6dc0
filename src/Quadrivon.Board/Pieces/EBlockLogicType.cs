namespace Quadrivon.Board.Pieces;

/// <summary>The values of a block-entity row's logic type, which picks the class of the piece.</summary>
public enum EBlockLogicType
{
    NormaBrickAttach = 1001,
    ShellBrickAttach = 1002,
    GopherBrickAttach = 1003,
    IceBrickAttach = 1004,
    TrekMoveAttach = 1005,
    TrekKeyAttach = 1006,
    NormalBrick = 2001,
    BossBrick = 2002,
    HighScoreBrick = 2003,
    JigsawPlot = 5001,
}
