/*
 * Carries out the advert calls by invoking static-style bridge methods by name on two Java
 * classes, one for settings and one for everything else. Init sends the settings first and then
 * starts the library. Where an answer is expected later, the method first registers the listener
 * or callback with EventCallback, then passes the receiver's name to the native side, with a
 * question id if there is one. The last campaign is remembered, so that an unchanged one is not
 * requested twice.
 */
using Quadrivon.Core.Clocks;
using Quadrivon.Game.Services.AdSdk.Common;
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.AdSdk;

/// <summary>The calls into the native advert library; its answers come to <see cref="EventCallback"/>.</summary>
public sealed class ZorvakAdAndroid : ZorvakAdBase
{
    public const string BridgeClassName = "com.volterk.plinth.adsdk.AdSdkBridge";
    public const string SettingsClassName = "com.volterk.plinth.adsdk.AdSdkBridgeSettings";

    /// <summary>
    /// Methods are found by their text names at run time, so a misspelt one compiles and shows up
    /// when it is called.
    /// </summary>
    private readonly JavaClass _bridge = new(BridgeClassName);
    private readonly JavaClass _bridgeSettings = new(SettingsClassName);
    /// <summary>
    /// All three parts are null until Init, so a request made up of nulls before then sends
    /// nothing.
    /// </summary>
    private (string? MediaSource, string? CampaignId, string? AfStatus) _lastCampaign;

    public override void Init(ZorvakAdSettings settings)
    {
        AdLog.SetLog(settings.IsShowLog());
        // The settings already carry this campaign to the library, so it counts as sent. Their
        // status is null, so a later request with the same source and id but a real status still
        // differs and goes out.
        _lastCampaign = (settings.GetMediaSource(), settings.GetCampaignId(), settings.GetAfStatus());
        // The settings must be in place before "init", which takes no arguments of its own.
        SendSettings(settings);
        _bridge.Call("init");
    }

    public override void SetADListener(string placementId, IADListener? listener)
    {
        if (listener is null)
        {
            // The native side is not told; removing the receiver is what ends the listening.
            EventCallback.RemoveAdListener(placementId);
            return;
        }

        // Arguments are evaluated before the call, so the receiver and its listener exist by the
        // time the native side learns the name.
        _bridge.Call("setADListener", placementId, EventCallback.GetAdListenerNotifyName(placementId, listener));
    }

    public override void SetAdImpressionListener(Action<AdImpressionData>? callback)
    {
        // Null is ignored, so a callback set earlier stays in place, unlike in SetADListener.
        if (callback is not null)
        {
            _bridge.Call("setAdImpressionListener", EventCallback.GetAdImpressionListenerNotifyName(callback));
        }
    }

    public override void SetMuteAd(bool mute) => _bridge.Call("setMuteAd", mute);

    public override void Load(string placementId) => _bridge.Call("load", placementId);

    public override void SetBannerSize(string placementId, int bannerSize) =>
        _bridge.Call("setBannerSize", placementId, bannerSize);

    /// <summary>
    /// The size returned is the banner's height, in pixels.
    /// </summary>
    public override float GetBannerSizePixel(string placementId) =>
        _bridge.Call<float>("getBannerHeightPixel", placementId);

    public override float GetBannerOffsetPixel(string placementId) =>
        _bridge.Call<float>("getBannerOffsetPixel", placementId);

    public override void IsValid(string placementId, string positionId, Action<bool>? callback)
    {
        // Registering comes first, as it yields the id that the call must carry and has the
        // callback waiting before any answer can come.
        var receiver = EventCallback.GetIsValidListenerNotifyName(placementId, callback, out var id);
        _bridge.Call("isValid", placementId, positionId, receiver, id);
    }

    public override void IsReady(string placementId, string positionId, string adShowId, Action<bool>? callback)
    {
        var receiver = EventCallback.GetIsReadyListenerNotifyName(placementId, callback, out var id);
        _bridge.Call("isReady", placementId, positionId, adShowId, receiver, id);
    }

    public override void Show(string placementId, string positionId, string adShowId) =>
        _bridge.Call("show", placementId, positionId, adShowId);

    /// <summary>
    /// The bridge takes the edge and the offset ahead of the position id, unlike this method. The
    /// edge goes over as a number, 0 for BOTTOM and 1 for TOP, so reordering BannerPosition would
    /// change what the native side receives.
    /// </summary>
    public override void ShowBannerAD(
        string placementId,
        string positionId,
        BannerPosition position,
        int offset,
        bool relativeSafeArea,
        string bgColor) =>
        _bridge.Call("showBanner", placementId, (int)position, offset, positionId, relativeSafeArea, bgColor);

    public override void HideBanner(string placementId) => _bridge.Call("hideBanner", placementId);

    /// <summary>The campaign that was sent last is not sent again.</summary>
    public override void RequestForCampaign(string? mediaSource, string? campaignId, string? afStatus)
    {
        // Tuples compare part by part, so a change in any one of the three, also to or from null,
        // sends the whole campaign.
        if (_lastCampaign != (mediaSource, campaignId, afStatus))
        {
            _lastCampaign = (mediaSource, campaignId, afStatus);
            _bridge.Call("requestForCampaign", mediaSource, campaignId, afStatus);
        }
    }

    public override void ShowNetworkDebugger() => _bridge.Call("showNetworkDebugger");

    /// <summary>
    /// Copies the settings over one by one; a new setting reaches the library just when a call is
    /// added here.
    /// </summary>
    private void SendSettings(ZorvakAdSettings settings)
    {
        _bridgeSettings.Call("setProductionId", settings.GetProductionId());
        _bridgeSettings.Call("setLocalDomainConfigPath", "ad/adConfig/");
        _bridgeSettings.Call("setDebug", settings.IsDebug());
        _bridgeSettings.Call("setShowLog", settings.IsShowLog());
        _bridgeSettings.Call("setTestMode", settings.IsTestMode());
        _bridgeSettings.Call("setForceLocal", settings.IsForceLocal());
        _bridgeSettings.Call("setMediaSource", settings.GetMediaSource());
        _bridgeSettings.Call("setCampaignId", settings.GetCampaignId());
        _bridgeSettings.Call("setAfStatus", settings.GetAfStatus());
        _bridgeSettings.Call("setUuid", settings.GetUuid());
        _bridgeSettings.Call("setAbTestJson", settings.GetABTestValuesJsonString());
        _bridgeSettings.Call("setInstallTime", settings.GetInstallTime().TimestampMs());
        // This creates the shared receiver, so that the outcome of the start has somewhere to
        // arrive. With a null listener the name is still sent, and the outcome is dropped there.
        _bridgeSettings.Call(
            "setInitListenerCallback", EventCallback.GetInitListenerNotifyName(settings.GetInitListener()));
    }
}
