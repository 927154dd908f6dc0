/*
 * Starts the game's outside services and hands the player's two identifiers, UUID and LUID, to
 * those that need them. Init runs analytics first, because the LUID service is given the UUID that
 * analytics supplies, and push last. The LUID comes through a callback, so it may arrive before or
 * after push is ready; _isPushReady and the check in InitPush cover both orders. InitQxr is a
 * separate step for the caller, as it needs the install time.
 */
using Quadrivon.Game.App;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Attribution;
using Quadrivon.Game.Services.CrashReports;
using Quadrivon.Game.Services.DeviceId;
using Quadrivon.Game.Services.LifetimeValue;
using Quadrivon.Game.Services.Push;
using Quadrivon.Platform;
using Quadrivon.Platform.Sdks;

namespace Quadrivon.Game.Services;

/// <summary>Starts the services that the others stand on. It waits for none of them.</summary>
public sealed class SDKManager
{
    /// <summary>
    /// Set at the end of InitPush; until then OnLuidCreated leaves push alone, and InitPush fetches
    /// the LUID itself.
    /// </summary>
    private bool _isPushReady;

    private static ISocialSdk Chatterly => Machine.Current.Sdks.Social;

    public static void ShowQxrDebugTool() => QuillmontQXR.OpenDebugView();

    public void Init()
    {
        InitAnalyze(isDebug: false);
        InitLuid(isDebug: false, GameAnalytics.GetUUID());
        InitPush(isDebug: false);
    }

    /// <summary>Starts the lifetime-value service, which has to wait until the saved state is loaded.</summary>
    public void InitQxr(DateTime installTime, AFConversionManager attribution)
    {
        QuillmontQXR.Init(new QxrSettings()
            .SetProductionId(GameDef.ProductionId)
            .SetDebug(false)
            .SetShowLog(false)
            .SetInstallTime(installTime));
        // Added after Init, so that conversion data handed over at once finds the service already
        // started.
        attribution.AddListener(static data => QuillmontQXR.SetAfData(data.DataDic));
    }

    /// <summary>The social network's event logging keeps its default behaviour.</summary>
    public void EnableChatterlyAppEventsLoggingBehavior()
    {
    }

    /// <summary>The native analytics library starts the attribution service by itself.</summary>
    public void InitTracewind()
    {
    }

    private static void InitAnalyze(bool isDebug)
    {
        GameAnalytics.Init(new AnalyticsSettings().SetDebug(isDebug).EnableExceptionWhenError(false));
        CrashReporter.SetCrashProperties(CrashReporter.CrashPropertyType.UUID, GameAnalytics.GetUUID());
        InitEmbercast();
        InitChatterly();
    }

    private static void InitEmbercast() =>
        Machine.Current.Sdks.Crash.CheckAndFixDependencies(CrashReporter.CheckDependencies);

    /// <summary>
    /// An SDK that is already initialized is only activated; otherwise the callback activates it
    /// and then refreshes the login token.
    /// </summary>
    private static void InitChatterly()
    {
        if (Chatterly.IsInitialized)
        {
            OnChatterlyInited();
        }
        else
        {
            Chatterly.Init(ChatterlyInitCallback, OnHidePlinth);
        }
    }

    /// <summary>
    /// The callback looks at IsInitialized itself, since it is given no result; after a failed
    /// start nothing more is done.
    /// </summary>
    private static void ChatterlyInitCallback()
    {
        if (Chatterly.IsInitialized)
        {
            OnChatterlyInited();
            RefreshChatterlyLoginToken();
        }
    }

    private static void OnChatterlyInited()
    {
        Chatterly.ActivateApp();
        Chatterly.SetAdvertiserTrackingEnabled(true);
    }

    private static void RefreshChatterlyLoginToken()
    {
        if (Chatterly is { IsInitialized: true, HasAccessToken: true })
        {
            Chatterly.RefreshAccessToken(OnCurrentTokenFreshResult);
        }
    }

    /// <summary>The game keeps running while the network's own screens cover it.</summary>
    private static void OnHidePlinth(bool isGameShown)
    {
    }

    /// <summary>A refreshed or cancelled token changes nothing: the game does not sign in.</summary>
    private static void OnCurrentTokenFreshResult(bool isCancelled)
    {
    }

    private void InitLuid(bool isDebug, string uuid)
    {
        LuidManager.Init(new LuidSettings().SetDebug(isDebug).SetUuid(uuid));
        LuidManager.Generate(OnLuidCreated);
    }

    /// <summary>
    /// An empty LUID reaches no service. A usable one goes to analytics and crash reports at once,
    /// but to push only when that has started.
    /// </summary>
    private void OnLuidCreated(string luid)
    {
        if (string.IsNullOrEmpty(luid))
        {
            return;
        }

        GameAnalytics.SetLUID(luid);
        CrashReporter.SetCrashProperties(CrashReporter.CrashPropertyType.LUID, luid);
        if (_isPushReady)
        {
            PushManager.SetLuid(luid);
        }
    }

    private void InitPush(bool isDebug)
    {
        PushManager.Init(new PushSettings().SetDebug(isDebug));
        PushManager.SetPushActive(true);
        // Catches a LUID that was made before push was ready, when OnLuidCreated had to pass it
        // over.
        if (LuidManager.GetLuid() is { Length: > 0 } luid)
        {
            PushManager.SetLuid(luid);
        }

        _isPushReady = true;
    }
}
