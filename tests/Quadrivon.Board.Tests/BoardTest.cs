/*
 * Gives board tests a common setup and the helpers to build a position, drop shapes and play
 * rounds. xUnit creates the class anew for each test case, so the constructor loads the tables and
 * makes the handler each time. Put and Pave place pieces without clearing lines; Drop goes through
 * Handler.Fill, which does clear them. The static NewBoard and the Put that takes a board work on
 * a bare BlockBoard and leave Handler alone.
 */
using Quadrivon.Board.Damage;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Pieces.Kinds;
using Quadrivon.Board.Results;
using Quadrivon.Board.Shapes;
using Quadrivon.Core;
using Quadrivon.Core.Chance;
using Quadrivon.Core.Config;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Fakes;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Board.Tests;

/// <summary>A fresh app with the shipped tables and an empty board.</summary>
public abstract class BoardTest : IDisposable
{
    /// <summary>
    /// Ids in the piece table. The tests use Plain to HighScore as bricks, and Gem to Key as
    /// attachments put on a brick already in the cell.
    /// </summary>
    protected const int Plain = CoreDefine.NormalBrickId;
    protected const int Stone = 10002;
    protected const int Iron = 10003;
    protected const int Boss = 10004;
    protected const int HighScore = 10005;
    protected const int Gem = 10010;
    protected const int Shell = 10011;
    protected const int Gopher = 10012;
    protected const int Ice = 10013;
    protected const int Mover = CoreDefine.TrekMoverConfigId;
    protected const int Key = CoreDefine.TrekKeyAttachConfigId;

    /// <summary>
    /// Ids in the shape table, which is separate from the piece table.
    /// </summary>
    protected const int OneBrick = 101;
    protected const int ThreeAcross = 105;

    /// <summary>
    /// AddRow counts up from here, so two rows added in one test never share an id.
    /// </summary>
    private int _nextRowId = 20000;

    protected BoardTest()
    {
        ShippedTables.Load(BlockShapeHelper.Create);
        Handler = NewHandler();
    }

    protected TestMachine App { get; } = new();

    protected BoardHandler Handler { get; }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BoardHandler NewHandler(params List<BoardTypePickRule> rules)
    {
        // The fixed seed makes the handler's random choices repeat from run to run.
        var handler = new BoardHandler(CoreDefine.SizeX, CoreDefine.SizeY, new GameRandom(7), rules);
        handler.Load([], []);
        return handler;
    }

    /// <summary>A bare board with ground under every cell.</summary>
    protected static BlockBoard NewBoard()
    {
        var board = new BlockBoard(CoreDefine.SizeX, CoreDefine.SizeY);
        board.EliminateChecker.ResetShape(BlockBoardShape.Shape2);
        foreach (var (x, y) in board.Cells)
        {
            board.AddPlot(x, y, new NormalPlot());
        }

        return board;
    }

    protected static BlockShape Shape(int id) => BlockShapeHelper.GetOneBlockShape(ConfBlockShape.Data[id]);

    /// <summary>
    /// Without an hp the table's value is used; an explicit 0 is kept as 0.
    /// </summary>
    protected static BlockInfo Record(int cfgId, int x, int y, int? hp = null) => new()
    {
        CfgId = cfgId,
        BlockType = ConfBlockEntity.Data[cfgId].Type,
        Hp = hp ?? ConfBlockEntity.Data[cfgId].HP,
        PosX = x,
        PosY = y,
    };

    protected static Block Put(BlockBoard board, int cfgId, int x, int y)
    {
        var piece = Block.Create(cfgId);
        board.AddBlock(x, y, piece);
        return piece;
    }

    protected Block Put(int cfgId, int x, int y, int? hp = null) => Put(Record(cfgId, x, y, hp));

    protected Block Put(BlockInfo record)
    {
        var piece = Block.Create(record);
        // A cast that does not fit yields null, so a brick goes in through the first call and an
        // attachment through the second.
        Handler.AddBrick(record.PosX, record.PosY, EBlockColor.Blue, piece as Brick);
        Handler.AddBrickAttach(record.PosX, record.PosY, piece as BrickAttach);
        return piece;
    }

    /// <summary>Adds a one-cell row to the piece table and returns its id.</summary>
    protected int AddRow(
        EBlockLogicType logic,
        int hp = 1,
        (int Type, int Condition) move = default,
        ECollectType collect = ECollectType.None,
        (int Id, int Weight)[]? drops = null,
        int target = 0)
    {
        var row = new ConfBlockEntity
        {
            ID = _nextRowId++,
            Type = (int?)Block.FamilyOf((int)logic) ?? 0,
            LogicType = (int)logic,
            SizeX = 1,
            SizeY = 1,
            HP = hp,
            MoveType = new ConfigIdCount(move.Type, move.Condition),
            CollectType = (int)collect,
            Collections = [.. (drops ?? []).Select(drop => new ConfigIdCount(drop.Id, drop.Weight))],
            TargetId = target,
        };
        // SetRows gets the old rows together with the new one, so the shipped pieces stay
        // available beside it.
        ConfBlockEntity.SetRows([.. ConfBlockEntity.Data.Values, row]);
        return row.ID;
    }

    /// <summary>Puts plain bricks on the free cells of an area.</summary>
    protected void Pave(int x, int y, int sizeX, int sizeY)
    {
        foreach (var cell in new Footprint(x, y, sizeX, sizeY))
        {
            // Taken cells are skipped, so pieces a test has already placed, such as a large Boss,
            // stay as they are.
            if (!Handler.GetBoardStateBool()[cell.X, cell.Y])
            {
                Put(Plain, cell.X, cell.Y);
            }
        }
    }

    protected FillDetailsRet Drop(int shapeId, int x, int y)
    {
        var ret = ObjectPool<FillDetailsRet>.Get();
        // A shape that does not fit fails the test here, before its result is read.
        Assert.True(Handler.Fill(x, y, Shape(shapeId), ret, dontClear: false));
        return ret;
    }

    /// <summary>Fills a row and completes it with a brick dropped on its last cell.</summary>
    protected FillDetailsRet CompleteRow(int y)
    {
        // Seven cells leave x = 7 free for the drop, so a test must not occupy that cell
        // beforehand.
        Pave(0, y, 7, 1);
        return Drop(OneBrick, 7, y);
    }

    protected BehaviorResult PlayRound()
    {
        var ret = new BehaviorResult();
        // The generator is made anew with the same seed, so each round in a test starts from the
        // same random sequence.
        Handler.PlayBlockBehavior(ret, new GameRandom(3));
        return ret;
    }

    protected static Vector2Int CellOf(Block piece) => new(piece.PosX, piece.PosY);
}
