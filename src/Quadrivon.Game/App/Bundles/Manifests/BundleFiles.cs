using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Quadrivon.Core.Utilities;
using Quadrivon.Game.App.Assets;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;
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

    /// <summary>
    /// Alone decides which bundles and addresses exist. A downloaded manifest that names a bundle which is nowhere to
    /// be had gives way to the built-in one.
    /// </summary>
    public Manifest? ManifestInForce =>
        DownloadedManifest is { } downloaded && FindMissingBundle(downloaded) is null ? downloaded : BuiltInManifest;

    public string DownloadedManifestPath => DownloadPathOf(Manifest.FileName);

    /// <summary>Whether <paramref name="target"/> may replace <paramref name="source"/> in this app.</summary>
    public static bool CheckManifestValid(Manifest source, Manifest target) =>
        target.BundleCode >= source.BundleCode
        && Version.Parse(target.BundleVersion) == Version.Parse(source.BundleVersion)
        && Version.Parse(Machine.Current.App.Version) >= Version.Parse(target.MinAppVersion);

    /// <summary>Whether the bytes are the entry's file: its length and, where the entry has one, its hash.</summary>
    public static bool IsFileOf(ReadOnlySpan<byte> bytes, BundleInfo info) =>
        bytes.Length == info.Size
        && (string.IsNullOrEmpty(info.Hash)
            || Convert.ToHexStringLower(SHA256.HashData(bytes)).Equals(info.Hash, StringComparison.OrdinalIgnoreCase));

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

    /// <summary>A download only takes its name once it is whole, so a file of any other length is damaged.</summary>
    public bool VerifyFileInPersistentDataPath(string bundleName, int size)
    {
        var path = DownloadPathOf(bundleName);
        var isWhole = false;
        _files.Attempt(files => isWhole = files.FileExists(path) && files.GetLength(path) == size);
        return isWhole;
    }

    public BundleFileStatus CheckBundleFileStatus(BundleInfo info) =>
        VerifyFileInPersistentDataPath(info.BundleName, info.Size)
            ? BundleFileStatus.Downloaded
            : StatusInPackage(info);

    /// <summary>The status of a bundle that has no usable download.</summary>
    public BundleFileStatus StatusInPackage(BundleInfo info) =>
        info.IsRemoteOnly || !VerifyFileInPackage(info.BundleName) ? BundleFileStatus.NeedDownload
        : BundleFileStatus.InPackage;

    /// <summary>
    /// A bundle that the automatic download brings, yet is neither whole in the download folder (and not among
    /// <paramref name="damaged"/>) nor inside the app; null when there is none. A downloaded manifest is only kept once
    /// it has all of them.
    /// </summary>
    public string? FindMissingBundle(Manifest manifest, IReadOnlySet<string>? damaged = null) => manifest
        .DistinctBundles()
        .Where(info => !info.IsManualOnly)
        .FirstOrDefault(info => BundleFileStatus.NeedDownload == (damaged?.Contains(info.BundleName) == true
            ? StatusInPackage(info)
            : CheckBundleFileStatus(info)))
        ?.BundleName;

    /// <summary>Deletes the downloads of the manifest's bundles that are not the files its entries describe.</summary>
    /// <returns>Their names, also where they could not be deleted.</returns>
    public HashSet<string> RemoveDamagedDownloads(Manifest manifest)
    {
        var damaged = manifest.DistinctBundles()
            .Where(info => _files.FileExists(DownloadPathOf(info.BundleName)) && !IsWholeDownload(info))
            .Select(info => info.BundleName)
            .ToHashSet();
        foreach (var bundleName in damaged)
        {
            RemoveDamagedDownload(bundleName);
        }

        return damaged;
    }

    /// <summary>Deletes a download that cannot be used, so that the next update check fetches it again.</summary>
    public void RemoveDamagedDownload(string bundleName)
    {
        var path = DownloadPathOf(bundleName);
        Log.Error(_files.Attempt(files => files.DeleteFile(path))
            ? $"[BundleFiles] {path} is damaged, and is removed so that it can be fetched again."
            : $"[BundleFiles] {path} is damaged, and cannot be removed.");
    }

    /// <summary>Each bundle of the manifest by name, with where its file is now.</summary>
    public Dictionary<string, BundleInfoEx> Survey(Manifest manifest) => manifest.DistinctBundles()
        .ToDictionary(info => info.BundleName, info => new BundleInfoEx(info, CheckBundleFileStatus(info)));

    // The length is checked first, as it costs no read. A file that cannot be read is of no use to the loader either.
    private bool IsWholeDownload(BundleInfo info)
    {
        if (!VerifyFileInPersistentDataPath(info.BundleName, info.Size))
        {
            return false;
        }

        byte[] bytes = [];
        return string.IsNullOrEmpty(info.Hash)
            || (_files.Attempt(files => bytes = files.ReadAllBytes(DownloadPathOf(info.BundleName)))
                && IsFileOf(bytes, info));
    }

    private Manifest? Read(string? path) =>
        path is not null && _files.TryReadAllText(path) is { } text ? Manifest.Parse(text) : null;
}
