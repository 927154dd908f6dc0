/*
 * Stands in for the native library with constant answers, so that callers can run without one.
 * Only the group id and the country are real state: they are kept in the machine's preferences
 * under this class's own keys, and so outlast Release.
 */
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.AbTests.Bridge;

/// <summary>Fixed answers, for development without a native side.</summary>
public sealed class ABTestPlinthEditor : IABTestPlatform
{
    private const string GroupIdKey = "ABTestPlinthEditorGroupId";
    private const string CountryKey = "ABTestPlinthEditorCountry";
    private const string Answer = "ABTest";

    /// <summary>
    /// Ready at once, with no message sent, so the init listener is not called from here.
    /// </summary>
    public void Init(ABTestSettings settings) => ABTestManager.Instance.IsInited = true;

    public void Release()
    {
    }

    public void MigrateData(string jsonText)
    {
    }

    public bool SetAfParams(string afStatus, string mediaSource, string campaignId) => false;

    public string GetStainedTag() => Answer;

    public string GetAllTag() => Answer;

    public bool StainExperiment(string experiment) => false;

    public object GetExperimentValue(string experiment) => Answer;

    /// <summary>
    /// Experiment looks itself up by name in this dictionary, so one named other than key1, key2 or
    /// key3 gets its default here.
    /// </summary>
    public Dictionary<string, object?> GetAllExperiments() =>
        new() { ["key1"] = "value1", ["key2"] = "value2", ["key3"] = "value3" };

    public string GetGroupId() => Machine.Current.Preferences.GetString(GroupIdKey);

    public void SetGroupId(string groupId) => Machine.Current.Preferences.SetString(GroupIdKey, groupId);

    public void SetCountry(string country) => Machine.Current.Preferences.SetString(CountryKey, country);

    public string GetCountry() => Machine.Current.Preferences.GetString(CountryKey);
}
