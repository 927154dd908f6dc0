/*
 * Keeps the single instance and the lifetime of the managers. Create puts the component on a new
 * scene object, the Init routine then fills in the managers, and Release takes them down and
 * clears the instance. Other code reads managers through properties that pass through Started and
 * throw while one is missing. The frame callbacks instead test the nullable fields, so they can
 * run during start-up, while pause and quit wait for IsInitialized.
 */
using System.Runtime.CompilerServices;
using Quadrivon.Core.Clocks;
using Quadrivon.Core.Config;
using Quadrivon.Core.Data;
using Quadrivon.Core.Store;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Game.App.Effects;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Flow;
using Quadrivon.Game.Flow.Guides;
using Quadrivon.Game.Services;
using Quadrivon.Game.Services.AbTests;
using Quadrivon.Game.Services.Adverts;
using Quadrivon.Game.Services.Attribution;
using Quadrivon.Game.Services.Consent;
using Quadrivon.Game.Services.Feedback;
using Quadrivon.Game.Services.Push;
using Quadrivon.Game.Services.Support;
using Quadrivon.Game.Services.Tracking;
using Quadrivon.Game.Surveys.FirstStart;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Screens.Popups;
using Quadrivon.Platform;
using Quadrivon.Session.Dealing;
using Quadrivon.Session.Progress;

namespace Quadrivon.Game.App;

/// <summary>
/// The composition root: it owns every manager, gives them their frame steps, and saves on pause and quit.
/// The managers appear one by one during <see cref="Init"/>; asking for one before its turn is an error.
/// </summary>
public sealed partial class GameManager : Component
{
    private static readonly AppLocal<GameManager?> _instance = new();

    // These are served every frame from the moment they exist.
    private GuideManager? _guideManager;
    private ScreenShakeManager? _screenShakeMgr;
    private BasicModule? _basicModule;
    private VibrateManager? _vibrateMgr;
    private TimerManager? _timerMgr;
    private GameAdManager? _adMgr;

    /// <summary>
    /// Throws before Create and again after Release, as the holder is null in both states.
    /// </summary>
    public static GameManager Instance => Started(_instance.Value);

    /// <summary>Whether every manager is there. Until then, pause and quit save nothing.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The getter checks its own backing field, and only this class can set it. The properties
    /// below that use field work the same way.
    /// </summary>
    public SessionManager SessionMgr { get => Started(field); private set; }

    public BundleManager BundleMgr { get => Started(field); private set; }

    public ConfigManager ConfigMgr { get => Started(field); private set; }

    public StoreManager StoreMgr { get => Started(field); private set; }

    public DataManager DataMgr { get => Started(field); private set; }

    /// <summary>
    /// A shortcut through DataMgr, so a read before StartData throws an error that names DataMgr
    /// and not this property.
    /// </summary>
    public EnvDataManager EnvDataMgr => DataMgr.EnvDataMgr;

    public SettingsDataManager SettingsDataMgr => DataMgr.SettingsDataMgr;

    public PlayDataManager PlayDataMgr => DataMgr.PlayDataMgr;

    public VibrateManager VibrateMgr => Started(_vibrateMgr);

    public UIManager UIMgr { get => Started(field); private set; }

    public PfxManager PfxMgr { get => Started(field); private set; }

    public SoundManager SoundMgr { get => Started(field); private set; }

    public TimerManager TimerMgr => Started(_timerMgr);

    public GameAdManager AdMgr => Started(_adMgr);

    public SDKManager SDKMgr { get => Started(field); private set; }

    public GameABTest AbTest { get => Started(field); private set; }

    public AFConversionManager AfConversionMgr { get => Started(field); private set; }

    public PopupManager PopupMgr { get => Started(field); private set; }

    public ParleyManager ParleyMgr { get => Started(field); private set; }

    public PrivacyManager PrivacyManager { get => Started(field); private set; }

    public AdTrackerManager AdTrackerManager { get => Started(field); private set; }

    public Android13PushManager AndroidPushManager { get => Started(field); private set; }

    public ScreenShakeManager ScreenShakeMgr => Started(_screenShakeMgr);

    public ClickEffectManager ClickEffectMgr { get => Started(field); private set; }

    public GuideManager GuideManager => Started(_guideManager);

    public LocalSurveyManager LocalSurveyMgr { get => Started(field); private set; }

    public BlockGenManager BlockGenMgr { get => Started(field); private set; }

    public BasicModule BasicModule => Started(_basicModule);

    public static void Create()
    {
        // A second call keeps a living instance. A destroyed component counts as none, so a new
        // one replaces it. Init is not started here; the caller has to run it.
        if (_instance.Value is null or { IsDestroyed: true })
        {
            _instance.Value = new SceneObject("GameManager").AddComponent<GameManager>();
        }
    }

    /// <summary>
    /// Reads the managers through the checked properties, so it needs start-up to have come as far
    /// as SoundMgr, the last made of those released here. Pages, effects and sound go before the
    /// data, store and configuration, which were made earlier.
    /// </summary>
    public void Release()
    {
        SoundMgr.Release();
        UIMgr.Release();
        PfxMgr.Release();
        DataMgr.Release();
        StoreMgr.Release();
        ConfigMgr.Release();
        BundleManager.Destroy();
        LocaleManager.Release();
        // Cleared so that Instance throws from here on and the next Create builds a new manager.
        _instance.Value = null;
        Node.Destroy();
    }

    protected override void OnFrame()
    {
        // Null-conditional calls on the fields, not the properties: frames pass while Init is
        // still running, and a property would throw for a manager that is yet to come.
        _guideManager?.Update();
        _screenShakeMgr?.Update();
        _basicModule?.OnUpdate();
        _vibrateMgr?.Update();
        _timerMgr?.Update(Stage.DeltaTime);
        _adMgr?.OnUpdate();
    }

    protected override void OnLateFrame()
    {
        // Holds for as long as a touch is present, so the advert manager is told on each such
        // frame and not just on the first.
        if (Stage.Input.Touch is not null)
        {
            _adMgr?.UserTouch();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!IsInitialized)
        {
            return;
        }

        // The session is told of both the pause and the return; saving belongs to the pause alone,
        // and the timers' time check to the return.
        SessionMgr.PauseSessionId(paused);
        if (paused)
        {
            Save();
        }
        else
        {
            TimerMgr.CheckTime();
        }
    }

    protected override void OnQuit()
    {
        if (IsInitialized)
        {
            // Goes before Save, so that whatever the interruption changes in the running game is
            // in place when the game is saved.
            BasicModule.OnInterrupt();
            Save();
        }
    }

    /// <summary>
    /// The compiler fills in the name of the calling property: reading UIMgr before StartPages
    /// gives "Start-up has not made GameManager.UIMgr yet."
    /// </summary>
    private static T Started<T>(T? manager, [CallerMemberName] string name = "")
        where T : class =>
            manager ?? throw new InvalidOperationException($"Start-up has not made GameManager.{name} yet.");

    /// <summary>
    /// The order matters: anything that SaveGame puts in the store would miss this write if the
    /// store were saved first.
    /// </summary>
    private void Save()
    {
        BasicModule.SaveGame();
        StoreMgr.Save();
    }
}
