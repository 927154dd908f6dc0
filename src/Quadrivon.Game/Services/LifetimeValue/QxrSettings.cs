using Quadrivon.Core.Clocks;
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.LifetimeValue;

/// <summary>What the lifetime-value service is started with.</summary>
public sealed class QxrSettings : FluentSettings<QxrSettings>
{
    private bool _isDebug;
    private bool _isShowLog;
    private string? _productionId;
    private DateTime _installTime;

    public QxrSettings SetDebug(bool isDebug) => Set(out _isDebug, isDebug);

    public QxrSettings SetShowLog(bool isShowLog) => Set(out _isShowLog, isShowLog);

    public QxrSettings SetProductionId(string productionId) => Set(out _productionId, productionId);

    /// <param name="installTime">On the local clock.</param>
    public QxrSettings SetInstallTime(DateTime installTime) => Set(out _installTime, installTime);

    public bool IsDebug() => _isDebug;

    public bool IsShowLog() => _isShowLog;

    public string? GetProductionId() => _productionId;

    /// <summary>In milliseconds since the start of 1970 in UTC.</summary>
    public long GetInstallTime() => _installTime.TimestampMs();
}
