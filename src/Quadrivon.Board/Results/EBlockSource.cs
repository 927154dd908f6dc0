namespace Quadrivon.Board.Results;

/// <summary>How a piece came onto the board.</summary>
public enum EBlockSource
{
    UserPut = 0,

    /// <summary>Dropped by another piece.</summary>
    BlockHurt = 1,
}
