using Quadrivon.Desktop.Host;
using Quadrivon.Game.Services.LifetimeValue;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>The stand-ins for the phone's service libraries. Each always answers, and none uses the network.</summary>
internal static class ServiceLibraries
{
    public static IStandIn[] Create(NativeOutbox outbox, SystemLocale locale)
    {
        // AdvertsStandIn must get the instance that is registered; with a separate one it would
        // never see the init listener.
        var adSettings = new AdSettingsStandIn();
        return
        [
            new AnalyticsStandIn(),
            adSettings,
            new AdvertsStandIn(outbox, adSettings),
            new AbTestStandIn(outbox, locale),
            new PushStandIn(outbox),
            new DeviceIdStandIn(outbox),
            new NativeUtilsStandIn(outbox, locale),
            new AcceptingStandIn(AndroidQxrBridge.BridgeClassName, "init", "setAfData", "openDebugView"),
            new AcceptingStandIn(
                AndroidQxrBridge.SettingsClassName, "setProductionId", "setDebug", "setShowLog", "setInstallTime"),
        ];
    }
}
