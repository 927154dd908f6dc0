using Quadrivon.Platform;
using Quadrivon.Platform.Sdks;

namespace Quadrivon.Desktop.StandIns.Sdks;

/// <summary>The desktop has no social network: its start ends without success, and it is told nothing.</summary>
public sealed class AbsentSocialSdk : ISocialSdk
{
    public bool IsInitialized => false;

    public bool HasAccessToken => false;

    public void Init(Action completed, Action<bool> visibilityChanged) => Machine.Current.MainThread.Post(completed);

    public void ActivateApp()
    {
    }

    public void SetAdvertiserTrackingEnabled(bool enabled)
    {
    }

    public void RefreshAccessToken(Action<bool> completed) => Machine.Current.MainThread.Post(() => completed(true));
}
