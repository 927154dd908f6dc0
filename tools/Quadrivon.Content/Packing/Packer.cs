/*
 * The constructor reads the settings, plans where each asset ships and zips the bundles; Pack then
 * gathers loose files, manifest, built-in assets and bundles by path. The plan and the manifest
 * report faults to the ContentSet instead of throwing, so the caller has to look at its Errors
 * before it writes the result. The assets must have been decoded beforehand, because the plan and
 * the dependencies rest on their References.
 */
using System.Text;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Game.App.Bundles.Manifests;

namespace Quadrivon.Content.Packing;

/// <summary>Lays the checked content out as the game expects it: resources, bundles and their manifest.</summary>
internal sealed class Packer
{
    private const string Resources = "Resources";
    private const string Bundles = $"StreamingAssets/{BundleDefine.FolderName}";

    private readonly ContentSet _content;
    private readonly BundleSettings _settings;
    private readonly BundlePlan _plan;
    private readonly Dictionary<string, ZipBundle> _bundles;

    public Packer(ContentSet content)
    {
        _content = content;
        // Load gives null when the asset is absent or of another type, and the default settings
        // then apply.
        _settings = content.Decoded.Load<BundleSettings>($"{BundleSettings.ResourceName}.asset")
            ?? new BundleSettings();
        _plan = new BundlePlan(content);
        // Turns the map from asset to bundle name around, making one ZipBundle per name. A name
        // that no asset was given has no bundle.
        _bundles = _plan.BundleOf
            .GroupBy(pair => pair.Value, pair => pair.Key)
            .ToDictionary(group => group.Key, group => new ZipBundle(group.Key, [.. group]));
    }

    /// <returns>Every file to ship, by its path in the built folder.</returns>
    public Dictionary<string, byte[]> Pack()
    {
        // A copy, so that LooseFiles stays as it was. The entries set afterwards replace a loose
        // file with the same path.
        var files = new Dictionary<string, byte[]>(_content.LooseFiles)
        {
            [$"{Resources}/{Manifest.FileName}"] = Encoding.UTF8.GetBytes(MakeManifest().ToJson()),
        };
        foreach (var asset in _plan.BuiltIn)
        {
            files[$"{Resources}/{asset.Address}"] = asset.Bytes;
        }

        foreach (var bundle in _bundles.Values)
        {
            files[$"{Bundles}/{bundle.FileName}"] = bundle.Bytes;
        }

        return files;
    }

    /// <summary>
    /// The slash at the end keeps the match to whole folder names: "Art" and "Art/" both take
    /// "Art/x" but not "Artwork/x".
    /// </summary>
    private static bool HoldsAssetOf(ZipBundle bundle, string[] folders) => folders.Any(folder =>
        bundle.Assets.Any(asset => asset.Address.StartsWith($"{folder.TrimEnd('/')}/", StringComparison.Ordinal)));

    private Manifest MakeManifest()
    {
        var manifest = new Manifest
        {
            BundleVersion = _settings.Version.BundleVersion,
            BundleCode = _settings.Version.BundleCode,
            MinAppVersion = _settings.Version.MinAppVersion,
            BundleInfos = [.. _bundles.Values.Select(Describe)],
        };
        // The manifest is returned even with a fault; the report is what stops the build from
        // writing it.
        if (manifest.FindFault() is { } fault)
        {
            var where = new SourceLine(_content.PathOf(BundlePlan.Table));
            _content.Report(where, $"the game would refuse the manifest: {fault}");
        }

        return manifest;
    }

    /// <summary>
    /// Needs all the bundles to exist already, since the dependencies are given by their file
    /// names.
    /// </summary>
    private BundleInfo Describe(ZipBundle bundle) => new()
    {
        BundleName = bundle.FileName,
        Size = bundle.Bytes.Length,
        Hash = bundle.Hash,
        IsRemoteOnly = HoldsAssetOf(bundle, _settings.RemoteOnlyFolders),
        IsManualOnly = HoldsAssetOf(bundle, _settings.ManualOnlyFolders),
        Dependencies = [.. DependenciesOf(bundle)],
        Addressables = [.. bundle.Assets.Select(asset => asset.Address)],
    };

    /// <summary>
    /// Lists direct dependencies only. An asset can have a bundle and still be built-in because a
    /// built-in one uses it; it then needs no bundle at hand. One that no row of the plan takes has
    /// no bundle to look up, so it is passed over. Except removes the bundle itself and any
    /// repeats: if assets of bundle a use two from b and one from a, the result is b alone.
    /// </summary>
    private IEnumerable<string> DependenciesOf(ZipBundle bundle) => bundle.Assets
        .SelectMany(asset => asset.References, (_, address) => _content.Assets[address])
        .Where(used => !_plan.BuiltIn.Contains(used) && _plan.BundleOf.ContainsKey(used))
        .Select(used => _bundles[_plan.BundleOf[used]].FileName)
        .Except([bundle.FileName]);
}
