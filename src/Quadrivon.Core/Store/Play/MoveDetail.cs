namespace Quadrivon.Core.Store.Play;

/// <summary>One attempt at dragging a block. Times are in milliseconds.</summary>
public sealed class MoveDetail
{
    public int ThinkTime { get; set; }

    /// <summary>The slot that was dragged.</summary>
    public int DragIndex { get; set; }

    public int DragTime { get; set; }

    /// <summary>The landing cell; (-1, -1) off the board.</summary>
    public Vector2Int DragPosition { get; set; }

    public override string ToString() =>
        string.Join(',', ThinkTime, DragIndex, DragTime, DragPosition.X, DragPosition.Y);
}
