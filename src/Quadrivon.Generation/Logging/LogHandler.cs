namespace Quadrivon.Generation.Logging;

/// <summary>Receives a text or an exception from the generator, on whichever thread is generating.</summary>
public delegate void LogHandler(ELogLevel level, string title, object msg);
