using Quadrivon.Board.Moves;
using Quadrivon.Board.Pieces;

namespace Quadrivon.Board.AniTasks;

/// <summary>Shows a piece walking a route.</summary>
public sealed class PathMoveAniTask : BehaviorAniTask
{
    /// <summary>First step first.</summary>
    public List<MoveStep<Brick>> Route { get; init; } = [];
}
