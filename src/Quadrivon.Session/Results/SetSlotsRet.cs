using Quadrivon.Board.Shapes;
using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Results;

/// <summary>The live slots after they were filled.</summary>
public sealed class SetSlotsRet : IPoolObject
{
    /// <summary>For each slot, whether its shape fits somewhere on the board.</summary>
    public List<bool> SlotState { get; } = [];

    public BlockSlot[] BlockSlots { get; set; } = [];

    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
        SlotState.Clear();
        BlockSlots = [];
    }
}
