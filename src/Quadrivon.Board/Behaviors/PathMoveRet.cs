using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Moves;
using Quadrivon.Board.Pieces;

namespace Quadrivon.Board.Behaviors;

/// <summary>A piece walked a route over the bricks.</summary>
public sealed class PathMoveRet : BlockBehaviorRet
{
    /// <summary>The last step; each step links back to the one before it.</summary>
    public MoveStep<Brick>? Route { get; private set; }

    /// <summary>Continues the route with another one, given by its last step.</summary>
    public void AppendPath(MoveStep<Brick> path)
    {
        path.WalkBack().Last().PrevMove = Route;
        Route = path;
    }

    public int GetRouteCount() => Route?.WalkBack().Count() ?? 0;

    public override PathMoveAniTask CopyToAniTask() =>
        new() { Id = Id, CfgId = CfgId, Route = Route is null ? [] : [.. Route.WalkBack().Reverse()] };
}
