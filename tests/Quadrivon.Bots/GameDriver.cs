using Quadrivon.Board.Shapes;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store;
using Quadrivon.Fakes;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Session;
using Quadrivon.Session.Dealing;
using Quadrivon.Session.Progress;
using Quadrivon.Session.Results;

namespace Quadrivon.Bots;

/// <summary>
/// Plays games through the real <see cref="GameHandler"/> with no scene, calling it in the order that the play page
/// does. It starts the part of the app that a game needs, on the shipped tables and the machine's saved state.
/// </summary>
public sealed class GameDriver
{
    private const float SecondsPerDrop = 3;

    private readonly ManualClock _clock;
    private readonly DataManager _data = new();
    private int _boardClears;

    public GameDriver(TestMachine machine)
    {
        _clock = machine.Clock;
        ShippedTables.Load(BlockShapeHelper.Create);
        Store.Init();
        _data.Init();
        Generators.Init();
        Handler = new GameHandler(PlayData, _data.EnvDataMgr, Generators);
    }

    /// <summary>Raised with each round's result, once its blocks are in the slots.</summary>
    public event Action<GenResult>? Dealt;

    /// <summary>Raised after every drop, failed ones too. The record is good only during the call.</summary>
    public event Action<FillRet>? Dropped;

    public StoreManager Store { get; } = new();

    public PlayDataManager PlayData => _data.PlayDataMgr;

    public BlockGenManager Generators { get; } = new();

    public GameHandler Handler { get; }

    /// <summary>Each slot's shape id, -1 for an empty slot.</summary>
    public List<int> Slots
    {
        get
        {
            List<int> shapeIds = [];
            Handler.GetSlots(shapeIds);
            return shapeIds;
        }
    }

    /// <summary>Plays a new game with the <see cref="CasualBot"/>. The player's history carries on.</summary>
    public PlayedGame PlayGame(int maxRounds = 1000)
    {
        StartNewGame();
        while (Advance() && Handler.GetRoundNum() <= maxRounds)
        {
            var move = CasualBot.Choose(Handler.GetBoardState(), Slots);
            if (move is null || !Drop(move.Value))
            {
                throw new InvalidOperationException("The game and the bot disagree about where a block fits.");
            }
        }

        var rounds = Handler.GetRoundNum();
        var end = EndGame();
        return new PlayedGame(
            end.Score, Math.Min(rounds, maxRounds), end.MaxComboNum, _boardClears, IsFinished: rounds <= maxRounds);
    }

    /// <summary>Opens a new game and deals its first round.</summary>
    public void StartNewGame()
    {
        _boardClears = 0;
        PlayData.OpenNewGame();
        Resume();
        Handler.OnStartGame();
        var result = Generate();
        Handler.SetStartGroupId(result.GroupRuleId, result.GroupId);
        Offer(result);
    }

    /// <summary>Takes up the saved game.</summary>
    public void Resume()
    {
        Handler.Load(PlayData.InGame);
        Handler.ResetComboState();
    }

    /// <summary>Deals the next round when the slots are empty. False when the game is over.</summary>
    public bool Advance()
    {
        var state = new GameStatusRet();
        Handler.CheckGameState(state);
        if (state is { EmptySlot: true, Status: GameDataDefine.GameStatusPlaying })
        {
            Handler.OnRoundEnd(new RoundEndRet(), isFailed: false);
            Handler.StartNewRound();
            Offer(Generate());
            Handler.CheckGameState(state);
        }

        return state.Status == GameDataDefine.GameStatusPlaying;
    }

    /// <summary>Thinks for a while and drops a block. False when it did not fit.</summary>
    public bool Drop(BotMove move)
    {
        _clock.Advance(TimeSpan.FromSeconds(SecondsPerDrop));
        Handler.Tick(SecondsPerDrop);
        Handler.TickRound(SecondsPerDrop);
        Handler.OnPlayerTryFill(move.Slot);

        var fill = ObjectPool<FillRet>.Get();
        Handler.FillToBoard(move.Slot, move.X, move.Y, fill);
        var placed = fill.IsFillSuccess;
        _boardClears += placed && fill.IsClearBoard ? 1 : 0;
        Dropped?.Invoke(fill);
        ObjectPool<FillRet>.Release(fill);
        return placed;
    }

    public EndGameRet EndGame()
    {
        var end = new EndGameRet();
        Handler.OnRoundEnd(new RoundEndRet(), isFailed: true);
        Handler.OnGameOver(end);
        Handler.SaveGame(PlayData.InGame);
        return end;
    }

    /// <summary>Writes the running game and the totals to the machine's disk.</summary>
    public void Save()
    {
        Handler.SaveGame(PlayData.InGame);
        Store.Save();
    }

    private GenResult Generate() => Handler.StartGenBlockTask(EGenType.Normal) is { IsComplete: true } task
        ? task.Result
        : throw new InvalidOperationException("The driver needs background work to be done at once.");

    private void Offer(GenResult result)
    {
        Handler.OnGenFinished(result, new SetSlotsRet());
        Dealt?.Invoke(result);
    }
}
