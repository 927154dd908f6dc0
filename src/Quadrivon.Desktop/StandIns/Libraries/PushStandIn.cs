using Quadrivon.Game.Services.Push;
using Quadrivon.Game.Services.Push.Bridge;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>
/// Notifications on the desktop: the schedule is accepted and nothing is delivered, so permission is refused without
/// troubling the player.
/// </summary>
public sealed class PushStandIn(NativeOutbox outbox) : IStandIn
{
    public string ClassName => AndroidPushBridge.AndroidClassName;

    public object? Invoke(NativeCall call)
    {
        switch (call.Member)
        {
            case "isPermissionEnabled":
                return false;
            case "requestPushPermission":
                outbox.Send(
                    PushMsgReceiver.ObjectName, "ReceivePermissionResult", $"{(int)PermissionResultStatus.Refuse}");
                return null;
            case "init" or "initLuid" or "enablePush" or "addMultiLocalPush" or "removeAllLocalPush":
                return null;
            default:
                throw call.Unknown();
        }
    }
}
