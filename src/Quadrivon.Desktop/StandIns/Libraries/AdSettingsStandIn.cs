/*
 * Keeps the name given to setInitListenerCallback and accepts the other known settings without
 * storing them. AdvertsStandIn reads the name from this same instance during its own init, so the
 * listener must be set before that call for the start to be announced.
 */
using Quadrivon.Game.Services.AdSdk;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>The advert library's settings, of which the desktop needs only whom to tell that it has started.</summary>
public sealed class AdSettingsStandIn : IStandIn
{
    public string ClassName => ZorvakAdAndroid.SettingsClassName;

    /// <summary>
    /// Null until the callback is set.
    /// </summary>
    public string? InitListener { get; private set; }

    public object? Invoke(NativeCall call)
    {
        switch (call.Member)
        {
            case "setInitListenerCallback":
                InitListener = call.Argument<string>(0);
                return null;
            case "setProductionId" or "setLocalDomainConfigPath" or "setDebug" or "setShowLog" or "setTestMode"
                or "setForceLocal" or "setMediaSource" or "setCampaignId" or "setAfStatus" or "setUuid"
                or "setAbTestJson" or "setInstallTime":
                return null;
            default:
                throw call.Unknown();
        }
    }
}
