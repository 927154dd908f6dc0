using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Results;

/// <summary>The advert position for a revival offer.</summary>
public sealed class EnterReviveRet : IPoolObject
{
    public string AdPositionId { get; set; } = "";

    public void OnSpawn() => AdPositionId = "";

    public void OnRecycle() => AdPositionId = "";
}
