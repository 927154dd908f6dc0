using Quadrivon.Platform;

namespace Quadrivon.Game.App.VersionUpdate;

/// <summary>Where the update manifest lies, on the content host and on the device.</summary>
public static class VersionUpdateDefine
{
    public const string ManifestEditorFolder = "Editor/VersionUpdate";
    public const string ManifestRuntimeFolder = "VersionUpdate";
    public const string ManifestName = "VersionUpdateManifest.json";

    /// <summary>Filled with host, project, mode, platform and <see cref="DataFormatVersion"/>.</summary>
    public const string UrlTemplate = "{0}/{1}/VersionUpdate/{2}/{3}/{4}";

    public const string VersionUpdateModeDebug = "debug";
    public const string VersionUpdateModeRelease = "release";
    public const string DataFormatVersion = "1.0.0";

    public static bool IsConnect => Machine.Current.Http.IsNetworkReachable;
}
