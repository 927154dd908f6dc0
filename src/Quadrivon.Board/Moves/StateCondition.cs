namespace Quadrivon.Board.Moves;

/// <summary>The move conditions as text.</summary>
public static class StateCondition
{
    public const string Round = "1";
    public const string Clear = "2";
    public const string NoClearRound = "3";
}
