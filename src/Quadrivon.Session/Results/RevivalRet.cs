using Quadrivon.Board;
using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Results;

/// <summary>The blocks with which a revived game goes on.</summary>
public sealed class RevivalRet : IPoolObject
{
    public SetSlotsRet SetSlotsRet { get; private set; } = new();

    public int[] BlockIds { get; } = new int[CoreDefine.SlotCount];

    public void OnSpawn() => SetSlotsRet = ObjectPool<SetSlotsRet>.Get();

    public void OnRecycle() => ObjectPool<SetSlotsRet>.Release(SetSlotsRet);
}
