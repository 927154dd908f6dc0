/*
 * Marks cells of the board with two independent sets of markers, one for where a block can land
 * and one for tips. Both public setters go through SetChessBoardEffect, which grows the set to the
 * number of cells, places and shows one marker for each, and hides the rest. Init stores the
 * parent for new markers, so it comes before the first call with cells.
 */
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.Presentation.Grids;

namespace Quadrivon.Game.Presentation.Overlays.Markers;

/// <summary>The landing shadow and the tip markers. Markers are made when first needed, and then reused.</summary>
public sealed class ChessEffect : Component
{
    [FromTemplate] private readonly Template _effectItem = null!;

    private readonly List<ChessEffectItem> _canPutEffectList = [];
    private readonly List<ChessEffectItem> _tipEffectList = [];
    private SceneObject? _parent;

    public void Init(SceneObject parent) => _parent = parent;

    /// <summary>
    /// Null counts as no cells and hides the whole set.
    /// </summary>
    public void SetChessBoardCanPut(IReadOnlyList<Vector2Int>? cells, BoardChess chess, EBlockColor color) =>
        SetChessBoardEffect(cells ?? [], ChessBoardEffectStateId.CanPut, _canPutEffectList, chess, color);

    public void SetChessBoardTip(IReadOnlyList<Vector2Int>? cells, BoardChess chess) =>
        SetChessBoardEffect(cells ?? [], ChessBoardEffectStateId.Tip, _tipEffectList, chess, default);

    /// <summary>Markers outlive a game; a call without cells is what hides them.</summary>
    public void Clear()
    {
    }

    private void SetChessBoardEffect(
        IReadOnlyList<Vector2Int> cells,
        ChessBoardEffectStateId state,
        List<ChessEffectItem> markers,
        BoardChess chess,
        EBlockColor color)
    {
        // The set grows and never shrinks, so its length is the largest number of cells asked for
        // so far.
        while (markers.Count < cells.Count)
        {
            markers.Add(_effectItem.Instantiate<ChessEffectItem>(_parent));
        }

        for (var i = 0; i < cells.Count; i++)
        {
            markers[i].Init();
            markers[i].UpdatePos(chess.GetLocalPosWithRowCol(cells[i], Vector2Int.One));
            markers[i].SetShow(state, color);
        }

        // Hides what an earlier, longer call left over: with four markers and three cells, the
        // marker at index 3 goes to None.
        for (var i = cells.Count; i < markers.Count; i++)
        {
            markers[i].SetShow(ChessBoardEffectStateId.None, color);
        }
    }
}
