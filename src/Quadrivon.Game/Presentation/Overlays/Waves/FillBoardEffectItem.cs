using Quadrivon.Core;
using Quadrivon.Game.Presentation.Overlays.Markers;

namespace Quadrivon.Game.Presentation.Overlays.Waves;

/// <summary>The coloured brick that a wave shows on one cell.</summary>
public sealed class FillBoardEffectItem : CellMark
{
    public Vector2Int Pos { get; internal set; }
}
