/*
 * Holds two optional listeners and calls them with what ATTDialog reads from its messages; a
 * report that comes before SetListeners is dropped, not queued.
 */
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.Tracking;

/// <summary>Passes what the tracking prompt reports to the listeners, when there are any.</summary>
public static class ATTEventHelper
{
    private static readonly AppLocal<Action<string, IReadOnlyDictionary<string, object?>>?> _eventListener = new();
    private static readonly AppLocal<Action<string, string>?> _userPropertiesListener = new();

    /// <summary>
    /// Replaces both at once: passing null for one removes it, even if only the other was to
    /// change.
    /// </summary>
    public static void SetListeners(
        Action<string, IReadOnlyDictionary<string, object?>>? events, Action<string, string>? userProperties) =>
        (_eventListener.Value, _userPropertiesListener.Value) = (events, userProperties);

    public static void SendEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        _eventListener.Value?.Invoke(name, parameters);

    public static void SetUserProperty(string name, string value) => _userPropertiesListener.Value?.Invoke(name, value);
}
