namespace Quadrivon.Core.Store.Player;

/// <summary>Whether the update tip has been shown today.</summary>
public sealed class VersionUpdateDataStore : IStoreData
{
    public bool HasShowDialog { get; set; }

    public void Reset() => HasShowDialog = false;
}
