using Quadrivon.Game.Presentation.Blocks.Machines;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>A piece that lies on the ground.</summary>
public sealed class PlotAttachView : FsmBlockView
{
    protected override IFsm CreateFsm() => new PlotAttachFsm(this);
}
