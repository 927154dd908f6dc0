/*
 * Fills the three slots and tracks which offered shapes still fit on the board. Each way of
 * offering blocks first changes the slots and then calls UpdateSlotBlockState, which refreshes the
 * answers held by BlockStateHandler. UpdateSlotState and GetMoveCount only read those answers, so
 * they are right only after that refresh. TryPlace and Load call it too, because the board changes
 * there.
 */
using Quadrivon.Board.Shapes;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Session.Results;
using Quadrivon.Session.Rules;

namespace Quadrivon.Session;

// The three offered blocks.
public sealed partial class GameHandler
{
    /// <summary>Offers preset blocks.</summary>
    public void LoadSlot(List<BlockSlotInfo> slots, SlotRet ret)
    {
        _blockSlotHandler.Load(slots);
        // Must follow the slot change, as it reads the offered shapes from the slots.
        UpdateSlotBlockState();
        _blockSlotHandler.GetSlotRet(ret);
    }

    /// <summary>Offers these shapes, in new colours.</summary>
    public void SetSlots(int[] blockIds)
    {
        _blockSlotHandler.Fill(blockIds, GenRandomColors());
        UpdateSlotBlockState();
    }

    public void SetSlots(GenResult result, SetSlotsRet ret)
    {
        SetSlots(result.Blocks);
        GetSlotRet(ret);
    }

    /// <summary>Appends each slot's shape id, -1 for an empty slot.</summary>
    public void GetSlots(List<int> slotIds) => _blockSlotHandler.GetAllBlockId(slotIds);

    public void GetSlotRet(SetSlotsRet ret)
    {
        ret.BlockSlots = _blockSlotHandler.Slots;
        // This appends, so the caller must lend a record whose SlotState is empty.
        UpdateSlotState(ret.SlotState);
    }

    /// <summary>Appends, for each slot, whether its shape fits anywhere.</summary>
    public void UpdateSlotState(List<bool> slotState)
    {
        foreach (var slot in _blockSlotHandler.Slots)
        {
            slotState.Add(_blockStateHandler.CanPut(slot.CurBlockId));
        }
    }

    private int[] GenRandomColors()
    {
        var count = BlockColorHelper.GetColorCount();
        return SlotColours.FromDraws(_random.Range(0, count), _random.Range(0, count), _random.Range(0, count));
    }

    private void UpdateSlotBlockState()
    {
        var offered = RentOfferedShapes();
        _blockStateHandler.UpdateStates(_boardHandler, offered);
        // The set goes back to the pool here, so nothing may keep a reference to it.
        HashSetPool<int>.Release(offered);
    }

    /// <summary>How many of the distinct offered shapes fit somewhere.</summary>
    private int GetMoveCount()
    {
        // A set counts a repeated shape once: slots holding 5, 5 and 8 that all fit give 2.
        // CheckGameState needs only to know whether the count is above zero.
        var offered = RentOfferedShapes();
        var moves = 0;
        foreach (var shapeId in offered)
        {
            moves += _blockStateHandler.CanPut(shapeId) ? 1 : 0;
        }

        HashSetPool<int>.Release(offered);
        return moves;
    }

    /// <summary>
    /// The caller owns the set until it releases it to HashSetPool.
    /// </summary>
    private HashSet<int> RentOfferedShapes()
    {
        var offered = HashSetPool<int>.Get();
        _blockSlotHandler.GetAllBlockInSlots(offered);
        return offered;
    }
}
