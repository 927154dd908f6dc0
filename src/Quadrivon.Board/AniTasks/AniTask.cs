using Quadrivon.Core;

namespace Quadrivon.Board.AniTasks;

/// <summary>Something for the view of a piece to play. Tasks are told apart by identity.</summary>
public abstract class AniTask
{
    /// <summary>The piece's id.</summary>
    public int Id { get; set; }

    public int CfgId { get; set; }

    /// <summary>The piece's top-left cell.</summary>
    public Vector2Int Pos { get; set; }

    /// <summary>The columns cleared by the drop that caused the task.</summary>
    public List<int> ClearLineX { get; set; } = [];

    /// <summary>The rows cleared by the drop that caused the task.</summary>
    public List<int> ClearLineY { get; set; } = [];

    public virtual AniResult CreateAniResult() => new() { Id = Id };
}
