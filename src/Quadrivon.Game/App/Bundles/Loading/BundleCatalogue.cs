using Quadrivon.Game.App.Bundles.Manifests;

namespace Quadrivon.Game.App.Bundles.Loading;

/// <summary>
/// The manifest in force, indexed for loading. It keeps the state of things at start-up, but for a download that
/// proves unusable.
/// </summary>
internal sealed class BundleCatalogue
{
    private const string AtlasExtension = ".spriteatlas";

    private readonly Dictionary<string, BundleInfoEx> _records = [];
    private readonly Dictionary<string, string> _bundleOfAddress = [];
    private readonly Dictionary<string, string> _atlasBundleOfSpriteBundle = [];
    private readonly BundleFiles _files;

    /// <param name="manifest">Null for a catalogue that knows nothing.</param>
    public BundleCatalogue(BundleFiles files, Manifest? manifest)
    {
        _files = files;
        if (manifest is null)
        {
            return;
        }

        _records = files.Survey(manifest);
        foreach (var info in manifest.DistinctBundles())
        {
            foreach (var address in info.Addressables)
            {
                if (_bundleOfAddress.TryAdd(address, info.BundleName))
                {
                    RegisterAtlas(address, info);
                }
            }
        }
    }

    /// <summary>The address of each sprite atlas, by the atlas's name.</summary>
    public Dictionary<string, string> Atlases { get; } = [];

    public string? BundleOf(string address) => _bundleOfAddress.GetValueOrDefault(address);

    public string? AtlasBundleOf(string spriteBundle) => _atlasBundleOfSpriteBundle.GetValueOrDefault(spriteBundle);

    public BundleFileStatus? StatusOf(string bundleName) => _records.GetValueOrDefault(bundleName)?.FileStatus;

    /// <summary>Gives up a download that cannot be opened, and removes it so that it can be fetched again.</summary>
    /// <returns>Whether the app's own copy is there to be opened instead.</returns>
    public bool DropDownload(string bundleName)
    {
        if (_records.GetValueOrDefault(bundleName) is not { IsPersistentDataPath: true } record)
        {
            return false;
        }

        _files.RemoveDamagedDownload(bundleName);
        _records[bundleName] = record with { FileStatus = _files.StatusInPackage(record.BundleInfo) };
        return _records[bundleName].IsInPackage;
    }

    public string PathOf(string bundleName) => StatusOf(bundleName) == BundleFileStatus.Downloaded
        ? _files.DownloadPathOf(bundleName)
        : BundleFiles.PackagePathOf(bundleName);

    public IReadOnlyList<string> DirectDependenciesOf(string bundleName) =>
        _records.GetValueOrDefault(bundleName)?.BundleInfo.Dependencies ?? [];

    /// <summary>Names a bundle once for each path that reaches it, which is how often a load counts it.</summary>
    public IEnumerable<string> AllDependenciesOf(string bundleName)
    {
        var direct = DirectDependenciesOf(bundleName);
        return direct.Concat(direct.SelectMany(AllDependenciesOf));
    }

    private void RegisterAtlas(string address, BundleInfo bundle)
    {
        if (address.EndsWith(AtlasExtension, StringComparison.Ordinal)
            && Atlases.TryAdd(Path.GetFileNameWithoutExtension(address), address))
        {
            foreach (var spriteBundle in bundle.Dependencies)
            {
                _atlasBundleOfSpriteBundle.TryAdd(spriteBundle, bundle.BundleName);
            }
        }
    }
}
