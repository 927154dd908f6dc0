using Quadrivon.Board.Pieces;

namespace Quadrivon.Board.Damage;

/// <summary>The brick loses the damage that reaches it.</summary>
public sealed class NormalBrickHurtComponent : BrickHurtComponent
{
    public static NormalBrickHurtComponent Instance { get; } = new();

    protected override void TakeDamage(Brick brick, int damage) => brick.Hp = brick.Hp > damage ? brick.Hp - damage : 0;
}
