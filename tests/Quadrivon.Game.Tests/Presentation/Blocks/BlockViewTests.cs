/*
 * Tests the task queue of a plain brick view and the helpers that compute wave delays, jumps and
 * collect paths. A view starts its first task at once and keeps later ones waiting until DoNext is
 * called; the AniResult of each task tells how far it has come.
 */
using System.Numerics;
using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Game.Presentation.Blocks.Tasks;
using Quadrivon.Game.Tests.Presentation.Grids;

namespace Quadrivon.Game.Tests.Presentation.Blocks;

public sealed class BlockViewTests : BoardTest
{
    /// <summary>
    /// Created on first use and then kept, so a test works with one view throughout.
    /// </summary>
    private NormalBrickView View => field ??= Put<NormalBrickView>(Brick.CreateNormal(EBlockColor.Blue));

    [Fact]
    public void Tasks_run_one_at_a_time_in_order()
    {
        var born = new BornTask();
        AniResult[] results =
        [
            View.DoAniTask(born),
            View.DoAniTask(new MovementAniTask { TargetPos = new Vector2(5, 6) }),
            View.DoAniTask(new LockAniTask()),
        ];

        Assert.Same(results[0], View.GetAniResult(born));
        Assert.Equal([true, false, false], results.Select(result => result.IsFinish));
        // Ends the born task and starts the movement, which has no duration set and so reaches its
        // target at once.
        View.DoNext();
        Assert.Equal([true, true, false], results.Select(result => result.IsFinish));
        Assert.Equal(new Vector2(5, 6), View.Node.LocalPosition);
        View.DoNext();
        Assert.Equal([false, false, true], results.Select(result => result.IsDead));
    }

    [Theory]
    [InlineData(4, 3, 10)]
    [InlineData(4, 0, 20)]
    [InlineData(5, 0, 0)]
    public void Every_hurt_of_a_plain_brick_comes_to_an_end(int clearedColumn, int collectId, int frames)
    {
        var result = View.DoAniTask(
            new HurtAniTask { Pos = new(4, 6), ClearLineX = [clearedColumn], CollectId = collectId, IsDead = true });

        // Stops one frame short of the expected end: for 10 it steps 9 and the result is not done,
        // then one more step finishes it. Max turns the -1 for 0 frames into 0.
        App.Step(Math.Max(frames - 1, 0));
        Assert.Equal(frames == 0, result.IsDone);
        App.Step();
        Assert.Equal((true, true, collectId != 0), (result.IsFinish, result.IsDead, result.IsNeedCollect));
    }

    /// <summary>
    /// A side of 2 at (3, 3) covers 3 and 4 on both axes, so row 4 reaches it, while column 5
    /// misses it and the delay is 0.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 1, new[] { 2 }, new[] { 5 }, 0.0196f)]
    [InlineData(7, 0, 1, new int[0], new[] { 0 }, 0.2184f)]
    [InlineData(3, 3, 2, new int[0], new[] { 4 }, 0.0436f)]
    [InlineData(3, 3, 2, new[] { 5 }, new int[0], 0)]
    public void A_piece_waits_for_the_wave_to_reach_its_nearest_cell(
        int x, int y, int side, int[] columns, int[] rows, float seconds) => Assert.Equal(
        seconds, BlocksAniHelper.GetMinDelayTime(new(x, y), Vector2Int.One * side, [.. columns], [.. rows]), 1e-4f);

    [Fact]
    public void A_jump_rises_above_its_start_and_lands_on_the_target()
    {
        var target = CentreOf(3, 4);
        var jump = BlocksAniHelper.DoJumpAni(View.Node, 1, target);
        var highest = float.MinValue;

        jump.OnUpdate(() => highest = Math.Max(highest, View.Node.LocalPosition.Y));
        App.Run(1);

        Assert.Equal(target, View.Node.LocalPosition);
        // The height is measured from the starting cell, not from the target.
        Assert.InRange(highest - CentreOf(0, 0).Y, 100, 200);
    }

    [Fact]
    public void A_collected_item_dips_away_from_its_goal_first() => Assert.Equal(
        [new(-5, -5), new(40, 25), new(100, 50)], BlockCollect.GetCollectPath(Vector2.Zero, new Vector2(100, 50)));
}
