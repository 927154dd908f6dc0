using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.App.Bundles.Manifests;
using Quadrivon.Platform;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Game.App.Bundles.Downloads;

/// <summary>Brings single files from the content host, and knows which bundles are on the device.</summary>
internal sealed class BundleFetcher(BundleSettings settings, bool isDebug, BundleFiles bundleFiles)
{
    private readonly Dictionary<string, BundleInfoEx> _records = [];

    private readonly string _bundleUrl =
        $"{settings.Host}/{settings.ProjectName}/bundle/{(isDebug ? "debug" : "release")}"
        + $"/{settings.Version.Platform}/{settings.Version.BundleVersion}";

    public BundleInfoEx? Find(string bundleName) => _records.GetValueOrDefault(bundleName);

    /// <summary>Adds a record for each of the manifest's bundles that has none yet.</summary>
    public void Track(Manifest manifest)
    {
        foreach (var (name, record) in bundleFiles.Survey(manifest))
        {
            _records.TryAdd(name, record);
        }
    }

    public void Clear() => _records.Clear();

    /// <param name="maxBodySize">Bytes; none when null.</param>
    public HttpGet Get(string fileName, long? maxBodySize = null) =>
        new($"{_bundleUrl}/{Uri.EscapeDataString(fileName)}", settings.RequestTimeout, maxBodySize);

    /// <param name="saved">Told whether the bundle is now in the download folder.</param>
    public IEnumerator Fetch(BundleInfo info, Action<bool> saved)
    {
        var request = Get(info.BundleName);
        yield return request;
        saved(!request.Response.IsError && SaveAssetBundleFile(request.Response.Body, info));
    }

    /// <summary>A file of the bundle's name and length counts as downloaded, so only whole bytes may ever bear it.</summary>
    private bool SaveAssetBundleFile(byte[] data, BundleInfo info)
    {
        var path = bundleFiles.DownloadPathOf(info.BundleName);
        if (!BundleFiles.IsFileOf(data, info) || !Machine.Current.Files.TryReplaceAllBytes(path, data))
        {
            return false;
        }

        _records[info.BundleName] = new BundleInfoEx(info, BundleFileStatus.Downloaded);
        return true;
    }
}
