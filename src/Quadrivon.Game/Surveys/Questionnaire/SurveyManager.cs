using System.Diagnostics.CodeAnalysis;
using Quadrivon.Core.Clocks;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Utilities;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Surveys.Questionnaire.Answers;
using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire;

/// <summary>
/// Keeps the questionnaire across runs of the app. Start-up makes none: a host does, once the game manager is there,
/// and calls <see cref="Init"/> and then the hook of each show moment. A hook returns whether it used the moment.
/// </summary>
public sealed partial class SurveyManager
{
    private SurveyStorage _storage = new();
    private SurveyRecord _record = new();
    private bool _isConfigOpen;

    /// <summary>The document in use; its id is 0 when there is none.</summary>
    public SurveyConfig Config { get; private set; } = new();

    /// <summary>Null unless a survey is running.</summary>
    public SurveyController? Controller { get; private set; }

    [MemberNotNullWhen(true, nameof(Controller))]
    private bool IsSurveyRunning => Controller is not null;

    public void Init()
    {
        _storage = FileHelper.LoadStorageFromPath<SurveyStorage>(StoragePath);
        CheckConfigLocal();
        _record = FileHelper.LoadStorageFromPath<SurveyRecord>(RecordPath);
        UpdateConfigState();
        UpdateRunningState();
        RequestRemoteConfig();
    }

    public bool OnLauncher(int playCount) => OnMoment(EShowTiming.Launcher, playCount);

    public bool OnBeforeGuide(int playCount) => OnMoment(EShowTiming.BeforeGuide, playCount);

    public bool OnBackToHome(int playCount) => OnMoment(EShowTiming.BackToHome, playCount);

    public bool OnStartGame(int playCount) => OnMoment(EShowTiming.StartGame, playCount);

    public bool OnEndGame(int playCount) => OnMoment(EShowTiming.EndGame, playCount);

    public bool CanShowGuide() => IsSurveyRunning && !_storage.HasShowGuide(Config.Id);

    public bool CanShowIcon() => IsSurveyRunning && _storage.HasShowGuide(Config.Id);

    public void OnSurveyFinish()
    {
        if (IsSurveyRunning)
        {
            Controller.OnFinish();
            Controller = null;
            SetComplete(Config.Id);
        }
    }

    /// <summary>A completed survey never runs again, wherever its document comes from.</summary>
    public void SetComplete(int surveyId)
    {
        _storage.SetComplete(surveyId);
        SaveData(_storage);
        SaveRecord();
    }

    /// <summary>Does nothing: the manager holds nothing that needs releasing.</summary>
    public void Release()
    {
    }

    /// <summary>Does nothing: <see cref="Init"/> has loaded the documents.</summary>
    public void LoadLocalConfig()
    {
    }

    /// <summary>Does nothing: the host asks <see cref="CanShowIcon"/> and shows the icon itself.</summary>
    public void CheckShowSurveyIcon()
    {
    }

    private void CheckConfigLocal()
    {
        var builtIn = FileHelper.LoadStorageFromBundle<SurveyConfig>(ResDefine.SurveyLocalConfig.SurveyConfig);
        if (!_storage.IsSurveyComplete(builtIn.Id) && SurveyChecker.CheckConfigOpen(builtIn) && IsSound(builtIn))
        {
            Config = builtIn;
            return;
        }

        var cached = FileHelper.LoadStorageFromPath<SurveyConfig>(RemoteConfigCachePath);
        Config = cached.Id != 0 && IsSound(cached) ? cached : new SurveyConfig();
    }

    private void UpdateConfigState() => _isConfigOpen = SurveyChecker.CheckConfigOpen(Config);

    private void UpdateRunningState()
    {
        if (!_isConfigOpen || _storage.IsSurveyComplete(Config.Id))
        {
            Controller = null;
        }
        else if (SurveyChecker.CheckTime(DateTimeExtension.Now.TimestampSecond(), Config.StartTime, Config.EndTime))
        {
            var record = _record.ConfigId == Config.Id ? _record : new SurveyRecord { ConfigId = Config.Id };
            Controller = new SurveyController(Config, record);
            Controller.PageLeft += SaveRecord;
            Controller.Submitted += OnSurveyFinish;
        }
    }

    private bool OnMoment(EShowTiming moment, int playCount)
    {
        if (!IsSurveyRunning)
        {
            UpdateRunningState();
        }

        if (!CanShowGuide() || Config.ShowTiming is not { } timing || timing.Type != moment || playCount < timing.Count)
        {
            return false;
        }

        if (Config.WithGuide)
        {
            ShowGuide(DlgShow.SourceEnum.SourceHomeScr);
        }
        else
        {
            ShowPassGuide();
        }

        return true;
    }

    private void ShowGuide(DlgShow.SourceEnum sourceType)
    {
        Controller?.ShowGuide(sourceType);
        ShowPassGuide();
    }

    private void ShowPassGuide()
    {
        _storage.SetShowGuide(Config.Id);
        SaveData(_storage);
    }
}
