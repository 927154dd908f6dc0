using Quadrivon.Game.Services;
using Quadrivon.Platform;
using Quadrivon.Platform.Sdks;

namespace Quadrivon.Desktop.StandIns.Sdks;

/// <summary>
/// Support on the desktop: a conversation is the support page in the system browser. Nothing about the player is
/// passed on, and there are never unread messages.
/// </summary>
public sealed class BrowserSupportSdk : ISupportChatSdk
{
    private Action<bool, string>? _initialized;
    private Action? _sessionOpened;

    public void SetInitializedCallback(Action<bool, string> callback) => _initialized = callback;

    public void SetSessionOpenCallback(Action callback) => _sessionOpened = callback;

    public void Init(string appKey, string domain, string appId, string languageCode) => _initialized?.Invoke(true, "");

    public void ShowConversation(string entranceId)
    {
        Machine.Current.Shell.OpenUrl(WebPages.Support);
        _sessionOpened?.Invoke();
    }

    public void StartUnreadMessageCountPolling(Action<int> callback) => callback(0);

    public void EnableLogging(bool enabled)
    {
    }

    public void UpdateLanguage(string languageCode)
    {
    }

    public void UpdateUserInfo(string userId, string customData)
    {
    }
}
