using System.Collections;
using System.Globalization;
using System.Text.Json;
using Quadrivon.Core.Store;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Assets;
using Quadrivon.Platform;
using Quadrivon.Platform.Http;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Game.App.VersionUpdate;

/// <summary>
/// Decides whether this version of the app must or should be updated, from a manifest on the content host.
/// The last good manifest is kept, so the answer holds without a network.
/// </summary>
public sealed class VersionUpdateManager : Component
{
    private VersionUpdateSettings? _settings;
    private string _bundleUrl = "";

    public VersionUpdateState State { get; private set; }

    private static string KeptCopyPath => Path.Combine(
        Machine.Current.Folders.PersistentData,
        VersionUpdateDefine.ManifestRuntimeFolder,
        VersionUpdateDefine.ManifestName);

    public static VersionUpdateManager Create(SceneObject go, bool isDebug)
    {
        var manager = go.AddComponent<VersionUpdateManager>();
        manager.Init(isDebug);
        return manager;
    }

    /// <returns>Null unless the text is a manifest whose two minimum versions are versions.</returns>
    public static VersionUpdateManifest? DecodeManifest(string? content)
    {
        try
        {
            var manifest = JsonSerializer.Deserialize<VersionUpdateManifest>(content ?? "");
            var isSound = Version.TryParse(manifest?.MinForceVersion, out _)
                && Version.TryParse(manifest.MinTipVersion, out _);
            return isSound ? manifest : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static VersionUpdateState CheckStateResult(VersionUpdateManifest? manifest)
    {
        var installed = Machine.Current.App.Version;
        return manifest switch
        {
            null => VersionUpdateState.None,
            _ when IsBelow(manifest.MinForceVersion) => VersionUpdateState.Force,
            { ForceVersions: { } listed } when listed.Contains(installed) => VersionUpdateState.Force,
            _ when IsBelow(manifest.MinTipVersion) => VersionUpdateState.Tip,
            _ => VersionUpdateState.None,
        };

        bool IsBelow(string minimum) => Version.Parse(installed) < Version.Parse(minimum);
    }

    public void Init(bool isDebug)
    {
        _settings = ResManager.Load<VersionUpdateSettings>(VersionUpdateSettings.ResourceName)
            ?? new VersionUpdateSettings();
        _bundleUrl = string.Format(
            CultureInfo.InvariantCulture,
            VersionUpdateDefine.UrlTemplate,
            _settings.Host,
            _settings.ProjectName,
            isDebug ? VersionUpdateDefine.VersionUpdateModeDebug : VersionUpdateDefine.VersionUpdateModeRelease,
            _settings.Desc.Platform,
            VersionUpdateDefine.DataFormatVersion);
        State = CheckStateResult(DecodeManifest(Machine.Current.Files.TryReadAllText(KeptCopyPath)));
        StartRoutine(RequestForConfig(null));
    }

    /// <param name="callback">
    /// Given the new state; or <see cref="VersionUpdateState.None"/> when no manifest came, which leaves
    /// <see cref="State"/> and the kept copy as they were.
    /// </param>
    public IEnumerator RequestForConfig(Action<VersionUpdateState>? callback)
    {
        if (_settings is not { } settings || !VersionUpdateDefine.IsConnect)
        {
            callback?.Invoke(VersionUpdateState.None);
            yield break;
        }

        yield return Wait.Seconds(settings.CheckRemoteDelayTime);
        var request = new HttpGet(
            $"{_bundleUrl}/{VersionUpdateDefine.ManifestName}", settings.RequestTimeout, HttpRequest.TextSizeLimit);
        yield return request;
        if (request.Response.IsError || DecodeManifest(request.Response.Text) is not { } manifest)
        {
            callback?.Invoke(VersionUpdateState.None);
            yield break;
        }

        Machine.Current.Files.TryReplaceAllBytes(KeptCopyPath, request.Response.Body);
        State = CheckStateResult(manifest);
        callback?.Invoke(State);
    }

    public bool IsForceUpdate() => State == VersionUpdateState.Force;

    /// <summary>An invitation is shown once a day; a demand, every time.</summary>
    public bool CanShowDialog() =>
        IsForceUpdate() || (State == VersionUpdateState.Tip && !StoreRoot.Inst.VersionUpdate.HasShowDialog);

    /// <summary>Does nothing: the game does not open the update dialogs by itself.</summary>
    public void CheckShowUpdateDialog()
    {
    }

    public void Release() => _settings = null;
}
