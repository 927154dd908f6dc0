namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>A brick that plays like a normal one, except that no dropped attachment lands on it.</summary>
public sealed class BossBrick : NormalBrick
{
    public override EBrickType BrickType => EBrickType.Boss;
}
