namespace Quadrivon.Game.App.Bundles.Manifests;

/// <summary>A manifest's entry together with where its file is.</summary>
public sealed record BundleInfoEx(BundleInfo BundleInfo, BundleFileStatus FileStatus)
{
    public bool IsPersistentDataPath => FileStatus == BundleFileStatus.Downloaded;

    public bool IsInPackage => FileStatus == BundleFileStatus.InPackage;
}
