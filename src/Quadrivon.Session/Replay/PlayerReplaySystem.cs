/*
 * Turns the game's callbacks into new-game, round and board-change actions and hands them to the
 * sender. Data builds up in layers: RecordStep closes a drag attempt inside the current move,
 * RecordMove closes the move inside the round, and SendRoundAction sends the round. Recording
 * opens with OnGameStart or Resume; an attempt then goes from OnPlayerTryFill to OnFillFailed or
 * OnFillDone, while Tick adds time to the current state. OnRoundEnd sends the finished moves and
 * starts afresh.
 */
using System.Globalization;
using Quadrivon.Board.Results;
using Quadrivon.Board.Shapes;
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Replay;
using Quadrivon.Session.Replay.Actions;
using Quadrivon.Session.Replay.Encodings;
using Quadrivon.Session.Replay.Senders;
using Quadrivon.Session.Results;

namespace Quadrivon.Session.Replay;

/// <summary>
/// Records a game as a stream of actions for a sink. Its state is a saved record, so a round survives a restart.
/// </summary>
public sealed class PlayerReplaySystem(IDataSender sender)
{
    private const string GameMode = "Classic";

    private ReplaySystemData _data = new();
    /// <summary>
    /// Not part of the saved record, so after a restart Tick counts nothing until Resume or another
    /// event sets it.
    /// </summary>
    private EPlayState _playerState;

    /// <summary>Binds the recorder to the store; until then it works on a record of its own.</summary>
    public void Init()
    {
        _data = StoreRoot.Inst.ReplaySystemData;
        _playerState = EPlayState.None;
    }

    public void OnGameStart(StartGameRet gameRet, int groupId)
    {
        // Comes first because the leftover round has to go out under the old game's id and
        // sequence number.
        FlushUnfinishedRound();
        _data.GameId = gameRet.GameId;
        _data.GameMode = GameMode;
        _data.GroupId = groupId.ToString(CultureInfo.InvariantCulture);
        // Sending increments before use, so the first round or board change gets 1, after the
        // new-game action's 0.
        _data.CurSeqId = 0;
        _data.HasRunningGame = true;
        BeginRound();
        sender.Send(new NewGameAction
        {
            GameId = _data.GameId,
            GameMode = GameMode,
            ReplaySystemVersion = PlayerReplayDefine.Version,
            GroupId = _data.GroupId,
        });
        BeginThinking();
    }

    /// <summary>Carries on recording, if that is the game that was being recorded.</summary>
    public void Resume(string? startDataGameId)
    {
        if (!string.IsNullOrEmpty(startDataGameId) && startDataGameId == _data.GameId)
        {
            BeginThinking();
        }
    }

    public void OnGenBlocks(BlockSlot[]? genBlocks, int genExpId, int genRoundId)
    {
        // BeginRound blanks the blocks, so this has to follow it; null leaves the record as it is.
        if (genBlocks is not null)
        {
            _data.GenBlocks = [.. genBlocks.Select(slot => slot.OriginalBlockId)];
            _data.GenExpId = genExpId;
            _data.GenRoundId = genRoundId;
        }
    }

    /// <summary>A drag of that slot's block began.</summary>
    public void OnPlayerTryFill(int id)
    {
        _playerState = EPlayState.Dragging;
        _data.CurMove.CurStep.Index = id;
        _data.StepDragTime = 0;
    }

    /// <summary>
    /// The move stays open, so its totals go on growing over further attempts: drags of 1 s and 2 s
    /// give steps of 100 and 200 and a total of 300.
    /// </summary>
    public void OnFillFailed(FillRet fillRet)
    {
        RecordStep(fillRet);
        BeginThinking();
    }

    public void OnFillDone(FillRet fillRet)
    {
        // The step goes first, since RecordMove replaces the current move and the step would land
        // in the next one.
        RecordStep(fillRet);
        RecordMove(fillRet);
        BeginThinking();
    }

    public void OnRoundEnd()
    {
        if (_data.HasData)
        {
            SendRoundAction();
        }

        BeginRound();
    }

    public void OnGameEnd()
    {
        FlushUnfinishedRound();
        _playerState = EPlayState.None;
    }

    public void EndGame() => _data.HasRunningGame = false;

    public void OnBoardChange(StartGameRet startData) => SendBoardChangeAction(startData);

    /// <summary>Counts a frame of <paramref name="deltaTime"/> seconds as thinking or as dragging.</summary>
    public void Tick(float deltaTime)
    {
        if (_playerState == EPlayState.Thinking)
        {
            _data.TotalThinkTime += deltaTime;
            _data.StepThinkTime += deltaTime;
        }
        else if (_playerState == EPlayState.Dragging)
        {
            _data.TotalDragTime += deltaTime;
            _data.StepDragTime += deltaTime;
        }
    }

    /// <summary>
    /// Cuts off the fraction: 0.259 s becomes 25.
    /// </summary>
    private static int Hundredths(float seconds) => (int)(seconds * 100);

    private static bool[] ToGrid(BoardRet board)
    {
        var grid = new bool[PlayerReplayDefine.GridSize];
        foreach (var brick in board.Bricks.Values)
        {
            for (var y = brick.PosY; y < brick.PosY + brick.SizeY; y++)
            {
                // Fills one row of the brick as a run. The brick has to lie inside the board, or
                // the run would spill into the next row.
                Array.Fill(grid, true, PosUtils.PosToIndex(brick.PosX, y, PlayerReplayDefine.GridStride), brick.SizeX);
            }
        }

        return grid;
    }

    private void BeginRound()
    {
        _data.GenBlocks = [.. Enumerable.Repeat(BlockSlot.EmptyId, PlayerReplayDefine.SlotSize)];
        _data.HasData = false;
        _data.FinishedMove.Clear();
        BeginMove();
    }

    private void BeginMove()
    {
        // A new object, because the finished one now belongs to FinishedMove.
        _data.CurMove = new MoveData();
        _data.CurMove.Reset();
        _data.TotalThinkTime = 0;
        _data.TotalDragTime = 0;
    }

    private void BeginThinking()
    {
        _playerState = EPlayState.Thinking;
        _data.CurMove.CurStep.ThinkTimeInDs = 0;
        _data.StepThinkTime = 0;
    }

    private void RecordStep(FillRet fillRet)
    {
        var steps = _data.CurMove.MoveDetail;
        // Attempts past the limit leave no step, though their time still counts in the totals.
        if (steps.Count < PlayerReplayDefine.MaxStep)
        {
            var step = _data.CurMove.CurStep;
            step.ThinkTimeInDs = Hundredths(_data.StepThinkTime);
            step.DragTimeInDs = Hundredths(_data.StepDragTime);
            (step.MoveX, step.MoveY) = fillRet.RowCol;
            steps.Add(step);
        }

        _data.CurMove.CurStep = new MoveDetailData();
        _data.CurMove.CurStep.Reset();
    }

    private void RecordMove(FillRet fillRet)
    {
        var move = _data.CurMove;
        move.SlotIndex = fillRet.SlotIndex;
        (move.X, move.Y) = fillRet.RowCol;
        move.TotalThinkTimeInDs = Hundredths(_data.TotalThinkTime);
        move.TotalDragTimeInDs = Hundredths(_data.TotalDragTime);
        move.AfterCombo = fillRet.ComboRet.Combo;
        move.AfterScore = fillRet.ScoreRet.NewScore;
        _data.FinishedMove.Add(move);
        _data.HasData = true;
        BeginMove();
    }

    private void FlushUnfinishedRound()
    {
        if (_data.HasRunningGame && _data.HasData)
        {
            SendRoundAction();
            // Keeps a second flush, as from OnGameEnd and then OnGameStart, from sending the same
            // round again.
            EndGame();
        }
    }

    /// <summary>
    /// The action holds the FinishedMove list itself, which BeginRound clears later, so a sink has
    /// to read the moves within Send.
    /// </summary>
    private void SendRoundAction() => sender.Send(new RoundAction
    {
        GameId = _data.GameId ?? "",
        SeqId = ++_data.CurSeqId,
        GenBlocks = _data.GenBlocks,
        GenExpId = _data.GenExpId,
        GenRoundId = _data.GenRoundId,
        Moves = _data.FinishedMove,
    });

    /// <summary>
    /// Draws on the same counter as the rounds, so the two kinds can be put in one order.
    /// </summary>
    private void SendBoardChangeAction(StartGameRet startData) => sender.Send(new BoardChangeAction
    {
        GameId = _data.GameId ?? "",
        SeqId = ++_data.CurSeqId,
        Score = startData.Score,
        Grid = ToGrid(startData.Board),
    });
}
