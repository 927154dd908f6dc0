/*
 * Builds the statistics of one round at a time. OnNewRound clears the last round and opens the
 * first attempt, OnGenFinished fills in what was dealt, and Tick adds time to the move under way.
 * OnStartDrag and OnFillEnd switch between thinking and dragging; a failed drop opens another
 * attempt, a good one the next move. Read GetRoundEndInfo before the next OnNewRound, which wipes
 * the data.
 */
using System.Globalization;
using Quadrivon.Core.Store.Play;
using Quadrivon.Core.Utilities;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Session.Results;

namespace Quadrivon.Session.Rules;

/// <summary>Counts rounds, and records what was dealt and how the player thought, dragged and dropped.</summary>
public sealed class RoundHandler
{
    private const int LinesOfABigClear = 3;

    private readonly RoundData _data = new();
    private bool _isDraging;

    /// <summary>Takes over the record's generation and move objects: from here on the two share them.</summary>
    public void Load(RoundStore store)
    {
        _data.RoundNum = store.RoundNum;
        _data.GenData = store.GenData;
        _data.CurrentMoveIndex = store.CurrentMoveIndex;
        _data.CostTime = store.CostTime;
        _data.CrushRows = store.CrushRows;
        _data.MoreCrushTime = store.MoreCrushTime;
        _data.RoundScore = store.RoundScore;
        _data.BoardRecoginze = store.BoardRec ?? "";
        // Missing moves become blank ones, so no entry is null; saved moves beyond the array are
        // dropped.
        for (var i = 0; i < _data.Moves.Length; i++)
        {
            _data.Moves[i] = store.Moves?.ElementAtOrDefault(i) ?? new MoveData();
        }
    }

    public void Store(RoundStore store)
    {
        store.RoundNum = _data.RoundNum;
        store.GenData = _data.GenData;
        // The collection is new but the moves in it are the live ones, so further play still shows
        // in them, while the counters stay as copied.
        store.Moves = [.. _data.Moves];
        store.CurrentMoveIndex = _data.CurrentMoveIndex;
        store.CostTime = _data.CostTime;
        store.CrushRows = _data.CrushRows;
        store.MoreCrushTime = _data.MoreCrushTime;
        store.RoundScore = _data.RoundScore;
        store.BoardRec = _data.BoardRecoginze;
    }

    public int GetRoundNum() => _data.RoundNum;

    public void RestRoundNum() => _data.RoundNum = 0;

    public bool AlgoIsPuzzle() => _data.GenData.AogoIsPuzzle;

    public void OnNewGame()
    {
        // Reset keeps the round number, so it is set here; the first OnNewRound then makes it 1.
        _data.RoundNum = 0;
        _data.Reset();
    }

    public void OnNewRound(int fillCount, float splitValue, float blankSplitValue, float strange, int boardType)
    {
        _data.RoundNum++;
        _data.Reset();
        _data.Moves[0].AddDetail();
        // Set after Reset, which blanks it. The invariant culture keeps the decimal point, since
        // commas part the values: 12, 0.5, 0.25, 1 and 3 give "12.00,0.50,0.25,1.00,3".
        _data.BoardRecoginze = string.Create(
            CultureInfo.InvariantCulture,
            $"{fillCount:F2},{splitValue:F2},{blankSplitValue:F2},{strange:F2},{boardType}");
    }

    /// <summary>
    /// Call it after OnNewRound, whose Reset would otherwise clear the dealt data.
    /// </summary>
    public void OnGenFinished(GenResult result)
    {
        var dealt = _data.GenData;
        dealt.GroupId = result.GroupId;
        dealt.GroupRuleId = result.GroupRuleId;
        dealt.LevelId = result.LevelId;
        dealt.TagId = result.TagId;
        dealt.LogicId = result.LogicId;
        dealt.SeriesId = result.NewSeriesId ?? "";
        // Stored one lower than NewIndex: 3 is kept as 2, and RoundEndRet adds the 1 back.
        dealt.SeriesIndex = result.NewIndex - 1;
        dealt.AogoIsPuzzle = result.AlgoIsPuzzle;
        for (var i = 0; i < dealt.BlockId.Length; i++)
        {
            dealt.BlockId[i] = result.Blocks.ElementAtOrDefault(i);
        }
    }

    /// <summary>Counts a frame of the player's turn. Moves lose each frame's fraction of a millisecond.</summary>
    public void Tick(float deltaTime)
    {
        _data.CostTime += deltaTime;
        // Once all the moves are used up there is no current one, and only CostTime goes on
        // counting.
        if (!_data.TryGetCurrentMove(out var move))
        {
            return;
        }

        // A frame of 0.0167 seconds adds 16; sixty of them make 960 here, but about 1.002 seconds
        // in CostTime.
        var milliseconds = (int)(deltaTime * 1000);
        var (thinking, dragging) = _isDraging ? (0, milliseconds) : (milliseconds, 0);
        move.ThinkTime += thinking;
        move.DragTime += dragging;
        if (move.TryGetCurrentDetail(out var attempt))
        {
            attempt.ThinkTime += thinking;
            attempt.DragTime += dragging;
        }
    }

    public void OnStartDrag(int dragIndex)
    {
        _isDraging = true;
        if (_data.TryGetCurrentMove(out var move) && move.TryGetCurrentDetail(out var attempt))
        {
            attempt.DragIndex = dragIndex;
        }
    }

    public void OnFillEnd(FillRet fillRet)
    {
        _isDraging = false;
        if (!_data.TryGetCurrentMove(out var move))
        {
            return;
        }

        // The landing cell is noted for failed drops too, before the outcome decides which attempt
        // or move opens next.
        if (move.TryGetCurrentDetail(out var attempt))
        {
            attempt.DragPosition = fillRet.RowCol;
        }

        if (fillRet.IsFillSuccess)
        {
            RecordPlacement(move, fillRet);
            _data.AddMove();
        }
        else
        {
            move.AddDetail();
        }
    }

    /// <summary>The summary shares the round's records, so it is good until the next round opens.</summary>
    public void GetRoundEndInfo(RoundEndRet ret)
    {
        var round = new RoundStore();
        Store(round);
        ret.Describe(round);
    }

    /// <summary>
    /// Needs the lines, combo, score and board in fillRet already worked out. The block id comes
    /// from the dealt list, as the game leaves FillRet.BlockId unset.
    /// </summary>
    private void RecordPlacement(MoveData move, FillRet fillRet)
    {
        var lines = fillRet.FillDetailRet.Main.GetClearedLineCount();
        move.BlockId = _data.GenData.BlockId[fillRet.SlotIndex];
        move.SlotIndex = fillRet.SlotIndex;
        move.Pos = fillRet.RowCol;
        move.CrushRows = lines;
        move.ComboNum = fillRet.ComboRet.Combo;
        // This is the score after the drop, not the points the block earned; those go into
        // RoundScore below.
        move.BlockScore = fillRet.ScoreRet.NewScore;
        move.BlockBoard = BoardConvertHelper.ConvertBoolArrayToBase64(fillRet.AfterBoard);
        move.FillRate = BoardHelper.GetFillCount(fillRet.AfterBoard);
        move.LineNum = BoardHelper.GetLineCount(fillRet.AfterBoard);

        // The round counts drops where the move counts lines: drops of 1, 0 and 3 lines give 2
        // here and 1 for MoreCrushTime.
        _data.CrushRows += lines > 0 ? 1 : 0;
        _data.MoreCrushTime += lines >= LinesOfABigClear ? 1 : 0;
        _data.RoundScore += fillRet.ScoreRet.ScoreAdded;
    }
}
