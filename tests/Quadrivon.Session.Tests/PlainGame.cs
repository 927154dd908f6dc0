/*
 * Plays the rules on a bare 8 by 8 grid, as a yardstick for the real game. Callers find placements
 * with Moves or test one with Fits, then hand a fitting one to Drop, which fills the cells, clears
 * lines and updates Score and Combo. Drop checks nothing itself: a cell over the edge throws, and
 * an overlap passes unnoticed.
 */
using Quadrivon.Board.Shapes;
using Quadrivon.Bots;
using Quadrivon.Core;

namespace Quadrivon.Session.Tests;

/// <summary>The rules as a player would state them, on a plain grid.</summary>
internal sealed class PlainGame
{
    private static readonly int[] _eight = [.. Enumerable.Range(0, 8)];

    /// <summary>
    /// Starts far beyond the three-drop window, so the first clear leaves Combo at 0, and half the
    /// maximum leaves room to count up.
    /// </summary>
    private int _dropsSinceClear = int.MaxValue / 2;

    public bool[,] Board { get; } = new bool[8, 8];

    public int Score { get; private set; }

    public int Combo { get; private set; }

    public bool Fits(int shapeId, int x, int y) =>
        shapeId != BlockSlot.EmptyId
        && Cells(shapeId, x, y).All(cell => cell is { X: >= 0 and < 8, Y: >= 0 and < 8 } && !Board[cell.X, cell.Y]);

    public IEnumerable<BotMove> Moves(List<int> slots) =>
        from slot in Enumerable.Range(0, slots.Count)
        from x in _eight
        from y in _eight
        where Fits(slots[slot], x, y)
        select new BotMove(slot, x, y);

    /// <returns>The number of lines cleared.</returns>
    public int Drop(int shapeId, int x, int y)
    {
        var cells = Cells(shapeId, x, y);
        cells.ForEach(cell => Board[cell.X, cell.Y] = true);
        // Full columns and rows are both found before any cell is emptied, so lines that cross
        // both count.
        var columns = _eight.Where(column => _eight.All(row => Board[column, row])).ToList();
        var rows = _eight.Where(row => _eight.All(column => Board[column, row])).ToList();
        foreach (var i in _eight)
        {
            columns.ForEach(column => Board[column, i] = false);
            rows.ForEach(row => Board[i, row] = false);
        }

        var lines = columns.Count + rows.Count;
        _dropsSinceClear++;
        if (lines > 0)
        {
            Combo = _dropsSinceClear <= 3 ? Combo + 1 : 0;
            _dropsSinceClear = 0;
        }
        else if (_dropsSinceClear >= 3)
        {
            Combo = 0;
        }

        Score += cells.Count + (10 * lines * (Combo + 1) * Math.Max(1, lines - 1));
        // Score already includes this drop's points, so they help to reach 400.
        Score += Score >= 400 && !Board.Cast<bool>().Contains(true) ? 300 : 0;
        return lines;
    }

    private static List<Vector2Int> Cells(int shapeId, int x, int y) =>
        [.. CasualBot.CellsOf(shapeId).Select(cell => cell + new Vector2Int(x, y))];
}
