/*
 * Checks where shapes fit and which lines they would complete, without placing them.
 * BlockStateHandler answers from its last UpdateStates, so that call comes before the queries;
 * BoardStateChecker tries one placement on the grid given to SetBoard.
 */
using Quadrivon.Board.Fitting;
using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Board.Tests.Fitting;

public sealed class BlockStateHandlerTests : BoardTest
{
    private readonly BlockStateHandler _states =
        new([ConfBlockShape.Data[ThreeAcross], ConfBlockShape.Data[OneBrick]], CoreDefine.SizeX, CoreDefine.SizeY);

    [Fact]
    public void Only_the_shapes_of_the_last_evaluation_can_be_put()
    {
        const int Unknown = 9;
        _states.UpdateStates(Handler, null);
        // Three across can start in 6 columns of each of the 8 rows, hence 48.
        Assert.Equal((64, 48), (_states.GetFillCount(OneBrick), _states.GetFillCount(ThreeAcross)));
        Assert.False(_states.TryGetBestFillPos(Unknown, out var x, out var y));
        Assert.Equal((-1, -1, 0), (x, y, _states.GetBestClearCount(Unknown)));

        // The list replaces the earlier evaluation, so OneBrick drops out and reports -1.
        _states.UpdateStates(Handler, [Unknown]);
        Assert.Equal((false, -1), (_states.CanPut(OneBrick), _states.GetBestClearCount(OneBrick)));
        Assert.Equal(64, _states.GetFillCount(Unknown));
    }

    [Fact]
    public void The_shapes_that_clear_can_be_listed_and_logged()
    {
        // Only (0, 7) is missing from column 0, and the brick at (1, 7) keeps the three-wide shape
        // out. The log counts from 1, so the cell reads (1, 8).
        Pave(0, 0, 1, 7);
        Put(Plain, 1, 7);
        var ids = new List<int>();
        _states.UpdateStates(Handler, null);

        _states.GetBlocks((_, bestClearCount, _) => bestClearCount > 0, ids);
        _states.LogAllBlockState(Handler);

        Assert.Equal([OneBrick], ids);
        Assert.Equal(
            ["block : 105, canClear : false", "block : 101, canClear : true, clearPos : (1, 8)"],
            App.Log.Entries.Select(entry => entry.Message));
    }

    [Fact]
    public void A_trial_placement_names_the_lines_and_leaves_the_grid_alone()
    {
        Pave(0, 2, 5, 1);
        Pave(6, 0, 1, 2);
        Pave(6, 3, 1, 5);
        var checker = new BoardStateChecker();
        var ret = new StateFillRet();
        checker.SetBoard(Handler.GetBoardState());

        checker.TestFill(5, 2, Shape(ThreeAcross), ret);

        Assert.Equal([6], ret.ClearX);
        Assert.Equal([2], ret.ClearY);
        // The same spot is still free after the trial, so TestFill left no cells behind.
        Assert.True(checker.CanFill(5, 2, Shape(ThreeAcross)));
        Assert.False(checker.CanFill(4, 2, Shape(ThreeAcross)));
    }
}
