/*
 * Grows a triangle of cells row by row and scales it to a measured width. Init clears the rows,
 * reads the width and calls Upgrade, which adds rows through GrowRow and then places all cells
 * again. Upgrade relies on that width, so Init has to come first. Cells are drawn from a pool and
 * return to it on Clear.
 */
using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Game.Ui.Widgets.Pictures;

/// <summary>
/// A triangle that grows row by row: a cell lives when exactly one of the two diagonally above it does.
/// </summary>
public sealed class CellularAutomationView : Component
{
    private const int PoolIncNum = 10;

    // A small triangle is drawn as though it were this many cells wide.
    private const int MinCellSize = 9;

    private readonly Stack<CellView> _cellPool = new();
    private readonly List<List<CellView>> _cells = [];
    private float _selfWidth;

    [FromTemplate]
    public Template Cell { get; set; } = null!;

    [FromTemplate]
    public SceneObject ContentTrans { get; set; } = null!;

    [FromTemplate]
    public SceneObject CellParent { get; set; } = null!;

    /// <summary>Starts over with this many rows, and at least one.</summary>
    public void Init(int baseLevel)
    {
        Clear();
        _selfWidth = ContentTrans.Size.X;
        Upgrade(Math.Max(baseLevel, 1));
    }

    public void Upgrade(int deltaLevel)
    {
        for (var i = 0; i < deltaLevel; i++)
        {
            GrowRow();
        }

        // With n rows the base spans 2n - 1 columns: up to five rows keep the size for nine, while
        // a sixth needs eleven and shrinks the earlier rows too.
        var size = _selfWidth / Math.Max(MinCellSize, (2 * _cells.Count) - 1);
        foreach (var cell in _cells.SelectMany(row => row))
        {
            cell.SetPos(size * cell.Pos, -size * (cell.Level - 1), size, size);
        }
    }

    public void Clear()
    {
        // Released before the lists are emptied, or the cells would stay active and never be
        // reused.
        _cells.ForEach(row => row.ForEach(ReleaseCell));
        _cells.Clear();
    }

    public CellView GetCell()
    {
        if (_cellPool.Count == 0)
        {
            RefillPool();
        }

        var cell = _cellPool.Pop();
        cell.Node.SetActive(true);
        cell.Node.SetAsLastSibling();
        return cell;
    }

    public void ReleaseCell(CellView cell)
    {
        cell.Node.SetActive(false);
        _cellPool.Push(cell);
    }

    private void RefillPool()
    {
        for (var i = 0; i < PoolIncNum; i++)
        {
            var made = Cell.Instantiate<CellView>(CellParent);
            made.Node.LocalScale = Vector2.One;
            ReleaseCell(made);
        }
    }

    private void GrowRow()
    {
        var reach = _cells.Count;
        // Read before the new row is added, which would otherwise be the last. Null means the
        // first row, a single cell at 0; a row at -1 and 1 yields -2 and 2, as 0 has both above
        // it.
        var above = _cells.LastOrDefault()?.Select(cell => cell.Pos).ToHashSet();
        List<CellView> row = [];
        _cells.Add(row);
        for (var pos = -reach; pos <= reach; pos++)
        {
            if (above is null || above.Contains(pos - 1) != above.Contains(pos + 1))
            {
                row.Add(GetCell());
                row[^1].Init(_cells.Count, pos);
            }
        }
    }
}
