using System.Diagnostics.CodeAnalysis;
using Quadrivon.Core.Utilities;
using Quadrivon.Game.App.Assets;
using Quadrivon.Platform;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Game.App.Bundles.Manifests;

/// <summary>
/// Where the manifests and bundles are on this device. The download side and the loading side each keep their own,
/// so a download does not change what a running game loads.
/// </summary>
public sealed class BundleFiles
{
    private const string BuiltInManifestName = "manifest";
    private const string ChecksumKey = "DownloadedManifestChecksum";

    private readonly IFileSystem _files = Machine.Current.Files;
    private HashSet<string> _bundleSetInPackage = [];

    public string DownloadFolder { get; } =
        Path.Combine(Machine.Current.Folders.PersistentData, BundleDefine.FolderName);

    public Manifest? BuiltInManifest { get; private set; }

    public Manifest? DownloadedManifest { get; set; }

    /// <summary>Alone decides which bundles and addresses exist.</summary>
    public Manifest? ManifestInForce => DownloadedManifest ?? BuiltInManifest;

    public string DownloadedManifestPath => DownloadPathOf(Manifest.FileName);

    /// <summary>Whether <paramref name="target"/> may replace <paramref name="source"/> in this app.</summary>
    public static bool CheckManifestValid(Manifest source, Manifest target) =>
        target.BundleCode >= source.BundleCode
        && Version.Parse(target.BundleVersion) == Version.Parse(source.BundleVersion)
        && Version.Parse(Machine.Current.App.Version) >= Version.Parse(target.MinAppVersion);

    public static string PackagePathOf(string bundleName) =>
        Path.Combine(BundleDefine.WebStreamingAssetsPath, BundleDefine.FolderName, bundleName);

    public string DownloadPathOf(string bundleName) => Path.Combine(DownloadFolder, bundleName);

    [MemberNotNullWhen(true, nameof(BuiltInManifest))]
    public bool LoadManifestInPackage()
    {
        if (BuiltInManifest is null && Read(BuiltInResources.FindFile(BuiltInManifestName)) is { } manifest)
        {
            BuiltInManifest = manifest;
            _bundleSetInPackage = [.. manifest.BundleInfos.Select(info => info.BundleName)];
        }

        return BuiltInManifest is not null;
    }

    [MemberNotNullWhen(true, nameof(DownloadedManifest))]
    public bool LoadManifestInPersistentDataPath() => (DownloadedManifest ??= Read(DownloadedManifestPath)) is not null;

    /// <summary>Stores a manifest as the content host sent it, and notes its checksum.</summary>
    public void KeepDownloadedManifest(byte[] asReceived)
    {
        if (_files.TryReplaceAllBytes(DownloadedManifestPath, asReceived))
        {
            Machine.Current.Preferences.SetString(ChecksumKey, Md5Helper.GetMd5FromBytes(asReceived));
        }
    }

    /// <summary>
    /// Whether the stored manifest has changed since it came. One wrong letter in an address still parses, and would
    /// hide that asset at every start. A manifest whose checksum is lost cannot be trusted either.
    /// </summary>
    public bool IsDownloadedManifestDamaged()
    {
        var (noted, found) = (Machine.Current.Preferences.GetString(ChecksumKey), "");
        return _files.Attempt(_ => found = Md5Helper.GetMd5FromFile(DownloadedManifestPath)) && found != noted;
    }

    public bool VerifyFileInPackage(string bundleName) =>
        LoadManifestInPackage() && _bundleSetInPackage.Contains(bundleName);

    /// <summary>Being there is enough: a download only takes its name once it is whole.</summary>
    public bool VerifyFileInPersistentDataPath(string bundleName) => _files.FileExists(DownloadPathOf(bundleName));

    public BundleFileStatus CheckBundleFileStatus(BundleInfo info) =>
        VerifyFileInPersistentDataPath(info.BundleName) ? BundleFileStatus.Downloaded
        : info.IsRemoteOnly || !VerifyFileInPackage(info.BundleName) ? BundleFileStatus.NeedDownload
        : BundleFileStatus.InPackage;

    /// <summary>Each bundle of the manifest by name, with where its file is now.</summary>
    public Dictionary<string, BundleInfoEx> Survey(Manifest manifest) => manifest.DistinctBundles()
        .ToDictionary(info => info.BundleName, info => new BundleInfoEx(info, CheckBundleFileStatus(info)));

    private Manifest? Read(string? path) =>
        path is not null && _files.TryReadAllText(path) is { } text ? Manifest.Parse(text) : null;
}
