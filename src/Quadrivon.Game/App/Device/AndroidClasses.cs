namespace Quadrivon.Game.App.Device;

/// <summary>The names of the native classes that tell about the device and move it.</summary>
public static class AndroidClasses
{
    public const string BuildVersion = "android.os.Build$VERSION";
    public const string SystemSettings = "android.provider.Settings$System";
    public const string Vibrator = "android.os.Vibrator";
    public const string VibrationEffect = "android.os.VibrationEffect";
    public const string PlayServices = "com.google.android.gms.common.GoogleApiAvailability";
    public const string NotchUtils = "com.quillmont.block.util.NotchUtils";
    public const string HarmonyOs = "com.quillmont.block.util.HarmonyOs";
}
