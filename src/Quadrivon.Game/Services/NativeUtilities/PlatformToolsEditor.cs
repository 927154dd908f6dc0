/*
 * Answers at once with constants, without touching Java.
 */
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Services.NativeUtilities;

/// <summary>Fixed answers, for development without a native side.</summary>
public sealed class PlatformToolsEditor : IPlatformTools
{
    public string GetCountry() => "US";

    public string GetLanguage() => "EN";

    public void ReviewInApp(Action<EReviewResult>? onComplete)
    {
        Log.Info($"{NativeUtils.LogTag} ShowRateInApp");
        // Completes before the method returns, whereas the Android version reports later, through
        // a callback.
        onComplete?.Invoke(EReviewResult.NoCallback);
    }
}
