namespace Quadrivon.Board.AniTasks;

/// <summary>Shows a piece locking (true) or unlocking.</summary>
public sealed class LockAniTask : BehaviorAniTask
{
    public bool LockState { get; set; }
}
