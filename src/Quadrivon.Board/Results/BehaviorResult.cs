using Quadrivon.Board.Behaviors;
using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Results;

/// <summary>What pieces did of their own accord: their moves, locks and drops. Pooled.</summary>
public sealed class BehaviorResult : IPoolObject
{
    public List<BlockBehaviorRet> Behaviors { get; } = [];

    public List<BlockBornRet> AddList { get; } = [];

    /// <summary>The items to collect, by the id of the piece that they come from.</summary>
    public Dictionary<int, DropInfo> CollectList { get; } = [];

    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
        Behaviors.Clear();
        AddList.Clear();
        CollectList.Clear();
    }

    public override string ToString() => string.Concat(Behaviors.Select(behavior => $"{behavior}\n"));
}
