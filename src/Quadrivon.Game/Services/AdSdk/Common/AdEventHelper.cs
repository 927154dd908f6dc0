/*
 * Holds the one listener that ZorvakAd.Init registers, and forwards to it the events that
 * EventCallback has parsed; with no listener the calls do nothing.
 */
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.AdSdk.Common;

/// <summary>Passes the advert library's own analytics to the game's listener.</summary>
public static class AdEventHelper
{
    private static readonly AppLocal<IEventListener?> _eventListener = new();

    public static void SetEventListener(IEventListener? listener) => _eventListener.Value = listener;

    /// <summary>
    /// Lets EventCallback skip parsing a message that nobody would hear.
    /// </summary>
    public static bool IsActive() => _eventListener.Value is not null;

    public static void SendEvent(string? eventName, IReadOnlyDictionary<string, object?> parameters) =>
        _eventListener.Value?.SendEvent(eventName, parameters);

    public static void SetEventProperty(string key, string value) => _eventListener.Value?.SetEventProperty(key, value);
}
