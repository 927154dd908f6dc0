/*
 * Keeps one flag, dragging or not, and uses it to turn pointer events into calls to the registered
 * actions. A press runs the pointer-down actions and then begins the drag; a release runs the
 * pointer-up actions and then ends it, unless an end event came first. SlotView registers its
 * handlers here, and ChessBoardDragInput can pass on touches from the board.
 */
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Presentation.Slots;

/// <summary>
/// Turns the pointer events over a slot into the stages of a drag. The drag starts with the press, not after the
/// drag threshold, so a block lifts the moment the finger lands; and it ends exactly once.
/// </summary>
public sealed class DraggableInput : Component, IPressListener, IDragListener
{
    private DragState _dragState;
    private Action<PointerEvent>? _pointerDownCall;
    private Action<PointerEvent>? _pointerUpCall;
    private Action<PointerEvent>? _enterDragCall;
    private Action<PointerEvent>? _tickDragCall;
    private Action<PointerEvent>? _endDragCall;

    public void Init() => ResetState();

    /// <summary>
    /// Drops the registered actions but leaves the drag flag as it is.
    /// </summary>
    public void Clear() => _pointerDownCall = _pointerUpCall = _enterDragCall = _tickDragCall = _endDragCall = null;

    public void AddPointerDownAction(Action<PointerEvent> action) => _pointerDownCall += action;

    public void AddPointerUpAction(Action<PointerEvent> action) => _pointerUpCall += action;

    public void AddEnterDragAction(Action<PointerEvent> action) => _enterDragCall += action;

    public void AddDragTickAction(Action<PointerEvent> action) => _tickDragCall += action;

    public void AddEndDragAction(Action<PointerEvent> action) => _endDragCall += action;

    public void RemovePointerDownAction(Action<PointerEvent> action) => _pointerDownCall -= action;

    public void RemovePointerUpAction(Action<PointerEvent> action) => _pointerUpCall -= action;

    public void RemoveEnterDragAction(Action<PointerEvent> action) => _enterDragCall -= action;

    public void RemoveDragTickAction(Action<PointerEvent> action) => _tickDragCall -= action;

    public void RemoveEndDragAction(Action<PointerEvent> action) => _endDragCall -= action;

    /// <summary>Forgets a running drag, and tells nobody.</summary>
    public void ResetState() => _dragState = DragState.None;

    public bool IsDrag() => _dragState == DragState.Dragging;

    public void OnPress(PointerEvent pointer)
    {
        _pointerDownCall?.Invoke(pointer);
        OnDragBegin(pointer);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        // A press has already begun the drag, so a begin event that follows it is ignored and the
        // enter actions do not run twice.
        if (!IsDrag())
        {
            _enterDragCall?.Invoke(pointer);
            _dragState = DragState.Dragging;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDrag())
        {
            _tickDragCall?.Invoke(pointer);
        }
    }

    public void OnRelease(PointerEvent pointer)
    {
        // Runs before the drag is ended, so unless an end event came first these actions still see
        // IsDrag as true.
        _pointerUpCall?.Invoke(pointer);
        OnDragEnd(pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (IsDrag())
        {
            // The flag falls before the call, so the end actions see IsDrag as false, and
            // OnDragEnd followed by OnRelease reports one end.
            ResetState();
            _endDragCall?.Invoke(pointer);
        }
    }
}
