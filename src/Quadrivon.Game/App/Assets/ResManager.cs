using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Assets;

/// <summary>The one way the game's code loads assets. A path that names nothing gives null.</summary>
public static class ResManager
{
    private static readonly AppLocal<Dictionary<string, Template?>> _gameObjectCache = new(static () => []);
    private static readonly AppLocal<Dictionary<string, SpriteAtlas?>> _atlases = new(static () => []);

    /// <summary>Loads from the bundles, and holds the asset's bundle open until <see cref="UnloadAsset"/>.</summary>
    public static T? LoadAsset<T>(string path)
        where T : class => BundleManager.Instance?.Load<T>(path);

    /// <summary>
    /// Loads from the built-in resources; the path needs no extension. Asking for a <see cref="SceneObject"/> gives
    /// a new instance of the template at that path, under <paramref name="parent"/>.
    /// </summary>
    public static T? Load<T>(string path, SceneObject? parent = null)
        where T : class => typeof(T) == typeof(SceneObject)
        ? BuiltInResources.Load<Template>(path)?.Instantiate(parent) as T
        : BuiltInResources.Load<T>(path);

    /// <summary>The bytes of a bundled file that is read only once; its bundle is not kept open.</summary>
    public static byte[]? ReadBytes(string path)
    {
        var bytes = LoadAsset<TextAsset>(path)?.Bytes;
        UnloadAsset(path);
        return bytes;
    }

    public static bool ExistAsset(string path) => BundleManager.Instance?.Exist(path, checkFile: false) ?? false;

    public static void UnloadAsset(string path) => BundleManager.Instance?.Unload(path, unloadAssets: false);

    /// <summary>The template at a path, loaded once. That there is none is remembered too.</summary>
    public static Template? LoadGameObject(string path) => Cached(_gameObjectCache.Value, path, LoadAsset<Template>);

    public static void UnloadGameObject(string path)
    {
        if (_gameObjectCache.Value.Remove(path))
        {
            UnloadAsset(path);
        }
    }

    public static Sprite? GetSpriteFromSpriteAtlas(string atlas, string sprite) =>
        LoadSpriteAtlas(atlas)?.GetSprite(sprite);

    public static void UnloadSpriteAtlas(string atlas)
    {
        if (_atlases.Value.Remove(atlas))
        {
            BuiltInResources.Unload(atlas);
        }
    }

    private static SpriteAtlas? LoadSpriteAtlas(string atlas) =>
        Cached(_atlases.Value, atlas, BuiltInResources.Load<SpriteAtlas>);

    private static T? Cached<T>(Dictionary<string, T?> cache, string path, Func<string, T?> load) =>
        cache.TryGetValue(path, out var asset) ? asset : cache[path] = load(path);
}
