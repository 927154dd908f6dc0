using System.Numerics;
using Quadrivon.Board.Shapes;
using Quadrivon.Engine.Animation;

namespace Quadrivon.Game.Presentation.Slots;

/// <summary>The play page's slot views, by slot id.</summary>
public sealed class SlotsContainer(IEnumerable<SlotView> slots)
{
    /// <summary>The seconds from one birth to the next, for a caller that fills the slots in turn.</summary>
    public const float BornInterval = 0.2f;

    private readonly List<SlotView> _slots = [.. slots];

    public IReadOnlyList<SlotView> Slots => _slots;

    public SlotView GetSlotView(int id) => _slots[id];

    /// <summary>The world position of a slot's centre.</summary>
    public Vector2 GetSlotPos(int id) => _slots[id].Node.WorldPosition;

    /// <summary>Shows what the slots hold. All blocks are born together.</summary>
    public void FillZone(BlockSlot[] slots)
    {
        foreach (var (slot, view) in slots.Zip(_slots))
        {
            if (slot.IsSlotEmpty())
            {
                view.RemoveSlot(force: true);
            }
            else
            {
                view.FillZone(slot.Shape, delay: 0, isNeedBornAnim: true);
            }
        }
    }

    public void ProcessAllBlockState(SlotState state)
    {
        foreach (var (id, canPut) in state.SlotsState)
        {
            _slots[id].ProcessBlockState(canPut);
        }
    }

    public void RemoveSlot(int id) => _slots[id].RemoveSlot(force: false);

    public void ClearSlots() => _slots.ForEach(static slot => slot.RemoveSlot(force: false));

    public void EnableDrag() => _slots.ForEach(static slot => slot.EnableDrag());

    public void DisableDrag() => _slots.ForEach(static slot => slot.DisableDrag());

    public void UpdateTheme(ClipSet bornAnimData) => _slots.ForEach(slot => slot.UpdateTheme(bornAnimData));
}
