namespace Quadrivon.Board.Grid;

/// <summary>One fill counter per column and per row, so that a full line is known without scanning the grid.</summary>
public sealed class EliminateChecker(int xLength, int yLength)
{
    private readonly LineInfo[] _lineX = CreateLines(xLength);
    private readonly LineInfo[] _lineY = CreateLines(yLength);

    public void ResetShape() => ForEachLine(static line => line.Reset());

    /// <summary>Sets every line to its playable run under the mask, with nothing counted.</summary>
    public void ResetShape(BlockBoardShape shape)
    {
        ResetShape();
        foreach (var (x, y) in new Footprint(0, 0, _lineX.Length, _lineY.Length))
        {
            _lineX[x].SetIndexStateInOrder(y, shape.IsPlayable(x, y));
            _lineY[y].SetIndexStateInOrder(x, shape.IsPlayable(x, y));
        }
    }

    public void ClearFillCount() => ForEachLine(static line => line.ClearFillCount());

    public void Add(int x, int y)
    {
        _lineX[x].AddFill(y);
        _lineY[y].AddFill(x);
    }

    public void Remove(int x, int y)
    {
        _lineX[x].RemoveFill(y);
        _lineY[y].RemoveFill(x);
    }

    public bool IsFullInLineX(int x) => _lineX[x].IsFull;

    public bool IsFullInLineY(int y) => _lineY[y].IsFull;

    private static LineInfo[] CreateLines(int count) => [.. Enumerable.Range(0, count).Select(_ => new LineInfo())];

    private void ForEachLine(Action<LineInfo> action)
    {
        Array.ForEach(_lineX, action);
        Array.ForEach(_lineY, action);
    }
}
