using Quadrivon.Board.AniTasks;

namespace Quadrivon.Board.Behaviors;

/// <summary>A shell closed or opened, or a piece left the board (locked) or came back.</summary>
public sealed class EntityLockRet : BlockBehaviorRet
{
    public bool LockState { get; init; }

    public override LockAniTask CopyToAniTask() => new() { Id = Id, CfgId = CfgId, LockState = LockState };

    public override string ToString() => $"[Id:{CfgId}][Lock:{LockState}]";
}
