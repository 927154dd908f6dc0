using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Results;

/// <summary>A new best score, and the game that set it.</summary>
public sealed class BreakRecordRet : IPoolObject
{
    public string GameId { get; set; } = "";

    public int BestScore { get; set; }

    public void OnSpawn()
    {
    }

    public void OnRecycle() => (GameId, BestScore) = ("", 0);
}
