/*
 * Serves assets by address from bundle files. Init reads the manifests and swaps in a catalogue,
 * which maps addresses to bundles, and an OpenBundles, which opens them and counts holds. Load
 * works at once, while LoadAsync hands an AssetRequest to a Serve routine on the host. OnTick has
 * to be called repeatedly: it starts the oldest request, drops it once done and then carries out a
 * postponed unload.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Bundles.Manifests;

namespace Quadrivon.Game.App.Bundles.Loading;

/// <summary>Loads assets from the bundles of the manifest in force.</summary>
public sealed class BundleLoader : ILoader
{
    private readonly BundleFiles _bundleFiles = new();
    private readonly List<AssetRequest> _runningAssetRequest = [];
    private BundleCatalogue _catalogue;
    private OpenBundles _bundles;
    private Component? _host;
    private (AssetRequest Request, bool UnloadAssets)? _pendingUnload;

    public BundleLoader() => Use(manifest: null);

    public bool HasInit { get; private set; }

    public string BundleVersion { get; private set; } = "0.0.1";

    public int BundleCode { get; private set; }

    public IReadOnlyDictionary<string, string> SpriteAtlasInfoDict => _catalogue.Atlases;

    public IEnumerator Init(Component host, bool isDebug)
    {
        _host = host;
        _bundleFiles.LoadManifestInPackage();
        yield return Wait.NextFrame;

        _bundleFiles.LoadManifestInPersistentDataPath();
        var manifest = _bundleFiles.ManifestInForce
            ?? throw new InvalidDataException("The game's list of asset bundles is missing or damaged.");
        Use(manifest);
        (BundleVersion, BundleCode) = (manifest.BundleVersion, manifest.BundleCode);
    }

    public bool Exist(string path, bool checkFile) =>
        _catalogue.BundleOf(path) is { } name
        && (!checkFile || _catalogue.StatusOf(name) != BundleFileStatus.NeedDownload);

    public string GetBundleName(string path) => _catalogue.BundleOf(path) ?? "";

    public LoadedAssetBundle? FindOpenBundle(string bundleName) => _bundles.Find(bundleName);

    /// <summary>
    /// The hold is taken before the asset is looked up, so a null result may still leave the bundle
    /// held. Two loads of one path need two unloads.
    /// </summary>
    public T? Load<T>(string path)
        where T : class =>
        _catalogue.BundleOf(path) is { } name ? _bundles.LoadBundle(name)?.Bundle.Load<T>(path) : null;

    public AssetRequest? LoadAsync<T>(string path, Action<AssetRequest>? onComplete)
        where T : class
    {
        if (_host is null || _catalogue.BundleOf(path) is not { } bundleName)
        {
            return null;
        }

        var request = new AssetRequest(path);
        if (onComplete is not null)
        {
            // Subscribing reads IsDone, which starts the request, so one with a callback does not
            // wait for its turn in OnTick.
            request.Completed += onComplete;
        }

        _runningAssetRequest.Add(request);
        _host.StartRoutine(Serve<T>(request, bundleName));
        return request;
    }

    public void UnloadAllBundles() => _bundles.UnloadAll();

    public void UnloadSelectedBundles(IReadOnlyCollection<string> bundleNames, bool unloadAssets) =>
        _bundles.UnloadSelected(bundleNames, unloadAssets);

    public void UnloadByBundleName(string bundleName, bool unloadAssets) => _bundles.Unload(bundleName, unloadAssets);

    public void Unload(string path, bool unloadAssets) => UnloadByBundleName(GetBundleName(path), unloadAssets);

    public void Unload(AssetRequest? request, bool unloadAssets)
    {
        // Asking IsDone also starts an unwatched request, which then takes the hold that the
        // postponed unload gives back.
        if (request is { IsDone: true })
        {
            Unload(request.AssetPath, unloadAssets);
        }
        else if (request is not null)
        {
            _pendingUnload = (request, unloadAssets);
        }
    }

    public void UpdateBundleDependenciesRefCount(string assetPath, int count)
    {
        foreach (var dependency in _catalogue.DirectDependenciesOf(GetBundleName(assetPath)))
        {
            // A count that reaches zero closes nothing here; the next unload that reaches the
            // bundle does.
            _bundles.Find(dependency)?.RefCount -= count;
        }
    }

    public void OnTick()
    {
        // Only the head is looked at, and looking starts it, so unwatched requests start one after
        // another in the order they were made.
        if (_runningAssetRequest is not [{ IsDone: true }, ..])
        {
            return;
        }

        _runningAssetRequest.RemoveAt(0);
        if (_pendingUnload is var (request, unloadAssets))
        {
            // Cleared first, because Unload stores the request again if it is still running.
            _pendingUnload = null;
            Unload(request, unloadAssets);
        }
    }

    public void Release()
    {
        // Routines stop before the bundles close, and the bundles close before Use replaces the
        // object that tracks them. Manifests already read stay in _bundleFiles for a later Init.
        _host?.StopAllRoutines();
        (_host, _pendingUnload) = (null, null);
        _runningAssetRequest.ForEach(request => request.Release());
        _runningAssetRequest.Clear();
        _bundles.UnloadAll();
        Use(manifest: null);
    }

    [MemberNotNull(nameof(_catalogue), nameof(_bundles))]
    private void Use(Manifest? manifest)
    {
        _catalogue = new BundleCatalogue(_bundleFiles, manifest);
        _bundles = new OpenBundles(_catalogue);
        HasInit = manifest is not null;
    }

    private IEnumerator Serve<T>(AssetRequest request, string bundleName)
        where T : class
    {
        yield return Wait.Until(() => request.IsStart || request.IsAbort);
        if (!request.IsStart)
        {
            // It will never be done, and must not hold up the requests behind it.
            _runningAssetRequest.Remove(request);
            yield break;
        }

        yield return _bundles.LoadBundleAsync(bundleName);
        yield return Wait.NextFrame;
        T? asset = null;
        try
        {
            // Find takes no second hold beside the one from LoadBundleAsync. It gives null when
            // the bundle could not be opened or was closed during the wait.
            asset = _bundles.Find(bundleName)?.Bundle.Load<T>(request.AssetPath);
        }
        finally
        {
            // Runs even when decoding throws, since an unfinished request would stay in the list
            // and block those behind it.
            request.Finish(asset);
        }
    }
}
