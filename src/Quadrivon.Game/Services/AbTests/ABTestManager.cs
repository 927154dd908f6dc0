/*
 * Keeps one service per app, reached through Instance, which holds the settings, the platform
 * bridge and the scene object that receives the library's messages. Init migrates old data, builds
 * that object with its two listener components and then starts the platform. The start finishes
 * later: IsInited turns true when the init message arrives, so callers wait on it. Queries made
 * without a platform give null or false instead of failing, while the group id and country calls
 * create the platform themselves. Release undoes all of this and allows another Init.
 */
using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Services.AbTests.Bridge;
using Quadrivon.Game.Services.AbTests.Debugging;
using Quadrivon.Platform;
using AppLog = Quadrivon.Platform.Logging.Log;

namespace Quadrivon.Game.Services.AbTests;

/// <summary>The A/B-test service: the player's group, and the value that each experiment has for it.</summary>
public sealed class ABTestManager
{
    private static readonly AppLocal<ABTestManager> _instance = new(static () => new ABTestManager());

    private ABTestSettings? _abTestSettings;
    /// <summary>
    /// Created on first need by EnsuredPlatform and dropped by Release. Methods that use it
    /// directly must cope with null.
    /// </summary>
    private IABTestPlatform? _platform;
    private SceneObject? _gameObject;

    private ABTestManager()
    {
    }

    public static ABTestManager Instance => _instance.Value;

    /// <summary>True once the native library has reported its start.</summary>
    public bool IsInited { get; set; }

    private IABTestPlatform EnsuredPlatform => _platform ??= new ABTestAndroid();

    /// <summary>
    /// Works before Init too, because EnsuredPlatform creates the bridge when there is none.
    /// </summary>
    public static string GetPlayerId() => Instance.EnsuredPlatform.GetGroupId();

    public static string GetCountry() => Instance.EnsuredPlatform.GetCountry();

    /// <summary>Shows the debugging panel until it is closed.</summary>
    /// <param name="configPath">Null or empty leaves out the table of groups.</param>
    /// <param name="country">Offered when the service knows none.</param>
    public static IEnumerator ShowDebugTool(string? configPath, string? country)
    {
        var panel = ABTestDebugTool.Create();
        // Has an effect only after Init, since without settings there is no debug flag to raise.
        Instance.ForceSetDebugMode();
        panel.Show(configPath, country);
        // The panel counts as showing until its node is destroyed, which its Enter button does.
        yield return Wait.Until(() => !panel.IsShowing);
    }

    public static void Log(string msg)
    {
        // Without settings, before Init or after Release, the message is dropped.
        if (Instance._abTestSettings is { IsShowLog: true })
        {
            Verbose(msg);
        }
    }

    public static void Verbose(string msg) => AppLog.Info($"{ABTestDefine.LogPrefixTag}:{msg}");

    public static void Error(string msg) => AppLog.Error(msg);

    public ABTestManager Init(ABTestSettings settings)
    {
        // Comes before the platform's Init, so that the old group id and cache are handed over
        // before the library starts.
        DataMigration.Run(EnsuredPlatform);
        _abTestSettings = settings;
        // A repeated Init replaces the receiver, so two objects of the same name do not both get
        // messages. IsInited is not cleared here: a caller that wants to wait for a restart must
        // call Release first, as GroupTable does.
        _gameObject?.Destroy();
        _gameObject = new SceneObject(ABTestDefine.GameObjectName);
        _gameObject.AddComponent<ABTestEventListnerInternal>().SetListener(settings.EventListener);
        _gameObject.AddComponent<ABTestInitListenerInternal>().SetListner(settings.InitListener);
        // Comes last because the result may be reported during or after this call, and the
        // listeners must already be in place.
        EnsuredPlatform.Init(settings);
        return this;
    }

    public void Release()
    {
        // Reads the field and not EnsuredPlatform, so that releasing an unused service does not
        // create a bridge.
        _platform?.Release();
        _gameObject?.Destroy();
        (IsInited, _abTestSettings, _platform, _gameObject) = (false, null, null, null);
    }

    public ABTestSettings? GetAbTestSettings() => _abTestSettings;

    public Dictionary<string, object?>? GetAllExperiments() => _platform?.GetAllExperiments();

    public object? GetExperimentValue(string name) => _platform?.GetExperimentValue(name);

    public bool StainExperiment(string name) => _platform?.StainExperiment(name) ?? false;

    public bool SetAfParams(string afStatus, string mediaSource, string campaignId) =>
        _platform?.SetAfParams(afStatus, mediaSource, campaignId) ?? false;

    public void GetStainedTag(out string? tag) => tag = _platform?.GetStainedTag();

    public void GetAllTag(out string? tag) => tag = _platform?.GetAllTag();

    /// <summary>
    /// Changes the settings object that was given to Init, which the caller may still hold. The
    /// platform is not told.
    /// </summary>
    public void ForceSetDebugMode() => _abTestSettings?.SetDebug(true);

    public void ForceSetPlayerId(string id)
    {
        ComplainOutsideDebug("ForceSetPlayerID");
        EnsuredPlatform.SetGroupId(id);
    }

    public void ForceSetCountry(string country)
    {
        ComplainOutsideDebug("ForceSetCountry");
        EnsuredPlatform.SetCountry(country);
    }

    private void ComplainOutsideDebug(string operation)
    {
        // Only logs, and the caller goes on to make the change. Nothing is logged when there are
        // no settings.
        if (_abTestSettings is { IsDebug: false })
        {
            Error($"{ABTestDefine.LogPrefixTag}: Dont call {operation} on release mode! This is debug only function.");
        }
    }
}
