using Quadrivon.Engine.Assets;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.VersionUpdate;

/// <summary>Where and when the update check asks.</summary>
public sealed class VersionUpdateSettings : DataAsset
{
    public const string ResourceName = "VersionUpdateSettings";

    public string ProjectName { get; set; } = "project";

    /// <inheritdoc cref="BundleSettings.Host"/>
    public string Host { get => field ?? Machine.Current.Settings[BundleSettings.HostSetting]; set; }

    /// <summary>In seconds.</summary>
    public int RequestTimeout { get; set; } = 5;

    /// <summary>Seconds from the start of the check to its request.</summary>
    public int CheckRemoteDelayTime { get; set; } = 40;

    public BuildDesc Android { get; set; } = new();

    public BuildDesc iOS { get; set; } = new() { Platform = BundleSettings.Platform.iOS };

    /// <summary>The entry in force.</summary>
    public BuildDesc Desc => Android;

    /// <summary>The game reads only the platform; the versions are for whoever publishes the manifest.</summary>
    public sealed class BuildDesc
    {
        public BundleSettings.Platform Platform { get; set; }

        public string MinForceVersion { get; set; } = "1.0.0";

        public string[]? ForceVersions { get; set; }

        public string MinTipVersion { get; set; } = "1.0.0";
    }
}
