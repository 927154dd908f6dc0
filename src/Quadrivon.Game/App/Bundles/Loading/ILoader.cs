using System.Collections;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.App.Bundles.Loading;

/// <summary>
/// Serves assets by address. An unknown address, and any address before <see cref="Init"/> has ended, gives nothing.
/// Each load holds its bundle open until a matching unload; <c>unloadAssets</c> then says whether the assets go too.
/// </summary>
public interface ILoader
{
    bool HasInit { get; }

    string BundleVersion { get; }

    int BundleCode { get; }

    /// <summary>The address of each sprite atlas, by the atlas's name.</summary>
    IReadOnlyDictionary<string, string> SpriteAtlasInfoDict { get; }

    /// <param name="host">Runs the background loads' routines.</param>
    IEnumerator Init(Component host, bool isDebug);

    /// <param name="checkFile">Whether the bundle's file must also be on the device.</param>
    bool Exist(string path, bool checkFile);

    /// <returns>The empty text for an unknown address.</returns>
    string GetBundleName(string path);

    T? Load<T>(string path)
        where T : class;

    AssetRequest? LoadAsync<T>(string path, Action<AssetRequest>? onComplete)
        where T : class;

    void UnloadAllBundles();

    void UnloadSelectedBundles(IReadOnlyCollection<string> bundleNames, bool unloadAssets);

    void UnloadByBundleName(string bundleName, bool unloadAssets);

    void Unload(string path, bool unloadAssets);

    /// <summary>A running request is unloaded when it is done; only the latest such is remembered.</summary>
    void Unload(AssetRequest? request, bool unloadAssets);

    /// <summary>Takes holds off the direct dependencies of an address's bundle without closing any.</summary>
    void UpdateBundleDependenciesRefCount(string assetPath, int count);

    void OnTick();

    void Release();

    /// <summary>The bundle of that name, if it is open. Looking takes no hold.</summary>
    LoadedAssetBundle? FindOpenBundle(string bundleName);
}
