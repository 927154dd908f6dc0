namespace Quadrivon.Game.Services.Push;

/// <summary>The three ways in which a request for the notification permission can be answered.</summary>
public sealed class PushPermissionCallback(
    Action? onGotoSetting, Action<PermissionResultStatus>? onPermissionResult, Action<string>? onPermissionError)
{
    public void OnGotoSetting() => onGotoSetting?.Invoke();

    public void OnResult(int result) => onPermissionResult?.Invoke(result switch
    {
        0 => PermissionResultStatus.Had,
        1 => PermissionResultStatus.Allow,
        _ => PermissionResultStatus.Refuse,
    });

    public void OnError(string error) => onPermissionError?.Invoke(error);
}
