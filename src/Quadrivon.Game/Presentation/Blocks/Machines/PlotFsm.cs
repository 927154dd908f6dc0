using Quadrivon.Game.Presentation.Blocks.Special;

namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>The machine of a special ground cell, which only sinks and rises.</summary>
public sealed class PlotFsm(PlotView blockView) : Fsm<PlotView>(blockView);
