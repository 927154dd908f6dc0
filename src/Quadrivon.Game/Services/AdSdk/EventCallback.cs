/*
 * Receives the native advert library's text messages on named scene nodes and passes them on as
 * typed calls. The static Get...NotifyName methods find or create the right receiver, store the
 * listener or callback on it, and return the node's name, which ZorvakAdAndroid gives to the
 * native side as the address for its answers. The handlers then parse the text and call what was
 * stored. Placement listeners and questions live on the placement's receiver, while the start and
 * impression listeners live on the shared one; analytics go through AdEventHelper instead.
 * Listeners are optional, and without one a message is dropped.
 */
using System.Globalization;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Services.AdSdk.Common;
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Services.AdSdk;

/// <summary>
/// Turns the advert library's messages into calls of the game's listeners. There is one for each placement, and a
/// shared one for the rest. A malformed message throws, and reaches no listener.
/// </summary>
public sealed class EventCallback : Component
{
    public const string TAG = "EventCallback";
    public const string EventNameJsonKey = "eventNameKey";
    public const string EventPropertyKey = "EventPropertyKey";
    public const string EventPropertyValue = "EventPropertyValue";

    private const string SharedName = $"{TAG}_Listener";

    /// <summary>
    /// Keyed by placement id, except for the shared receiver, whose key is its node name.
    /// </summary>
    private static readonly AppLocal<Dictionary<string, EventCallback>> _dictionary = new(static () => []);

    /// <summary>
    /// Validity and readiness are numbered separately, each from 1, so both may have a question 1
    /// open; an answer must come to the handler of its own kind to find its callback.
    /// </summary>
    private readonly PendingQuestions _isValidQuestions = new();
    private readonly PendingQuestions _isReadyQuestions = new();
    private IInitListener? _initListener;
    private IADListener? _iadListener;
    private Action<AdImpressionData>? _adImpressionListener;

    /// <summary>Null on the shared receiver.</summary>
    public string? PlacementId { get; private set; }

    private static EventCallback Shared => FindOrCreate(SharedName, SharedName);

    /// <summary>
    /// The listener is stored before the name is handed out, so nothing sent to that name can
    /// arrive ahead of it. A second call for the placement replaces the listener and returns the
    /// same name.
    /// </summary>
    public static string GetAdListenerNotifyName(string placementId, IADListener listener)
    {
        var receiver = Of(placementId);
        receiver.SetAdListener(listener);
        return receiver.Node.Name;
    }

    /// <summary>
    /// Touching Shared creates the receiver if need be, so the returned name belongs to an existing
    /// node. A null listener clears the earlier one, and the start's outcome is then ignored.
    /// </summary>
    public static string GetInitListenerNotifyName(IInitListener? listener)
    {
        Shared.SetInitListener(listener);
        return SharedName;
    }

    public static string GetAdImpressionListenerNotifyName(Action<AdImpressionData> callback)
    {
        Shared.SetAdImpressionListener(callback);
        return SharedName;
    }

    public static string GetEventListenerNotifyName() => Shared.Node.Name;

    /// <summary>
    /// The id must travel with the native call, because the answer has to repeat it to reach this
    /// callback. A null callback takes an id as well, and its answer is accepted and dropped.
    /// </summary>
    public static string GetIsValidListenerNotifyName(string placementId, Action<bool>? callback, out int id)
    {
        var receiver = Of(placementId);
        id = receiver.SetIsValidListener(callback);
        return receiver.Node.Name;
    }

    public static string GetIsReadyListenerNotifyName(string placementId, Action<bool>? callback, out int id)
    {
        var receiver = Of(placementId);
        id = receiver.SetIsReadyListener(callback);
        return receiver.Node.Name;
    }

    public static void RemoveAdListener(string placementId)
    {
        // Taking the entry out as well as destroying the node makes the next use of the placement
        // create a new receiver, instead of returning the name of a destroyed one. Questions still
        // open on the old receiver go with it. A placement without a receiver is left alone.
        if (_dictionary.Value.Remove(placementId, out var receiver))
        {
            receiver.SetAdListener(null);
            receiver.Node.Destroy();
        }
    }

    public void SetPlacementId(string placementId) => PlacementId = placementId;

    public void SetInitListener(IInitListener? listener) => _initListener = listener;

    public void SetAdListener(IADListener? listener) => _iadListener = listener;

    public void SetAdImpressionListener(Action<AdImpressionData>? listener) => _adImpressionListener = listener;

    public int SetIsValidListener(Action<bool>? callback) => _isValidQuestions.Add(callback);

    public int SetIsReadyListener(Action<bool>? callback) => _isReadyQuestions.Add(callback);

    [MessageHandler]
    public void OnADLoaded(string platform) => _iadListener?.OnADLoaded(platform);

    [MessageHandler]
    public void OnADShow(string platform) => _iadListener?.OnADShow(platform);

    [MessageHandler]
    public void OnADClick(string platform) => _iadListener?.OnADClick(platform);

    [MessageHandler]
    public void OnADClose(string platform) => _iadListener?.OnADClose(platform);

    [MessageHandler]
    public void OnRewardedVideoCompleted(string platform) => _iadListener?.OnRewardedVideoCompleted(platform);

    [MessageHandler]
    public void IsValid(string text) => _isValidQuestions.Answer(text);

    [MessageHandler]
    public void IsReady(string text) => _isReadyQuestions.Answer(text);

    /// <summary>
    /// The argument of a null-conditional call is not evaluated when the target is null, so without
    /// a listener the text is not even parsed.
    /// </summary>
    [MessageHandler]
    public void OnAdImpression(string text) => _adImpressionListener?.Invoke(AdImpressionData.FromJson(text));

    [MessageHandler]
    public void OnInitSuccess(string text) => _initListener?.OnSuccess();

    /// <param name="text">The code, a colon and the message.</param>
    [MessageHandler]
    public void OnInitError(string? text)
    {
        if (_initListener is null)
        {
            return;
        }

        AdLog.Log("EventCallbackOnInitError {0}", text);
        // A null text becomes an empty one, which Split turns into a single empty part, so
        // parts[0] exists in every case.
        var parts = (text ?? "").Split(':');

        // Only a note, not an error: the listener still hears of the failure, with code 0.
        if (!int.TryParse(parts[0], CultureInfo.InvariantCulture, out var code) && !string.IsNullOrEmpty(text))
        {
            Log.Info($"{TAG} OnInitError has no code: {text}");
        }

        // "1001:adsdk init fail" gives code 1001 with that message. "timeout" has no number and no
        // second part, so it gives code 0 and the message "null".
        _initListener.OnError(new AdError(code, parts.ElementAtOrDefault(1) ?? "null"));
    }

    [MessageHandler]
    public void OnError(string text)
    {
        if (_iadListener is null)
        {
            return;
        }

        // All three fields are required here, unlike in OnInitError: a missing one, or a code that
        // is not a whole number, throws before the listener is called.
        var json = JsonExtension.ParseObject(text);
        var code = int.Parse(json.GetRequiredString("code"), CultureInfo.InvariantCulture);
        _iadListener.OnError(json.GetRequiredString("platform"), new AdError(code, json.GetRequiredString("msg")));
    }

    [MessageHandler]
    public void SendEvent(string? eventJson)
    {
        if (!AdEventHelper.IsActive())
        {
            return;
        }

        if (eventJson is null)
        {
            AdLog.Log($"{TAG} SendEvent error: eventJson is null");
            return;
        }

        var json = JsonExtension.ParseObject(eventJson);
        // The event's name travels in the same JSON object as its parameters, so it is taken out
        // of them. A missing name is passed on as null.
        AdEventHelper.SendEvent(json[EventNameJsonKey]?.ToString(), json.ToValuesWithout(EventNameJsonKey));
    }

    [MessageHandler]
    public void SetEventProperty(string? propertyJson)
    {
        if (!AdEventHelper.IsActive())
        {
            return;
        }

        // An empty text is refused here along with null, and logged with the same words.
        if (string.IsNullOrEmpty(propertyJson))
        {
            AdLog.Log($"{TAG} SetEventProperty error: propertyJson is null");
            return;
        }

        var json = JsonExtension.ParseObject(propertyJson);
        AdEventHelper.SetEventProperty(
            json.GetRequiredString(EventPropertyKey), json.GetRequiredString(EventPropertyValue));
    }

    /// <summary>
    /// Creates the receiver on first use under a name such as "EventCallback_home" for the
    /// placement "home". Setting the id again on later calls changes nothing, as it is also the
    /// key.
    /// </summary>
    private static EventCallback Of(string placementId)
    {
        var receiver = FindOrCreate(placementId, $"{TAG}_{placementId}");
        receiver.SetPlacementId(placementId);
        return receiver;
    }

    /// <summary>
    /// The receiver enters the dictionary after its creation has succeeded, so a failed creation
    /// leaves no entry and the next call tries again.
    /// </summary>
    private static EventCallback FindOrCreate(string key, string objectName) =>
        _dictionary.Value.GetValueOrDefault(key)
        ?? (_dictionary.Value[key] = Receiver.Create<EventCallback>(objectName));
}
