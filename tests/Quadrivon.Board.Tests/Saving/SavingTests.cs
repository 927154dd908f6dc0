/*
 * Checks that damaged saves are detected and that sound ones restore the board. FindFault looks at
 * the stored records alone, while StoreBoard and Load carry pieces between the Handler and the
 * lists. Loading replaces what was on the board, including its record of filled cells. The last
 * test covers the tables that the Handler lends to a pooled result.
 */
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Pieces.Kinds;
using Quadrivon.Board.Results;
using Quadrivon.Board.Saving;
using Quadrivon.Board.Shapes;
using Quadrivon.Core;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Core.Store.Play;

namespace Quadrivon.Board.Tests.Saving;

public sealed class SavingTests : BoardTest
{
    /// <summary>
    /// Each key is a piece of the expected message, and its action spoils the sound game built in
    /// the test. The actions rely on that game's order: Blocks[0] is the gem and Blocks[1] the
    /// boss.
    /// </summary>
    private static readonly Dictionary<string, Action<BasicPlayStore>> _damage = new()
    {
        ["off the board"] = game => game.Blocks.Add(Record(Boss, 7, 3)),
        ["(-1, 0) lies off"] = game => game.Blocks.Add(Record(Plain, -1, 0)),
        ["2147483647) lies off"] = game => game.OutBoardBlocks.Add(Record(Gopher, 0, int.MaxValue)),
        ["overlaps"] = game => game.Blocks.Add(Record(Plain, 5, 5)),
        ["no known kind"] = game => game.Blocks[0].CfgId = 77,
        ["piece 0 at"] = game => game.OutBoardBlocks.Add(new BlockInfo()),
        ["not of type 4"] = game => game.Blocks[1].BlockType = (int)EBlockType.BrickAttach,
        ["hangs on nothing"] = game => game.Blocks.Add(Record(Gem, 7, 7)),
        ["shares its brick"] = game => game.Blocks.Add(Record(Ice, 4, 4)),
        ["has the colour 7"] = game => game.Blocks[1].Color = 7,
        ["slot has the colour -1"] = game => game.Slots[0].Color = -1,
        ["slot has the shape -2"] = game => game.Slots[0].ShapeId = -2,
        ["more pieces"] = game => game.OutBoardBlocks.AddRange(Enumerable.Repeat(Record(Gopher, 0, 0), 1000)),
    };

    /// <summary>
    /// Passes keys instead of actions, so that each case shows up under a readable name.
    /// </summary>
    public static TheoryData<string> Faults => [.. _damage.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_damaged_save_is_found_out(string fault)
    {
        var game = new BasicPlayStore
        {
            Blocks = [Record(Gem, 5, 5), Record(Boss, 4, 4)],
            Slots = [new BlockSlotInfo(OneBrick, 6), new BlockSlotInfo(BlockSlot.EmptyId, 0)],
        };
        Assert.Null(SavedBoardCheck.FindFault(game));

        _damage[fault](game);

        Assert.Contains(fault, SavedBoardCheck.FindFault(game));
    }

    [Fact]
    public void Every_piece_comes_back_from_a_save_as_it_was()
    {
        var marker = Record(HighScore, 7, 7);
        marker.Score = 150;
        Put(marker);
        Put(Stone, 1, 0, hp: 1).Color = EBlockColor.Orange;
        Put(Shell, 1, 0);
        Put(Gopher, 7, 7);
        // Opens the shell and sends the gopher off the board, so the save holds both changed
        // states.
        PlayRound();
        // StoreBoard has to replace this old record, not add to it.
        var game = new BasicPlayStore { Blocks = [Record(Plain, 3, 3)] };

        Handler.StoreBoard(game);
        Assert.Equal([HighScore, Stone, Shell], game.Blocks.Select(piece => piece.CfgId));
        // Puts the shell ahead of its stone, so loading cannot rely on bricks coming first.
        game.Blocks.Reverse();
        Handler.Load(game.Blocks, game.OutBoardBlocks);

        var bricks = Handler.GetAllBrick().Values.ToList();
        Assert.Equal((Stone, 1, EBlockColor.Orange), (bricks[0].CfgId, bricks[0].Hp, bricks[0].Color));
        Assert.False(Assert.IsType<ShellBrickAttach>(bricks[0].Attach).IsLocked);
        Assert.Equal(150, Assert.IsType<HighScoreBrick>(bricks[1]).GetScore());
        Assert.Equal(EBlockState.OutBoard, Assert.Single(Handler.GetAllOutBoardBlocks().Values).State);
        Assert.Equal([0], CompleteRow(0).Main.ClearLineY);
    }

    [Fact]
    public void A_grid_or_a_missing_list_replaces_the_board()
    {
        Pave(0, 4, 7, 1);
        var cells = new int[8, 8];
        cells[2, 4] = (int)EBlockColor.Red;

        Handler.SetBoard(cells);
        var brick = Assert.Single(Handler.GetAllBrick().Values);
        Assert.Equal((new Vector2Int(2, 4), EBlockColor.Red), (CellOf(brick), brick.Color));
        // The old row 4 lacked just (7, 4), so filled cells left over from it would make this drop
        // clear a line.
        Assert.Empty(Drop(OneBrick, 7, 4).Main.ClearLineY);

        // With the second list missing, the given brick isn't loaded either: the board comes up
        // empty, with its 64 plots.
        Handler.Load([Record(Plain, 0, 0)], null);
        Assert.Equal((0, 64), (Handler.GetFillCount(), Handler.GetAllPlots().Count));
    }

    [Fact]
    public void Recycling_the_lent_tables_leaves_the_board_intact()
    {
        Put(Plain, 0, 0);
        var ret = ObjectPool<BoardRet>.Get();
        Handler.GetBoardRet(ret);
        Assert.Single(ret.Bricks);

        ObjectPool<BoardRet>.Release(ret);

        Assert.Empty(ret.Bricks);
        Assert.Single(Handler.GetAllBrick());
    }
}
