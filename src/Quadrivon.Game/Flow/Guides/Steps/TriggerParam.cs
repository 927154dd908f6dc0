using Quadrivon.Core.Pools;

namespace Quadrivon.Game.Flow.Guides.Steps;

/// <summary>Tells a <see cref="GuideTrigger"/>, by its type alone, which moment has come.</summary>
public abstract class TriggerParam : IPoolObject
{
    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
    }
}

public sealed class RoundStartParam : TriggerParam;

public sealed class RoundEndParam : TriggerParam;
