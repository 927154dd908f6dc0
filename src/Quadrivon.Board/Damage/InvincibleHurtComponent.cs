using Quadrivon.Board.Pieces;

namespace Quadrivon.Board.Damage;

/// <summary>The brick keeps its hit points; only its attachment suffers.</summary>
public sealed class InvincibleHurtComponent : BrickHurtComponent
{
    public static InvincibleHurtComponent Instance { get; } = new();

    protected override void TakeDamage(Brick brick, int damage)
    {
    }
}
