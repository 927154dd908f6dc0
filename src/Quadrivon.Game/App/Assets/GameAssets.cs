using Quadrivon.Engine.Assets;
using Quadrivon.Game.App.Bundles;

namespace Quadrivon.Game.App.Assets;

/// <summary>Where one asset finds the others that it names: among the built-in resources, then in the bundles.</summary>
public sealed class GameAssets : IAssetSource
{
    private GameAssets()
    {
    }

    public static IAssetSource Source { get; } = new GameAssets();

    public T? Load<T>(string address)
        where T : class => BuiltInResources.Load<T>(address) ?? BundleManager.Instance?.LoadDependency<T>(address);
}
