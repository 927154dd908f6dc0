/*
 * Forwards each request by method name to a static bridge class on the Java side, passing and
 * receiving plain text or JSON. Init only asks for the start; the outcome comes back separately as
 * a message to ABTestInitListenerInternal. The method names are strings that the compiler cannot
 * check, so they must match the Java class exactly.
 */
using System.Text.Json;
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.AbTests.Bridge;

/// <summary>The calls into the native A/B library.</summary>
public sealed class ABTestAndroid : IABTestPlatform
{
    public const string AndroidClassName = "com.quillmont.plinth.abtest.AbTestBridge";

    private readonly JavaClass _class = new(AndroidClassName);

    /// <summary>
    /// The settings are serialized at this moment, so later changes to them stay on the C# side.
    /// </summary>
    public void Init(ABTestSettings settings) => _class.Call("init", settings.SerializeToJSON().ToJsonString());

    /// <summary>The class is called by name, so there is no handle to free.</summary>
    public void Release()
    {
    }

    public void MigrateData(string jsonText) => _class.Call("mergeData", jsonText);

    public bool SetAfParams(string afStatus, string mediaSource, string campaignId)
    {
        _class.Call("setAfParams", afStatus, mediaSource, campaignId);
        // The Java call gives no result here, so true means that the call was made, not that the
        // library accepted the values.
        return true;
    }

    public string GetStainedTag() => _class.CallForText("getDyeingTag");

    public string GetAllTag() => _class.CallForText("getAllTag");

    public bool StainExperiment(string experiment)
    {
        _class.Call("dyeingTag", experiment);
        return true;
    }

    public object? GetExperimentValue(string experiment) => _class.Call<object>("getExperimentValue", experiment);

    public Dictionary<string, object?>? GetAllExperiments()
    {
        var text = _class.CallForText("getAbTestData");
        try
        {
            // Empty text means that there are no experiments and gives null, not an empty
            // dictionary.
            return text.Length == 0 ? null : JsonExtension.ParseObject(text).ToValues();
        }
        catch (JsonException error)
        {
            // Unreadable JSON is logged and then treated like no data, so an Experiment falls back
            // to its default.
            ABTestManager.Error($"{ABTestDefine.LogPrefixTag}: The experiments cannot be read: {error.Message}");
            return null;
        }
    }

    public string GetGroupId() => _class.CallForText("getGroupId");

    public void SetGroupId(string groupId) => _class.Call("setGroupId", groupId);

    public void SetCountry(string country) => _class.Call("setCountry", country);

    public string GetCountry() => _class.CallForText("getCountry");
}
