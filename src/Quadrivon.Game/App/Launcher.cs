/*
 * Brings the app from its first frame to its first screen. OnAwake prepares fonts, overlay, timer,
 * culture and log; OnStart then runs StartUp, a routine that spreads device set-up, game creation
 * and dialogs over several frames. An exception in either stage ends in AbortStartUp. The timer
 * started in OnAwake is shared: it goes to the game's Init, feeds the performance event and keeps
 * the overlay up for its minimum time.
 */
using System.Collections;
using System.Globalization;
using Quadrivon.Engine;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Text;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Device;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Services.CrashReports;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Screens.Loading;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;
using Quadrivon.Session.Progress;
using Timer = Quadrivon.Core.Clocks.Timer;

namespace Quadrivon.Game.App;

/// <summary>Owns the app's first seconds: the loading overlay, the start-up dialogs, then the first screen.</summary>
public sealed class Launcher : Component
{
    private const int DefaultMiddleWidth = 720;
    private const int DefaultLowWidth = 640;
    private const string OverlayPath = "Prefab/Loading/LoadingUI";

    private readonly Timer _timer = new();
    private LoadingUI? _loadingUI;

    /// <summary>Whether start-up has come to its end, with the first screen open.</summary>
    public bool HasStartedGame { get; private set; }

    /// <summary>
    /// Covers this thread and, by default, threads started later, so numbers and dates are written
    /// and parsed alike whatever the phone's language: 1.5 does not turn into "1,5".
    /// </summary>
    public static void SetupCulture() =>
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

    public static void SetupFonts()
    {
        var typesetting = Stage.Current.Typesetting;
        typesetting.DefaultFont = ResManager.Load<Font>(ResDefine.DefaultFont);
        typesetting.FallbackFont = ResManager.Load<Font>(ResDefine.FallbackFont);
    }

    public static void SetupLog()
    {
        Log.MinimumLevel = LogLevel.Error;
        CrashReporter.Init();
    }

    public static void SetGraphic(int qualityIndex, int fps)
    {
        var screen = Machine.Current.Screen;
        (screen.TargetFrameRate, screen.QualityLevel) = (fps, qualityIndex);
        // The device's level is asked for here, so StartUp runs DeviceDefine.Init first.
        if (!DeviceDefine.IsHighLevelDevice())
        {
            SetScreenResolution();
        }
    }

    /// <summary>Lowers the resolution of a wide screen by one step.</summary>
    public static void SetScreenResolution()
    {
        var screen = Machine.Current.Screen;
        var width = screen.Width;
        if (width > DefaultLowWidth)
        {
            // A width of 1080 goes to 720 and one of 700 to 640; 640 or less is left alone by the
            // test above.
            var lowered = width > DefaultMiddleWidth ? DefaultMiddleWidth : DefaultLowWidth;
            // The cast to float keeps the ratio from being an integer division: 1080 by 1920
            // becomes 720 by 1280. The old width was stored beforehand, so the scale below is 720
            // / 1080, about 0.67.
            screen.SetResolution(lowered, (int)((float)screen.Height / width * lowered));
            GameDef.ResolutionScale = (float)lowered / width;
        }
    }

    /// <param name="dragThreshold">As a fraction of the screen's shorter side.</param>
    public static void SetPixelDragThreshold(float dragThreshold)
    {
        var screen = Machine.Current.Screen;
        // The product is cut to whole pixels: 0.02 on a 1080 by 1920 screen gives 21.
        Stage.Current.Input.Pointer.DragThreshold = (int)(Math.Min(screen.Width, screen.Height) * dragThreshold);
    }

    /// <summary>Ends the app, since the loading overlay would otherwise stay up for ever.</summary>
    public static void AbortStartUp(Exception error) =>
        Machine.Current.Shell.Abort($"The game could not start. {error.Message}");

    public void StartLoading()
    {
        // A missing prefab throws here, and OnAwake turns that into an abort.
        var overlay = ResManager.Load<Template>(OverlayPath)
            ?? throw new InvalidDataException($"The loading overlay ({OverlayPath}) is missing or damaged.");
        _loadingUI = overlay.Instantiate<LoadingUI>(Stage.Require(QuadrivonApp.CanvasName));
        _loadingUI.StartLoading(GameDef.LoadingTimeInMS);
    }

    /// <summary>Tells the overlay to dissolve, and does not wait for it: the first screen opens underneath.</summary>
    public IEnumerator EndLoading() => EndOverlay(static overlay => overlay.EndLoading());

    public IEnumerator EndLoadingWithoutAnim() => EndOverlay(static overlay => overlay.EndImmediately());

    protected override void OnAwake()
    {
        try
        {
            UIManager.ResizeMatch();
            SetupFonts();
            // Comes after the fonts, so the defaults are set when the overlay is created. The
            // timer starts right after it, which makes the minimum time count from the overlay's
            // creation.
            StartLoading();
            _timer.Start();
            AnalyticsPerfMonitor.Init();
            SetupCulture();
            SetupLog();
        }
        catch (Exception error)
        {
            Enabled = false;
            Log.Exception(error);
            AbortStartUp(error);
        }
    }

    protected override void OnStart() => StartRoutine(StartUp(), AbortStartUp);

    /// <summary>
    /// Keeps time spent away from the app out of the overlay's minimum time.
    /// </summary>
    protected override void OnPause(bool paused) => _timer.Pause(paused);

    /// <summary>
    /// The order matters: the device is examined before graphics depend on it, the game is created
    /// before Instance is read, and the dialogs come one after another while the overlay is still
    /// up.
    /// </summary>
    private IEnumerator StartUp()
    {
        yield return Wait.NextFrame;
        DeviceDefine.Init();
        yield return Wait.NextFrame;
        SetGraphic(GameDef.QualityLevel, GameDef.TargetFPS);
        SetPixelDragThreshold(GameDef.DragThreshold);
        yield return Wait.NextFrame;
        GameManager.Create();
        var game = GameManager.Instance;
        yield return game.Init(_timer);
        AnalyticsPerfMonitor.SendPerfMonitorEvent(_timer.Time, PerfMonitor.StepEnum.StepGameInited);
        yield return game.AndroidPushManager.ShowAndroid13PushDlg();
        yield return game.ShowPrivacyDlg();
        yield return game.ShowAttDlg();
        yield return game.LocalSurveyMgr.CheckLocalSurvey();
        // A player who has finished the first guide sees the overlay dissolve; for a new player it
        // goes at once.
        var isReturning = game.DataMgr.GuideStoreMgr.IsGuideFinished(EGuideType.FirstGameGuide);
        yield return isReturning ? EndLoading() : EndLoadingWithoutAnim();
        game.StartGame();
        // Must not move above the overlay's end, because EndOverlay waits for this timer to
        // advance.
        _timer.Stop();
        HasStartedGame = true;
    }

    /// <summary>
    /// Waits only for what is left of the minimum time, so a slow start-up adds no delay. Clearing
    /// the field makes a later call do nothing.
    /// </summary>
    private IEnumerator EndOverlay(Action<LoadingUI> end)
    {
        if (_loadingUI is { } overlay)
        {
            yield return Wait.Until(() => _timer.Time >= GameDef.LoadingTimeInMS);
            end(overlay);
            _loadingUI = null;
        }
    }
}
