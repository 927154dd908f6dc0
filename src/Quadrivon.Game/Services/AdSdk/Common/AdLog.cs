/*
 * Writes the advert code's messages to the application log under one tag, behind a switch that
 * ZorvakAd.Init sets from the settings.
 */
using System.Globalization;
using Quadrivon.Platform;
using AppLog = Quadrivon.Platform.Logging.Log;

namespace Quadrivon.Game.Services.AdSdk.Common;

/// <summary>The advert service's log, which is on until its settings say otherwise.</summary>
public static class AdLog
{
    public const string TAG = "ADSDK";

    private static readonly AppLocal<bool> _isDebug = new(static () => true);

    public static void SetLog(bool isOn) => _isDebug.Value = isOn;

    public static void Log(string content, params object?[] arguments)
    {
        if (_isDebug.Value)
        {
            // The content is a format string even without arguments, so a literal brace must be
            // doubled.
            AppLog.Info($"[{TAG}]: {string.Format(CultureInfo.InvariantCulture, content, arguments)}");
        }
    }
}
