namespace Quadrivon.Platform.Sdks;

/// <summary>The outside crash-reporting service. May be called from any thread.</summary>
public interface ICrashSdk
{
    /// <param name="completed">Told, on any thread, whether the service is available.</param>
    void CheckAndFixDependencies(Action<bool> completed);

    void SetCollectionEnabled(bool enabled);

    void SetCustomKey(string key, string value);

    void SetUserId(string userId);

    /// <summary>Sets the user id in the same service's analytics.</summary>
    void SetAnalyticsUserId(string userId);

    void ReportNonFatal(Exception error);
}
