using Quadrivon.Engine.Assets;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Bundles;

/// <summary>Where and when bundles are downloaded, and which set of them this build ships.</summary>
public sealed class BundleSettings : DataAsset
{
    public const string ResourceName = "BundleSettings";

    /// <summary>The app setting that names the content host.</summary>
    public const string HostSetting = "ContentHost";

    public enum Platform
    {
        Android,
        iOS,
    }

    public bool EnableRemoteBundle { get; set; }

    public string ProjectName { get; set; } = "project";

    /// <summary>Scheme and host, without a closing slash. By default, the app's setting.</summary>
    public string Host { get => field ?? Machine.Current.Settings[HostSetting]; set; }

    /// <summary>In seconds.</summary>
    public int RequestTimeout { get; set; } = 5;

    /// <summary>Seconds from start-up to the automatic download. When negative, start-up waits for it.</summary>
    public int CheckRemoteBundleDelayTime { get; set; } = 40;

    /// <summary>The content build marks a bundle remote-only when it holds an asset of these folders.</summary>
    public string[] RemoteOnlyFolders { get; set; } = [];

    /// <summary>The content build marks a bundle manual-only when it holds an asset of these folders.</summary>
    public string[] ManualOnlyFolders { get; set; } = [];

    public BuildVersion Android { get; set; } = new();

    public BuildVersion iOS { get; set; } = new() { Platform = Platform.iOS };

    /// <summary>The entry in force.</summary>
    public BuildVersion Version => Android;

    public sealed class BuildVersion
    {
        public Platform Platform { get; set; }

        public string BundleVersion { get; set; } = "0.1.0";

        public int BundleCode { get; set; } = 1;

        public string MinAppVersion { get; set; } = "0.1.0";
    }
}
