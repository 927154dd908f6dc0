namespace Quadrivon.Game.Presentation.Overlays.Markers;

/// <summary>One of the markers that <see cref="ChessEffect"/> moves from cell to cell.</summary>
public sealed class ChessEffectItem : CellMark;
