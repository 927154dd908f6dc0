namespace Quadrivon.Board.Moves;

/// <summary>Where a piece moves: the first number of a block-entity row's move type.</summary>
public static class MoveType
{
    public const int None = 0;
    public const int Adjoin = 1;
    public const int AdjoinTarget = 2;
    public const int Arbitrarily = 3;
    public const int ArbitrarilyTarget = 4;
}
