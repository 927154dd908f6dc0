/*
 * Builds each event in steps: beginTransaction hands out an id, the addEventPair calls fill the
 * transaction under that id, and send removes it and appends it to the journal. Event properties
 * are merged in at send, so they also reach transactions that were opened before the property was
 * set.
 */
using System.Text.Json.Nodes;
using Quadrivon.Game.Services.Analytics.Bridge;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>
/// Analytics on the desktop: events go into the local journal and nothing is uploaded. User properties are not kept,
/// and there is no install attribution.
/// </summary>
public sealed class AnalyticsStandIn : IStandIn
{
    private readonly EventJournal _journal = new();
    private readonly Dictionary<long, Transaction> _open = [];
    private readonly Dictionary<string, string> _eventProperties = [];
    private long _lastId;

    public string ClassName => AnalyticsAndroidImpl.AndroidClassName;

    public object? Invoke(NativeCall call)
    {
        switch (call.Member)
        {
            case "beginTransaction":
                return Begin(call.Argument<string>(0));
            case "addEventPairString" or "addEventPairInt" or "addEventPairFloat" or "addEventPairDouble"
                or "addEventPairBool":
                AddPair(call.Argument<long>(0), call.Argument<string>(1), call.Arguments[2]);
                return null;
            case "send":
                Send(call.Argument<long>(0), call.Argument<int>(1));
                return null;
            case "setEventProperty":
                _eventProperties[call.Argument<string>(0)] = call.Argument<string>(1);
                return null;
            case "setUserProperty" or "setLuid":
                return null;
            case "getUUID":
                return LastingId.Get("desktop.userId");
            case "getAfConversionData":
                return "";
            default:
                throw call.Unknown();
        }
    }

    /// <summary>
    /// JSON has no NaN or infinity, so such numbers fall through to the last arm and are stored as
    /// text. So are other types: a long 5 becomes "5". Null stays null.
    /// </summary>
    private static JsonValue? ToJson(object? value) => value switch
    {
        int number => JsonValue.Create(number),
        bool flag => JsonValue.Create(flag),
        float number when float.IsFinite(number) => JsonValue.Create(number),
        double number when double.IsFinite(number) => JsonValue.Create(number),
        _ => JsonValue.Create(value?.ToString()),
    };

    private long Begin(string name)
    {
        // The counter rises before use, so the first id is 1.
        _open[++_lastId] = new Transaction(name, []);
        return _lastId;
    }

    /// <summary>
    /// An unknown or already sent id is ignored, and a repeated key replaces the earlier value.
    /// </summary>
    private void AddPair(long id, string key, object? value) =>
        _open.GetValueOrDefault(id)?.Parameters[key] = ToJson(value);

    private void Send(long id, int platform)
    {
        // Taking the transaction out first makes a second send of the same id do nothing. Append
        // gives the parameters a parent node, so they could not be written twice anyway.
        if (!_open.Remove(id, out var transaction))
        {
            return;
        }

        foreach (var (key, value) in _eventProperties)
        {
            // TryAdd lets the event's own parameter win over a shared property with the same key.
            transaction.Parameters.TryAdd(key, value);
        }

        _journal.Append(transaction.Name, platform, transaction.Parameters);
    }

    private sealed record Transaction(string Name, JsonObject Parameters);
}
