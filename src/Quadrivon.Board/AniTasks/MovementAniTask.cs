using System.Numerics;
using Quadrivon.Core;

namespace Quadrivon.Board.AniTasks;

/// <summary>Shows a piece moving from one cell to another.</summary>
public sealed class MovementAniTask : BehaviorAniTask
{
    public Vector2Int From { get; set; }

    public Vector2Int To { get; set; }

    /// <summary>The centre of <see cref="To"/> in the grid's own space; the board's view fills it in.</summary>
    public Vector2 TargetPos { get; set; }
}
