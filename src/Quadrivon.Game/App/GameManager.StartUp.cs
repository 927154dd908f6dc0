using System.Collections;
using Quadrivon.Board.Shapes;
using Quadrivon.Core.Clocks;
using Quadrivon.Core.Config;
using Quadrivon.Core.Store;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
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
        StartAttribution();
        yield return Wait.NextFrame;
        yield return StartAbTest();
        ReportSdksStarted(timer);
        yield return StartBundles();
        StartLocale();
        yield return Wait.NextFrame;
        yield return InitBasicManagers();
        AnalyticsPerfMonitor.SendPerfMonitorEvent(timer.Time, PerfMonitor.StepEnum.StepFrameworkInited);
        StartMilestonesAndPlay();
        StartPermissionsAndSurvey();
        IsInitialized = true;
    }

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
    public IEnumerator ShowPrivacyDlg()
    {
        yield break;
    }

    /// <summary>Asks for the tracking permission, on a platform that has one.</summary>
    public IEnumerator ShowAttDlg()
    {
        yield break;
    }

    /// <summary>Opens the first screen.</summary>
    public void StartGame()
    {
    }

    private static void ReportSdksStarted(Timer timer)
    {
        AnalyticsPerfMonitor.SendPerfMonitorEvent(timer.Time, PerfMonitor.StepEnum.StepSdkInited);
        AnalyticsShow.SendScrShow(ScrShow.ScrNameEnum.ScrNameSplashScr, ScrShow.SourceEnum.SourceAppStart);
        AnalyticsShow.SendScrShow(ScrShow.ScrNameEnum.ScrNameLoadingScr, ScrShow.SourceEnum.SourceSplashScr);
    }

    private void StartSessionAndSdks()
    {
        SessionMgr = new SessionManager();
        SessionMgr.Init(GameDef.SessionIdRefreshMinutes);
    }

    private void StartAttribution()
    {
    }

    private IEnumerator StartAbTest()
    {
        yield break;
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
    }

    private void StartGuidesTouchMarksAndTimers()
    {
        _timerMgr = new TimerManager();
        _timerMgr.Init();
    }

    private void StartPages()
    {
    }

    private void StartPopUpEffects()
    {
    }

    private void StartSchedulerShakeAndSound()
    {
        SchedulerHelper.Create(Node);
    }

    private void StartVibrationAndServices()
    {
    }

    private void StartMilestonesAndPlay()
    {
    }

    private void StartPermissionsAndSurvey()
    {
    }
}
