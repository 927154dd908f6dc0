/*
 * Writes the analytics messages to the app's log under a common prefix, with a debug flag that
 * GameAnalytics.Init sets before it logs anything.
 */
using Quadrivon.Platform;
using AppLog = Quadrivon.Platform.Logging.Log;

namespace Quadrivon.Game.Services.Analytics.Tracing;

/// <summary>The analytics service's log. Outside debug mode it writes only errors.</summary>
public static class AnalyticsLog
{
    private const string Prefix = "[ZorvakAnalytics] ";

    private static readonly AppLocal<bool> _isDebug = new();

    public static void SetDebug(bool isDebug) => _isDebug.Value = isDebug;

    public static bool GetDebug() => _isDebug.Value;

    /// <summary>
    /// The flag is checked here, so callers build their text even when it is not written.
    /// </summary>
    public static void Log(string msg)
    {
        if (_isDebug.Value)
        {
            AppLog.Info(Prefix + msg);
        }
    }

    public static void LogError(string msg) => AppLog.Error(Prefix + msg);
}
