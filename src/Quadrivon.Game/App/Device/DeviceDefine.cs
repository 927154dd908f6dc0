/*
 * Forwards static questions about the device to the one implementation held here. Init has to run
 * first; until then each question throws InvalidOperationException. The API level, aspect ratio
 * and tablet answers are read while DeviceAndroid is constructed and stay fixed until Init runs
 * again, whereas auto-rotation, safe area and HarmonyOS are asked of the native side on each call.
 */
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Device;

/// <summary>Classifies the device once, at start-up, and answers questions about it.</summary>
public static class DeviceDefine
{
    private static readonly AppLocal<IDeviceImpl?> _deviceImpl = new();

    private static IDeviceImpl Device =>
        _deviceImpl.Value ?? throw new InvalidOperationException("The device has not been classified yet.");

    /// <summary>
    /// Construction reads the screen and the native bridge from Machine.Current, so both must be
    /// usable by now.
    /// </summary>
    public static void Init() => _deviceImpl.Value = new DeviceAndroid();

    public static DeviceLevel GetDeviceLevel() => Device.GetDeviceLevelImpl();

    /// <summary>
    /// High takes API level 28 or above and a diagonal under 7 inches: at level 30, a 6.1-inch
    /// phone is high and an 8-inch tablet is low.
    /// </summary>
    public static bool IsHighLevelDevice() => GetDeviceLevel() == DeviceLevel.High;

    public static int GetSDKVersion() => Device.GetSDKVersionImpl();

    public static bool IsLowAspectRatio() => Device.IsLowAspectRatioImpl();

    public static bool IsNotchScreen() => Device.IsNotchScreenImpl();

    public static int GetNotchHeight() => Device.GetNotchHeightImpl();

    public static bool IsTablet() => Device.IsTabletImpl();

    public static bool IsAutoRotation() => Device.IsAutoRotationImpl();

    public static bool IsHarmony() => Device.IsHarmony();

    public static int GetSafeArea(int direction) => Device.GetSafeArea(direction);

    public static void QuitApp() => Device.QuitAppImpl();

    /// <summary>The version name of the device's API level; "-1" for a level that is not listed.</summary>
    public static string AndroidVersionConvert() => GetSDKVersion() switch
    {
        1 => "1.0",
        2 => "1.1",
        3 => "1.5",
        4 => "1.6f",
        >= 5 and <= 7 => "2.0",
        8 => "2.2",
        9 or 10 => "2.3",
        >= 11 and <= 13 => "3.0",
        14 or 15 => "4.0",
        >= 16 and <= 18 => "4.1",
        19 or 20 => "4.4",
        21 => "5.0",
        22 => "5.1",
        23 => "6.0",
        24 => "7.0",
        25 => "7.1",
        26 => "8.0",
        27 => "8.1",
        28 => "9",
        29 => "10",
        30 => "11",
        31 => "12",
        _ => "-1",
    };
}
