/*
 * Forwards each call to a Java class by method name, without checking or converting anything. An
 * event is built in steps: BeginTransaction returns an id, the AddEventPair methods attach values
 * under that id, and Send passes it on with its destinations. The caller must carry the id through
 * these steps, as nothing is remembered here.
 */
using Quadrivon.Game.Services.Bridging;

namespace Quadrivon.Game.Services.Analytics.Bridge;

/// <summary>The calls into the native analytics library.</summary>
public sealed class AnalyticsAndroidImpl : AnalyticsBase
{
    /// <summary>
    /// Looked up by text, as are the method names below, so the compiler does not notice a mismatch
    /// with the Java side.
    /// </summary>
    public const string AndroidClassName = "com.quillmont.plinth.analytics.GameAnalytics";

    private readonly JavaClass _class = new(AndroidClassName);

    public void SetUserProperty(string name, string value) => _class.Call("setUserProperty", name, value);

    public void SetEventProperty(string name, string value) => _class.Call("setEventProperty", name, value);

    public void SetLUID(string id) => _class.Call("setLuid", id);

    public long BeginTransaction(string name) => _class.Call<long>("beginTransaction", name);

    /// <summary>
    /// Each value type has a Java method of its own name, so the type is fixed by the method chosen
    /// here.
    /// </summary>
    public void AddEventPairString(long transactionId, string key, string value) =>
        _class.Call("addEventPairString", transactionId, key, value);

    public void AddEventPairInt(long transactionId, string key, int value) =>
        _class.Call("addEventPairInt", transactionId, key, value);

    public void AddEventPairFloat(long transactionId, string key, float value) =>
        _class.Call("addEventPairFloat", transactionId, key, value);

    public void AddEventPairBool(long transactionId, string key, bool value) =>
        _class.Call("addEventPairBool", transactionId, key, value);

    public void AddEventPairDouble(long transactionId, string key, double value) =>
        _class.Call("addEventPairDouble", transactionId, key, value);

    public void Send(long transactionId, int platform) => _class.Call("send", transactionId, platform);

    public string GetUUID() => _class.CallForText("getUUID");

    public string GetAfConversionData() => _class.CallForText("getAfConversionData");
}
