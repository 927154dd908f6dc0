/*
 * Carries the slot array itself, not a copy, and lets go of it on recycling.
 */
using Quadrivon.Board.Shapes;
using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Results;

/// <summary>Lends the live slots.</summary>
public sealed class SlotRet : IPoolObject
{
    public BlockSlot[] Slots { get; set; } = [];

    public void OnSpawn()
    {
    }

    public void OnRecycle() => Slots = [];
}
