using Quadrivon.Game.Presentation.Blocks.Machines;

namespace Quadrivon.Game.Presentation.Blocks.Special;

/// <summary>A boss. It stays in sight while its items fly.</summary>
public sealed class BossBrickView : FsmBlockView
{
    protected override bool WaitsForClips => false;

    protected override IFsm CreateFsm() => new BossBrickFsm(this);
}
