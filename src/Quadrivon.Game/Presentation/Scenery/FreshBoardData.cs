namespace Quadrivon.Game.Presentation.Scenery;

/// <summary>Stands for a board that is shown afresh; there is nothing more to tell of it.</summary>
public sealed record FreshBoardData;
