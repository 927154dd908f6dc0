using Quadrivon.Core.Pools;
using Quadrivon.Core.StateMachine;
using Quadrivon.Core.Store.Play;
using Quadrivon.Game.App;
using Quadrivon.Game.Flow.Debugging;
using Quadrivon.Game.Flow.Guides;
using Quadrivon.Game.Flow.States;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Ui.Screens.Play;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Session;
using Quadrivon.Session.Progress;
using Quadrivon.Session.Replay;
using Quadrivon.Session.Replay.Senders;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Flow;

/// <summary>
/// Runs a game on the open play page: it starts, resumes or restarts it, and joins the rules to the view and the
/// analytics. What happens over time is up to its states.
/// </summary>
public sealed class GameController
{
    // The tutorial's blocks come from no generator, so its game is reported under a group of its own.
    private const int TutorialGroupRuleId = 1;
    private const int TutorialGroupId = 901;

    private readonly PlayDataManager _playData = GameManager.Instance.PlayDataMgr;
    private readonly GuideManager _guides = GameManager.Instance.GuideManager;
    private readonly FsmMachine<GameController, EGameState> _sm;

    public GameController() => _sm = new FsmMachine<GameController, EGameState>(this);

    public GameHandler Handler { get => field ?? throw NotInitialised(); set; }

    public GameEventHandler EventHandler { get => field ?? throw NotInitialised(); set; }

    public GameView View { get => field ?? throw NotInitialised(); set; }

    public PlayPageLogic GameUI { get => field ?? throw NotInitialised(); set; }

    public DebugHandler DebugHandler { get => field ?? throw NotInitialised(); set; }

    /// <summary>Null unless this controller began with the tutorial.</summary>
    public FirstGameGuideRunner? GuideRunner { get; set; }

    /// <summary>Ready for use, but the states do not feed it: play sends no replay events.</summary>
    public PlayerReplaySystem Replay { get; set; } = new(new AnalyticDataSender(SendReplayEvent));

    /// <summary>Where the player asked for the game, for its first event.</summary>
    public NewGameStart.SourceEnum StartSource { get; set; } = NewGameStart.SourceEnum.SourceHomeScr;

    /// <summary>Null before the game starts and after <see cref="Clear"/>.</summary>
    public EGameState? State => _sm.Current?.Type;

    /// <param name="needEndGame">A game in progress is being given up.</param>
    /// <param name="needRestart">A new game begins, instead of the saved one going on.</param>
    public static void CheckIfNeedRestart(
        BasicPlayStore gameData, bool restart, out bool needEndGame, out bool needRestart)
    {
        var isPlaying = gameData.GameStatus == GameDataDefine.GameStatusPlaying;
        var canResume = isPlaying || gameData.GameStatus == GameDataDefine.GameStatusWaitRevive;
        needEndGame = restart && isPlaying;
        needRestart = restart || !canResume;
    }

    public void Init(GameHandler gameHandler, PlayPageLogic ui)
    {
        EventHandler = new GameEventHandler(GameManager.Instance.EnvDataMgr, _playData);
        Handler = gameHandler;
        GameUI = ui;
        View = ui.GetGameView();
        DebugHandler = new DebugHandler(Handler, View);
        Replay.Init();
        CreateStateMachine();
    }

    /// <summary>Gives the machine a fresh set of states, and enters none.</summary>
    public void CreateStateMachine()
    {
        _sm.Clear();
        _sm.AddState(EGameState.Idle, new StateIdle());
        _sm.AddState(EGameState.RoundStart, new StateRoundStart());
        _sm.AddState(EGameState.RoundEnd, new StateRoundEnd());
        _sm.AddState(EGameState.Failure, new StateFailure());
        _sm.AddState(EGameState.Revival, new StateRevival());
        _sm.AddState(EGameState.Guide, new StateGuide());
        _sm.AddState(EGameState.GameStart, new StateGameStart());
    }

    /// <summary>Begins the tutorial for a new player, and otherwise the saved game or a new one.</summary>
    public void EnterGame(NewGameStart.SourceEnum startGameSource)
    {
        if (_guides.IsGuideRunnable(EGuideType.FirstGameGuide, ignoreFinish: false))
        {
            GuideRunner = new FirstGameGuideRunner(this);
            _guides.EnterGuide(EGuideType.FirstGameGuide, GuideRunner);
        }
        else
        {
            StartGame(startGameSource, forceRestart: false);
        }
    }

    /// <summary>Goes by the saved record, so save a running game first if it is to be reported as it stands.</summary>
    public void StartGame(NewGameStart.SourceEnum from, bool forceRestart)
    {
        StartSource = from;
        CheckIfNeedRestart(_playData.InGame, forceRestart, out var needEndGame, out var needRestart);
        if (needEndGame)
        {
            AbandonGame(_playData.InGame);
        }

        if (needRestart)
        {
            _playData.OpenNewGame();
        }

        Handler.Load(_playData.InGame);
        Handler.ResetComboState();
        ShowGame();
        GameUI.EnableTopButton(true);
        if (needRestart)
        {
            ChangeState(EGameState.GameStart);
        }
        else
        {
            FindNextState(isFromStartGame: true);
        }
    }

    public void StartGuide()
    {
        _playData.OpenGuideGame();
        Handler.Load(_playData.InGame);
        var game = ShowGame();
        ChangeState(EGameState.Guide);
        EventHandler.SendNewGameStart(
            NewGameStart.SourceEnum.SourceFirstHomeScr, game, TutorialGroupRuleId, TutorialGroupId);
    }

    /// <summary>Enters the state that the board and the slots call for, afresh even if it is the current one.</summary>
    /// <param name="isFromStartGame">The game has just been resumed, so its last round is already reported.</param>
    public void FindNextState(bool isFromStartGame)
    {
        using var loan = ObjectPool<GameStatusRet>.Borrow(out var game);
        Handler.CheckGameState(game);
        switch (game)
        {
            case { Status: GameDataDefine.GameStatusWaitRevive }:
                ChangeState(EGameState.Failure);
                break;
            case { Status: not GameDataDefine.GameStatusPlaying }:
                EndRound(ERoundEndEnterReason.GameOver);
                break;
            case { EmptySlot: false }:
                ChangeState(EGameState.Idle);
                break;
            case { } when isFromStartGame:
                ChangeState(EGameState.RoundStart);
                break;
            default:
                EndRound(ERoundEndEnterReason.EmptySlot);
                break;
        }
    }

    /// <summary>Leaves the current state and enters that one, at once.</summary>
    public void ChangeState(EGameState state) => _sm.ChangeState(state);

    public void Tick()
    {
        _sm.Tick();
        Handler.Tick(View.Stage.DeltaTime);
        View.Tick();
    }

    public void SaveGame() => Handler.SaveGame(_playData.InGame);

    public void OnInterrupt() => Handler.OnInterrupt();

    public void Clear()
    {
        // Left running, the guide would keep the next controller from starting the tutorial again.
        if (GuideRunner is { State: ERunnerState.Running })
        {
            _guides.BreakCurGuide();
        }

        _sm.Clear();
        View.OnExitGame();
    }

    /// <summary>Whether the back key may act now.</summary>
    public bool IsPlayerOpPeriod() => _sm.Current switch
    {
        StateIdle idle => !idle.IsDragging,
        StateFailure or StateRevival or StateGuide => false,
        _ => true,
    };

    public string GetRvAdPosId() => Handler.GetAdPositionId();

    public void DebugSetFailure() => EndRound(ERoundEndEnterReason.GameOver);

    /// <summary>Puts dealt blocks into the slots, and plays on with them.</summary>
    internal void Offer(GenResult dealt, SetSlotsRet slots)
    {
        Handler.OnGenFinished(dealt, slots);
        View.SetSlots(slots);
        FindNextState(isFromStartGame: false);
    }

    private static void SendReplayEvent(string name, Dictionary<string, object> parameters) => GameAnalytics.SendEvent(
        name, parameters.ToDictionary(pair => pair.Key, object? (pair) => pair.Value), AnalyticsPlatform.Quillmont);

    private static InvalidOperationException NotInitialised() => new($"{nameof(GameController)} needs its Init first.");

    private void EndRound(ERoundEndEnterReason reason) => _sm.ChangeState(EGameState.RoundEnd, reason);

    private void AbandonGame(BasicPlayStore game)
    {
        _playData.AddFinishedCount();
        _playData.AddFinishedRate(game.Score.Score, game.StartBestScore);
        EventHandler.EndLastGame(game, RoundEnd.RoundResultEnum.RoundResultFail, GameEnd.EndTypeEnum.EndTypeRestart);
    }

    private StartGameRet ShowGame()
    {
        var game = new StartGameRet();
        Handler.GetGameRet(game);
        View.Init(game);
        return game;
    }
}
