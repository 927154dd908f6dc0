using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.App.Bundles;

/// <summary>Ties its object to a bundle, which is unloaded when the last object tied to it is destroyed.</summary>
public sealed class BundleAssetHandle : Component
{
    private string _bundleName = "";

    public void AddGameObjectToDic(string bundleName)
    {
        _bundleName = bundleName;
        if (BundleManager.Instance?.BundleGoListManager is { } tied)
        {
            tied.TryAdd(bundleName, []);
            tied[bundleName].Add(Node);
        }
    }

    protected override void OnDestroy()
    {
        if (BundleManager.Instance is { } manager
            && manager.BundleGoListManager.TryGetValue(_bundleName, out var objects)
            && objects.Remove(Node)
            && objects.Count == 0)
        {
            manager.UnloadByBundleName(_bundleName, unloadAssets: true);
        }
    }
}
