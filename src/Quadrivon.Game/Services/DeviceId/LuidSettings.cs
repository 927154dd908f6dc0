/*
 * Collects the debug flag and the UUID through chained setters, for LuidManager.Init to read; left
 * unset, they are false and an empty text.
 */
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.DeviceId;

/// <summary>What the device-id service is started with.</summary>
public sealed class LuidSettings : FluentSettings<LuidSettings>
{
    private bool _isDebug;
    private string _uuid = "";

    public LuidSettings SetDebug(bool isDebug) => Set(out _isDebug, isDebug);

    public LuidSettings SetUuid(string uuid) => Set(out _uuid, uuid);

    public bool IsDebug() => _isDebug;

    public string GetUuid() => _uuid;
}
