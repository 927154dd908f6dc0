using Quadrivon.Core.Pools;

namespace Quadrivon.Game.Presentation.Slots;

/// <summary>Which of the offered blocks fit somewhere on the board. Pooled.</summary>
public sealed class SlotState : IPoolObject
{
    /// <summary>By slot index.</summary>
    public Dictionary<int, bool> SlotsState { get; } = [];

    public bool HolderState { get; set; }

    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
        SlotsState.Clear();
        HolderState = false;
    }
}
