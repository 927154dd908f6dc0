/*
 * Keeps log entries in arrival order in a concurrent queue, so threads may write while a test
 * reads; Errors is filtered afresh from it on each read.
 */
using System.Collections.Concurrent;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Fakes;

public sealed class RecordingLog : ILogSink
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();

    public IReadOnlyCollection<LogEntry> Entries => _entries;

    /// <summary>The errors and exceptions, as text.</summary>
    public IReadOnlyList<string> Errors =>
        [.. _entries.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.ToString())];

    public void Write(LogEntry entry) => _entries.Enqueue(entry);

    public void Clear() => _entries.Clear();
}
