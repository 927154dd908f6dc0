/*
 * Reaches the Android classes named in AndroidClasses through the current machine's native bridge,
 * and keeps no result between calls. IsDeviceAutoRotation and GetSafeArea turn a NativeException
 * into a default answer; the other methods let it reach their caller.
 */
using Quadrivon.Platform;
using Quadrivon.Platform.Native;

namespace Quadrivon.Game.App.Device;

/// <summary>The calls into the phone's own system classes.</summary>
public static class AndroidNativeBridge
{
    private const int ScreenEdges = 4;

    private static INativeBridge Native => Machine.Current.Native;

    public static int GetSDKVersion() => Native.GetStatic<int>(AndroidClasses.BuildVersion, "SDK_INT");

    /// <summary>
    /// The argument true lets the move work even when the current activity is not the root of its
    /// task.
    /// </summary>
    public static void MoveTaskToBack() => Native.Call(NativeObject.CurrentActivity, "moveTaskToBack", true);

    /// <summary>
    /// Zero is the success code of Play services. A missing instance or a null result compares as
    /// false, so both read as unavailable.
    /// </summary>
    public static bool IsPlayServicesAvailable() =>
        Native.CallStatic<NativeObject>(AndroidClasses.PlayServices, "getInstance") is { } services
        && Native.Call<int?>(services, "isGooglePlayServicesAvailable", NativeObject.CurrentActivity) == 0;

    public static bool IsDeviceAutoRotation()
    {
        try
        {
            var resolver = Native.Call<NativeObject>(NativeObject.CurrentActivity, "getContentResolver");
            return Native.CallStatic<int>(
                AndroidClasses.SystemSettings, "getInt", resolver, "accelerometer_rotation") == 1;
        }
        catch (NativeException)
        {
            // A setting that cannot be read counts as rotation switched off.
            return false;
        }
    }

    public static void InitNotch(out bool isNotch, out int height)
    {
        isNotch = Native.CallStatic<bool>(AndroidClasses.NotchUtils, "isNotch");
        // The size is asked for only when there is a notch; otherwise the height is 0.
        height = isNotch ? Native.CallStatic<int>(AndroidClasses.NotchUtils, "getNotchSize") : 0;
    }

    /// <summary>The covered pixels along edge 0 to 3 of the screen; 0 for any other number, or when unknown.</summary>
    public static int GetSafeArea(int direction)
    {
        try
        {
            // The range is checked first, so -1 or 4 gives 0 without a native call.
            return direction is >= 0 and < ScreenEdges
                ? Native.CallStatic<int>(AndroidClasses.NotchUtils, "getSafeArea", direction)
                : 0;
        }
        catch (NativeException)
        {
            return 0;
        }
    }

    public static bool IsHarmonyOs() => Native.CallStatic<bool>(AndroidClasses.HarmonyOs, "isHarmony");
}
