/*
 * Answers with constants and makes no native calls, except that the aspect ratio is measured once,
 * at construction, by the same test as DeviceAndroid, and quitting goes to the machine's shell.
 */
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Device;

/// <summary>Fixed answers, for running with no native side at all.</summary>
public sealed class DeviceEditor : IDeviceImpl
{
    private const int NotchHeight = 150;

    private readonly bool _isLowAspectRatio = DeviceAndroid.HasLowAspectRatio(Machine.Current.Screen);

    public DeviceLevel GetDeviceLevelImpl() => DeviceLevel.High;

    /// <summary>
    /// Matches no API level listed in DeviceDefine.AndroidVersionConvert.
    /// </summary>
    public int GetSDKVersionImpl() => -1;

    public bool IsLowAspectRatioImpl() => _isLowAspectRatio;

    public bool IsNotchScreenImpl() => false;

    public int GetNotchHeightImpl() => NotchHeight;

    public bool IsAutoRotationImpl() => true;

    public bool IsTabletImpl() => false;

    public void QuitAppImpl() => Machine.Current.Shell.Quit();

    public bool IsHarmony() => false;

    public int GetSafeArea(int direction) => 0;
}
