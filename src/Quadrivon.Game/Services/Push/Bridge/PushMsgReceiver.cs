/*
 * Handles the messages that the push library sends back: clicks on notifications and the outcome
 * of permission requests. PushManager creates it, sets the click listener through Init, and stores
 * a permission callback for each request that has one. A result or error takes that callback out
 * of its field before calling it, so it is answered at most once.
 */
using System.Globalization;
using System.Text.Json;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Services.Push.Bridge;

/// <summary>Takes the push library's messages. A permission request stays pending until its result or error.</summary>
public sealed class PushMsgReceiver : Component
{
    public const string ObjectName = "PushPlinthObject";

    private Action<Dictionary<string, string>>? _onPushClick;
    private PushPermissionCallback? _pushPermissionCallback;

    public void Init(Action<Dictionary<string, string>>? onPushClick) => _onPushClick = onPushClick;

    /// <summary>
    /// Only one request can be pending; a new callback replaces the earlier one.
    /// </summary>
    public void SetPushPermissionCallback(PushPermissionCallback? callback) => _pushPermissionCallback = callback;

    [MessageHandler]
    public void ReceiveMsg(string text)
    {
        PushManager.Log($"receive msg:{text}");
        var payload = ReadPayload(text);
        _onPushClick?.Invoke(payload);
    }

    [MessageHandler]
    public void OnGotoSetting(string text)
    {
        PushManager.Log("OnGotoSetting");
        // The callback is read but not taken, so a result or error that follows can still reach
        // it.
        _pushPermissionCallback?.OnGotoSetting();
    }

    [MessageHandler]
    public void ReceivePermissionResult(string text)
    {
        PushManager.Log($"ReceivePermissionResult :{text}");
        // With nothing pending, as after a first answer, the message is only logged.
        if (TakePendingCallback() is not { } pending)
        {
            return;
        }

        // The number is mapped to a status by the callback itself: 0 is Had, 1 is Allow and any
        // other is Refuse.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var result))
        {
            pending.OnResult(result);
        }
        else
        {
            // Start-up is waiting for an answer, so nonsense has to count as one.
            Log.Error($"The notification permission was answered with \"{text}\".");
            pending.OnError(text);
        }
    }

    [MessageHandler]
    public void ReceivePermissionError(string text)
    {
        PushManager.Log($"ReceivePermissionError :{text}");
        TakePendingCallback()?.OnError(text);
    }

    /// <summary>
    /// Flattens the JSON object into text pairs, a null value becoming empty text. Malformed JSON
    /// gives an empty dictionary, so the click listener is still called.
    /// </summary>
    private static Dictionary<string, string> ReadPayload(string text)
    {
        try
        {
            return JsonExtension.ParseObject(text).ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
        }
        catch (JsonException error)
        {
            PushManager.Log($"receive msg exception e : {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// Reads and clears the field in one atomic step, so two answers cannot both get the same
    /// callback.
    /// </summary>
    private PushPermissionCallback? TakePendingCallback() => Interlocked.Exchange(ref _pushPermissionCallback, null);
}
