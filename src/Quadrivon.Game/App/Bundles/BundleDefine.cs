using Quadrivon.Platform;

namespace Quadrivon.Game.App.Bundles;

/// <summary>What the bundles need to know about the device.</summary>
public static class BundleDefine
{
    /// <summary>The folder that holds bundles, both inside the app and among the player's data.</summary>
    public const string FolderName = "AssetBundle";

    public static bool IsConnect => Machine.Current.Http.IsNetworkReachable;

    public static string WebStreamingAssetsPath => Machine.Current.Folders.StreamingAssets;
}
