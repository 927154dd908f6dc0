using Quadrivon.Game.Presentation.Blocks.Special;

namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>The machine of a ground attachment, which wears down and leaves nothing.</summary>
public sealed class PlotAttachFsm(PlotAttachView blockView) : HealthFsm<PlotAttachView>(blockView);
