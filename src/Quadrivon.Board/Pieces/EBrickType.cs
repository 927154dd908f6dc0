namespace Quadrivon.Board.Pieces;

/// <summary>Tells bosses, on which no dropped attachment lands, from other bricks.</summary>
public enum EBrickType
{
    Normal = 0,
    Boss = 1,
}
