using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App.Bundles;

namespace Quadrivon.Game.App.Assets;

/// <summary>Where an asset finds the others it names: in the built-in resources, then in the bundles.</summary>
public sealed class GameAssets : IAssetSource
{
    private GameAssets()
    {
    }

    public static IAssetSource Source { get; } = new GameAssets();

    /// <summary>Knows the game's components and data assets as well as the engine's.</summary>
    public static AssetDecoder Decoder { get; } = new(new TypeRegistry(typeof(GameAssets).Assembly));

    public T? Load<T>(string address)
        where T : class => BuiltInResources.Load<T>(address) ?? BundleManager.Instance?.LoadDependency<T>(address);
}
