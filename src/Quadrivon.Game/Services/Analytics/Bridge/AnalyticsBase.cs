namespace Quadrivon.Game.Services.Analytics.Bridge;

/// <summary>One platform's way to the native analytics library.</summary>
public interface AnalyticsBase
{
    void SetUserProperty(string name, string value);

    void SetEventProperty(string name, string value);

    void SetLUID(string id);

    long BeginTransaction(string name);

    void AddEventPairString(long transactionId, string key, string value);

    void AddEventPairInt(long transactionId, string key, int value);

    void AddEventPairFloat(long transactionId, string key, float value);

    void AddEventPairBool(long transactionId, string key, bool value);

    void AddEventPairDouble(long transactionId, string key, double value);

    void Send(long transactionId, int platform);

    string GetUUID();

    /// <summary>The attribution data as JSON; empty when there is none.</summary>
    string GetAfConversionData();
}
