namespace Quadrivon.Core.Store.Replay;

/// <summary>One attempt at dragging in a replay. Times are in hundredths of a second.</summary>
public sealed class MoveDetailData
{
    /// <summary>The slot that was dragged; -1 before one is.</summary>
    public int Index { get; set; }

    public int ThinkTimeInDs { get; set; }

    public int DragTimeInDs { get; set; }

    public int MoveX { get; set; }

    public int MoveY { get; set; }

    public void Reset() => (Index, ThinkTimeInDs, DragTimeInDs) = (-1, 0, 0);
}
