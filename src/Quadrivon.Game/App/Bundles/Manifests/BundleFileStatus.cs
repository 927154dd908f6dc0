namespace Quadrivon.Game.App.Bundles.Manifests;

public enum BundleFileStatus
{
    InPackage,
    Downloaded,
    NeedDownload,
}
