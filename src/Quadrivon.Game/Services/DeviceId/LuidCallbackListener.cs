using Quadrivon.Engine.Scene;
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.DeviceId;

/// <summary>Passes every device id that the native side sends to the latest listener.</summary>
public sealed class LuidCallbackListener : Component
{
    private const string ObjectName = "LuidCallbackListener";

    private static readonly AppLocal<LuidCallbackListener?> _instance = new();
    private static readonly AppLocal<Action<string>?> _listener = new();

    /// <summary>Makes the receiving object if need be.</summary>
    public static string GetListenerObjectName()
    {
        _instance.Value ??= Receiver.Create<LuidCallbackListener>(ObjectName);
        return ObjectName;
    }

    public static void SetListener(Action<string>? onGenerate) => _listener.Value = onGenerate;

    [MessageHandler]
    public void OnGenerate(string luid) => _listener.Value?.Invoke(luid);
}
