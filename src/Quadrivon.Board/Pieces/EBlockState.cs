namespace Quadrivon.Board.Pieces;

/// <summary>Whether a piece takes part in play.</summary>
public enum EBlockState
{
    Normal = 0,

    /// <summary>Has left the board and may come back.</summary>
    OutBoard = 1,

    /// <summary>Lies on a cell that is not playable.</summary>
    Sink = 2,
}
