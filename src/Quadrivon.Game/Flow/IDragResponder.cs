using Quadrivon.Game.Presentation.Slots;

namespace Quadrivon.Game.Flow;

/// <summary>What a turn makes of the player's drags. A <see cref="DragWatcher"/> calls it.</summary>
internal interface IDragResponder
{
    /// <summary>The block has just been lifted; its first <see cref="UpdateDragStatus"/> has come.</summary>
    void OnPickUp(SlotView slot);

    /// <summary>The block is in the air, perhaps over another cell than before.</summary>
    void UpdateDragStatus(SlotView slot);

    /// <summary>The block was let go after a drag.</summary>
    void TryFill(SlotView slot);

    /// <summary>The block was let go without a drag.</summary>
    void BackToZone(int slotId);

    /// <summary>The slot took its block back by itself, as it does on a pause.</summary>
    void OnDragLost(int slotId);
}
