using System.Text.Json.Serialization;
using Quadrivon.Core.Clocks;
using Quadrivon.Core.Store.Json;
using Quadrivon.Platform;

namespace Quadrivon.Core.Store.Player;

/// <summary>When the app was installed, and on which days it has been started.</summary>
public sealed class CommonDataStore : IStoreData, IJsonOnDeserialized
{
    /// <summary>The millisecond stamp of the first start.</summary>
    public long InstallTime { get; set; }

    public string? InstallVersion { get; set; }

    public bool IsFirstSession { get; set; } = true;

    /// <summary>The day number of the last start; 0 before the first.</summary>
    public int LastDayTime { get; set; }

    /// <summary>On how many different days the app was started.</summary>
    public int PlayDays { get; set; }

    /// <summary>Days from the install to the last start.</summary>
    public int LiveDays { get; set; } = -1;

    /// <summary>Whether the day of the last start has been counted in <see cref="PlayDays"/>.</summary>
    public bool IsLiveDay { get; set; }

    public bool IsFirstDay { get; set; }

    /// <summary>The members whose saved value could not be used, and which so started again.</summary>
    internal List<string> Unusable { get; } = [];

    public void Reset()
    {
        InstallTime = DateTimeExtension.Now.TimestampMs();
        InstallVersion = Machine.Current.App.Version;
        IsFirstSession = true;
        LastDayTime = 0;
        PlayDays = 0;
        LiveDays = -1;
        IsLiveDay = false;
        IsFirstDay = true;
    }

    /// <summary>Takes each unusable member from the record of an older save, where it is sound there.</summary>
    /// <param name="held">The members that the older save holds.</param>
    /// <returns>The names of the members taken.</returns>
    internal List<string> TakeUnusable(CommonDataStore older, IReadOnlySet<string> held)
    {
        var taken = Unusable.FindAll(name => held.Contains(name) && !older.Unusable.Contains(name));
        JsonHelper.CopyMembers(older, this, taken);
        Unusable.RemoveAll(taken.Contains);
        return taken;
    }

    // A member that cannot be used starts again as on a fresh install, unless the store finds it in the save before;
    // the others keep their saved values.
    void IJsonOnDeserialized.OnDeserialized()
    {
        var fresh = new CommonDataStore();
        fresh.Reset();
        InstallTime = SavedValue.OrFresh(
            InstallTime, SavedValue.IsStamp(InstallTime), fresh.InstallTime, nameof(InstallTime), Unusable);
        InstallVersion = SavedValue.OrFresh(
            InstallVersion, InstallVersion is null || Version.TryParse(InstallVersion, out _), fresh.InstallVersion,
            nameof(InstallVersion), Unusable);
        LastDayTime = SavedValue.OrFresh(
            LastDayTime, SavedValue.IsDayNumber(LastDayTime), fresh.LastDayTime, nameof(LastDayTime), Unusable);
    }
}
