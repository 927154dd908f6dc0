namespace Quadrivon.Game.Presentation.Scenery;

/// <summary>A line whose plants are to grow, or to shrink back.</summary>
public sealed record PlantProcessInfo(int LineIndex, bool IsRewind);
