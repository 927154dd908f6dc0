using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Desktop.Host;

/// <summary>The log on disk. A full file becomes the one older file that is kept, so the two stay bounded.</summary>
public sealed class FileLog(IFileSystem files, string path, TimeProvider clock, int maxBytes = 512 * 1024) : ILogSink
{
    public const string FileName = "quadrivon.log";

    private readonly Lock _gate = new();

    public void Write(LogEntry entry)
    {
        var line = FormattableString.Invariant(
            $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {entry}{Environment.NewLine}");
        lock (_gate)
        {
            try
            {
                if (files.FileExists(path) && files.GetLength(path) >= maxBytes)
                {
                    files.Move(path, path + ".1");
                }

                files.AppendAllText(path, line);
            }
            catch (Exception error) when (error.IsFileError())
            {
                // There is nowhere left to report this, and the game can go on without its log.
            }
        }
    }
}
