using System.Numerics;
using Quadrivon.Board;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Presentation.Grids;

namespace Quadrivon.Game.Presentation.Overlays.Outline;

/// <summary>Draws one outline round all the columns and rows that a drop would clear, from pooled edges.</summary>
public sealed class ClearLineOutlineEffect : Component
{
    private const int Side = CoreDefine.SizeX;

    [FromTemplate] private readonly Template _template = null!;

    private readonly List<SceneObject> _line = [];
    private BoardChess? _chess;
    private SceneObject? _parent;

    /// <summary>What is outlined now, a bit for each line.</summary>
    private (int Cols, int Rows, EBlockColor Color) _shown;

    private BoardChess Chess => _chess ?? throw new InvalidOperationException("The outline is on no board yet.");

    public void Init(BoardChess boardChess, SceneObject effectParent) => (_chess, _parent) = (boardChess, effectParent);

    /// <summary>An outline that is showing already is left to sparkle on.</summary>
    public void Show(IReadOnlyList<int> cols, IReadOnlyList<int> rows, EBlockColor color)
    {
        var wanted = (Bits(cols), Bits(rows), color);
        if (wanted == _shown)
        {
            return;
        }

        ClearAllLines();
        _shown = wanted;
        DrawCols(_shown.Cols, breakers: _shown.Rows);
        DrawRows(_shown.Rows, breakers: _shown.Cols);
    }

    public void Clear()
    {
        ClearAllLines();
        _shown = default;
    }

    /// <summary>Gives every edge back to the pool.</summary>
    private void ClearAllLines()
    {
        _line.ForEach(static edge => GameObjectPool.Instance.Despawn(edge));
        _line.Clear();
    }

    private static int Bits(IReadOnlyList<int> lines)
    {
        var bits = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            bits |= 1 << lines[i];
        }

        return bits;
    }

    private static bool Has(int bits, int line) => line is >= 0 and < Side && (bits & (1 << line)) != 0;

    /// <param name="breakers">The cleared rows, which break the columns' sides.</param>
    private void DrawCols(int cols, int breakers) => DrawLines(cols, breakers, areColumns: true);

    /// <param name="breakers">The cleared columns, which break the rows' sides.</param>
    private void DrawRows(int rows, int breakers) => DrawLines(rows, breakers, areColumns: false);

    private void DrawLines(int lines, int breakers, bool areColumns)
    {
        for (var line = 0; line < Side; line++)
        {
            if (!Has(lines, line))
            {
                continue;
            }

            var whole = RectOf(line, 0, Side - 1, areColumns);
            DrawEdge(areColumns ? whole.Top : whole.Left);
            DrawEdge(areColumns ? whole.Down : whole.Right);
            for (int first = 0, end = 0; end <= Side; end++)
            {
                if (end == Side || Has(breakers, end))
                {
                    DrawSides(lines, line, first, end - 1, areColumns);
                    first = end + 1;
                }
            }
        }
    }

    /// <summary>A side that two cleared lines share is drawn by neither.</summary>
    private void DrawSides(int lines, int line, int first, int last, bool isColumn)
    {
        var stretch = RectOf(line, first, last, isColumn);
        if (first <= last && !Has(lines, line - 1))
        {
            DrawEdge(isColumn ? stretch.Left : stretch.Top);
        }

        if (first <= last && !Has(lines, line + 1))
        {
            DrawEdge(isColumn ? stretch.Right : stretch.Down);
        }
    }

    /// <summary>It reaches to the middle of the gaps, so that the edges of neighbouring cells meet exactly.</summary>
    private RectInfo RectOf(int line, int first, int last, bool isColumn)
    {
        var toCorner = Chess.Step * new Vector2(-0.5f, 0.5f);
        return RectInfo.Create(CentreOf(first) + toCorner, CentreOf(last) - toCorner, _shown.Color);

        Vector2 CentreOf(int index) =>
            Chess.GetLocalPosWithRowCol(isColumn ? new(line, index) : new(index, line), Vector2Int.One);
    }

    private void DrawEdge(LineInfo line)
    {
        var along = Vector2.Normalize(line.End - line.Start) * Chess.Step / 2;
        var outwards = new Vector2(-along.Y, along.X);
        var edge = GameObjectPool.Instance.SpawnSync(_template, _parent);
        edge.RequireComponent<OutlineEffectItem>()
            .Init(line, JointBefore(line.Start - along, outwards), JointBefore(line.End + along, outwards));
        _line.Add(edge);
    }

    /// <param name="beyond">Half a cell past the end of an edge.</param>
    private Joint JointBefore(Vector2 beyond, Vector2 outwards) =>
        !IsCleared(beyond - outwards) ? Joint.Outer : IsCleared(beyond + outwards) ? Joint.Inner : Joint.Straight;

    private bool IsCleared(Vector2 point) =>
        Chess.GetRowColWithLocalPos(point) is ( >= 0 and < Side, >= 0 and < Side) cell
        && (Has(_shown.Cols, cell.X) || Has(_shown.Rows, cell.Y));
}
