/*
 * Turns a recorded game into a list of frames by playing it through a GameHandler of its own. Load
 * sorts the actions by sequence id and plays them in turn; after a step, CreateFrame stores a
 * snapshot of the game. FullTime doubles as the clock while loading: drags advance it, and instant
 * frames take its present value. Where the handler's score or combo differs from the record, Place
 * brings it back in line, so later moves start from the recorded state. Impossible data ends the
 * load with a FormatException.
 */
using Quadrivon.Board;
using Quadrivon.Board.Shapes;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Play;
using Quadrivon.Core.Store.Replay;
using Quadrivon.Game.App;
using Quadrivon.Session;
using Quadrivon.Session.Progress;
using Quadrivon.Session.Replay;
using Quadrivon.Session.Replay.Actions;
using Quadrivon.Session.Replay.Encodings;
using Quadrivon.Session.Results;
using MoveData = Quadrivon.Core.Store.Replay.MoveData;

namespace Quadrivon.Game.Flow.Replay;

/// <summary>A recorded game played through in memory, with a snapshot after every step to jump to.</summary>
public sealed partial class ReplayTimeline
{
    /// <summary>
    /// Agrees with GetMs: a recorded time of 250 is 2.5 seconds here and 2500 milliseconds there.
    /// </summary>
    private const float SecondsPerDs = 0.01f;

    private readonly List<FrameInfo> _frames = [];
    private readonly List<FrameInfo> _moveFrames = [];

    /// <summary>In the order of time.</summary>
    public IReadOnlyList<FrameInfo> Frames => _frames;

    /// <summary>The frames that place a block.</summary>
    public IReadOnlyList<FrameInfo> MoveFrames => _moveFrames;

    /// <summary>In milliseconds.</summary>
    public long FullTime { get; private set; }

    /// <summary>
    /// Stays false when Load throws or finds no placed block.
    /// </summary>
    public bool IsReady { get; private set; }

    /// <summary>
    /// Counts from 1 for messages; a move joins _moveFrames only once it is complete, so this names
    /// the one in progress.
    /// </summary>
    private string NextMove => $"move {_moveFrames.Count + 1}";

    public static FrameInfo CreateFrame(GameHandler handler)
    {
        var game = new BasicPlayStore();
        handler.SaveGame(game);
        return new FrameInfo(
            game.Clone(), handler.GetFillRate(), handler.GetLineCount() / PlayerReplayDefine.MaxLineCount);
    }

    public static long GetMs(int ds) => ds * 10L;

    /// <returns>Indexed [x, y]: 1 for a brick, 0 for an empty cell.</returns>
    public static int[,] GetBoardGrid(bool[] data)
    {
        // Cells beyond the end of a short array stay 0, and surplus entries are ignored.
        var grid = new int[CoreDefine.SizeX, CoreDefine.SizeY];
        foreach (var (index, isFilled) in data.Take(PlayerReplayDefine.GridSize).Index())
        {
            var (x, y) = PosUtils.IndexToPos(index, PlayerReplayDefine.GridStride);
            grid[x, y] = isFilled ? 1 : 0;
        }

        return grid;
    }

    public static int SortBySeqId(BaseAction a, BaseAction b) => a.GetSeqId().CompareTo(b.GetSeqId());

    /// <summary>Always true: a recorded board is not held against the one that playing its moves gives.</summary>
    public static bool IsMatch(bool[,] board, BasicPlayStore game) => true;

    /// <exception cref="FormatException">The record holds something that cannot have happened.</exception>
    public void Load(ReplayJsonData data)
    {
        _frames.Clear();
        _moveFrames.Clear();
        (FullTime, IsReady) = (0, false);

        BaseAction[] actions = [.. data.RoundActions, .. data.BoardChangeActions];
        // Checked before sorting, since the comparer calls GetSeqId on the actions.
        Require(actions.All(action => action is not null), "an action is missing");
        var game = CreateHandler(new PlayDataManager());
        // Order is stable, so on equal ids a round stays ahead of a board change, as in the array
        // above.
        foreach (var action in actions.Order(Comparer<BaseAction>.Create(SortBySeqId)))
        {
            if (action is RoundAction round)
            {
                AddRound(game, round);
            }
            else if (action is BoardChangeAction change)
            {
                game.SetBoard(GetBoardGrid(change.Grid));
                _frames.Add(InstantFrame(game) with { IsBoardChange = true });
            }
        }

        IsReady = _moveFrames.Count > 0;
    }

    /// <summary>A handler with an empty game.</summary>
    /// <param name="totals">Never the player's own, or a replay would raise their best score.</param>
    internal static GameHandler CreateHandler(PlayDataManager totals)
    {
        // Needs GameManager to be set up first.
        var handler = new GameHandler(totals, GameManager.Instance.EnvDataMgr, GameManager.Instance.BlockGenMgr);
        handler.Load(EmptyGame());
        return handler;
    }

    internal static BasicPlayStore EmptyGame()
    {
        var game = new BasicPlayStore();
        game.Reset();
        return game;
    }

    /// <summary>
    /// Throws the kind of exception that ReplayLauncher reports as a fault of the file.
    /// </summary>
    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new FormatException(fault);
        }
    }

    private static bool Offers(GameHandler game, int slot)
    {
        List<int> shapes = [];
        game.GetSlots(shapes);
        return slot >= 0 && slot < shapes.Count && shapes[slot] != BlockSlot.EmptyId;
    }

    private FrameInfo InstantFrame(GameHandler game) =>
        CreateFrame(game) with { Instant = true, StartTime = FullTime, EndTime = FullTime };

    private void AddRound(GameHandler game, RoundAction round)
    {
        Require(round.Moves.TrueForAll(move => move is not null), "a move is missing");
        // A shape id without a configuration empties its slot, so a move that takes from it is
        // refused by RequireBlock.
        var shapes = Array.ConvertAll(round.GenBlocks, id => ConfBlockShape.Get(id) is null ? BlockSlot.EmptyId : id);
        game.SetSlots(shapes);
        _frames.Add(InstantFrame(game) with { IsUpdateSlot = true, Slot = shapes });
        foreach (var move in round.Moves)
        {
            // An index out of range gives 0 here rather than an exception, and Place then reports
            // the slot by number.
            AddMove(game, move, shapes.ElementAtOrDefault(move.SlotIndex));
        }
    }

    private void AddMove(GameHandler game, MoveData move, int shape)
    {
        // All attempts but the last went back to their slot. They leave the game alone, so their
        // snapshots show it as it was before the move.
        foreach (var refused in move.MoveDetail.SkipLast(1))
        {
            RequireBlock(game, refused.Index);
            AddDrag(CreateFrame(game) with { FinalBlockId = shape }, refused);
        }

        // Comes before CreateFrame below, so that the frame holds the game after the drop.
        Place(game, move);

        // The move itself says where it ended: of a long run of attempts, the record keeps only the first ones.
        var last = move.MoveDetail.LastOrDefault();
        var drop = new MoveDetailData
        {
            Index = move.SlotIndex,
            MoveX = move.X,
            MoveY = move.Y,
            ThinkTimeInDs = last?.ThinkTimeInDs ?? move.TotalThinkTimeInDs,
            DragTimeInDs = last?.DragTimeInDs ?? move.TotalDragTimeInDs,
        };
        var thinking = move.TotalThinkTimeInDs / PlayerReplayDefine.MaxThinkTime;
        AddDrag(CreateFrame(game) with { FinalBlockId = shape, MoveSuccess = true, ThinkTimeRate = thinking }, drop);
        // AddDrag stores a copy, so it is fetched from _frames: ReplayPlayer.JumpTo finds a move
        // there by reference.
        _moveFrames.Add(_frames[^1]);
    }

    private void AddDrag(FrameInfo frame, MoveDetailData drag)
    {
        // A negative time would put start times out of order, and the player hands frames over by
        // comparing those with its clock.
        Require(drag is { ThinkTimeInDs: >= 0, DragTimeInDs: >= 0 }, $"{NextMove} takes a negative time");
        var start = FullTime;
        // From 4000, a think time of 120 and a drag time of 30 lead to 5500.
        FullTime += GetMs(drag.ThinkTimeInDs) + GetMs(drag.DragTimeInDs);
        _frames.Add(frame with
        {
            IsMove = true,
            StartTime = start,
            EndTime = FullTime,
            MoveIndex = drag.Index,
            MovePosX = drag.MoveX,
            MovePosY = drag.MoveY,
            MoveThink = drag.ThinkTimeInDs * SecondsPerDs,
            MoveDrag = drag.DragTimeInDs * SecondsPerDs,
        });
    }

    private void Place(GameHandler game, MoveData move)
    {
        Drop(game, move);

        // Every drop scores, so a score of 0 means that the record has none.
        if (move.AfterScore <= 0)
        {
            return;
        }

        // Read after the drop: the record has no combo left, yet the game played here still counts
        // one.
        var isComboBroken = move.AfterCombo == 0 && game.GetComboCount() > 0;
        if (isComboBroken || game.GetScore() != move.AfterScore)
        {
            PlaceAfterCorrection(game, move, isComboBroken);
        }

        // Whatever difference in the combo remains is overwritten before the snapshot is taken.
        if (game.GetComboCount() != move.AfterCombo)
        {
            game.ForceSetCombo(move.AfterCombo);
        }
    }

    /// <summary>
    /// Goes back before a move that came out otherwise than recorded, and makes up for what a record leaves out:
    /// leaving the game breaks its combo, and a first game begins with the tutorial's points.
    /// </summary>
    private void PlaceAfterCorrection(GameHandler game, MoveData move, bool isComboBroken)
    {
        // The last frame holds the game just before this move: AddRound adds one ahead of its
        // moves, and refused drags change nothing.
        var before = _frames[^1].Data;
        // A trial drop to learn what the move scores. If the score was 100, the record says 150
        // and the trial ends at 130, the missing 20 points are added before the real drop, so the
        // correction frame shows 120.
        Rewind(extraPoints: 0);
        Drop(game, move);
        Rewind(move.AfterScore - game.GetScore());
        _frames.Add(InstantFrame(game) with { IsCorrection = true });
        Drop(game, move);
        // Settles on the recorded score even if the second drop scores differently from the trial.
        game.SetScore(move.AfterScore);

        void Rewind(int extraPoints)
        {
            // Loads a clone because the snapshot belongs to a frame and is needed again for the
            // second rewind.
            game.Load(before.Clone());
            game.SetScore(game.GetScore() + extraPoints);
            if (isComboBroken)
            {
                // Has to follow Load, which brings the old combo back.
                game.ResetComboState();
            }
        }
    }

    private void Drop(GameHandler game, MoveData move)
    {
        RequireBlock(game, move.SlotIndex);
        // The result goes back to the pool on leaving, also when the check below throws.
        using var loan = ObjectPool<FillRet>.Borrow(out var fill);
        game.FillToBoard(move.SlotIndex, move.X, move.Y, fill);
        Require(fill.IsFillSuccess, $"the block of {NextMove} does not fit at ({move.X}, {move.Y})");
    }

    /// <summary>
    /// Refused drags are checked too, as the controller picks up the slot's block for them as well.
    /// </summary>
    private void RequireBlock(GameHandler game, int slot) =>
        Require(Offers(game, slot), $"{NextMove} takes a block from slot {slot}, which offers none");
}
