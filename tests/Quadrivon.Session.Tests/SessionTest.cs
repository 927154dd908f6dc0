using System.Text.Json;
using Quadrivon.Board.Shapes;
using Quadrivon.Bots;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Json;
using Quadrivon.Core.Store.Play;
using Quadrivon.Fakes;
using Quadrivon.Session.Progress;
using Quadrivon.Session.Results;

namespace Quadrivon.Session.Tests;

/// <summary>A fresh app with the shipped tables, and ways to lay out a game by hand.</summary>
public abstract class SessionTest : IDisposable
{
    protected const int OneBrick = 101;
    protected const int ThreeAcross = 105;
    protected const int TwoByThree = 153;
    protected const int ThreeByThree = 119;
    protected const int Empty = BlockSlot.EmptyId;

    protected SessionTest() => Driver = new GameDriver(Machine);

    protected TestMachine Machine { get; } = new();

    protected GameDriver Driver { get; private set; }

    protected GameHandler Game => Driver.Handler;

    protected PlayDataManager PlayData => Driver.PlayData;

    public void Dispose()
    {
        Machine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string ToJson<T>(T record) => JsonSerializer.Serialize(record, JsonHelper.JsonSettings);

    /// <summary>Starts a fresh app on what was last written to disk.</summary>
    protected void Restart()
    {
        Machine.Restart();
        Driver = new GameDriver(Machine);
    }

    /// <summary>Lays a board from its top rows: X is a brick.</summary>
    protected void Lay(params string[] rows)
    {
        var filled = new bool[8, 8];
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, cell) in row.Index())
            {
                filled[x, y] = cell == 'X';
            }
        }

        Game.SetBoard(filled);
    }

    protected FillRet Drop(int slot, int x, int y)
    {
        var fill = ObjectPool<FillRet>.Get();
        Game.FillToBoard(slot, x, y, fill);
        return fill;
    }

    /// <summary>Offers a shape in the first slot and drops it.</summary>
    protected FillRet DropShape(int shapeId, int x, int y)
    {
        Game.SetSlots([shapeId]);
        return Drop(0, x, y);
    }

    protected GameStatusRet Status()
    {
        var status = new GameStatusRet();
        Game.CheckGameState(status);
        return status;
    }

    /// <summary>The whole running game, as it would be saved.</summary>
    protected string Snapshot()
    {
        var store = new BasicPlayStore();
        Game.SaveGame(store);
        return ToJson(store);
    }
}
