namespace Quadrivon.Board.Grid;

/// <summary>The group a piece acts with. Pieces of <see cref="None"/> act alone.</summary>
public enum EBlockGroupType
{
    None = 0,
}
