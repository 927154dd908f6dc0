using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Results;

/// <summary>Marks the end of a game where no summary is wanted; <see cref="EndGameRet"/> carries the figures.</summary>
public sealed class GameEndRet : IPoolObject
{
    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
    }
}
