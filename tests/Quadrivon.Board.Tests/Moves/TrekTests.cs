/*
 * Checks how a mover searches connected bricks, picks a goal and walks to keys. The mover is not
 * put on the board: the tests pass the start cell in and chain its calls, from the reachable steps
 * to a key's path or the nearest brick.
 */
using Quadrivon.Board.Behaviors;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Pieces.Kinds;
using Quadrivon.Core;

namespace Quadrivon.Board.Tests.Moves;

public sealed class TrekTests : BoardTest
{
    private readonly BlockBoard _board = NewBoard();
    private readonly TrekMoverBrickAttach _mover = (TrekMoverBrickAttach)Block.Create(Mover);

    public TrekTests()
    {
        // Makes a cross around (1, 1) with an arm to (3, 1), and leaves (6, 2) cut off.
        foreach (var (x, y) in new[] { (1, 1), (0, 1), (2, 1), (1, 0), (1, 2), (3, 1), (6, 2) })
        {
            Put(_board, Plain, x, y);
        }
    }

    [Fact]
    public void The_search_reaches_the_connected_bricks_nearest_first()
    {
        Assert.Empty(_mover.FindAllReachableBrick(_board, 0, 0));
        Assert.Equal(
            [(1, 1, 0), (2, 1, 1), (0, 1, 1), (1, 2, 1), (1, 0, 1), (3, 1, 2)],
            _mover.FindAllReachableBrick(_board, 1, 1).Select(step => (step.X, step.Y, step.Distance)));
    }

    [Fact]
    public void A_key_out_of_reach_draws_the_mover_to_the_nearest_brick()
    {
        Put(_board, Key, 6, 2);
        Put(_board, Gem, 1, 0);
        var reachable = _mover.FindAllReachableBrick(_board, 1, 1);
        // GetTargets has to drop this old entry: with (0, 0) still listed, the brick at (0, 1)
        // would be nearer than (3, 1) is to the key.
        List<Vector2Int> targets = [new(0, 0)];
        _mover.GetTargets(_board, targets);

        var nearest = _mover.FindNesetPosition(reachable, targets);

        Assert.Null(_mover.GetKeyPosition(_board, reachable));
        Assert.Equal((3, 1), (nearest.X, nearest.Y));
    }

    [Fact]
    public void Walking_from_key_to_key_takes_them_and_joins_the_routes()
    {
        var (near, far) = (Put(_board, Key, 1, 0), Put(_board, Key, 3, 1));
        var walk = new PathMoveRet();
        var cell = new Vector2Int(1, 1);
        Assert.Equal(2, _mover.GetKeyCount(_board));

        // Ends because each walk takes one key off the board.
        while (_mover.GetKeyPosition(_board, _mover.FindAllReachableBrick(_board, cell.X, cell.Y)) is { } path)
        {
            cell = _mover.MoveToKeyPositionAddUnlock(_board, path, walk);
        }

        // The routes have 2 and 4 steps; (1, 0) ends one and starts the next.
        Assert.Equal((0, 6), (_mover.GetKeyCount(_board), walk.GetRouteCount()));
        Assert.Equal(
            [(1, 1, -1), (1, 0, near.Id), (1, 0, -1), (1, 1, -1), (2, 1, -1), (3, 1, far.Id)],
            walk.CopyToAniTask().Route.Select(step => (step.X, step.Y, step.KeyId)));
    }
}
