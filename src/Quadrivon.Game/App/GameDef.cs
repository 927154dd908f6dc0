using Quadrivon.Game.Services;
using Quadrivon.Platform;

namespace Quadrivon.Game.App;

/// <summary>The constants of this build.</summary>
public static class GameDef
{
    public const string AppStoreId = "";
    public const bool Debug = false;
    public const bool PreRelease = false;
    public const bool Release = true;

    /// <summary>The least time that the loading overlay stays up.</summary>
    public const long LoadingTimeInMS = 0;

    public const int TargetFPS = 60;
    public const int QualityLevel = 3;

    /// <summary>The travel that makes a press a drag, as a fraction of the screen's shorter side.</summary>
    public const float DragThreshold = 0.01f;

    public const int SessionIdRefreshMinutes = 30;

    private static readonly AppLocal<float> _resolutionScale = new(() => 1);

    public static string ProductionId => Machine.Current.Settings["ProductionId"];

    public static string AppStoreUrl => WebPages.Store;

    /// <summary>Screen pixels to a device pixel: below 1 where start-up has lowered the resolution.</summary>
    public static float ResolutionScale
    {
        get => _resolutionScale.Value;
        set => _resolutionScale.Value = value;
    }
}
