/*
 * Receives JSON text messages about the tracking prompt and hands them on: events and user
 * properties go to ATTEventHelper, the rectangle and the closing to the callbacks stored here.
 * ShowAttDialog and GetRect only store a callback on the shared receiver, so they must be called
 * before the message they wait for.
 */
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.Tracking;

/// <summary>Takes the messages of the native tracking prompt.</summary>
public sealed class ATTDialog : Component
{
    private const string EventNameKey = "eventNameKey";

    private static readonly AppLocal<ATTDialog> _instance = new(static () => Receiver.Create<ATTDialog>("ATTDialog"));

    private Action<EATTStatus>? _onAttClose;
    private Action<Rect>? _onRect;

    public static ATTDialog GetInstance() => _instance.Value;

    /// <summary>
    /// A new callback replaces the earlier one, and null removes it.
    /// </summary>
    public static void ShowAttDialog(Action<EATTStatus>? onAttClose) => GetInstance()._onAttClose = onAttClose;

    public static void GetRect(Action<Rect>? onRect) => GetInstance()._onRect = onRect;

    [MessageHandler]
    public void SendEvent(string text)
    {
        var json = JsonExtension.ParseObject(text);
        // The name is taken out and the other fields become the parameters: eventNameKey "open"
        // beside step 1 sends "open" with step 1.
        ATTEventHelper.SendEvent(json.GetRequiredString(EventNameKey), json.ToValuesWithout(EventNameKey));
    }

    [MessageHandler]
    public void SetUserProperty(string text)
    {
        var json = JsonExtension.ParseObject(text);
        ATTEventHelper.SetUserProperty(json.GetRequiredString("upName"), json.GetRequiredString("upValue"));
    }

    [MessageHandler]
    public void OnRect(string text) => _onRect?.Invoke(default);

    [MessageHandler]
    public void OnDialogClose(string text) => _onAttClose?.Invoke(EATTStatus.Authorized);
}
