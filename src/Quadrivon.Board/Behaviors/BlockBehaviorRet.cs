using Quadrivon.Board.AniTasks;

namespace Quadrivon.Board.Behaviors;

/// <summary>One thing that a piece did of its own accord.</summary>
public abstract class BlockBehaviorRet
{
    public int Id { get; init; }

    public int CfgId { get; init; }

    /// <summary>A new task with which the piece's view can show it.</summary>
    public abstract BehaviorAniTask CopyToAniTask();
}
