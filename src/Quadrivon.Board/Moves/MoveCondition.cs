namespace Quadrivon.Board.Moves;

/// <summary>When a piece moves: the second number of a block-entity row's move type.</summary>
public static class MoveCondition
{
    /// <summary>In every behaviour round.</summary>
    public const int Round = 1;

    /// <summary>When a clear hurts it and it lives.</summary>
    public const int Clear = 2;

    /// <summary>In a behaviour round, when it was not hit since the last one.</summary>
    public const int NoClearRound = 3;
    public const int OnFill = 4;
}
