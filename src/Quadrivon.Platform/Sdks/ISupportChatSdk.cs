namespace Quadrivon.Platform.Sdks;

/// <summary>The outside help desk. Its callbacks may arrive on any thread.</summary>
public interface ISupportChatSdk
{
    void EnableLogging(bool enabled);

    /// <param name="callback">Told whether <see cref="Init"/> succeeded, and the service's message.</param>
    void SetInitializedCallback(Action<bool, string> callback);

    void SetSessionOpenCallback(Action callback);

    void Init(string appKey, string domain, string appId, string languageCode);

    void UpdateLanguage(string languageCode);

    /// <param name="customData">A JSON object that the help desk shows beside the conversation.</param>
    void UpdateUserInfo(string userId, string customData);

    void ShowConversation(string entranceId);

    void StartUnreadMessageCountPolling(Action<int> callback);
}
