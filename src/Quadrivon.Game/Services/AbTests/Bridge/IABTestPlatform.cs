namespace Quadrivon.Game.Services.AbTests.Bridge;

/// <summary>One platform's way to the native A/B library.</summary>
public interface IABTestPlatform
{
    void Init(ABTestSettings settings);

    void Release();

    void MigrateData(string jsonText);

    bool SetAfParams(string afStatus, string mediaSource, string campaignId);

    string GetStainedTag();

    string GetAllTag();

    bool StainExperiment(string experiment);

    object? GetExperimentValue(string experiment);

    /// <summary>Null when the library gives none.</summary>
    Dictionary<string, object?>? GetAllExperiments();

    string GetGroupId();

    void SetGroupId(string groupId);

    void SetCountry(string country);

    string GetCountry();
}
