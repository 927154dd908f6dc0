using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Results;

/// <summary>Whether, and how, the game goes on.</summary>
public sealed class GameStatusRet : IPoolObject
{
    /// <summary>No slot holds a block.</summary>
    public bool EmptySlot { get; set; }

    /// <summary>One of the statuses of <see cref="GameDataDefine"/>.</summary>
    public int Status { get; set; }

    public void OnSpawn()
    {
    }

    public void OnRecycle() => (EmptySlot, Status) = (false, GameDataDefine.GameStatusNotRun);
}
