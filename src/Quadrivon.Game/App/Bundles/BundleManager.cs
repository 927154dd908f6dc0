using System.Collections;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Bundles.Downloads;
using Quadrivon.Game.App.Bundles.Loading;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Bundles;

/// <summary>The way in to the bundles: it runs the downloader, then serves assets through the loader.</summary>
public sealed class BundleManager : Component
{
    private static readonly AppLocal<BundleManager?> _instance = new();

    private readonly ILoader _loader = new BundleLoader();
    private BundleDownloader? _downloader;

    /// <summary>Null before <see cref="Create"/> and after <see cref="Destroy"/>.</summary>
    public static BundleManager? Instance => _instance.Value;

    public bool HasInit => _loader.HasInit;

    public string BundleVersion => _loader.BundleVersion;

    public int BundleCode => _loader.BundleCode;

    /// <summary>The callback of the first atlas request that was served.</summary>
    public Action<SpriteAtlas?>? SpriteAtlasAction { get; private set; }

    /// <summary>The objects that a <see cref="BundleAssetHandle"/> ties to each bundle, by the bundle's name.</summary>
    public Dictionary<string, List<SceneObject>> BundleGoListManager { get; } = [];

    public static BundleManager Create(SceneObject go) => _instance.Value = go.AddComponent<BundleManager>();

    public static new void Destroy()
    {
        if (Instance is { } manager)
        {
            manager.Release();
            ((Component)manager).Destroy();
            _instance.Value = null;
        }
    }

    public IEnumerator Init(bool isDebug)
    {
        var settings = BuiltInResources.Load<BundleSettings>(BundleSettings.ResourceName) ?? new BundleSettings();
        _downloader = new BundleDownloader(this, settings, isDebug);
        yield return _downloader.Init();
        yield return _loader.Init(this, isDebug);
    }

    public T? Load<T>(string path)
        where T : class => _loader.Load<T>(path);

    /// <summary>
    /// Loads what another asset uses. That asset's load already holds this one's bundle, as a dependency, so no
    /// further hold is taken unless the bundle has been closed since.
    /// </summary>
    public T? LoadDependency<T>(string path)
        where T : class =>
        FindOpenBundle(_loader.GetBundleName(path)) is { } open ? open.Bundle.Load<T>(path) : Load<T>(path);

    public AssetRequest? LoadAsync<T>(string path, Action<AssetRequest>? onComplete = null)
        where T : class => _loader.LoadAsync<T>(path, onComplete);

    public bool Exist(string path, bool checkFile) => _loader.Exist(path, checkFile);

    public LoadedAssetBundle? FindOpenBundle(string bundleName) => _loader.FindOpenBundle(bundleName);

    public void Unload(string path, bool unloadAssets) => _loader.Unload(path, unloadAssets);

    public void Unload(AssetRequest? request, bool unloadAssets) => _loader.Unload(request, unloadAssets);

    public void UnloadByBundleName(string bundleName, bool unloadAssets) =>
        _loader.UnloadByBundleName(bundleName, unloadAssets);

    public void UnloadAllBundles() => _loader.UnloadAllBundles();

    public void UnloadSelectedBundles(IReadOnlyCollection<string> bundleNames, bool unloadAssets) =>
        _loader.UnloadSelectedBundles(bundleNames, unloadAssets);

    public void ManualDownloadBundle(string path, Action<bool>? callback) => ManualDownloadBundle([path], callback);

    /// <summary>Downloads the bundles that hold these addresses. They can be loaded from the next start on.</summary>
    public void ManualDownloadBundle(IReadOnlyList<string>? paths, Action<bool>? callback)
    {
        var bundleNames = paths?.Select(_loader.GetBundleName).ToHashSet();
        if (_downloader is null || bundleNames is null || bundleNames.Contains(""))
        {
            callback?.Invoke(false);
        }
        else
        {
            _downloader.ManualDownloadBundle(bundleNames, callback);
        }
    }

    public void DeleteBundle(string path) => _downloader?.DeleteBundle(_loader.GetBundleName(path));

    /// <summary>Answers a request for an atlas by its name alone. An unknown name gets no answer.</summary>
    public void RequestAtlas(string atlasName, Action<SpriteAtlas?> callback)
    {
        if (_loader.SpriteAtlasInfoDict.TryGetValue(atlasName, out var address))
        {
            callback(Load<SpriteAtlas>(address));

            // The atlas lives as long as its sprites are in use, and so must not keep them in use itself.
            _loader.UpdateBundleDependenciesRefCount(address, 1);
            SpriteAtlasAction ??= callback;
        }
    }

    public void Release()
    {
        _loader.Release();
        _downloader?.Release();
        SpriteAtlasAction = null;
        BundleGoListManager.Clear();
    }

    // While enabled, the manager answers the stage's requests for atlases by name.
    protected override void OnEnable() => Stage.AtlasRequests.Requested += RequestAtlas;

    protected override void OnDisable() => Stage.AtlasRequests.Requested -= RequestAtlas;

    protected override void OnFrame()
    {
        _downloader?.OnTick();
        _loader.OnTick();
    }
}
