/*
 * Defines what ZorvakAd needs from a platform, so that it can forward its calls without knowing
 * the native bridge. ZorvakAdAndroid implements it, with EventCallback receiving the answers. Init
 * must run before the other calls can count on a started library.
 */
using Quadrivon.Game.Services.AdSdk.Common;

namespace Quadrivon.Game.Services.AdSdk;

/// <summary>One platform's way to the native advert library. Callbacks run on a later frame, if at all.</summary>
public abstract class ZorvakAdBase
{
    /// <param name="listener">Null stops listening to the placement.</param>
    public abstract void SetADListener(string placementId, IADListener? listener);

    public abstract void SetAdImpressionListener(Action<AdImpressionData>? callback);

    public abstract void SetMuteAd(bool mute);

    public abstract void Load(string placementId);

    public abstract void SetBannerSize(string placementId, int bannerSize);

    /// <summary>
    /// This and the offset are returned at once, while the yes-or-no questions answer through a
    /// callback.
    /// </summary>
    public abstract float GetBannerSizePixel(string placementId);

    public abstract float GetBannerOffsetPixel(string placementId);

    /// <summary>
    /// A null callback is allowed; the question is still asked, and its answer goes nowhere.
    /// </summary>
    public abstract void IsValid(string placementId, string positionId, Action<bool>? callback);

    public abstract void IsReady(string placementId, string positionId, string adShowId, Action<bool>? callback);

    public abstract void Show(string placementId, string positionId, string adShowId);

    public abstract void ShowBannerAD(
        string placementId,
        string positionId,
        BannerPosition position,
        int offset,
        bool relativeSafeArea,
        string bgColor);

    public abstract void HideBanner(string placementId);

    /// <summary>
    /// Implementations may skip a campaign equal to the last one, so do not rely on a repeat
    /// reaching the library.
    /// </summary>
    public abstract void RequestForCampaign(string? mediaSource, string? campaignId, string? afStatus);

    public abstract void ShowNetworkDebugger();

    public abstract void Init(ZorvakAdSettings settings);
}
