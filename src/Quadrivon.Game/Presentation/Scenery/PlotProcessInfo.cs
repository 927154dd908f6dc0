namespace Quadrivon.Game.Presentation.Scenery;

/// <summary>A line whose ground is to grow, or to shrink back.</summary>
public sealed record PlotProcessInfo(int LineIndex, bool IsRewind);
