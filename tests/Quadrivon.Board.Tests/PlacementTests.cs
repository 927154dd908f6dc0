/*
 * Checks what dropping a shape, forcing a clear and previewing a drop do to the board and to the
 * result object passed in. Fill either refuses and leaves board, shape and result alone, or moves
 * the shape's bricks to the board and then clears full lines unless told not to. Results come from
 * pools, and the last test depends on their reuse.
 */
using Quadrivon.Board.Fitting;
using Quadrivon.Board.Results;
using Quadrivon.Core;
using Quadrivon.Core.Config;
using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Tests;

public sealed class PlacementTests : BoardTest
{
    [Fact]
    public void A_drop_that_completes_nothing_hands_its_bricks_to_the_board_last_first()
    {
        var shape = Shape(ThreeAcross);
        var ret = ObjectPool<FillDetailsRet>.Get();

        Assert.True(Handler.Fill(2, 6, shape, ret, dontClear: false));

        Assert.Equal([new(4, 6), new(3, 6), new(2, 6)], ret.Main.AddList.Select(born => CellOf(born.Block!)));
        Assert.Empty(shape.Bricks);
        Assert.Equal(0, ret.Main.GetClearedLineCount());
        Assert.Empty(ret.Main.BlockHurts);
        Assert.Empty(ret.PassiveRets);
    }

    /// <summary>
    /// With cells at x, x + 1 and x + 2, the start (6, 0) reaches column 8, and (1, 3) runs into
    /// the brick at (3, 3).
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(6, 0)]
    [InlineData(0, 8)]
    [InlineData(1, 3)]
    public void A_shape_that_does_not_fit_changes_nothing(int x, int y)
    {
        Put(Plain, 3, 3);
        var shape = Shape(ThreeAcross);
        var ret = ObjectPool<FillDetailsRet>.Get();

        Assert.False(Handler.Fill(x, y, shape, ret, dontClear: false));

        Assert.Equal(1, Handler.GetFillCount());
        Assert.Equal([new(0, 0), new(1, 0), new(2, 0)], shape.Bricks.Select(CellOf));
        Assert.Empty(ret.Main.AddList);
    }

    [Fact]
    public void Only_the_dropped_bricks_on_a_cleared_line_are_listed_as_cleared()
    {
        // Column 2 lacks just (2, 7). The drop covers (1, 7) to (3, 7), so its middle brick goes
        // with the column and the outer two stay.
        Pave(2, 0, 1, 7);

        var ret = Drop(ThreeAcross, 1, 7).Main;

        Assert.Equal([new Vector2Int(2, 7)], ret.FillAndClearBricks());
        Assert.Equal(2, Handler.GetFillCount());
    }

    [Fact]
    public void Full_lines_stay_when_clearing_is_off_or_their_direction_is_ignored()
    {
        Pave(0, 0, 7, 1);
        Handler.Fill(7, 0, Shape(OneBrick), ObjectPool<FillDetailsRet>.Get(), dontClear: true);
        Assert.Equal(8, Handler.GetFillCount());

        var ret = ObjectPool<FillDetailsRet>.Get();
        ret.Main.IgnoreRowCrush = true;
        Handler.Fill(4, 4, Shape(OneBrick), ret, dontClear: false);
        Assert.Equal(9, Handler.GetFillCount());

        // The full row has waited through two drops; a check that ignores no direction now takes
        // its 8 bricks and leaves the one at (4, 4).
        var passes = new List<FillResult>();
        Handler.CheckPassiveFillResult(passes);
        Assert.Equal([0], Assert.Single(passes).ClearLineY);
        Assert.Equal(1, Handler.GetFillCount());
    }

    [Fact]
    public void A_forced_clear_hits_a_column_and_a_row_and_lists_each_once()
    {
        Pave(0, 5, 8, 1);
        Put(Plain, 2, 0);
        var bystander = Put(Plain, 0, 0);
        var ret = ObjectPool<FillDetailsRet>.Get();

        // Column 8 is off the board, so nothing is hit, although row 0 holds bricks.
        Assert.False(Handler.HurtLine(8, 0, ret));
        Assert.True(Handler.HurtLine(2, 5, ret));

        Assert.Equal([2], ret.Main.ClearLineX);
        Assert.Equal([5], ret.Main.ClearLineY);
        Assert.Equal([bystander.Id], Handler.GetAllBrick().Keys);
        // Column 3 had its one brick in row 5, which is gone, so a clear that finds nothing to hit
        // returns false.
        Assert.False(Handler.HurtLine(3, 3, ObjectPool<FillDetailsRet>.Get()));
    }

    [Fact]
    public void Bricks_on_lines_are_listed_once_for_each_cell_and_lines_off_the_board_are_skipped()
    {
        var crossing = Put(Plain, 3, 3);
        var boss = Put(Boss, 5, 2);
        var ids = new List<int>();

        // The brick at (3, 3) counts for column 3 and again for row 3. The boss covers (5, 3) and
        // (6, 3), two cells of row 3.
        Handler.GetBrickOnLine(ids, [-1, 3], [3, 8]);

        Assert.Equal([crossing.Id, crossing.Id, boss.Id, boss.Id], ids);
    }

    [Fact]
    public void A_warm_preview_and_a_warm_evaluation_allocate_nothing()
    {
        Pave(0, 0, 5, 1);
        var shape = Shape(ThreeAcross);
        var states = new BlockStateHandler(GenConfigWrapper.Shapes, CoreDefine.SizeX, CoreDefine.SizeY);
        HashSet<int> offered = [OneBrick, ThreeAcross];
        // The first run fills the pools, so that the second can be measured without their first
        // allocations.
        PreviewAndEvaluate();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var hinted = PreviewAndEvaluate();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The 5 are the paved bricks of row 0; the previewed ones are not on the board and don't
        // count.
        Assert.Equal((5, 0), (hinted, allocated));

        int PreviewAndEvaluate()
        {
            var ret = ObjectPool<TestFillRet>.Get();
            Handler.TestFill(5, 0, shape, ret);
            var lines = ret.DetailsRet.Main;
            Handler.GetBrickOnLine(ret.BricksOnClearLine, lines.ClearLineX, lines.ClearLineY);
            var count = ret.BricksOnClearLine.Count;
            ObjectPool<TestFillRet>.Release(ret);
            states.UpdateStates(Handler, offered);
            return count;
        }
    }
}
