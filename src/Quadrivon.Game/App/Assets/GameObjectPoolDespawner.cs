using System.Collections;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Utilities;

namespace Quadrivon.Game.App.Assets;

/// <summary>Hands its object back to the pool a while after each time it is shown.</summary>
public sealed class GameObjectPoolDespawner : Component
{
    /// <summary>In seconds.</summary>
    public float Time { get; set; }

    protected override void OnEnable() => StartRoutine(DespawnLater());

    private IEnumerator DespawnLater()
    {
        yield return WaitForTool.Seconds(Time);
        GameObjectPool.Instance.Despawn(Node);
    }
}
