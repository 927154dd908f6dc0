/*
 * Checks the object pool inside a started app that ships two templates in one bundle: a plain
 * brick, and a spark whose despawner has a Time of 1. The constructor ships the bundle, starts the
 * bundle manager and only then loads the brick from it.
 */
using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Game.Tests.App.Bundles;

namespace Quadrivon.Game.Tests.App.Assets;

public sealed class GameObjectPoolTests : IDisposable
{
    private readonly InstalledApp _app = new();
    private readonly BundleManager _host;
    private readonly Template _brick;

    public GameObjectPoolTests()
    {
        _app.Ship(_app.BundleOf("templates", new()
        {
            ["Brick.prefab"] = "<Node name='Brick' pos='5 5'/>",
            ["Spark.prefab"] = "<Node name='Spark'><GameObjectPoolDespawner Time='1'/></Node>",
        }));
        _host = _app.StartBundles();
        _brick = ResManager.LoadGameObject("Brick.prefab")!;
    }

    private static GameObjectPool Pool => GameObjectPool.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_instance_freed_last_comes_back_first_as_good_as_new()
    {
        var (first, second) = (Pool.SpawnSync(_brick, null), Pool.SpawnSync(_brick, null));
        (second.LocalPosition, second.LocalScale) = (new Vector2(3), new Vector2(2));
        Pool.Despawn(first);
        Pool.Despawn(second);
        Assert.False(second.ActiveSelf);

        Assert.Same(second, Pool.SpawnSync(_brick, _host.Node));

        // The template places the brick at 5 5, yet zero is expected: spawning resets position and
        // scale instead of restoring the template's values.
        Assert.Equal((Vector2.Zero, Vector2.One), (second.LocalPosition, second.LocalScale));
        Assert.Equal((_host.Node, true), (second.Parent, second.ActiveInHierarchy));
        Assert.Equal(2, Pool.GetCount(_brick));
    }

    [Fact]
    public void Strangers_second_returns_and_destroyed_instances_are_never_handed_out()
    {
        var (kept, destroyed) = (Pool.SpawnSync(_brick, null), Pool.SpawnSync(_brick, null));
        var stranger = new SceneObject("Stranger");
        destroyed.Destroy();
        Array.ForEach([kept, kept, destroyed, stranger], Pool.Despawn);

        Assert.Same(kept, Pool.SpawnSync(_brick, null));
        // Had the double return stored the kept instance twice, this spawn would hand it out again
        // while it is in use.
        Assert.DoesNotContain(Pool.SpawnSync(_brick, null), new[] { kept, destroyed, stranger });
        Assert.True(stranger.ActiveInHierarchy);
    }

    [Fact]
    public void The_preloader_makes_a_few_a_frame_and_a_smaller_preload_makes_none()
    {
        GameObjectPoolPreloader.Add(_host, _brick, targetCount: 5, loadPerFrame: 2);
        // The first batch is made within Add itself, before a frame has run.
        Assert.Equal(2, Pool.GetCount(_brick));

        _app.RunUntil(() => !GameObjectPoolPreloader.Preloading);
        Pool.Preload(_brick, 3);

        // The number given to Preload is a total, not an increase: 3 is already covered by the 5
        // that exist.
        Assert.Equal(5, Pool.GetCount(_brick));
        Assert.Null(_host.Stage.Find("Brick"));
    }

    [Fact]
    public void A_despawner_returns_its_object_after_each_spawn()
    {
        var template = ResManager.LoadGameObject("Spark.prefab")!;
        for (var use = 0; use < 2; use++)
        {
            var spark = Pool.SpawnSync(template, null);
            // 0.9 falls short of the despawner's 1, and 0.2 more passes it. The second round shows
            // that the countdown begins anew for a reused instance.
            _app.Run(0.9f);
            Assert.True(spark.ActiveInHierarchy);
            _app.Run(0.2f);
            Assert.False(spark.ActiveInHierarchy);
        }

        Assert.Equal(1, Pool.GetCount(template));
    }
}
