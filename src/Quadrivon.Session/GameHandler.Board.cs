using Quadrivon.Board.Results;
using Quadrivon.Core;
using Quadrivon.Core.Messaging;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Session.Results;

namespace Quadrivon.Session;

// The board, and placing the offered blocks on it.
public sealed partial class GameHandler
{
    /// <summary>Lays a preset board.</summary>
    public void LoadBoard(List<BlockInfo> blocks, BoardRet board)
    {
        _boardHandler.Load(blocks, []);
        _boardHandler.GetBoardRet(board);
    }

    public void SetBoard(int[,] colours) => _boardHandler.SetBoard(colours);

    public void SetBoard(bool[,] filled) => _boardHandler.SetBoard(filled);

    /// <summary>A copy of the occupancy, indexed [x, y].</summary>
    public bool[,] GetBoardState() => _boardHandler.GetBoardStateBool();

    public int GetFillCount() => _boardHandler.GetFillCount();

    public float GetFillRate() => _boardHandler.GetFillRate();

    public int GetLineCount() => _boardHandler.GetAllLineCount();

    /// <summary>A drag of that slot's block began.</summary>
    public void OnPlayerTryFill(int slotViewId) => _roundHandler.OnStartDrag(slotViewId);

    /// <summary>Previews a drop with the block's anchor on (x, y). Changes nothing and allocates nothing.</summary>
    public void TestFillToBoard(int slotIndex, int x, int y, TestFillRet ret)
    {
        var slot = _blockSlotHandler.GetSlot(slotIndex);
        ret.Slot = slot.Shape;
        ret.CanFill = !slot.IsEmpty && _boardHandler.TestFill(x, y, slot.Shape, ret);
        if (ret.CanFill)
        {
            var lines = ret.DetailsRet.Main;
            _boardHandler.GetBrickOnLine(ret.BricksOnClearLine, lines.ClearLineX, lines.ClearLineY);
        }
    }

    /// <summary>Drops a block with its anchor on (x, y). A drop that fails changes only the drag statistics.</summary>
    public void FillToBoard(int slotIndex, int x, int y, FillRet ret)
    {
        ret.RoundNum = _roundHandler.GetRoundNum();
        if (TryPlace(slotIndex, x, y, ret))
        {
            ret.IsClearBoard = _boardHandler.GetFillCount() == 0;
            _comboHandler.CheckCombo(ret, ret.ComboRet);
            _scoreHandler.AddScore(ret, ret.ScoreRet);
            AnnounceScore(ret);
        }

        _roundHandler.OnFillEnd(ret);
    }

    /// <summary>The tutorial's drop: no combo, no board-clear bonus and no messages.</summary>
    public void FillToBoardBasicRules(int slotIndex, int x, int y, FillRet ret)
    {
        if (TryPlace(slotIndex, x, y, ret))
        {
            ret.IsClearBoard = false;
            _scoreHandler.AddScore(ret, ret.ScoreRet);
        }

        _roundHandler.OnFillEnd(ret);
    }

    private bool TryPlace(int slotIndex, int x, int y, FillRet ret)
    {
        var slot = _blockSlotHandler.GetSlot(slotIndex);
        ret.MainColor = slot.Color;
        ret.SlotIndex = slotIndex;
        ret.RowCol = new Vector2Int(x, y);
        ret.IsFillSuccess = !slot.IsEmpty && x >= 0 && y >= 0
            && _boardHandler.Fill(x, y, slot.Shape, ret.FillDetailRet, dontClear: false);
        if (!ret.IsFillSuccess)
        {
            return false;
        }

        _blockSlotHandler.RemoveBlockFromSlot(slotIndex);
        UpdateSlotBlockState();
        ret.IsGenerateKestrove = _blockSlotHandler.IsSlotsEmpty();
        ret.AfterBoard = _boardHandler.GetBoardStateBool();
        return true;
    }

    private void AnnounceScore(FillRet ret)
    {
        Messager.Dispatch(MessageCmd.OnTraditionScoreAdded, ret.ScoreRet.ScoreAdded);
        if (ret.ScoreRet.IsBreakRecord)
        {
            ret.BreakRecordRet.GameId = _data.GameId;
            ret.BreakRecordRet.BestScore = ret.ScoreRet.BestScore;
            Messager.Dispatch(MessageCmd.GameBreakRecord);
        }
    }
}
