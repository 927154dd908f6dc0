using Quadrivon.Core.Pools;

namespace Quadrivon.Core.Chance;

/// <summary>A candidate of a weighted pick.</summary>
public sealed class RollData<T> : IPoolObject
{
    /// <summary>Holds the default value only while the record lies in its pool.</summary>
    public T Id { get; set; } = default!;

    public int Weight { get; set; }

    public void OnSpawn()
    {
    }

    public void OnRecycle() => (Id, Weight) = (default!, 0);
}
