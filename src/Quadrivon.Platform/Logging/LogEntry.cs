namespace Quadrivon.Platform.Logging;

/// <param name="StackTrace">Empty unless the entry reports an exception.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public override string ToString() =>
        StackTrace.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}{Environment.NewLine}{StackTrace}";
}
