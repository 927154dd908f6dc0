namespace Quadrivon.Board.Moves;

/// <summary>Whether a piece found somewhere to move to.</summary>
public enum MoveResult
{
    Success = 0,
    NoPos = 1,
}
