namespace Quadrivon.Game.Presentation.Slots;

/// <summary>Whether a <see cref="DraggableInput"/> has the finger.</summary>
public enum DragState
{
    None = 0,
    Dragging = 1,
}
