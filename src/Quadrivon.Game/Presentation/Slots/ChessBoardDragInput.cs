/*
 * Finds the registered input whose cells contain the touched one, and passes the pointer events on
 * to it. The press picks the input; drag events then go to that same one until the release, even
 * when the finger has left the cell. Init empties the list, so inputs have to be added after it.
 */
using System.Numerics;
using Quadrivon.Core;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Presentation.Play;

namespace Quadrivon.Game.Presentation.Slots;

/// <summary>Hands a touch on the board to the drag input of the block that lies on the touched cell.</summary>
public sealed class ChessBoardDragInput : Component, IPressListener, IDragListener
{
    private readonly List<(DraggableInput Input, List<Vector2Int> Grids)> _inputs = [];
    private DraggableInput? _activeInput;
    private BoardView? _chess;

    public void Init(BoardView chess)
    {
        _chess = chess;
        Clear();
    }

    public void Clear() => _inputs.Clear();

    /// <summary>Where blocks share a cell, the one that was added first takes the touch.</summary>
    public void AddDraggableInput(DraggableInput input, List<Vector2Int> boardGrids)
    {
        // Keeps one entry per input; adding it again replaces its cells and moves it behind the
        // others.
        RemoveDraggableInput(input);
        _inputs.Add((input, boardGrids));
    }

    public void RemoveDraggableInput(DraggableInput input) => _inputs.RemoveAll(entry => entry.Input == input);

    /// <summary>
    /// When no entry matches, Find returns a default tuple whose Input is null; before Init there
    /// is no board, and the result is null as well.
    /// </summary>
    public DraggableInput? GetInput(Vector2 screenPos) =>
        _chess?.GetRowColWithWorldPos(Stage.Camera.ScreenToWorld(screenPos)) is { } cell
            ? _inputs.Find(entry => entry.Grids.Contains(cell)).Input
            : null;

    public void OnPress(PointerEvent pointer)
    {
        _activeInput = GetInput(pointer.Position);
        _activeInput?.OnPress(pointer);
    }

    public void OnDragBegin(PointerEvent pointer) => _activeInput?.OnDragBegin(pointer);

    public void OnDrag(PointerEvent pointer) => _activeInput?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => _activeInput?.OnDragEnd(pointer);

    public void OnRelease(PointerEvent pointer)
    {
        _activeInput?.OnRelease(pointer);
        _activeInput = null;
    }
}
