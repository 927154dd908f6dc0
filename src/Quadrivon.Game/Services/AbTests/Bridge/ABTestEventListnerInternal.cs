/*
 * Receives the library's analytics messages on the scene object that ABTestManager.Init creates,
 * and passes them to the game's listener. Each message is one JSON object whose fixed keys, taken
 * from ABTestDefine, say which part is the name and which the value.
 */
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Services.Bridging;
using static Quadrivon.Game.Services.AbTests.ABTestDefine;

namespace Quadrivon.Game.Services.AbTests.Bridge;

/// <summary>The A/B library's analytics messages, each a JSON object.</summary>
internal interface IABTestEventListenerInternal
{
    void SendEvent(string text);

    void SetUserProperty(string text);

    void SetEventProperty(string text);
}

internal sealed class ABTestEventListnerInternal : Component, IABTestEventListenerInternal
{
    private IABTestEventListener? _listener;

    public void SetListener(IABTestEventListener? listener) => _listener = listener;

    [MessageHandler]
    public void SendEvent(string text)
    {
        // Without a listener the text is not even parsed, so the message is dropped.
        if (_listener is not null)
        {
            var json = JsonExtension.ParseObject(text);
            // The name travels inside the same object as the event's properties, so its key is
            // left out of the values passed on.
            _listener.SendEvent(json.GetString(EventNameKey), json.ToValuesWithout(EventNameKey));
        }
    }

    [MessageHandler]
    public void SetUserProperty(string text)
    {
        if (_listener is not null)
        {
            var json = JsonExtension.ParseObject(text);
            _listener.SetUserProperty(json.GetString(UserPropertyKey), json.GetString(UserPropertyValue));
        }
    }

    [MessageHandler]
    public void SetEventProperty(string text)
    {
        if (_listener is not null)
        {
            var json = JsonExtension.ParseObject(text);
            _listener.SetEventProperty(json.GetString(EventPropertyKey), json.GetString(EventPropertyValue));
        }
    }
}
