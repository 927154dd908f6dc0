/*
 * Passes what the advert library reports on to GameAnalytics, adjusting values so that null stays
 * out of event calls. SendEvent drops an event without a name, and AddKeyValue swaps a null value
 * for empty text. The object's only state is the country it was built with.
 */
using Quadrivon.Game.Services.AdSdk.Common;
using Quadrivon.Game.Services.Analytics;

namespace Quadrivon.Game.Services.Adverts;

/// <summary>Forwards the advert library's events and properties to analytics.</summary>
public sealed class AdAnalyze(string country) : IEventListener
{
    public string Country { get; } = country;

    public void SendEvent(string? eventName, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (!string.IsNullOrEmpty(eventName))
        {
            // An event without parameters still goes out, with an empty dictionary in place of
            // null.
            GameAnalytics.SendEvent(eventName, parameters ?? new Dictionary<string, object?>());
        }
    }

    public void SetEventProperty(string key, string value) => GameAnalytics.SetEventProperty(key, value);

    public void SetUserProperty(string key, string value) => GameAnalytics.SetUserProperty(key, value);

    /// <summary>
    /// Only a missing key yields empty text; a key stored with null still yields null, which
    /// AddKeyValue then replaces.
    /// </summary>
    internal static object? GetValue(IReadOnlyDictionary<string, object?> parameters, string key) =>
        parameters.GetValueOrDefault(key, "");

    internal static bool AddKeyValue(long transactionId, string key, object? value) =>
        GameAnalytics.AddEventPair(transactionId, key, value ?? "");
}
