namespace Quadrivon.Harness.Services;

/// <summary>
/// The native libraries' class names, spelt out here so that a test notices when the game's spelling drifts.
/// </summary>
public static class ServiceClasses
{
    public const string Adverts = "com.volterk.plinth.adsdk.AdSdkBridge";
    public const string AdvertSettings = "com.volterk.plinth.adsdk.AdSdkBridgeSettings";
    public const string AbTests = "com.quillmont.plinth.abtest.AbTestBridge";
    public const string Analytics = "com.quillmont.plinth.analytics.GameAnalytics";
    public const string DeviceId = "com.quillmont.plinth.luid.LuidHelper";
    public const string LifetimeValue = "com.quillmont.plinth.qxr.QuillmontQxrBridge";
    public const string LifetimeValueSettings = "com.quillmont.plinth.qxr.BridgeSettings";
    public const string Push = "com.quillmont.plinth.push.PushPlinthHelper";
    public const string Utilities = "com.quillmont.plinth.nativeutil.NativeUtils";
}
