/*
 * Builds the managers in an order set by what each constructor is given, as a routine that yields
 * between groups. Init makes the session, SDKs, attribution, A/B test, bundles and locale, then
 * runs InitBasicManagers for configuration, data, pages and services, and ends with play,
 * permissions and the survey. ShowPrivacyDlg, ShowAttDlg and StartGame read managers that Init
 * makes, so they come after it. Moving a step ahead of one that it reads from makes the property
 * getter throw.
 */
using System.Collections;
using Quadrivon.Board.Shapes;
using Quadrivon.Core.Clocks;
using Quadrivon.Core.Config;
using Quadrivon.Core.Store;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Game.App.Effects;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Flow;
using Quadrivon.Game.Flow.Guides;
using Quadrivon.Game.Services;
using Quadrivon.Game.Services.AbTests;
using Quadrivon.Game.Services.Adverts;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Services.Attribution;
using Quadrivon.Game.Services.Consent;
using Quadrivon.Game.Services.Feedback;
using Quadrivon.Game.Services.Milestones;
using Quadrivon.Game.Services.Push;
using Quadrivon.Game.Services.Support;
using Quadrivon.Game.Services.Tracking;
using Quadrivon.Game.Surveys.FirstStart;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Game.Ui.Screens.Popups;
using Quadrivon.Session.Dealing;
using Quadrivon.Session.Progress;
using Timer = Quadrivon.Core.Clocks.Timer;

namespace Quadrivon.Game.App;

// Start-up makes one group of managers a frame, so that the loading overlay keeps moving. Each group may use
// the ones before it.
public sealed partial class GameManager
{
    /// <param name="timer">The start-up stopwatch, read for the performance reports.</param>
    public IEnumerator Init(Timer timer)
    {
        StartSessionAndSdks();
        yield return Wait.NextFrame;
        // Comes before the A/B test, whose constructor takes the AfConversionMgr made here.
        StartAttribution();
        yield return Wait.NextFrame;
        yield return StartAbTest();
        ReportSdksStarted(timer);
        yield return StartBundles();
        StartLocale();
        yield return Wait.NextFrame;
        // Has to finish before the last two groups: the survey manager takes UIMgr and StoreMgr,
        // which are made in there.
        yield return InitBasicManagers();
        AnalyticsPerfMonitor.SendPerfMonitorEvent(timer.Time, PerfMonitor.StepEnum.StepFrameworkInited);
        StartMilestonesAndPlay();
        StartPermissionsAndSurvey();
        // Set last, because pause and quit then use the session, timers, play module and store,
        // and the getter of a missing one would throw.
        IsInitialized = true;
    }

    /// <summary>
    /// The store data must exist before the guides, which take GuideStoreMgr, and before sound and
    /// vibration, which start from the player's settings. The pages must exist before the screen
    /// shake, which takes UIMgr.
    /// </summary>
    public IEnumerator InitBasicManagers()
    {
        LoadConfiguration();
        yield return Wait.NextFrame;
        LoadStore();
        yield return Wait.NextFrame;
        StartData();
        yield return Wait.NextFrame;
        StartGuidesTouchMarksAndTimers();
        yield return Wait.NextFrame;
        StartPages();
        yield return Wait.NextFrame;
        StartPopUpEffects();
        yield return Wait.NextFrame;
        StartSchedulerShakeAndSound();
        yield return Wait.NextFrame;
        StartVibrationAndServices();
    }

    /// <summary>Holds until the player has agreed, where consent is needed.</summary>
    public IEnumerator ShowPrivacyDlg() => PrivacyManager.WaitCheckPrivacyPolicy();

    /// <summary>Asks for the tracking permission, on a platform that has one.</summary>
    public IEnumerator ShowAttDlg()
    {
        AdTrackerManager.ShowAtt();
        // A status that is neither undetermined nor denied ends the routine here without the short
        // wait.
        if (AdTrackerManager.IsAttNotDetermined() || AdTrackerManager.IsAttDenied())
        {
            if (EnvDataMgr.LivingDays == 0)
            {
                DataMgr.PopupDataMgr.SetAttIsAllow(true);
            }

            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Opens the first screen: the home page, or for a new player the tutorial.</summary>
    public void StartGame()
    {
        var param = new UIParam { ScrShowSource = ScrShow.SourceEnum.SourceLoadingScr };
        // The type of the last argument goes with the page: HomePage is given HomeArgs, PlayPage
        // the source of the new game. A change to one page's argument has to be made here too.
        if (DataMgr.GuideStoreMgr.IsGuideFinished(EGuideType.FirstGameGuide))
        {
            UIMgr.ChangeScene(UIType.HomePage, param, new HomeArgs(FromStartup: true));
        }
        else
        {
            UIMgr.ChangeScene(UIType.PlayPage, param, NewGameStart.SourceEnum.SourceFirstHomeScr);
        }
    }

    /// <summary>
    /// Sends the splash and loading screens together, chained by source: app start leads to splash,
    /// and splash to loading. Init calls it once the SDKs and the A/B test have started.
    /// </summary>
    private static void ReportSdksStarted(Timer timer)
    {
        AnalyticsPerfMonitor.SendPerfMonitorEvent(timer.Time, PerfMonitor.StepEnum.StepSdkInited);
        AnalyticsShow.SendScrShow(ScrShow.ScrNameEnum.ScrNameSplashScr, ScrShow.SourceEnum.SourceAppStart);
        AnalyticsShow.SendScrShow(ScrShow.ScrNameEnum.ScrNameLoadingScr, ScrShow.SourceEnum.SourceSplashScr);
    }

    /// <summary>
    /// Only the first part of the SDK start. InitQxr follows in StartVibrationAndServices, since it
    /// needs the install time from EnvDataMgr and the attribution manager.
    /// </summary>
    private void StartSessionAndSdks()
    {
        SessionMgr = new SessionManager();
        SessionMgr.Init(GameDef.SessionIdRefreshMinutes);
        SDKMgr = new SDKManager();
        SDKMgr.Init();
    }

    private void StartAttribution()
    {
        AfConversionMgr = new AFConversionManager();
        AfConversionMgr.Init();
    }

    /// <summary>
    /// The first of two stages: InitAbTestData is called later, in StartGuidesTouchMarksAndTimers,
    /// when configuration, store and data are there.
    /// </summary>
    private IEnumerator StartAbTest()
    {
        AbTest = new GameABTest(AfConversionMgr);
        yield return AbTest.Init();
    }

    private IEnumerator StartBundles()
    {
        BundleMgr = BundleManager.Create(Node);
        yield return BundleMgr.Init(isDebug: false);
    }

    private void StartLocale() => LocaleManager.Init(Node);

    private void LoadConfiguration()
    {
        ConfigMgr = new ConfigManager(ResManager.ReadBytes, BlockShapeHelper.Create);
        ConfigMgr.Init(isDefault: true);
    }

    private void LoadStore()
    {
        StoreMgr = new StoreManager();
        StoreMgr.Init();
    }

    private void StartData()
    {
        DataMgr = new DataManager();
        DataMgr.Init();
    }

    /// <summary>
    /// A new manager and its Init stay in one step with no yield between them, because OnFrame
    /// updates the guide and timer fields as soon as they are not null. A yield in the middle would
    /// let a frame reach a manager before its Init. The same holds for the shake, vibration, advert
    /// and play managers below.
    /// </summary>
    private void StartGuidesTouchMarksAndTimers()
    {
        _guideManager = new GuideManager(DataMgr.GuideStoreMgr);
        _guideManager.Init();
        AbTest.InitAbTestData();
        ClickEffectMgr = ClickEffectManager.Create(Stage.Camera, Node);
        ClickEffectMgr.Init();
        _timerMgr = new TimerManager();
        _timerMgr.Init();
    }

    private void StartPages() => UIMgr = UIManager.Create(Node);

    private void StartPopUpEffects()
    {
        PfxMgr = PfxManager.Create(Node);
        PfxMgr.Init();
    }

    /// <summary>
    /// The sound manager is handed the stored audio and music switches at creation, so the settings
    /// must have been loaded by now.
    /// </summary>
    private void StartSchedulerShakeAndSound()
    {
        SchedulerHelper.Create(Node);
        _screenShakeMgr = new ScreenShakeManager(UIMgr);
        _screenShakeMgr.Init();
        SoundMgr = SoundManager.Create(Node, SettingsDataMgr.IsAudio, SettingsDataMgr.IsMusic);
    }

    /// <summary>
    /// GameAdManager receives this GameManager while start-up is still running. During its
    /// construction and Init it can reach only what has been made so far; asking for ParleyMgr,
    /// PopupMgr or BlockGenMgr at that point would throw.
    /// </summary>
    private void StartVibrationAndServices()
    {
        _vibrateMgr = new VibrateManager(SettingsDataMgr);
        _vibrateMgr.Init(SettingsDataMgr.IsVibrate);
        PushHelper.ScheduleAllNotification(PlayDataMgr.GetBestScore());
        SDKMgr.InitQxr(EnvDataMgr.InstallTime, AfConversionMgr);
        _adMgr = new GameAdManager(this, EnvDataMgr, PlayDataMgr, DataMgr.GuideStoreMgr, AfConversionMgr);
        _adMgr.Init();
        ParleyMgr = new ParleyManager(EnvDataMgr, PlayDataMgr);
        ParleyMgr.Init();
        PopupMgr = new PopupManager(DataMgr);
        PopupMgr.Init();
    }

    /// <summary>
    /// Runs after InitBasicManagers, so AnalyticsQxr is created after SDKMgr.InitQxr. Once
    /// _basicModule is assigned, OnFrame updates it each frame.
    /// </summary>
    private void StartMilestonesAndPlay()
    {
        AnalyticsQxr.Create();
        BlockGenMgr = new BlockGenManager();
        BlockGenMgr.Init();
        _basicModule = new BasicModule();
        _basicModule.Init();
    }

    private void StartPermissionsAndSurvey()
    {
        PrivacyManager = new PrivacyManager(OpenPrivacyDialog);
        AdTrackerManager = new AdTrackerManager();
        AdTrackerManager.Init();
        AndroidPushManager = new Android13PushManager();
        LocalSurveyMgr = new LocalSurveyManager(UIMgr, StoreMgr);
        LocalSurveyMgr.Init();
    }

    /// <summary>
    /// Given to PrivacyManager as a callback. It reads UIMgr when it is called, so it works only
    /// once StartPages has run.
    /// </summary>
    private void OpenPrivacyDialog() => UIMgr.OpenPage(
        UIType.PrivacyPolicy,
        new UIParam
        {
            DlgShowTiming = DlgShow.TimingEnum.TimingAuto,
            DlgShowSource = DlgShow.SourceEnum.SourceHomeScr,
        });
}
