using Quadrivon.Board.Behaviors;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Moves;
using Quadrivon.Board.Results;
using Quadrivon.Core;

namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>An attachment that finds its way over adjoining bricks to the keys. No damage gets past it.</summary>
public sealed class TrekMoverBrickAttach : BrickAttach
{
    private static readonly (int X, int Y)[] _directions = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>The shortest route to every brick connected to the start, nearest first.</summary>
    public List<MoveStep<Brick>> FindAllReachableBrick(BlockBoard board, int startX, int startY)
    {
        var reachable = new List<MoveStep<Brick>>();
        var visited = new HashSet<(int, int)>();
        Visit(startX, startY, null);
        for (var next = 0; next < reachable.Count; next++)
        {
            var step = reachable[next];
            foreach (var (dx, dy) in _directions)
            {
                Visit(step.X + dx, step.Y + dy, step);
            }
        }

        return reachable;

        void Visit(int x, int y, MoveStep<Brick>? from)
        {
            if (board.FindBrick(x, y) is { } brick && visited.Add((x, y)))
            {
                reachable.Add(new(x, y, brick) { PrevMove = from, Distance = from is null ? 0 : from.Distance + 1 });
            }
        }
    }

    public MoveStep<Brick>? GetKeyPosition(BlockBoard board, List<MoveStep<Brick>> reachable) =>
        reachable.Find(step => IsKey(board.GetBlockAttach(step.X, step.Y)));

    public int GetKeyCount(BlockBoard board) => board.GetAllBrickAttaches().Values.Count(IsKey);

    /// <summary>Replaces the list's content with the cells of the keys.</summary>
    public void GetTargets(BlockBoard board, List<Vector2Int> targets)
    {
        targets.Clear();
        targets.AddRange(
            board.GetAllBrickAttaches().Values.Where(IsKey).Select(key => new Vector2Int(key.PosX, key.PosY)));
    }

    /// <summary>The first of the steps that come nearest to a target. There must be a step.</summary>
    public MoveStep<Brick> FindNesetPosition(List<MoveStep<Brick>> reachable, List<Vector2Int> targets)
    {
        var (nearest, shortest) = (reachable[0], int.MaxValue);
        foreach (var step in reachable)
        {
            foreach (var target in targets)
            {
                var distance = GetDistance(step.X, step.Y, target.X, target.Y);
                if (distance < shortest)
                {
                    (nearest, shortest) = (step, distance);
                }
            }
        }

        return nearest;
    }

    public int GetDistance(int x1, int y1, int x2, int y2) => Math.Abs(x1 - x2) + Math.Abs(y1 - y2);

    /// <summary>Records the walk along a route, takes the key at its end off the board and returns that cell.</summary>
    public Vector2Int MoveToKeyPositionAddUnlock(BlockBoard board, MoveStep<Brick> path, PathMoveRet ret)
    {
        ret.AppendPath(path);
        if (board.GetBlockAttach(path.X, path.Y) is { } key)
        {
            board.RemoveBrickAttach(key.Id);
            path.KeyId = key.Id;
        }

        return new Vector2Int(path.X, path.Y);
    }

    protected override int OnHurt(int damage, FillResult ret) => 0;

    private static bool IsKey(BrickAttach? attach) => attach is { CfgId: CoreDefine.TrekKeyAttachConfigId };
}
