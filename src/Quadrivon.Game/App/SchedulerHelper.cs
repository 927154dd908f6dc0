using Quadrivon.Engine.Scene;
using Quadrivon.Platform;
using Quadrivon.Platform.Threading;

namespace Quadrivon.Game.App;

/// <summary>Runs actions from any thread in the next frame step. They wait until the component exists.</summary>
public sealed class SchedulerHelper : Component
{
    private static readonly AppLocal<MainThreadQueue> _callbacks = new(() => new MainThreadQueue());

    public static void Create(SceneObject gameObject) => gameObject.AddComponent<SchedulerHelper>();

    public static void RunOnMainThread(Action action) => _callbacks.Value.Post(action);

    protected override void OnFrame() => _callbacks.Value.RunPending();
}
