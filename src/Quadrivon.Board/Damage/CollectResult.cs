namespace Quadrivon.Board.Damage;

/// <summary>What a piece drops: a block to put on the board (<c>IsBlock</c>), or an item to collect.</summary>
public readonly record struct CollectResult(bool HasCollect, bool IsBlock, int TargetId, int PosX = 0, int PosY = 0)
{
    public static CollectResult Empty => default;
}
