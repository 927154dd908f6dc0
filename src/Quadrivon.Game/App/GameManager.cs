using System.Runtime.CompilerServices;
using Quadrivon.Core.Clocks;
using Quadrivon.Core.Config;
using Quadrivon.Core.Store;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Platform;

namespace Quadrivon.Game.App;

/// <summary>
/// The composition root: it owns every manager, gives them their frame steps, and saves on pause and quit.
/// The managers appear one by one during <see cref="Init"/>; asking for one before its turn is an error.
/// </summary>
public sealed partial class GameManager : Component
{
    private static readonly AppLocal<GameManager?> _instance = new();

    // These are served every frame from the moment they exist.
    private TimerManager? _timerMgr;

    public static GameManager Instance => Started(_instance.Value);

    /// <summary>Whether every manager is there. Until then, pause and quit save nothing.</summary>
    public bool IsInitialized { get; private set; }

    public SessionManager SessionMgr { get => Started(field); private set; }

    public BundleManager BundleMgr { get => Started(field); private set; }

    public ConfigManager ConfigMgr { get => Started(field); private set; }

    public StoreManager StoreMgr { get => Started(field); private set; }

    public TimerManager TimerMgr => Started(_timerMgr);

    public static void Create()
    {
        if (_instance.Value is null or { IsDestroyed: true })
        {
            _instance.Value = new SceneObject("GameManager").AddComponent<GameManager>();
        }
    }

    public void Release()
    {
        StoreMgr.Release();
        ConfigMgr.Release();
        BundleManager.Destroy();
        LocaleManager.Release();
        _instance.Value = null;
        Node.Destroy();
    }

    protected override void OnFrame()
    {
        _timerMgr?.Update(Stage.DeltaTime);
    }

    protected override void OnPause(bool paused)
    {
        if (!IsInitialized)
        {
            return;
        }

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
            Save();
        }
    }

    private static T Started<T>(T? manager, [CallerMemberName] string name = "")
        where T : class => manager ?? throw new InvalidOperationException($"Start-up has not made GameManager.{name} yet.");

    private void Save()
    {
        StoreMgr.Save();
    }
}
