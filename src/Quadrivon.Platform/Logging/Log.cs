namespace Quadrivon.Platform.Logging;

/// <summary>The app's log. Safe to call from any thread, and before a machine is installed.</summary>
public static class Log
{
    private static readonly AppLocal<LogLevel> _minimumLevel = new();
    private static readonly AppLocal<Action<LogEntry>?> _listeners = new();

    /// <summary>Raised, on the writing thread, for every entry that passes <see cref="MinimumLevel"/>.</summary>
    public static event Action<LogEntry> Written
    {
        add => _listeners.Value += value;
        remove => _listeners.Value -= value;
    }

    public static LogLevel MinimumLevel
    {
        get => _minimumLevel.Value;
        set => _minimumLevel.Value = value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, ""));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    private static void Write(LogEntry entry)
    {
        if (entry.Level < MinimumLevel)
        {
            return;
        }

        Machine.Installed?.LogSink.Write(entry);
        _listeners.Value?.Invoke(entry);
    }
}
