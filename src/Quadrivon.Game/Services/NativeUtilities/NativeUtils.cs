namespace Quadrivon.Game.Services.NativeUtilities;

/// <summary>The device's country and language, as upper-case codes, and the store's review prompt.</summary>
public static class NativeUtils
{
    public const string LogTag = "[NativeUtils]:";

    private static readonly IPlatformTools _platformTools = new PlatformToolsAndroid();

    /// <summary>Empty when the device names none.</summary>
    public static string GetDeviceCountry() => _platformTools.GetCountry().ToUpperInvariant();

    public static string GetDeviceLanguage() => _platformTools.GetLanguage().ToUpperInvariant();

    public static void ReviewInApp(Action<EReviewResult>? onComplete = null) => _platformTools.ReviewInApp(onComplete);
}
