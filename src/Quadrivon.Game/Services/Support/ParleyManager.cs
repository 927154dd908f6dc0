/*
 * Runs the support chat from start to conversation and keeps a small state file with the day of
 * last use and the unread count. Init reads the file and may call InitSDK, which is answered
 * through OnParleyInitialized; success there sends the player's details, starts polling for unread
 * messages and calls the waiting callbacks. OpenFeedBack works only after that. The start result
 * and the unread count are both taken to the main thread before they touch the state.
 */
using System.Text.Json;
using Quadrivon.Core.Clocks;
using Quadrivon.Core.Data;
using Quadrivon.Core.Messaging;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Services.AbTests;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Sdks;
using Quadrivon.Platform.Storage;
using Quadrivon.Session.Progress;

namespace Quadrivon.Game.Services.Support;

/// <summary>
/// The game's side of the support chat. The service starts with the app only while a reply is likely; otherwise the
/// first screen that needs it starts it.
/// </summary>
public sealed class ParleyManager(EnvDataManager env, PlayDataManager playData)
{
    private const int RecentDays = 6;

    private ESDKState _sdkState;
    private ParleyData _data = new();
    private string _currentLanguageCode = "";
    /// <summary>
    /// Kept through a failed start, so the callbacks run when a later try succeeds. AddEvent does
    /// not call one that is added after the start; IsInited tells the caller so.
    /// </summary>
    private Action? _initCompleteAction;

    private static ISupportChatSdk Sdk => Machine.Current.Sdks.SupportChat;

    private static long Today => DateTimeExtension.Now.TimestampDays();

    public void Init()
    {
        LoadData();
        Sdk.EnableLogging(ParleyConst.EnableLogging);
        if (ShouldInitSDKAutomatic())
        {
            InitSDK();
        }
    }

    /// <summary>
    /// With the chat last used on day 100, days 100 to 105 give 0 to 5 and start it, and day 106
    /// does not. A clock set back gives a negative number and no start.
    /// </summary>
    public bool ShouldInitSDKAutomatic() => Today - _data.LastUseDay is >= 0 and < RecentDays;

    public bool IsInited() => _sdkState == ESDKState.Initialized;

    /// <summary>
    /// Comes from the state file at first, so a count is there before the service has started.
    /// </summary>
    public int GetMsgCount() => _data.MsgCount;

    public string GetLanguageCode() => LocaleManager.GetLanguageCode();

    /// <summary>Adds a callback for the moment at which the service has started.</summary>
    public void AddEvent(Action action) => _initCompleteAction += action;

    public void RemoveEvent(Action action) => _initCompleteAction -= action;

    /// <summary>Starts the service, unless it is starting or has started. A failed start may be tried again.</summary>
    public void InitSDK()
    {
        if (_sdkState != ESDKState.NotInit)
        {
            return;
        }

        // Set before the SDK is called, so a second call returns early; the callbacks too are in
        // place before Init can answer.
        _sdkState = ESDKState.Initializing;
        _currentLanguageCode = GetLanguageCode();
        Sdk.EnableLogging(ParleyConst.EnableLogging);
        Sdk.SetInitializedCallback(OnParleyInitialized);
        Sdk.SetSessionOpenCallback(OnSessionOpen);
        Sdk.Init(ParleyConst.AppKey, ParleyConst.Domain, ParleyConst.AppId, _currentLanguageCode);
    }

    /// <summary>Does nothing until the service has started.</summary>
    public void OpenFeedBack(string entranceId)
    {
        if (!IsInited())
        {
            return;
        }

        // An empty code leaves the chat in its present language.
        if (GetLanguageCode() is { Length: > 0 } language && language != _currentLanguageCode)
        {
            _currentLanguageCode = language;
            Sdk.UpdateLanguage(language);
        }

        UpdateUserInfo();
        Sdk.ShowConversation(entranceId);
        _data.LastUseDay = Today;
        SaveData();
        Messager.Dispatch(MessageCmd.OnParleySessionOpen);
    }

    public ParleyCustomData GetCustomData()
    {
        ABTestManager.Instance.GetAllTag(out var allTags);
        ABTestManager.Instance.GetStainedTag(out var stainedTags);
        return new ParleyCustomData(
            env.LivingDays, playData.GetBestScore(), stainedTags, allTags, env.InstallVersion.ToString());
    }

    /// <summary><see cref="OpenFeedBack"/> has already announced the conversation.</summary>
    public void OnSessionOpen()
    {
    }

    /// <summary>
    /// Sent at the start and again before each conversation, because the days and the best score
    /// can change in between.
    /// </summary>
    private void UpdateUserInfo() =>
        Sdk.UpdateUserInfo(GameAnalytics.GetUUID(), JsonSerializer.Serialize(GetCustomData()));

    private void OnParleyInitialized(bool isSuccess, string message) => SchedulerHelper.RunOnMainThread(() =>
    {
        _sdkState = isSuccess ? ESDKState.Initialized : ESDKState.NotInit;
        if (isSuccess)
        {
            UpdateUserInfo();
            Sdk.StartUnreadMessageCountPolling(UnreadMessageCountCallback);
            _initCompleteAction?.Invoke();
        }
    });

    private void UnreadMessageCountCallback(int msgCount) => SchedulerHelper.RunOnMainThread(() =>
    {
        // Only a changed number is announced and saved. It is stored first, so that a listener
        // calling GetMsgCount reads the new one.
        if (msgCount != _data.MsgCount)
        {
            _data.MsgCount = msgCount;
            Messager.Dispatch(MessageCmd.OnParleyMsgChange);
            SaveData();
        }
    });

    private void LoadData()
    {
        var (files, path) = (Machine.Current.Files, ParleyConst.DataSavePath);
        try
        {
            if (files.FileExists(path))
            {
                // A file that holds the JSON null keeps the defaults, as does a missing or
                // unreadable one.
                _data = JsonSerializer.Deserialize<ParleyData>(files.ReadAllText(path)) ?? _data;
            }
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning($"Cannot read {path}: {error.Message}");
        }
    }

    /// <summary>
    /// A failed write is only logged; the values stay in memory for this run.
    /// </summary>
    private void SaveData()
    {
        try
        {
            Machine.Current.Files.ReplaceAllText(ParleyConst.DataSavePath, JsonSerializer.Serialize(_data));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"Cannot write {ParleyConst.DataSavePath}: {error.Message}");
        }
    }
}
