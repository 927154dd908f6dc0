/*
 * Passes errors, as text or as exceptions, to the registered handlers, which run in turn on the
 * calling thread before Error returns.
 */
namespace Quadrivon.Generation.Logging;

/// <summary>The generator's log. Without a handler, its messages are dropped.</summary>
public static class GenLog
{
    private static event LogHandler? Handlers;

    public static void RegisterHandler(LogHandler del) => Handlers += del;

    public static void UnregisterHandler(LogHandler del) => Handlers -= del;

    public static void Error(string error) => Handlers?.Invoke(ELogLevel.Error, "", error);

    public static void Error(Exception exception) => Handlers?.Invoke(ELogLevel.Error, "", exception);
}
