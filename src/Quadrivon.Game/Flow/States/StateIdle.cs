using Quadrivon.Board.Results;
using Quadrivon.Core;
using Quadrivon.Core.Pools;
using Quadrivon.Game.Presentation.Slots;
using Quadrivon.Session.Results;

namespace Quadrivon.Game.Flow.States;

/// <summary>The player's turn: previews the block that is being dragged, and places it where it is let go.</summary>
public sealed class StateIdle : GameState, IDragResponder
{
    private readonly DragWatcher _drags;

    /// <summary>What was last previewed, so that a block hovering over one cell costs nothing.</summary>
    private (int SlotId, Vector2Int Cell)? _showing;

    public StateIdle() => _drags = new DragWatcher(this);

    public bool IsDragging => _drags.IsDragging;

    void IDragResponder.OnPickUp(SlotView slot) => Handler.OnPlayerTryFill(slot.Id);

    void IDragResponder.UpdateDragStatus(SlotView slot)
    {
        var cell = DragWatcher.CellUnder(slot, View);
        if (_showing == (slot.Id, cell))
        {
            return;
        }

        using var loan = ObjectPool<TestFillRet>.Borrow(out var preview);
        Handler.TestFillToBoard(slot.Id, cell.X, cell.Y, preview);
        View.ShowDragHint(slot.Id, cell, preview);
        _showing = (slot.Id, cell);
    }

    void IDragResponder.TryFill(SlotView slot)
    {
        var cell = DragWatcher.CellUnder(slot, View);
        var fill = ObjectPool<FillRet>.Get();
        Handler.FillToBoard(slot.Id, cell.X, cell.Y, fill);
        var isPlaced = fill.IsFillSuccess;
        if (isPlaced && fill.ScoreRet.IsBreakRecord)
        {
            Host.EventHandler.SendRecordBreak(fill.BreakRecordRet);
        }

        // The view keeps the record of a placed block, and gives it back when its feedback is over.
        View.OnFill(slot.Id, slot.Draggable.GetAnchorPos(), fill);
        if (!isPlaced)
        {
            ObjectPool<FillRet>.Release(fill);
        }

        Host.FindNextState(isFromStartGame: false);
    }

    void IDragResponder.BackToZone(int slotId)
    {
        EndPreview(slotId);
        View.BackToZone(slotId);
    }

    void IDragResponder.OnDragLost(int slotId) => EndPreview(slotId);

    protected override void OnEnter()
    {
        _showing = null;
        _drags.Reset();
        View.EnableDrag();
    }

    protected override void OnExit() => View.DisableDrag();

    protected override void OnTick()
    {
        Handler.TickRound(View.Stage.DeltaTime);
        _drags.Poll(View);
    }

    private void EndPreview(int slotId)
    {
        _showing = null;
        View.OnDragEnd(slotId);
    }
}
