using Quadrivon.Board;
using Quadrivon.Board.Fitting;
using Quadrivon.Core.Chance;
using Quadrivon.Core.Config;
using Quadrivon.Core.Data;
using Quadrivon.Core.Messaging;
using Quadrivon.Core.Store.Play;
using Quadrivon.Session.Dealing;
using Quadrivon.Session.Progress;
using Quadrivon.Session.Results;
using Quadrivon.Session.Rules;

namespace Quadrivon.Session;

/// <summary>
/// The rules and data of one game at a time: board, slots, score, combo and rounds. It knows no scene, and every game,
/// new or resumed, begins with <see cref="Load"/>. Callers lend it the result records that it fills.
/// </summary>
public sealed partial class GameHandler
{
    private readonly PlayDataManager _playData;
    private readonly EnvDataManager _envData;
    private readonly GameRandom _random;
    private readonly BoardHandler _boardHandler;
    private readonly BlockSlotHandler _blockSlotHandler = new(CoreDefine.SlotCount);
    private readonly BlockStateHandler _blockStateHandler;
    private readonly ScoreHandler _scoreHandler;
    private readonly ComboHandler _comboHandler = new();
    private readonly RoundHandler _roundHandler = new();
    private readonly RevivalHandler _revivalHandler;
    private readonly Dealer _dealer;
    private GameData _data = new();

    public GameHandler(PlayDataManager playData, EnvDataManager envData, BlockGenManager generators)
    {
        _playData = playData;
        _envData = envData;
        _random = GameRandom.FromClock();
        _boardHandler = new BoardHandler(
            CoreDefine.SizeX, CoreDefine.SizeY, _random, ConfigAdapter.GetBoardTypePickRule());
        _blockStateHandler = new BlockStateHandler(GenConfigWrapper.Shapes, CoreDefine.SizeX, CoreDefine.SizeY);
        _scoreHandler = new ScoreHandler(playData);
        _revivalHandler = new RevivalHandler(playData);
        _dealer = new Dealer(generators);
    }

    public int RandomSeed => _random.Seed;

    public void Load(BasicPlayStore store)
    {
        _data = GameData.From(store);
        _comboHandler.Load(store.Combo);
        _scoreHandler.Load(store.Score);
        _roundHandler.Load(store.Round);
        _revivalHandler.Load(store.Revival);
        _boardHandler.Load(store.Blocks, store.OutBoardBlocks);
        _blockSlotHandler.Load(store.Slots);
        UpdateSlotBlockState();
    }

    /// <summary>
    /// Copies the game into <paramref name="store"/>, in memory only. The round's move records and the combo runs are
    /// shared with it, so later moves show there too.
    /// </summary>
    public void SaveGame(BasicPlayStore store)
    {
        _data.Store(store);
        _comboHandler.Store(store.Combo);
        _scoreHandler.Store(store.Score);
        _roundHandler.Store(store.Round);
        _boardHandler.StoreBoard(store);
        _blockSlotHandler.StoreSlots(store);
    }

    /// <summary>Opens round 1 of a new game.</summary>
    public void OnStartGame()
    {
        _roundHandler.OnNewGame();
        _revivalHandler.OnGameStart();
        StartNewRound();
    }

    public void GetGameRet(StartGameRet ret)
    {
        ret.GameId = _data.GameId;
        ret.Score = _scoreHandler.GetScore();
        ret.BestScore = _playData.GetBestScore();
        ret.InHeartBeat = _comboHandler.IsHeartBest();
        _boardHandler.GetBoardRet(ret.Board);
        _blockSlotHandler.GetSlotRet(ret.Slot);
    }

    /// <summary>Counts a frame of <paramref name="deltaTime"/> seconds into the time played.</summary>
    public void Tick(float deltaTime)
    {
        if (_data.GameStatus == GameDataDefine.GameStatusPlaying)
        {
            _data.GameTime += deltaTime;
        }
    }

    public void OnInterrupt()
    {
        _data.InterruptTimes++;
        ResetComboState();
    }

    public void ResetComboState() => _comboHandler.ResetComboState(_roundHandler.GetRoundNum());

    /// <summary>Does nothing: the next <see cref="Load"/> overwrites the whole game.</summary>
    public void Clear()
    {
    }

    /// <summary>Decides whether the game goes on. Empty slots end a round, never the game.</summary>
    public void CheckGameState(GameStatusRet ret)
    {
        ret.EmptySlot = _blockSlotHandler.IsSlotsEmpty();
        if (_data.GameStatus != GameDataDefine.GameStatusWaitRevive)
        {
            _data.GameStatus = ret.EmptySlot || GetMoveCount() > 0
                ? GameDataDefine.GameStatusPlaying
                : GameDataDefine.GameStatusGameOver;
        }

        ret.Status = _data.GameStatus;
    }

    /// <summary>Ends the game, counts it into the player's totals and sums it up.</summary>
    public void OnGameOver(EndGameRet ret)
    {
        var score = _scoreHandler.GetScore();
        _playData.AddFinishedCount();
        _playData.AddFinishedRate(score, _data.StartBestScore);
        if (_data.GameStatus == GameDataDefine.GameStatusWaitRevive && _playData.IsRefuseCountNeedUpdated())
        {
            _playData.OnRevivalChooseMade(accept: false);
        }

        _data.GameStatus = GameDataDefine.GameStatusNotRun;

        ret.GameId = _data.GameId;
        ret.GameTime = _data.GameTime;
        ret.Score = score;
        ret.BestScore = _playData.GetBestScore();
        ret.HasBreakRecord = _data.StartBestScore > 0 && score > _data.StartBestScore;
        ret.TodayFinishCount = _playData.GetTodayFinishCount();
        ret.TotalFinishCount = _playData.GetFinishCount();
        ret.PuzzleSolvedCount = _data.SolvedPuzzleCount;
        ret.StartGroupId = _data.StartGroupId;
        ret.StartGroupRuleId = _data.StartGroupRuleId;
        _comboHandler.GetGameEndComboInfo(ret);
    }

    public int GetScore() => _scoreHandler.GetScore();

    public void SetScore(int score) => _scoreHandler.SetScore(score);

    /// <summary>Adds points outside a drop.</summary>
    public void AddScore(int add, ScoreRet ret)
    {
        _scoreHandler.ForceAddScore(add, ret);
        Messager.Dispatch(MessageCmd.OnTraditionScoreAdded, add);
    }

    public int GetComboCount() => _comboHandler.GetComboCount();

    public void ForceSetCombo(int combo) => _comboHandler.ForceSetCombo(combo);

    public void SetEnterComboTimes(int times) => _comboHandler.ForceSetEnterComboTimes(times);
}
