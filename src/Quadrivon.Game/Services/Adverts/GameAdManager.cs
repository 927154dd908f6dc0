/*
 * Init gathers the settings, including the attribution data if it is already known, and starts the
 * advert library. When the library reports success, OnSuccess installs a listener per placement
 * and starts the LoadAds routine, which loads the banner, waits, and then loads the other two
 * kinds. On the day of install these wait for the first-game guide or for enough finished games.
 * The placement listeners end adverts through OnInterEnd and OnRewardEnd, which the full-screen
 * part defines.
 */
using System.Collections;
using Quadrivon.Core.Data;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App;
using Quadrivon.Game.Services.AdSdk;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Attribution;
using Quadrivon.Game.Services.NativeUtilities;
using Quadrivon.Session.Progress;
using static Quadrivon.Game.Services.Adverts.GameAdConst;

namespace Quadrivon.Game.Services.Adverts;

/// <summary>
/// The advert policy: when adverts are loaded, when one may be shown, and when it counts as over. This file starts
/// the service; the banner and the full-screen adverts have a file each.
/// </summary>
/// <param name="host">Runs the loading routine.</param>
public sealed partial class GameAdManager(
    Component host,
    EnvDataManager env,
    PlayDataManager playData,
    GuideStoreManager guides,
    AFConversionManager attribution)
{
    /// <summary>On the day of install, this many finished games are free of interstitials.</summary>
    private const int ProtectedGames = 6;

    /// <summary>The banner's head start over the heavier adverts.</summary>
    private readonly Wait _loadAdDuration = Wait.Seconds(10);

    private static ZorvakAd Sdk => ZorvakAd.Get();

    private bool IsTutorialFinished => guides.IsGuideFinished(EGuideType.FirstGameGuide);

    public void Init()
    {
        var settings = new ZorvakAdSettings()
            .SetDebug(false)
            .SetTestMode(false)
            .SetShowLog(false)
            .SetEventListener(new AdAnalyze(NativeUtils.GetDeviceCountry()))
            .SetProductionId(GameDef.ProductionId)
            .SetUuid(GameAnalytics.GetUUID())
            .SetInitListener(new GameAdInitListener().SetInitSuccessListener(OnSuccess))
            .SetAppStoreUrl(GameDef.AppStoreUrl, GameDef.AppStoreId)
            .SetInstallTime(env.InstallTime);
        // Known attribution travels with the settings; otherwise a listener sends it to the
        // library when it arrives, so that the start need not wait for it.
        if (attribution.AfData is { } known)
        {
            settings.SetCampaignId(known.CampaignId).SetMediaSource(known.MediaSource);
        }
        else
        {
            attribution.AddListener(
                static data => Sdk.RequestForCampaign(data.MediaSource, data.CampaignId, data.AfStatus));
        }

        // Read once, for GetBannerInteractiveHeightPx to use later.
        _bannerHeightPixel = (int)Sdk.GetBannerSizePixel(PlacementId.Banner);
        Sdk.Init(settings);
    }

    /// <summary>
    /// On the first day, a count of 6 still refuses and 7 allows. From then on the count does not
    /// matter.
    /// </summary>
    public bool IsInterEnable() => !env.IsFirstDay || playData.GetFinishCount() > ProtectedGames;

    private static void LoadInterstitialFirst()
    {
        Sdk.Load(PlacementId.Interstitial);
        Sdk.Load(PlacementId.Reward);
    }

    /// <summary>
    /// GameAdInitListener drops this callback after it has run, so a repeated success report does
    /// not start a second loading routine.
    /// </summary>
    private void OnSuccess()
    {
        var interstitial = new GameAdListener(PlacementId.Interstitial)
            .SetAdCloseListener((_, _) => OnInterEnd(EInterAdResult.Closed));
        // Completion before close gives Success, and the close that follows finds no waiting
        // caller. A close without an earlier completion gives Closed and no reward.
        var reward = new GameAdListener(PlacementId.Reward)
            .SetAdCloseListener((_, _) => OnRewardEnd(ERewardAdResult.Closed))
            .SetAdRewardedVideoComplete((_, _) => OnRewardEnd(ERewardAdResult.Success));
        Sdk.SetADListener(PlacementId.Interstitial, interstitial);
        Sdk.SetADListener(PlacementId.Banner, new GameAdListener(PlacementId.Banner));
        Sdk.SetADListener(PlacementId.Reward, reward);
        // Started after the listeners are in place, so that no event of these loads is missed.
        host.StartRoutine(LoadAds());
    }

    private IEnumerator LoadAds()
    {
        Sdk.Load(PlacementId.Banner);
        yield return _loadAdDuration;

        // Evaluated after the wait, so a guide finished during those ten seconds already counts.
        if (!env.IsFirstDay)
        {
            Sdk.Load(PlacementId.Reward);
            Sdk.Load(PlacementId.Interstitial);
        }
        else if (IsTutorialFinished || IsInterEnable())
        {
            LoadInterstitialFirst();
        }
        else
        {
            // From here only a finished guide triggers the loading; reaching the game count later
            // does not.
            guides.AddGuideFinishedListener(OnGuideFinished);
        }
    }

    private void OnGuideFinished()
    {
        // The event may concern another guide, so the listener stays until the first-game guide is
        // done, then removes itself to load only once.
        if (IsTutorialFinished)
        {
            LoadInterstitialFirst();
            guides.RemoveGuideFinishedListener(OnGuideFinished);
        }
    }
}
