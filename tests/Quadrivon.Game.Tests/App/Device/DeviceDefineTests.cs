/*
 * Sets up a screen and stubbed native calls on a test machine, then checks what the static device
 * helpers make of them. For classification and safe areas the stubs have to be in place before
 * DeviceDefine.Init, after which the getters are read.
 */
using Quadrivon.Fakes;
using Quadrivon.Game.App.Device;
using Quadrivon.Platform.Device;
using Quadrivon.Platform.Native;

namespace Quadrivon.Game.Tests.App.Device;

public sealed class DeviceDefineTests : IDisposable
{
    private readonly TestMachine _machine = new();

    public void Dispose() => _machine.Dispose();

    /// <summary>
    /// Rows one and two differ in API level alone. Rows three and four share a size in pixels, but
    /// its diagonal of about 2264 is 4.7 inches at 480 dpi and 9.4 at 240, which makes the latter a
    /// tablet. The squat screen has a ratio of 1.33, against 1.6 for those two.
    /// </summary>
    [Theory]
    [InlineData(27, 1080, 1920, 480, DeviceLevel.Low, false, false, "8.1")]
    [InlineData(28, 1080, 1920, 480, DeviceLevel.High, false, false, "9")]
    [InlineData(31, 1200, 1920, 480, DeviceLevel.High, false, false, "12")]
    [InlineData(33, 1200, 1920, 240, DeviceLevel.Low, true, false, "-1")]
    [InlineData(0, 2048, 1536, 480, DeviceLevel.Low, false, true, "-1")]
    public void A_device_is_classified_by_its_api_level_and_its_screen(
        int api, int width, int height, float dpi, DeviceLevel level, bool isTablet, bool isSquat, string version)
    {
        _machine.Restart(machine => machine with { Screen = new VirtualScreen(width, height, dpi) });
        _machine.Native.Returns("android.os.Build$VERSION", "SDK_INT", api);

        DeviceDefine.Init();

        Assert.Equal(
            (level, isTablet, isSquat, version),
            (DeviceDefine.GetDeviceLevel(), DeviceDefine.IsTablet(), DeviceDefine.IsLowAspectRatio(),
                DeviceDefine.AndroidVersionConvert()));
    }

    [Fact]
    public void Only_the_four_edges_are_asked_for_their_safe_area_and_a_failure_reads_as_none()
    {
        _machine.Native.On("com.quillmont.block.util.NotchUtils", "getSafeArea", call =>
            call.Argument<int>(0) == 3 ? throw new NativeException("no such edge") : 90);
        DeviceDefine.Init();

        // The range asks for edges -1 to 4. Both ends give 0 without a native call, and edge 3
        // gives 0 because its call throws, which leaves four calls for edges 0 to 3.
        Assert.Equal([0, 90, 90, 90, 0, 0], Enumerable.Range(-1, 6).Select(DeviceDefine.GetSafeArea));
        Assert.Equal(4, _machine.Native.CallsOf("getSafeArea").Count);
    }

    [Fact]
    public void Auto_rotation_follows_the_system_switch_and_is_off_when_that_cannot_be_read()
    {
        _machine.Native.Returns("android.provider.Settings$System", "getInt", 1);
        Assert.True(AndroidNativeBridge.IsDeviceAutoRotation());

        // Replaces the earlier stub. The changed answer shows that the setting is read anew on
        // each call.
        _machine.Native.On("android.provider.Settings$System", "getInt", _ => throw new NativeException("unset"));
        Assert.False(AndroidNativeBridge.IsDeviceAutoRotation());
    }
}
