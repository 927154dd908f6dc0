using System.Collections;
using System.Globalization;
using Quadrivon.Engine.Routines;
using Quadrivon.Game.App;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Attribution;
using Quadrivon.Game.Services.CrashReports;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.AbTests;

/// <summary>Starts the A/B-test service for the game, and keeps the experiments' values as texts.</summary>
public sealed class GameABTest(AFConversionManager attribution)
{
    public const string AbTestDebugToolKey = "AbTestDebugToolKey";

    private static readonly AppLocal<Dictionary<string, string>> _allAbTestParam = new(static () => []);

    /// <summary>Null until the service has started.</summary>
    public string? GroupId { get; private set; }

    public string AbTestTag { get; private set; } = "";

    /// <summary>Null until <see cref="InitAbTestData"/>.</summary>
    public ABTestData? Data { get; private set; }

    public static void InitAllAbTestParam()
    {
        foreach (var (name, value) in ABTestManager.Instance.GetAllExperiments() ?? [])
        {
            if (TextOf(value) is { } text)
            {
                _allAbTestParam.Value[name] = text;
            }
        }
    }

    public static bool HasPreferenceWithValue(string name, string value) =>
        _allAbTestParam.Value.TryGetValue(name, out var text) && text == value;

    /// <summary>Shows the debugging panel, unless it has been shown on this device before.</summary>
    public static IEnumerator ShowAbTestDebugTool()
    {
        var preferences = Machine.Current.Preferences;
        if (preferences.GetInt(AbTestDebugToolKey) == 0)
        {
            yield return ABTestManager.ShowDebugTool(ABTestDefine.ABTestConfigPathRelativeToAssets, country: null);
            preferences.SetInt(AbTestDebugToolKey, 1);
        }
    }

    /// <summary>Starts the service and waits, without a limit, until it has answered.</summary>
    public IEnumerator Init()
    {
        var service = ABTestManager.Instance.Init(new ABTestSettings()
            .SetDebug(false)
            .SetShowLog(false)
            .SetProductId(GameDef.ProductionId)
            .SetEventListener(new ABTestEventListener())
            .SetResultMode(ABTestResultMode.CreateLocalMode())
            .SetStainingEnabled(true)
            .SetInitListner(new ABTestInitListener()));
        attribution.AddListener(SetAfParams);
        yield return Wait.Until(() => service.IsInited);

        GroupId = ABTestManager.GetPlayerId();
        service.GetAllTag(out var tags);
        AbTestTag = tags ?? "";
        CrashReporter.SetCrashProperties(CrashReporter.CrashPropertyType.AB_TEST_TAG, AbTestTag);
    }

    /// <summary>Reads the experiments; the saved state must be loaded, as some depend on the install version.</summary>
    public void InitAbTestData()
    {
        Data = new ABTestData();
        InitAllAbTestParam();
    }

    public void SetAfParams(AfData data) =>
        ABTestManager.Instance.SetAfParams(data.AfStatus, data.MediaSource, data.CampaignId);

    internal static string? TextOf(object? value) =>
        value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);

    private sealed class ABTestEventListener : IABTestEventListener
    {
        public void SendEvent(string name, IReadOnlyDictionary<string, object?> bundle) =>
            GameAnalytics.SendEvent(name, bundle, AnalyticsPlatform.Quillmont);

        public void SetUserProperty(string key, string value) => GameAnalytics.SetUserProperty(key, value);

        public void SetEventProperty(string key, string value) => GameAnalytics.SetEventProperty(key, value);
    }

    /// <summary>The start routine watches the service itself, and does not mind where the groups came from.</summary>
    private sealed class ABTestInitListener : IABTestInitListener
    {
        public void OnInitResult(bool isRemote)
        {
        }
    }
}
