/*
 * Answers country and language directly from the given locale, while a review request is answered
 * through the outbox. showRateActivity itself returns nothing; the callback id from the call goes
 * back inside a JSON message, so the answer can be matched to its request.
 */
using System.Text.Json.Nodes;
using Quadrivon.Desktop.Host;
using Quadrivon.Game.Services.NativeUtilities;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>Country and language come from the system's locale. There is no store to show a review prompt.</summary>
public sealed class NativeUtilsStandIn(NativeOutbox outbox, SystemLocale locale) : IStandIn
{
    private const string ReviewNotShown = "1";

    public string ClassName => PlatformToolsAndroid.AndroidClassName;

    public object? Invoke(NativeCall call)
    {
        switch (call.Member)
        {
            case "getDeviceCountry":
                return locale.Country;
            case "getDeviceLanguage":
                return locale.Language;
            case "showRateActivity":
                DeclineReview(call.Argument<int>(0));
                return null;
            default:
                throw call.Unknown();
        }
    }

    private void DeclineReview(int callbackId)
    {
        // For id 5 the message holds the number 5, the method name and the content "1", which is a
        // string.
        var answer = new JsonObject
        {
            ["NativeUtils_id"] = callbackId,
            ["NativeUtils_method"] = "OnReviewComplete",
            ["NativeUtils_content"] = ReviewNotShown,
        };
        outbox.Send(NativeUtilsActor.ObjectName, "Callback", answer.ToJsonString());
    }
}
