/*
 * Forwards each push operation to a static-named Java helper class, turning arguments into simple
 * values on the way: notifications become JSON text and the permission type a number.
 */
using System.Text.Json;
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.Push.Bridge;

/// <summary>The calls into the native push library.</summary>
public sealed class AndroidPushBridge : IPushBridge
{
    public const string AndroidClassName = "com.quillmont.plinth.push.PushPlinthHelper";

    private readonly JavaClass _class = new(AndroidClassName);

    public void Init() => _class.Call("init");

    public void SetLuid(string luid) => _class.Call("initLuid", luid);

    public void SetPushActive(bool isActive) => _class.Call("enablePush", isActive);

    /// <summary>
    /// The whole list crosses in one call, and the record members' names become the JSON keys.
    /// </summary>
    public void AddMultiLocalPush(IReadOnlyList<NotificationData> notifications) =>
        _class.Call("addMultiLocalPush", JsonSerializer.Serialize(notifications));

    public void RemoveAllLocalPush() => _class.Call("removeAllLocalPush");

    public bool IsPermissionEnabled() => _class.Call<bool>("isPermissionEnabled");

    /// <summary>
    /// The enum's numeric value is what the native side gets, so renumbering its members changes
    /// the request.
    /// </summary>
    public void RequestPermission(RequestPermissionType requestPermissionType, string position) =>
        _class.Call("requestPushPermission", (int)requestPermissionType, position);
}
