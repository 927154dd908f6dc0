/*
 * Holds the one bridge and the one message receiver of the lifetime-value service. Init creates
 * whichever of the two is still missing, and the other calls pass through to the bridge.
 */
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.LifetimeValue;

/// <summary>
/// The lifetime-value service. Calls before <see cref="Init"/> do nothing, and so does a second start.
/// </summary>
public static class QuillmontQXR
{
    private static readonly AppLocal<IQxrBridge?> _bridge = new();
    private static readonly AppLocal<QxrMsgReceiver?> _receiver = new();

    public static void Init(QxrSettings settings)
    {
        InitBridge(settings);
        InitMsgReceiver();
    }

    public static void SetAfData(IReadOnlyDictionary<string, object?> dic) => _bridge.Value?.SetAfData(dic);

    public static void OpenDebugView() => _bridge.Value?.OpenDebugView();

    private static void InitBridge(QxrSettings settings)
    {
        // A bridge that exists is kept and not initialised again, so the settings of a second Init
        // are ignored.
        if (_bridge.Value is null)
        {
            _bridge.Value = new AndroidQxrBridge();
            _bridge.Value.Init(settings);
        }
    }

    private static void InitMsgReceiver() => _receiver.Value ??= QxrMsgReceiver.Create();
}
