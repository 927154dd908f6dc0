namespace Quadrivon.Platform.Sdks;

/// <summary>The outside social network.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    bool HasAccessToken { get; }

    /// <param name="completed">Runs on the main thread when the attempt is over, successful or not.</param>
    /// <param name="visibilityChanged">
    /// Told whether the game is visible, as the network's own screens come and go.
    /// </param>
    void Init(Action completed, Action<bool> visibilityChanged);

    void ActivateApp();

    void SetAdvertiserTrackingEnabled(bool enabled);

    /// <param name="completed">Told whether the refresh was cancelled.</param>
    void RefreshAccessToken(Action<bool> completed);
}
