/*
 * Checks the board's bookkeeping: which lines count as full, how bricks and attachments stay
 * listed through moves, and what a new shape or map removes. Some tests drive a bare
 * EliminateChecker or BlockBoard, others go through Handler and read the changes from a pooled
 * result object.
 */
using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Pieces;

namespace Quadrivon.Board.Tests.Grid;

public sealed class BlockBoardTests : BoardTest
{
    [Theory]
    [InlineData(1, "...###...")]
    [InlineData(3, "###...###")]
    [InlineData(4, "...###...")]
    public void A_line_is_full_only_when_its_playable_cells_are_one_run(int mask, string fullLines)
    {
        var checker = new EliminateChecker(9, 9);
        checker.ResetShape(BlockBoardShape.GetShape(mask)!);
        foreach (var (x, y) in new Footprint(0, 0, 9, 9))
        {
            // All 81 cells are added, even those outside the shape, so only the shape can keep a
            // line from being full.
            checker.Add(x, y);
        }

        Assert.Equal(fullLines, Picture(checker.IsFullInLineX));
        Assert.Equal(fullLines, Picture(checker.IsFullInLineY));

        static string Picture(Func<int, bool> isFull) =>
            string.Concat(Enumerable.Range(0, 9).Select(line => isFull(line) ? '#' : '.'));
    }

    [Fact]
    public void Tables_keep_the_order_of_adding_across_removals()
    {
        var board = NewBoard();
        var bricks = Enumerable.Range(0, 3).Select(x => Put(board, Plain, x, 0)).ToList();

        // A move takes the brick out and adds it again, so it goes to the end. A plain Dictionary
        // could reuse the freed slot and list it first.
        board.MoveBlock(bricks[0], 5, 5);

        Assert.Equal([bricks[1], bricks[2], bricks[0]], board.GetAllBricks().Values);
    }

    [Fact]
    public void A_brick_takes_its_attachment_off_the_board_and_back()
    {
        var board = NewBoard();
        var brick = Put(board, Plain, 0, 0);
        var gem = Put(board, Gem, 0, 0);

        board.MoveBlockOutBoard(brick);
        board.MakeOutBoardBlockDead(brick.Id);
        Assert.True(board.CanFill(0, 0));
        Assert.Empty(board.GetAllBrickAttaches());

        // Moving the brick back restores its normal state, and its gem returns with it, found both
        // by cell and by id.
        board.MoveBlock(brick, 2, 3);
        Assert.Equal((EBlockState.Normal, false), (brick.State, brick.IsNoWhereToPut));
        Assert.Same(gem, board.GetBlockAttach(2, 3));
        Assert.Same(gem, board.GetBlockAttach(gem.Id));
    }

    [Fact]
    public void Sunk_cells_take_no_bricks_and_shorten_their_lines()
    {
        var brick = Put(Plain, 0, 0);
        var gem = Put(Gem, 0, 0);
        var ret = ObjectPool<ChangeBoardResult>.Get();

        // The predicate is true for playable cells, so just (0, 0) and (1, 0) sink. The empty one
        // is reported with ids of 0.
        Handler.ChangeBlockBoardShape(new BlockBoardShape(8, 8, (x, y) => x > 1 || y > 0), ret);

        Assert.Equal(
            [(true, brick.Id, gem.Id), (true, 0, 0)],
            ret.ChangedState.Select(cell => (cell.IsSink, cell.BrickId, cell.BrickAttachId)));
        Assert.False(Handler.CanFill(1, 0, Shape(OneBrick)));
        // Row 0 now has six playable cells, x = 2 to 7: the first drop fills half of them and the
        // second completes the line. The sunk brick stays listed.
        Assert.Empty(Drop(ThreeAcross, 2, 0).Main.ClearLineY);
        Assert.Equal([0], Drop(ThreeAcross, 5, 0).Main.ClearLineY);
        Assert.Equal([brick.Id], Handler.GetAllBrick().Keys);
    }

    [Fact]
    public void A_new_map_replaces_the_special_pieces_and_the_plain_bricks_in_its_way()
    {
        var kept = Put(Plain, 0, 0);
        // The gem goes although its brick stays; the Plain at (4, 4) goes because the new Boss
        // covers it.
        Block[] doomed = [Put(Gem, 0, 0), Put(Stone, 7, 7), Put(Plain, 4, 4)];
        var ret = ObjectPool<ChangeBossResult>.Get();

        Handler.ChangeMap(new LevelMapCfg { Blocks = [Record(Boss, 3, 3)] }, ret);

        Assert.Equal(doomed, ret.RemovedBlocks);
        Assert.Equal([kept, Assert.Single(ret.AddedBlocks)], Handler.GetAllBrick().Values);
        // Four cells of the Boss and the kept brick.
        Assert.Equal(5, Handler.GetFillCount());
    }
}
