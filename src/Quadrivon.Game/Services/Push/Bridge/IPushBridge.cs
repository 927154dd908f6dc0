/*
 * Lists the push operations that PushManager forwards to the platform. Answers to a permission
 * request arrive separately, through PushMsgReceiver.
 */
namespace Quadrivon.Game.Services.Push.Bridge;

/// <summary>One platform's way to the native push library.</summary>
public interface IPushBridge
{
    void Init();

    void SetLuid(string luid);

    void SetPushActive(bool isActive);

    void AddMultiLocalPush(IReadOnlyList<NotificationData> notifications);

    void RemoveAllLocalPush();

    bool IsPermissionEnabled();

    void RequestPermission(RequestPermissionType requestPermissionType, string position);
}
