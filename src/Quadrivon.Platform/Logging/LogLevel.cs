/*
 * Declaration order is the ranking: Log drops an entry whose level compares below its minimum.
 */
namespace Quadrivon.Platform.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
