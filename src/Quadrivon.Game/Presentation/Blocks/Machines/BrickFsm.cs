using Quadrivon.Game.Presentation.Blocks.Special;

namespace Quadrivon.Game.Presentation.Blocks.Machines;

/// <summary>The machine of a special brick.</summary>
public sealed class BrickFsm(BrickView blockView) : LockableFsm<BrickView>(blockView);
