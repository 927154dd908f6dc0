using Quadrivon.Platform.Sdks;

namespace Quadrivon.Fakes;

/// <summary>A crash reporter whose dependency check ends when the test says so.</summary>
public sealed class RecordingCrashSdk : ICrashSdk
{
    private Action<bool>? _checkCompleted;

    /// <summary>Every call but the reports, as text.</summary>
    public List<string> Calls { get; } = [];

    public List<Exception> Reports { get; } = [];

    public void CompleteCheck(bool available) => _checkCompleted?.Invoke(available);

    public void CheckAndFixDependencies(Action<bool> completed) => _checkCompleted = completed;

    public void SetCollectionEnabled(bool enabled) => Calls.Add($"collection {enabled}");

    public void SetCustomKey(string key, string value) => Calls.Add($"{key}={value}");

    public void SetUserId(string userId) => Calls.Add($"user {userId}");

    public void SetAnalyticsUserId(string userId) => Calls.Add($"analytics user {userId}");

    public void ReportNonFatal(Exception error) => Reports.Add(error);
}
