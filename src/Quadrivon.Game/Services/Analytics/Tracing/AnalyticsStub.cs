/*
 * Formats an event's name and parameters as aligned lines and writes them to the app's log in a
 * single entry.
 */
using System.Globalization;
using System.Text;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Services.Analytics.Tracing;

/// <summary>A debugging aid: prints an event as a table and sends nothing.</summary>
public static class AnalyticsStub
{
    public static void Send(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        // DefaultIfEmpty supplies a 0 when there are no parameters, where Max alone would throw.
        var width = parameters.Keys.Select(key => key.Length).DefaultIfEmpty().Max();
        var text = new StringBuilder("[AnalyticsStub]: ").Append(eventName);
        foreach (var (key, value) in parameters)
        {
            // Keys "id" and "score" are both padded to 5 characters, so the values line up.
            text.AppendLine().Append(CultureInfo.InvariantCulture, $"{key.PadRight(width)}\t{value}");
        }

        Log.Info(text.ToString());
    }
}
