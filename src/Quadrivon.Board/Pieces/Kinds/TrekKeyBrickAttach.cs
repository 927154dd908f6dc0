using Quadrivon.Board.Results;

namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>The key that a trek mover walks to. It takes no damage and lets none through.</summary>
public sealed class TrekKeyBrickAttach : BrickAttach
{
    protected override int OnHurt(int damage, FillResult ret) => 0;
}
