/*
 * Gives the game one object through which to use adverts, and forwards nearly every call unchanged
 * to a ZorvakAdBase. Init comes first: it checks the settings, installs the analytics listener and
 * starts the native library. After that a placement is usually given a listener, loaded, asked
 * whether it is ready, and shown. Results come back through that listener or the callbacks passed
 * in, not from the calls themselves; just the banner's measures are returned directly.
 */
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Services.AdSdk.Common;
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.AdSdk;

/// <summary>The advert service: banners, interstitials and rewarded videos, with no policy of its own.</summary>
public sealed class ZorvakAd : Component
{
    private static readonly AppLocal<ZorvakAd> _instance = new(static () => Receiver.Create<ZorvakAd>("ZorvakAd"));

    /// <summary>
    /// The choice of platform is made here alone; the rest of the class knows just the base type.
    /// </summary>
    private readonly ZorvakAdBase _impl = new ZorvakAdAndroid();

    /// <summary>Null until <see cref="Init"/>.</summary>
    public ZorvakAdSettings? Settings { get; private set; }

    public static ZorvakAd Get() => _instance.Value;

    /// <summary>A new id that ties the events of one showing together.</summary>
    public string CreateAdShowId() => Guid.NewGuid().ToString();

    /// <exception cref="ArgumentException">The settings have no product id.</exception>
    public void Init(ZorvakAdSettings settings)
    {
        // Set before the check, so the log switch follows the settings even when they are then
        // refused.
        AdLog.SetLog(settings.IsShowLog());
        if (string.IsNullOrEmpty(settings.GetProductionId()))
        {
            throw new ArgumentException("ZorvakAd.Init: ProductionId is invalid!!!!!!!!!!");
        }

        // Reached after the check, so refused settings are not kept, and the analytics listener
        // stays as it was.
        Settings = settings;
        // Installed before the native start, so that events sent during the start already find
        // their listener.
        AdEventHelper.SetEventListener(settings.GetEventListener());
        _impl.Init(settings);
    }

    public void SetADListener(string placementId, IADListener? listener) => _impl.SetADListener(placementId, listener);

    public void SetAdImpressionListener(Action<AdImpressionData>? callback) => _impl.SetAdImpressionListener(callback);

    public void SetMuteAd(bool mute) => _impl.SetMuteAd(mute);

    public void Load(string placementId) => _impl.Load(placementId);

    public void SetBannerSize(string placementId, int bannerSize) => _impl.SetBannerSize(placementId, bannerSize);

    public float GetBannerSizePixel(string placementId) => _impl.GetBannerSizePixel(placementId);

    public float GetBannerOffsetPixel(string placementId) => _impl.GetBannerOffsetPixel(placementId);

    public void IsValid(string placementId, string positionId, Action<bool>? callback) =>
        _impl.IsValid(placementId, positionId, callback);

    /// <summary>
    /// Pass the same adShowId here and to Show, or the events of the check and of the showing
    /// cannot be tied together.
    /// </summary>
    public void IsReady(string placementId, string positionId, string adShowId, Action<bool>? callback) =>
        _impl.IsReady(placementId, positionId, adShowId, callback);

    public void Show(string placementId, string positionId, string adShowId) =>
        _impl.Show(placementId, positionId, adShowId);

    public void ShowBannerAD(
        string placementId,
        string positionId,
        BannerPosition position,
        int offset,
        bool relativeSafeArea,
        string bgColor) =>
        _impl.ShowBannerAD(placementId, positionId, position, offset, relativeSafeArea, bgColor);

    public void HideBanner(string placementId) => _impl.HideBanner(placementId);

    public void RequestForCampaign(string? mediaSource, string? campaignId, string? afStatus) =>
        _impl.RequestForCampaign(mediaSource, campaignId, afStatus);

    public void ShowNetworkDebugger() => _impl.ShowNetworkDebugger();
}
