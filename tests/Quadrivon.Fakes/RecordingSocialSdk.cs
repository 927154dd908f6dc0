/*
 * Notes calls as text and holds back the answer to Init: its callback is stored until CompleteInit
 * runs it. Without a prior Init, CompleteInit only sets the flag.
 */
using Quadrivon.Platform.Sdks;

namespace Quadrivon.Fakes;

/// <summary>A social network whose start ends when the test says so.</summary>
public sealed class RecordingSocialSdk : ISocialSdk
{
    private Action? _initCompleted;

    public List<string> Calls { get; } = [];

    public bool IsInitialized { get; set; }

    public bool HasAccessToken { get; set; }

    public void CompleteInit(bool success)
    {
        // Must be set before the callback runs, which takes no argument and can learn the outcome
        // only here.
        IsInitialized = success;
        _initCompleted?.Invoke();
    }

    public void Init(Action completed, Action<bool> visibilityChanged)
    {
        Calls.Add("init");
        _initCompleted = completed;
    }

    public void ActivateApp() => Calls.Add("activate");

    public void SetAdvertiserTrackingEnabled(bool enabled) => Calls.Add($"tracking {enabled}");

    public void RefreshAccessToken(Action<bool> completed) => Calls.Add("refresh");
}
