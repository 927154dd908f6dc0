namespace Quadrivon.Game.App.Bundles.Manifests;

/// <summary>Where a bundle's file is: inside the app, in the download folder, or nowhere yet.</summary>
public enum BundleFileStatus
{
    InPackage,
    Downloaded,
    NeedDownload,
}
