using Quadrivon.Platform;
using Quadrivon.Platform.Device;

namespace Quadrivon.Game.App.Device;

/// <summary>A phone or tablet, classified once from its API level and its screen.</summary>
public sealed class DeviceAndroid : IDeviceImpl
{
    /// <summary>The first API level of the high device class.</summary>
    public const int MaxSdkVersion = 28;

    public const float MaxAspectRatio = 1.58f;

    /// <summary>The shortest diagonal of a tablet, in inches.</summary>
    public const float MinTabletSize = 7f;

    private readonly int _version = AndroidNativeBridge.GetSDKVersion();
    private readonly bool _isLowAspectRatio = HasLowAspectRatio(Machine.Current.Screen);
    private readonly bool _isTablet = DiagonalInches(Machine.Current.Screen) >= MinTabletSize;

    public DeviceLevel GetDeviceLevelImpl() =>
        _isTablet || _version < MaxSdkVersion ? DeviceLevel.Low : DeviceLevel.High;

    public int GetSDKVersionImpl() => _version;

    public bool IsLowAspectRatioImpl() => _isLowAspectRatio;

    // Screens keep clear of a notch through the safe area, so the device is never asked about one.
    public bool IsNotchScreenImpl() => false;

    public int GetNotchHeightImpl() => 0;

    public bool IsAutoRotationImpl() => AndroidNativeBridge.IsDeviceAutoRotation();

    public bool IsTabletImpl() => _isTablet;

    public void QuitAppImpl() => AndroidNativeBridge.MoveTaskToBack();

    public bool IsHarmony() => AndroidNativeBridge.IsHarmonyOs();

    public int GetSafeArea(int direction) => AndroidNativeBridge.GetSafeArea(direction);

    internal static bool HasLowAspectRatio(IScreen screen) =>
        (float)Math.Max(screen.Width, screen.Height) / Math.Min(screen.Width, screen.Height) < MaxAspectRatio;

    private static float DiagonalInches(IScreen screen) => float.Hypot(screen.Width, screen.Height) / screen.Dpi;
}
