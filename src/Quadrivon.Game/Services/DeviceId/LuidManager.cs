using Quadrivon.Platform;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Services.DeviceId;

/// <summary>Asks for the device-level id (LUID), and keeps the last one received.</summary>
public static class LuidManager
{
    private static readonly AppLocal<ILuid?> _luid = new();
    private static readonly AppLocal<string?> _currentLuid = new();

    public static void Init(LuidSettings settings)
    {
        _luid.Value = new AndroidLuid();
        _luid.Value.Init(settings.IsDebug(), settings.GetUuid());
    }

    /// <summary>Only the callback of the latest request hears the answers.</summary>
    public static void Generate(Action<string>? onGenerate)
    {
        if (_luid.Value is not { } service)
        {
            Log.Error("LuidManager need init first.");
            return;
        }

        service.Generate(luid =>
        {
            _currentLuid.Value = luid;
            onGenerate?.Invoke(luid);
        });
    }

    /// <summary>Null until the first answer.</summary>
    public static string? GetLuid() => _currentLuid.Value;
}
