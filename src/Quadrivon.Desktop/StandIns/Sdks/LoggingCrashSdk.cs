using System.Collections.Concurrent;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Sdks;

namespace Quadrivon.Desktop.StandIns.Sdks;

/// <summary>Crash reporting on the desktop: a report goes to the log, with its keys, and nowhere else.</summary>
public sealed class LoggingCrashSdk : ICrashSdk
{
    private readonly ConcurrentDictionary<string, string> _keys = new();

    public void CheckAndFixDependencies(Action<bool> completed) =>
        Machine.Current.MainThread.Post(() => completed(true));

    public void SetCollectionEnabled(bool enabled)
    {
    }

    public void SetCustomKey(string key, string value) => _keys[key] = value;

    public void SetUserId(string userId) => _keys["user"] = userId;

    public void SetAnalyticsUserId(string userId)
    {
    }

    public void ReportNonFatal(Exception error)
    {
        var keys = _keys.Select(key => $"{key.Key}={key.Value}").Order(StringComparer.Ordinal);
        var message = $"Crash report ({string.Join(", ", keys)}): {error.Message}";

        // Straight to the sink and as a warning: the error is in the log already, and must not be reported again.
        Machine.Current.LogSink.Write(new LogEntry(LogLevel.Warning, message, error.StackTrace ?? ""));
    }
}
