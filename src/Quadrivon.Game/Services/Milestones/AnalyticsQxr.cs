/*
 * Compares a player's age in days and number of finished games with fixed milestone tables, and
 * sends one analytics event for each row that matches. Create has to run first, because it stores
 * the device country that decides which tables apply. TrySendOnFinish then walks the tables and
 * passes the matching names to SendQxr.
 */
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.NativeUtilities;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.Milestones;

/// <summary>Reports the numbers of finished games that a player reaches in the first days after install.</summary>
public static class AnalyticsQxr
{
    /// <summary>
    /// These rows are checked in addition to the global ones, not in place of them.
    /// </summary>
    private static readonly Milestone[] _unitedStates =
    [
        new(3, 15, QxrConst.qxr_3d_playcount15_us),
        new(3, 20, QxrConst.qxr_3d_playcount20_us),
        new(3, 25, QxrConst.qxr_3d_playcount25_us),
        new(7, 15, QxrConst.qxr_7d_playcount15_us),
        new(7, 20, QxrConst.qxr_7d_playcount20_us),
        new(7, 25, QxrConst.qxr_7d_playcount25_us),
        new(7, 30, QxrConst.qxr_7d_playcount30_us),
        new(7, 35, QxrConst.qxr_7d_playcount35_us),
        new(7, 40, QxrConst.qxr_7d_playcount40_us),
        new(7, 45, QxrConst.qxr_7d_playcount45_us),
        new(7, 50, QxrConst.qxr_7d_playcount50_us),
    ];

    private static readonly Milestone[] _global =
    [
        new(3, 9, QxrConst.qxr_3d_playcount9),
        new(3, 10, QxrConst.qxr_3d_playcount10),
        new(3, 11, QxrConst.qxr_3d_playcount11),
        new(3, 12, QxrConst.qxr_3d_playcount12),
        new(3, 13, QxrConst.qxr_3d_playcount13),
        new(3, 15, QxrConst.qxr_3d_playcount15),
        new(3, 20, QxrConst.qxr_3d_playcount20),
        new(3, 25, QxrConst.qxr_3d_playcount25),
        new(7, 12, QxrConst.qxr_7d_playcount12),
        new(7, 15, QxrConst.qxr_7d_playcount15),
        new(7, 20, QxrConst.qxr_7d_playcount20),
        new(7, 25, QxrConst.qxr_7d_playcount25),
        new(7, 30, QxrConst.qxr_7d_playcount30),
        new(7, 35, QxrConst.qxr_7d_playcount35),
        new(7, 40, QxrConst.qxr_7d_playcount40),
        new(7, 45, QxrConst.qxr_7d_playcount45),
        new(7, 50, QxrConst.qxr_7d_playcount50),
    ];

    /// <summary>
    /// One dictionary instance goes out with every event, and nothing here changes its count from
    /// 0.
    /// </summary>
    private static readonly Dictionary<string, object?> _paramsDict = new() { ["count"] = 0 };
    private static readonly AppLocal<string?> _countryCode = new();

    public static void Create() => _countryCode.Value = NativeUtils.GetDeviceCountry();

    /// <summary>
    /// The stored code is already upper-case, so an exact comparison is enough. Before Create it is
    /// null, and the player counts as outside the United States.
    /// </summary>
    public static bool IsUs() => _countryCode.Value == "US";

    /// <param name="livingDays">Whole days since the install day, which is day 0.</param>
    public static void TrySendOnFinish(int livingDays, int finishCount)
    {
        foreach (var milestone in IsUs() ? _unitedStates.Concat(_global) : _global)
        {
            // The window is exclusive: 3 admits days 0, 1 and 2. The count must match exactly, so
            // a number the caller skips sends nothing and one it passes twice sends twice. On day
            // 2 the 15th game sends two global events, for 3 and 7 days, and two more in the
            // United States; on day 3 only the 7-day ones remain.
            if (livingDays < milestone.WithinDays && finishCount == milestone.FinishCount)
            {
                SendQxr(milestone.EventName);
            }
        }
    }

    public static void SendQxr(string eventName) =>
        GameAnalytics.SendEvent(eventName, _paramsDict, AnalyticsPlatform.All);

    private readonly record struct Milestone(int WithinDays, int FinishCount, string EventName);
}
