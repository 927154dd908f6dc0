namespace Quadrivon.Game.Services.Analytics;

public sealed class AnalyticsSettings
{
    public bool IsDebug { get; private set; }

    public bool ExceptionWhenError { get; private set; }

    public AnalyticsSettings SetDebug(bool isDebug)
    {
        IsDebug = isDebug;
        return this;
    }

    public AnalyticsSettings EnableExceptionWhenError(bool enable)
    {
        ExceptionWhenError = enable;
        return this;
    }
}
