using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.App.Bundles.Manifests;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Bundles.Loading;

/// <summary>Opens bundles with their dependencies, counts the holds on each, and closes it after the last.</summary>
internal sealed class OpenBundles(BundleCatalogue catalogue)
{
    private const string SpriteBundleMark = "sprite_";

    private readonly Machine _machine = Machine.Current;
    private readonly OrderedDictionary<string, LoadedAssetBundle> _open = [];
    private readonly HashSet<string> _opening = [];

    public LoadedAssetBundle? Find(string bundleName) => _open.GetValueOrDefault(bundleName);

    /// <summary>
    /// The dependencies stay held even when the bundle itself cannot be opened. A download that cannot be opened gives
    /// way to the app's own copy.
    /// </summary>
    public LoadedAssetBundle? LoadBundle(string bundleName)
    {
        foreach (var dependency in catalogue.DirectDependenciesOf(bundleName))
        {
            LoadBundle(dependency);
        }

        if (!TryHold(bundleName) && catalogue.StatusOf(bundleName) is not (null or BundleFileStatus.NeedDownload))
        {
            Register(bundleName, Open(bundleName) ?? (catalogue.DropDownload(bundleName) ? Open(bundleName) : null));
        }

        return Find(bundleName);
    }

    /// <summary>Like <see cref="LoadBundle"/>, reading the files in the background.</summary>
    public IEnumerator LoadBundleAsync(string bundleName)
    {
        foreach (var dependency in catalogue.DirectDependenciesOf(bundleName))
        {
            yield return LoadBundleAsync(dependency);
        }

        // Two loads that want the same file share one opening.
        yield return Wait.Until(() => !_opening.Contains(bundleName));
        if (TryHold(bundleName) || catalogue.StatusOf(bundleName) is null)
        {
            yield break;
        }

        _opening.Add(bundleName);
        AssetBundle? bundle = null;
        yield return OpenInBackground(bundleName, opened => bundle = opened);
        if (bundle is null && Find(bundleName) is null && catalogue.DropDownload(bundleName))
        {
            yield return OpenInBackground(bundleName, opened => bundle = opened);
        }

        _opening.Remove(bundleName);

        // A load that could not wait may have opened it meanwhile.
        if (!TryHold(bundleName))
        {
            Register(bundleName, bundle);
        }
    }

    /// <summary>Gives back what one load took: a hold on the bundle and on each of its dependencies.</summary>
    public void Unload(string bundleName, bool unloadAssets)
    {
        foreach (var name in catalogue.AllDependenciesOf(bundleName).Prepend(bundleName))
        {
            UnloadBundle(name, unloadAssets, holds: 1);
        }
    }

    /// <summary>Closes these bundles however often they are held, and gives back their holds on others.</summary>
    public void UnloadSelected(IReadOnlyCollection<string> bundleNames, bool unloadAssets)
    {
        foreach (var name in _open.Keys.Where(bundleNames.Contains).Reverse().ToList())
        {
            if (Find(name) is { } loaded)
            {
                foreach (var dependency in catalogue.AllDependenciesOf(name))
                {
                    UnloadBundle(dependency, unloadAssets, loaded.RefCount);
                }

                Close(name, unloadAssets: true);
            }
        }
    }

    public void UnloadAll()
    {
        foreach (var loaded in _open.Values)
        {
            loaded.Release();
        }

        _open.Clear();
    }

    private AssetBundle? Open(string bundleName) => AssetBundle.Open(_machine.Files, catalogue.PathOf(bundleName));

    private IEnumerator OpenInBackground(string bundleName, Action<AssetBundle?> opened)
    {
        var path = catalogue.PathOf(bundleName);
        var task = new TaskCompletionSource<AssetBundle?>();
        _machine.Background.Run(() => task.SetResult(AssetBundle.Open(_machine.Files, path)));
        yield return Wait.Until(() => task.Task.IsCompleted);
        opened(task.Task.Result);
    }

    private bool TryHold(string bundleName)
    {
        var loaded = Find(bundleName);
        loaded?.RefCount += 1;
        return loaded is not null;
    }

    private void Register(string bundleName, AssetBundle? bundle)
    {
        if (bundle is not null)
        {
            _open.Add(bundleName, new LoadedAssetBundle(bundleName, bundle));
        }
    }

    private void UnloadBundle(string bundleName, bool unloadAssets, int holds)
    {
        if (Find(bundleName) is not { } loaded)
        {
            return;
        }

        loaded.RefCount -= holds;
        if (loaded.RefCount <= 0)
        {
            Close(bundleName, unloadAssets);
            if (bundleName.Contains(SpriteBundleMark, StringComparison.Ordinal))
            {
                CloseUnusedAtlasOf(bundleName);
            }
        }
    }

    private void CloseUnusedAtlasOf(string spriteBundle)
    {
        if (catalogue.AtlasBundleOf(spriteBundle) is { } atlasBundle
            && !catalogue.DirectDependenciesOf(atlasBundle).Any(name => Find(name) is { RefCount: not 0 }))
        {
            Close(atlasBundle, unloadAssets: true);
        }
    }

    private void Close(string bundleName, bool unloadAssets)
    {
        if (_open.Remove(bundleName, out var loaded))
        {
            loaded.Release(unloadAssets);
        }
    }
}
