using Quadrivon.Core.Clocks;
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Player;
using Quadrivon.Platform;

namespace Quadrivon.Core.Data;

/// <summary>The age of the install, as of the day this run began: a midnight counts at the next start.</summary>
public sealed class EnvDataManager
{
    public DateTime InstallTime { get; private set; }

    public Version InstallVersion { get; private set; } = new();

    public Version CurVersion { get; private set; } = new();

    /// <summary>Whether this run is the first since the install.</summary>
    public bool IsFirstSession { get; private set; }

    public DateTime LastDayTime { get; private set; }

    /// <summary>Whether today is the day of the install.</summary>
    public bool IsFirstDay { get; private set; }

    /// <summary>On how many different days the app was started, today included.</summary>
    public int PlayDays { get; private set; }

    /// <summary>Days since the install; 0 on the day itself.</summary>
    public int LivingDays { get; private set; }

    private static CommonDataStore Common => StoreRoot.Inst.Common;

    public void Init()
    {
        var now = DateTimeExtension.Now;
        InstallTime = Common.InstallTime.ConvertToDateTime();
        InstallVersion = ParseVersion(Common.InstallVersion);
        CurVersion = ParseVersion(Machine.Current.App.Version);
        LastDayTime = Common.LastDayTime != 0 ? Common.LastDayTime.ToDateTime() : now.AddDays(-1);
        IsFirstSession = Common.IsFirstSession;
        Common.IsFirstSession = false;

        if (!LastDayTime.IsSameDay(now))
        {
            CrossDay(now);
        }

        if (!Common.IsLiveDay)
        {
            Common.IsLiveDay = true;
            Common.PlayDays++;
        }

        (IsFirstDay, PlayDays, LivingDays) = (Common.IsFirstDay, Common.PlayDays, Common.LiveDays);
    }

    public void ForceSetLivingDay(int livingDays) => LivingDays = Common.LiveDays = livingDays;

    public void Release()
    {
    }

    public void ReleaseCrossDay()
    {
    }

    private static Version ParseVersion(string? text) => Version.TryParse(text, out var version) ? version : new();

    private void CrossDay(DateTime now)
    {
        var today = now.TotalOfDays();
        var installDay = InstallTime.TotalOfDays();
        var clockWentBack = today < installDay || LastDayTime.TotalOfDays() >= today;
        if (clockWentBack)
        {
            Common.IsFirstDay = false;
            return;
        }

        LastDayTime = now;
        Common.LastDayTime = today;
        Common.IsFirstDay = today == installDay;
        Common.LiveDays = today - installDay;
        Common.IsLiveDay = false;
    }
}
