namespace Quadrivon.Generation.Logging;

/// <summary>How serious a message from the generator is.</summary>
public enum ELogLevel
{
    Trace,
    Info,
    Error,
}
