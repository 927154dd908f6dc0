namespace Quadrivon.Board.AniTasks;

/// <summary>How far a view has got with a task: the view sets the flags, and the giver polls them.</summary>
public sealed class AniResult
{
    public int Id { get; set; }

    public int CollectId { get; set; }

    /// <summary>The task has ended and the view stays.</summary>
    public bool IsFinish { get; set; }

    /// <summary>The piece has sent off its collect item.</summary>
    public bool IsNeedCollect { get; set; }

    /// <summary>The view is to be removed.</summary>
    public bool IsDead { get; set; }

    public bool IsDone => IsFinish || IsNeedCollect || IsDead;
}
