namespace Quadrivon.Platform.Logging;

public interface ILogSink
{
    /// <summary>May be called from any thread, and never throws.</summary>
    void Write(LogEntry entry);
}
