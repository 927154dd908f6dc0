/*
 * Stores the callbacks it is given and notes requests such as Init as text. Init itself answers
 * nothing: the result comes when the test calls CompleteInit, and unread counts when it calls
 * ReportUnread. Registering a callback again replaces the earlier one, and triggering one that was
 * not registered does nothing.
 */
using Quadrivon.Platform.Sdks;

namespace Quadrivon.Fakes;

/// <summary>A help desk that starts, and reports unread messages, when the test says so.</summary>
public sealed class RecordingSupportChatSdk : ISupportChatSdk
{
    private Action<bool, string>? _initialized;
    private Action? _sessionOpened;
    private Action<int>? _unreadCounted;

    public List<string> Calls { get; } = [];

    /// <summary>
    /// True until EnableLogging says otherwise, so a false value proves that the app made the call.
    /// </summary>
    public bool IsLogging { get; private set; } = true;

    public void CompleteInit(bool success) => _initialized?.Invoke(success, "");

    public void ReportUnread(int count) => _unreadCounted?.Invoke(count);

    public void EnableLogging(bool enabled) => IsLogging = enabled;

    public void SetInitializedCallback(Action<bool, string> callback) => _initialized = callback;

    public void SetSessionOpenCallback(Action callback) => _sessionOpened = callback;

    public void Init(string appKey, string domain, string appId, string languageCode) =>
        Calls.Add($"init {appKey} {domain} {appId} {languageCode}");

    public void UpdateLanguage(string languageCode) => Calls.Add($"language {languageCode}");

    public void UpdateUserInfo(string userId, string customData) => Calls.Add($"user {userId} {customData}");

    public void ShowConversation(string entranceId)
    {
        Calls.Add($"show {entranceId}");
        // Opening is reported at once, inside the call.
        _sessionOpened?.Invoke();
    }

    public void StartUnreadMessageCountPolling(Action<int> callback) => _unreadCounted = callback;
}
