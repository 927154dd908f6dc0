/*
 * Holds one callback for a successful start of the advert service and one for a failed start. The
 * setters are chained before the listener is handed over, and a slot is emptied once its callback
 * has returned, so a repeated report finds nothing to run.
 */
using Quadrivon.Game.Services.AdSdk.Common;
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.Adverts;

/// <summary>A listener for the advert service's start, whose callbacks each run at most once.</summary>
public sealed class GameAdInitListener : FluentSettings<GameAdInitListener>, IInitListener
{
    private AdInitSuccessCallback? _initCallback;
    private AdInitErrorCallback? _adErrorCallback;

    public GameAdInitListener SetInitSuccessListener(AdInitSuccessCallback callback) =>
        Set(out _initCallback, callback);

    public GameAdInitListener SetInitErrorListener(AdInitErrorCallback callback) => Set(out _adErrorCallback, callback);

    public void OnSuccess()
    {
        _initCallback?.Invoke();
        _initCallback = null;
    }

    public void OnError(AdError adError)
    {
        // The slots are independent: a success leaves the error callback in place, and the
        // reverse.
        _adErrorCallback?.Invoke(adError);
        _adErrorCallback = null;
    }
}
