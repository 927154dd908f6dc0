namespace Quadrivon.Game.Presentation.Overlays.Markers;

/// <summary>What a mark on a cell says.</summary>
public enum ChessBoardEffectStateId
{
    None = 0,

    /// <summary>The dragged block would land here.</summary>
    CanPut = 1,
    Tip = 2,
}
