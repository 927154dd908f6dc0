/*
 * Collects the pairs of each open transaction in a text and logs it on sending. GameAnalytics
 * creates it in debug mode only and calls BeginTransaction, AddPair and Send beside the native
 * calls, with the same id. Send hands a finished container back for the next transaction.
 */
using System.Globalization;
using System.Text;

namespace Quadrivon.Game.Services.Analytics.Tracing;

/// <summary>Mirrors each transaction into the log, as one line when it is sent.</summary>
internal sealed class AnalyticsEventTracer(bool exceptionWhenError)
{
    /// <summary>
    /// Open transactions by id; Send removes the entry.
    /// </summary>
    private readonly Dictionary<long, EventContainer> _events = [];
    private EventContainer? _cacheContainer;

    public bool ExceptionWhenError { get; } = exceptionWhenError;

    public void BeginTransaction(string name, long id)
    {
        // The first transaction keeps its text, and later pairs under this id are added to it.
        if (_events.ContainsKey(id))
        {
            AnalyticsLog.LogError($"Error in begin transaction exist [TransactionId] = {id}");
            return;
        }

        var container = _cacheContainer ?? new EventContainer();
        // The container now belongs to this transaction; left here, a second open one would clear
        // and share its text.
        _cacheContainer = null;
        container.Begin(name);
        _events[id] = container;
    }

    /// <summary>
    /// Pairs for an unknown id are ignored.
    /// </summary>
    public void AddPair(long id, string key, object? value) => _events.GetValueOrDefault(id)?.Add(key, value);

    public void Send(long id, AnalyticsPlatform platform)
    {
        if (_events.Remove(id, out var container))
        {
            AnalyticsLog.Log(container.End(platform));
            // At most one spare is kept; when several transactions were open, the others are let
            // go.
            _cacheContainer ??= container;
        }
    }

    private sealed class EventContainer
    {
        private readonly StringBuilder _text = new();

        public string EventName { get; private set; } = "";

        public int ParamCount { get; private set; }

        public void Begin(string name)
        {
            (EventName, ParamCount) = (name, 0);
            _text.Clear().Append($"[Analyze:{EventName}]");
        }

        public void Add(string key, object? value)
        {
            // A null or empty value still shows, as "[group_id:]", although GameAnalytics leaves
            // it out of the native event.
            _text.Append(CultureInfo.InvariantCulture, $"[{key}:{value}]");
            ParamCount++;
        }

        public string End(AnalyticsPlatform platform) => _text.Append($"=> [{platform}]").ToString();
    }
}
