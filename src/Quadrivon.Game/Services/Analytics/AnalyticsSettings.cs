/*
 * Carries two switches, set in a chain by the caller and read back through properties. Both are
 * false until set, and a later call overwrites the earlier value.
 */
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.Analytics;

/// <summary>What analytics is started with.</summary>
public sealed class AnalyticsSettings : FluentSettings<AnalyticsSettings>
{
    private bool _isDebug;
    private bool _exceptionWhenError;

    public bool IsDebug => _isDebug;

    public bool ExceptionWhenError => _exceptionWhenError;

    public AnalyticsSettings SetDebug(bool isDebug) => Set(out _isDebug, isDebug);

    public AnalyticsSettings EnableExceptionWhenError(bool enable) => Set(out _exceptionWhenError, enable);
}
