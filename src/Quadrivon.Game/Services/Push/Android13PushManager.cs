using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.App.Device;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.Push;

/// <summary>The start-up step that asks for the notification permission, at most once an installation.</summary>
public sealed class Android13PushManager
{
    public const string AndroidNotificationRequestKey = "sorvanite_android_notification_request_key";

    /// <summary>The first API level at which notifications need the player's permission.</summary>
    public const int Android13Code = 33;

    private bool _isShowingRequest;

    public IEnumerator ShowAndroid13PushDlg()
    {
        if (AndroidNativeBridge.GetSDKVersion() >= Android13Code)
        {
            yield return CheckPermission();
        }
    }

    public IEnumerator CheckPermission()
    {
        var preferences = Machine.Current.Preferences;
        if (PushHelper.IsPermissionEnabled() || preferences.GetInt(AndroidNotificationRequestKey) > 0)
        {
            yield break;
        }

        // Stored first, so that closing the app over the prompt does not bring it back.
        preferences.SetInt(AndroidNotificationRequestKey, 1);
        _isShowingRequest = true;
        PushHelper.RequestPermission(new PushPermissionCallback(OnGotoSettings, OnRequest, OnError));
        yield return Wait.Until(() => !_isShowingRequest);
    }

    public void Init()
    {
    }

    public void Release()
    {
    }

    public void OnGotoSettings() => _isShowingRequest = false;

    public void OnRequest(PermissionResultStatus status) => _isShowingRequest = false;

    public void OnError(string error) => _isShowingRequest = false;
}
