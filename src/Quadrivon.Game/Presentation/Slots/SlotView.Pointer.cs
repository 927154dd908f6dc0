/*
 * Turns the events of the slot's DraggableInput into changes of DragStatus and moves of the
 * Draggable. A press on an idle slot goes through EnterAutoDrag to EnterDrag at once, the first
 * move makes it Dragging, and the end makes it Fill after a move or Fail without one.
 */
using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Sound;

namespace Quadrivon.Game.Presentation.Slots;

public sealed partial class SlotView
{
    private bool TakesInput => PlaceMode == EPlaceMode.Manual && CanDrag();

    private void AddAction()
    {
        // Removing an action that is not registered does nothing, so a repeated call still leaves
        // each handler registered once.
        RemoveAction();
        _draggableInput.AddPointerDownAction(PointerDown);
        _draggableInput.AddEnterDragAction(EnterDrag);
        _draggableInput.AddDragTickAction(TickDrag);
        _draggableInput.AddEndDragAction(EndDrag);
        _draggableInput.AddPointerUpAction(PointerUp);
    }

    private void RemoveAction()
    {
        _draggableInput.RemovePointerDownAction(PointerDown);
        _draggableInput.RemoveEnterDragAction(EnterDrag);
        _draggableInput.RemoveDragTickAction(TickDrag);
        _draggableInput.RemoveEndDragAction(EndDrag);
        _draggableInput.RemovePointerUpAction(PointerUp);
    }

    private void PointerDown(PointerEvent pointer)
    {
        if (TakesInput && DragStatus == EDragStatus.Idle)
        {
            DragStatus = EDragStatus.EnterAutoDrag;
        }
    }

    private void EnterDrag(PointerEvent pointer)
    {
        if (TakesInput)
        {
            Node.SetAsLastSibling();
            // Reads the status before it changes below: a block on the board is lifted from where
            // it lies, others from the slot's centre line.
            _draggable.EnterDrag(ToLocal(pointer.Position), withOffset: DragStatus != EDragStatus.OnBoard);
            GameManager.Instance.SoundMgr.PlaySound(SoundIndex.DragUp);
            DragStatus = EDragStatus.EnterDrag;
        }
    }

    private void TickDrag(PointerEvent pointer)
    {
        // The three statuses form one pattern on DragStatus, so TakesInput is required for each of
        // them.
        if (TakesInput && DragStatus is EDragStatus.EnterDrag or EDragStatus.WaitingDrag or EDragStatus.Dragging)
        {
            _draggable.TickDrag(ToLocal(pointer.Position));
            DragStatus = EDragStatus.Dragging;
        }
    }

    private void EndDrag(PointerEvent pointer)
    {
        if (!TakesInput)
        {
            return;
        }

        DragStatus = DragStatus == EDragStatus.Dragging ? EDragStatus.Fill : EDragStatus.Fail;
        if (DragStatus == EDragStatus.Fill)
        {
            _draggable.FinishLift();
        }
    }

    /// <summary>A release matters only as the end of a drag, which <see cref="EndDrag"/> takes.</summary>
    private void PointerUp(PointerEvent pointer)
    {
    }

    /// <summary>
    /// Goes from screen to world to the slot's own space, in which Draggable expects the finger.
    /// </summary>
    private Vector2 ToLocal(Vector2 screenPoint) => Node.WorldToLocal(Stage.Camera.ScreenToWorld(screenPoint));
}
