/*
 * Imitates an advert library that starts but has no adverts to show. Answers to load, show,
 * isValid and isReady travel as outbox messages, not as return values. load and show report an
 * error to the listener registered for the placement, so setADListener has to come first; isValid
 * and isReady reply to the receiver named in the call itself.
 */
using System.Text.Json.Nodes;
using Quadrivon.Game.Services.AdSdk;
using Quadrivon.Game.Services.AdSdk.Common;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>
/// Adverts on the desktop: the library starts, no placement ever fills, and the banner has no height.
/// </summary>
public sealed class AdvertsStandIn(NativeOutbox outbox, AdSettingsStandIn settings) : IStandIn
{
    /// <summary>
    /// Maps a placement id to its listener; setting one again replaces the earlier name.
    /// </summary>
    private readonly Dictionary<string, string> _listeners = [];

    public string ClassName => ZorvakAdAndroid.BridgeClassName;

    public object? Invoke(NativeCall call)
    {
        switch (call.Member)
        {
            case "init":
                AnnounceStart();
                return null;
            case "setADListener":
                _listeners[call.Argument<string>(0)] = call.Argument<string>(1);
                return null;
            case "load":
                Fail(call.Argument<string>(0), AdError.NoFill);
                return null;
            case "show":
                Fail(call.Argument<string>(0), AdError.NoValidAdunit);
                return null;
            case "isValid":
                // The caller's number is sent back after the result, so 7 gives "false 7".
                outbox.Send(call.Argument<string>(2), "IsValid", $"false {call.Argument<int>(3)}");
                return null;
            case "isReady":
                outbox.Send(call.Argument<string>(3), "IsReady", $"false {call.Argument<int>(4)}");
                return null;
            case "getBannerHeightPixel" or "getBannerOffsetPixel":
                // The result is boxed, and a boxed int could not be unboxed as a float, so the
                // suffix matters.
                return 0f;
            case "setAdImpressionListener" or "setBannerSize" or "setMuteAd" or "showBanner" or "hideBanner"
                or "requestForCampaign" or "showNetworkDebugger":
                return null;
            default:
                throw call.Unknown();
        }
    }

    private void AnnounceStart()
    {
        if (settings.InitListener is { } listener)
        {
            outbox.Send(listener, "OnInitSuccess");
        }
    }

    private void Fail(string placementId, AdError error)
    {
        // A placement without a listener gets no message, and the call still returns normally.
        if (_listeners.TryGetValue(placementId, out var listener))
        {
            var answer = new JsonObject
            {
                ["platform"] = AdPlatform.UNKNOWN.Name,
                ["code"] = $"{error.Code}",
                ["msg"] = error.Msg,
            };
            outbox.Send(listener, "OnError", answer.ToJsonString());
        }
    }
}
