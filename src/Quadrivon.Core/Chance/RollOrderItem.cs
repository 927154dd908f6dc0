using Quadrivon.Core.Pools;

namespace Quadrivon.Core.Chance;

/// <summary>A candidate of a weighted random order.</summary>
public sealed class RollOrderItem : IPoolObject
{
    public int Id { get; set; }

    public int ConfWeight { get; set; }

    /// <summary>A draw below <see cref="ConfWeight"/>, by which the candidates are sorted.</summary>
    public int RollWeight { get; set; }

    public void OnSpawn()
    {
    }

    public void OnRecycle() => (Id, ConfWeight, RollWeight) = (0, 0, 0);
}
