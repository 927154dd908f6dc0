using Quadrivon.Platform;

namespace Quadrivon.Game.App.Bundles;

public static class BundleDefine
{
    /// <summary>The folder that holds bundles, both inside the app and among the player's data.</summary>
    public const string FolderName = "AssetBundle";

    public static bool IsConnect => Machine.Current.Http.IsNetworkReachable;

    public static string WebStreamingAssetsPath => Machine.Current.Folders.StreamingAssets;
}
