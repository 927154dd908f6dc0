using Quadrivon.Game.Services.AdSdk.Common;

namespace Quadrivon.Game.Services.Adverts;

/// <summary>A placement's listener made of callbacks, each given the placement id and the advert network.</summary>
public sealed class GameAdListener(string placementId) : IADListener
{
    private Action<string, string>? _loadedCallback;
    private Action<string, string, AdError>? _adErrorCallback;
    private Action<string, string>? _adShowCallback;
    private Action<string, string>? _adClickCallback;
    private Action<string, string>? _adCloseCallback;
    private Action<string, string>? _adRvCompleteCallback;

    public GameAdListener SetAdLoadedListener(Action<string, string> callback) => Set(out _loadedCallback, callback);

    public GameAdListener SetAdErrorListener(Action<string, string, AdError> callback) =>
        Set(out _adErrorCallback, callback);

    public GameAdListener SetAdShowListener(Action<string, string> callback) => Set(out _adShowCallback, callback);

    public GameAdListener SetAdClickListener(Action<string, string> callback) => Set(out _adClickCallback, callback);

    public GameAdListener SetAdCloseListener(Action<string, string> callback) => Set(out _adCloseCallback, callback);

    public GameAdListener SetAdRewardedVideoComplete(Action<string, string> callback) =>
        Set(out _adRvCompleteCallback, callback);

    public override void OnADLoaded(string platform) => _loadedCallback?.Invoke(placementId, platform);

    public override void OnError(string platform, AdError adError) =>
        _adErrorCallback?.Invoke(placementId, platform, adError);

    public override void OnADShow(string platform) => _adShowCallback?.Invoke(placementId, platform);

    public override void OnADClick(string platform) => _adClickCallback?.Invoke(placementId, platform);

    public override void OnADClose(string platform) => _adCloseCallback?.Invoke(placementId, platform);

    public override void OnRewardedVideoCompleted(string platform) =>
        _adRvCompleteCallback?.Invoke(placementId, platform);

    private GameAdListener Set<T>(out T slot, T callback)
    {
        slot = callback;
        return this;
    }
}
