using Quadrivon.Core;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Game.Presentation.Slots;

namespace Quadrivon.Game.Flow;

/// <summary>Slots only keep a drag status. This reads it once a frame, and tells a responder what happened.</summary>
internal sealed class DragWatcher(IDragResponder responder)
{
    private SlotView? _held;

    public bool IsDragging => _held is not null;

    /// <summary>The cell under the anchor brick of a slot's block. It may lie off the board.</summary>
    public static Vector2Int CellUnder(SlotView slot, GameView view) =>
        view.GetRowColWithWorldPos(slot.Draggable.GetAnchorPos());

    public void Reset() => _held = null;

    public void Poll(GameView view)
    {
        var slots = view.GetSlots();
        for (var i = 0; i < slots.Count; i++)
        {
            if (!slots[i].IsEmpty)
            {
                Poll(slots[i]);
            }
        }
    }

    private void Poll(SlotView slot)
    {
        switch (slot.DragStatus)
        {
            case EDragStatus.EnterDrag:
                _held = slot;
                responder.UpdateDragStatus(slot);
                slot.SetWaitDrag();
                responder.OnPickUp(slot);
                break;
            case EDragStatus.Dragging:
                responder.UpdateDragStatus(slot);
                break;
            case EDragStatus.Fill:
                _held = null;
                responder.TryFill(slot);
                break;
            case EDragStatus.Fail:
                _held = null;
                responder.BackToZone(slot.Id);
                break;
            case EDragStatus.Idle when slot == _held:
                _held = null;
                responder.OnDragLost(slot.Id);
                break;
        }
    }
}
