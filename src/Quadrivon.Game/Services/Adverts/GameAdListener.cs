/*
 * Turns the advert library's overridable events into delegates, so that a placement needs no
 * listener class of its own. The owner chains the setters for the events it cares about, and the
 * overrides then add the placement id given at construction. Unlike the callbacks of
 * GameAdInitListener, these stay in place and run on each event.
 */
using Quadrivon.Game.Services.AdSdk.Common;

namespace Quadrivon.Game.Services.Adverts;

/// <summary>A placement's listener made of callbacks, each given the placement id and the advert network.</summary>
public sealed class GameAdListener(string placementId) : IADListener
{
    /// <summary>
    /// A slot left null means that its event is ignored; the banner's listener in GameAdManager
    /// sets none.
    /// </summary>
    private AdLoadedCallback? _loadedCallback;
    private AdErrorCallback? _adErrorCallback;
    private AdShowCallback? _adShowCallback;
    private AdClickCallback? _adClickCallback;
    private AdCloseCallback? _adCloseCallback;
    private AdRewardedVideoCompleteCallback? _adRvCompleteCallback;

    public GameAdListener SetAdLoadedListener(AdLoadedCallback callback) => Set(out _loadedCallback, callback);

    public GameAdListener SetAdErrorListener(AdErrorCallback callback) => Set(out _adErrorCallback, callback);

    public GameAdListener SetAdShowListener(AdShowCallback callback) => Set(out _adShowCallback, callback);

    public GameAdListener SetAdClickListener(AdClickCallback callback) => Set(out _adClickCallback, callback);

    public GameAdListener SetAdCloseListener(AdCloseCallback callback) => Set(out _adCloseCallback, callback);

    /// <summary>
    /// Setting a slot again replaces the earlier callback; the two are not combined.
    /// </summary>
    public GameAdListener SetAdRewardedVideoComplete(AdRewardedVideoCompleteCallback callback) =>
        Set(out _adRvCompleteCallback, callback);

    public override void OnADLoaded(string platform) => _loadedCallback?.Invoke(placementId, platform);

    public override void OnError(string platform, AdError adError) =>
        _adErrorCallback?.Invoke(placementId, platform, adError);

    public override void OnADShow(string platform) => _adShowCallback?.Invoke(placementId, platform);

    public override void OnADClick(string platform) => _adClickCallback?.Invoke(placementId, platform);

    public override void OnADClose(string platform) => _adCloseCallback?.Invoke(placementId, platform);

    public override void OnRewardedVideoCompleted(string platform) =>
        _adRvCompleteCallback?.Invoke(placementId, platform);

    /// <summary>
    /// The out parameter refers to the field itself, so the assignment fills the caller's slot, and
    /// returning this lets the setters chain.
    /// </summary>
    private GameAdListener Set<T>(out T slot, T callback)
    {
        slot = callback;
        return this;
    }
}
