using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Bundles.Manifests;
using Quadrivon.Platform;
using Quadrivon.Platform.Http;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Game.App.Bundles.Downloads;

/// <summary>
/// Keeps the download folder in step with the app and with the content host. Failures are silent and are not
/// retried: the next start begins again, and skips the bundles that did arrive.
/// </summary>
public sealed class BundleDownloader
{
    public const string PurgedAtVersionKey = "UpdateBundleOfAppVersion";

    private static readonly Version _neverPurged = new(0, 0, 1);

    private readonly Machine _machine = Machine.Current;
    private readonly BundleFiles _bundleFiles = new();
    private readonly Component _host;
    private readonly BundleSettings _settings;
    private readonly BundleFetcher _fetcher;
    private readonly ManualDownloads _manual;

    // What the last manifest request brought: the content host's manifest, when valid, and its file as received.
    private Manifest? _remoteManifest;
    private byte[] _remoteManifestBytes = [];

    /// <param name="host">Runs the downloads' routines.</param>
    public BundleDownloader(Component host, BundleSettings settings, bool isDebug)
    {
        _host = host;
        _settings = settings;
        _fetcher = new BundleFetcher(settings, isDebug, _bundleFiles);
        _manual = new ManualDownloads(host, _fetcher);
    }

    public IEnumerator Init()
    {
        yield return Wait.NextFrame;
        if (!_bundleFiles.LoadManifestInPackage())
        {
            yield break;
        }

        var builtIn = _bundleFiles.BuiltInManifest;
        if (HasUnusableManifest(builtIn) || IsNewAppVersion())
        {
            Purge();
        }

        var damaged = _bundleFiles.RemoveDamagedDownloads(_bundleFiles.DownloadedManifest ?? builtIn);
        if (_bundleFiles.DownloadedManifest is { } downloaded && LacksABundle(downloaded, damaged))
        {
            DropDownloadedManifest();
        }

        if (_settings.EnableRemoteBundle && BundleDefine.IsConnect)
        {
            var download = _host.StartRoutine(DownloadBundle(_bundleFiles.DownloadedManifest ?? builtIn));
            if (_settings.CheckRemoteBundleDelayTime < 0)
            {
                yield return download;
            }
        }

        _fetcher.Track(_bundleFiles.DownloadedManifest ?? builtIn);
    }

    public void OnTick() => OnTickManualDownload();

    public void OnTickManualDownload() => _manual.StartNextSet();

    /// <summary>Queues bundles, with their dependencies, for download.</summary>
    /// <param name="callback">Told whether all of them are present afterwards.</param>
    public void ManualDownloadBundle(IReadOnlyCollection<string>? bundleNameSet, Action<bool>? callback) =>
        _manual.Enqueue(bundleNameSet, callback);

    public void DeleteBundle(string bundleName)
    {
        if (bundleName.Length > 0)
        {
            _machine.Files.DeleteFile(_bundleFiles.DownloadPathOf(bundleName));
        }
    }

    public void Release()
    {
        _host.StopAllRoutines();
        _manual.Clear();
        _fetcher.Clear();
    }

    private bool HasUnusableManifest(Manifest builtIn) =>
        _bundleFiles.LoadManifestInPersistentDataPath()
        && (!BundleFiles.CheckManifestValid(builtIn, _bundleFiles.DownloadedManifest)
            || _bundleFiles.IsDownloadedManifestDamaged());

    /// <summary>Whether the manifest names a bundle that has been lost or damaged since it was kept.</summary>
    private bool LacksABundle(Manifest downloaded, IReadOnlySet<string> damaged)
    {
        if (_bundleFiles.FindMissingBundle(downloaded, damaged) is not { } missing)
        {
            return false;
        }

        // A damaged one has been reported already.
        if (!damaged.Contains(missing))
        {
            Log.Error($"[BundleDownloader] {missing} is missing; the downloaded manifest gives way to the built-in.");
        }

        return true;
    }

    /// <summary>Deletes the downloaded manifest but keeps its bundles, for the next update check to fill in.</summary>
    private void DropDownloadedManifest()
    {
        _bundleFiles.DownloadedManifest = null;
        _machine.Files.Attempt(files => files.DeleteFile(_bundleFiles.DownloadedManifestPath));
    }

    private bool IsNewAppVersion() =>
        Version.Parse(_machine.App.Version)
        > (Version.TryParse(_machine.Preferences.GetString(PurgedAtVersionKey), out var last) ? last : _neverPurged);

    /// <summary>Only a purge that went through is recorded, so the next start retries one that failed.</summary>
    private void Purge()
    {
        _bundleFiles.DownloadedManifest = null;
        if (_machine.Files.Attempt(DeleteForeignFiles))
        {
            _machine.Preferences.SetString(PurgedAtVersionKey, _machine.App.Version);
        }
    }

    private void DeleteForeignFiles(IFileSystem files)
    {
        if (!files.DirectoryExists(_bundleFiles.DownloadFolder))
        {
            return;
        }

        // The manifest goes first: it must never outlive the bundles it names.
        files.DeleteFile(_bundleFiles.DownloadedManifestPath);
        foreach (var path in files.ListFiles(_bundleFiles.DownloadFolder))
        {
            if (!_bundleFiles.VerifyFileInPackage(Path.GetFileName(path)))
            {
                files.DeleteFile(path);
            }
        }
    }

    private IEnumerator DownloadBundle(Manifest inForce)
    {
        yield return Wait.Seconds(_settings.CheckRemoteBundleDelayTime);
        yield return DownloadRemoteManifest(inForce);
        if (_remoteManifest is { } offered)
        {
            var isSameBuild = offered.BundleCode == inForce.BundleCode;
            yield return DownloadBundleToPersistentPath(offered, _remoteManifestBytes, isSameBuild);
        }
    }

    private IEnumerator DownloadRemoteManifest(Manifest inForce)
    {
        (_remoteManifest, _remoteManifestBytes) = (null, []);
        var request = _fetcher.Get(Manifest.FileName, HttpRequest.TextSizeLimit);
        yield return request;
        if (!request.Response.IsError
            && Manifest.Parse(request.Response.Text) is { } offered
            && BundleFiles.CheckManifestValid(inForce, offered))
        {
            (_remoteManifest, _remoteManifestBytes) = (offered, request.Response.Body);
        }
    }

    private IEnumerator DownloadBundleToPersistentPath(Manifest offered, byte[] asReceived, bool isSameBuild)
    {
        var allArrived = true;
        foreach (var info in offered.DistinctBundles())
        {
            var isWanted = !info.IsManualOnly && (info.IsRemoteOnly || !isSameBuild);
            if (isWanted && _bundleFiles.CheckBundleFileStatus(info) == BundleFileStatus.NeedDownload)
            {
                yield return _fetcher.Fetch(info, saved => allArrived &= saved);
            }
        }

        if (allArrived && !isSameBuild)
        {
            _bundleFiles.KeepDownloadedManifest(asReceived);
            _bundleFiles.DownloadedManifest = offered;
        }
    }
}
