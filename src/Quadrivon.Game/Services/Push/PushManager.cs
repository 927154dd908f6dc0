/*
 * Fronts the native push library for the rest of the game. Init creates the message receiver and
 * the bridge, and must come before the other operations, which go through PushBridge. Requests
 * travel out over the bridge, while clicks and permission answers come back through the receiver.
 */
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Game.Services.Push.Bridge;
using Quadrivon.Platform;
using AppLog = Quadrivon.Platform.Logging.Log;

namespace Quadrivon.Game.Services.Push;

/// <summary>The push service: local notifications, and the permission to show them.</summary>
public static class PushManager
{
    private static readonly AppLocal<bool> _isDebug = new();
    private static readonly AppLocal<IPushBridge?> _pushBridge = new();
    private static readonly AppLocal<PushMsgReceiver?> _receiver = new();

    /// <summary>
    /// Fails loudly before Init instead of dropping the call.
    /// </summary>
    private static IPushBridge PushBridge =>
        _pushBridge.Value ?? throw new InvalidOperationException("The push service has not been started.");

    public static void Init(PushSettings settings)
    {
        _isDebug.Value = settings.IsDebug;
        // A repeated Init keeps the receiver but replaces its click listener and the bridge.
        _receiver.Value ??= Receiver.Create<PushMsgReceiver>(PushMsgReceiver.ObjectName);
        // The listener is set before the bridge starts, so a message sent during its start can
        // already be delivered.
        _receiver.Value.Init(settings.OnPushClick);
        _pushBridge.Value = new AndroidPushBridge();
        PushBridge.Init();
    }

    public static void SetLuid(string? luid)
    {
        // Checked before the bridge is touched, so an empty id is logged and dropped even when the
        // service has not been started.
        if (string.IsNullOrEmpty(luid))
        {
            AppLog.Error("Empty luid set to push sdk!");
            return;
        }

        PushBridge.SetLuid(luid);
    }

    public static void SetPushActive(bool isActive) => PushBridge.SetPushActive(isActive);

    public static void AddMultiLocalPush(IReadOnlyList<NotificationData> notifications) =>
        PushBridge.AddMultiLocalPush(notifications);

    public static void RemoveAllLocalPush() => PushBridge.RemoveAllLocalPush();

    public static bool IsPermissionEnabled() => PushBridge.IsPermissionEnabled();

    public static void RequestPermission(
        RequestPermissionType requestPermissionType, string position, PushPermissionCallback? pushPermissionCallback)
    {
        PushBridge.RequestPermission(requestPermissionType, position);
        // Without a callback the request still goes out, and a callback left from an earlier
        // request stays pending.
        if (pushPermissionCallback is not null)
        {
            _receiver.Value?.SetPushPermissionCallback(pushPermissionCallback);
        }
    }

    /// <summary>
    /// Writes only when the settings asked for debugging; real errors go to AppLog directly and are
    /// not held back.
    /// </summary>
    public static void Log(string msg)
    {
        if (_isDebug.Value)
        {
            AppLog.Info($"[PUSH]:{msg}");
        }
    }
}
