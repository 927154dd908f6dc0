namespace Quadrivon.Game.App.Bundles.Loading;

/// <summary>An open bundle and the number of loads that hold it open.</summary>
public sealed class LoadedAssetBundle(string bundleName, AssetBundle bundle)
{
    public string BundleName => bundleName;

    public AssetBundle Bundle => bundle;

    public int RefCount { get; internal set; } = 1;

    internal void Release(bool unloadAssets = true)
    {
        RefCount = 0;
        bundle.Close(unloadAssets);
    }
}
