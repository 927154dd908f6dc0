/*
 * Keeps a fixed row of slots, created once and then changed in place. Fill and SetSlot put blocks
 * in, RemoveBlockFromSlot and Clear take them out, and the getters read the current state. Load
 * and StoreSlots move that state from and to a saved game, matching slots by position.
 */
using Quadrivon.Board.Shapes;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Core.Store.Play;
using Quadrivon.Session.Results;

namespace Quadrivon.Session.Rules;

/// <summary>The slots in which blocks are offered.</summary>
public sealed class BlockSlotHandler(int slotCount)
{
    public BlockSlot[] Slots { get; } = [.. Enumerable.Range(0, slotCount).Select(id => new BlockSlot(id))];

    public int SlotCount => Slots.Length;

    public void Clear()
    {
        foreach (var slot in Slots)
        {
            slot.Clear();
        }
    }

    /// <summary>Slots beyond the saved list stay empty.</summary>
    public void Load(List<BlockSlotInfo> slots)
    {
        // Zip stops at the shorter list, so without this clear the slots past the saved ones would
        // keep their old blocks.
        Clear();
        foreach (var (slot, saved) in Slots.Zip(slots))
        {
            slot.ResetBlockId(saved.ShapeId, saved.Color);
        }
    }

    public void StoreSlots(BasicPlayStore data)
    {
        // The saved list is refilled with empty slots included, so that an entry's position still
        // names its slot.
        data.Slots.Clear();
        data.Slots.AddRange(Slots.Select(slot => new BlockSlotInfo(slot.CurBlockId, slot.Color)));
    }

    /// <summary>Slots beyond the given ids are left as they are.</summary>
    public void Fill(int[] blockIds, int[] colors)
    {
        // Needs a colour for each id used. With three slots and two ids, slots 0 and 1 are set and
        // slot 2 keeps its block.
        for (var i = 0; i < Math.Min(Slots.Length, blockIds.Length); i++)
        {
            Slots[i].ResetBlockId(blockIds[i], colors[i]);
        }
    }

    /// <summary>
    /// The block gets colour 0, whatever colour the slot had.
    /// </summary>
    public void SetSlot(int index, int blockId) => Slots[index].ResetBlockId(blockId, 0);

    public void RemoveBlockFromSlot(int slotIndex) => Slots[slotIndex].Clear();

    public BlockSlot GetSlot(int index) => Slots[index];

    public int GetBlockId(int index) => Slots[index].CurBlockId;

    public int GetBlockColor(int index) => Slots[index].Color;

    public BlockShape GetBlockShape(int index) => Slots[index].Shape;

    public void GetSlotRet(SlotRet ret) => ret.Slots = Slots;

    public bool IsSlotsEmpty() => GetBlockCount() == 0;

    public int GetBlockCount() => Slots.Count(slot => !slot.IsEmpty);

    /// <summary>Adds the shape id of every slot that holds a block.</summary>
    public void GetAllBlockInSlots(HashSet<int> shapeIds)
    {
        foreach (var slot in Slots)
        {
            if (!slot.IsEmpty)
            {
                shapeIds.Add(slot.CurBlockId);
            }
        }
    }

    /// <summary>Appends each slot's shape id, -1 for an empty slot.</summary>
    public void GetAllBlockId(List<int> shapeIds) => shapeIds.AddRange(Slots.Select(slot => slot.CurBlockId));

    /// <summary>
    /// Appends without clearing, so a reused list must be emptied first by the caller.
    /// </summary>
    public void GetHasSlot(List<bool> holdsBlock) => holdsBlock.AddRange(Slots.Select(slot => !slot.IsEmpty));
}
