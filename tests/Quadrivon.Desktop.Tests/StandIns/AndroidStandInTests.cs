/*
 * Checks the answers of DesktopNativeBridge, mostly through the game's own device code. The
 * constructor makes it the fallback of the test machine's native bridge, so calls reach it the way
 * the game makes them. Minimising only raises a counter, so no window is needed.
 */
using Quadrivon.Desktop.Host;
using Quadrivon.Desktop.StandIns;
using Quadrivon.Fakes;
using Quadrivon.Game.App.Device;
using Quadrivon.Game.App.Haptics;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.Tests.StandIns;

public sealed class AndroidStandInTests : IDisposable
{
    private readonly TestMachine _machine = new();
    private int _timesMinimised;

    public AndroidStandInTests()
    {
        // The fallback is set before DeviceDefine.Init, so that native calls made during that
        // set-up can already reach it.
        _machine.Native.Fallback = new DesktopNativeBridge(() => _timesMinimised++, SystemLocale.Unknown);
        DeviceDefine.Init();
    }

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void The_desktop_is_a_plain_phone_of_the_highest_class_without_a_vibrator()
    {
        AndroidNativeBridge.InitNotch(out var isNotch, out _);

        Assert.True(DeviceDefine.IsHighLevelDevice());
        Assert.DoesNotContain(true, new[]
        {
            isNotch,
            new TapticEngine().IsSupported(),
            DeviceDefine.IsHarmony(),
            DeviceDefine.IsAutoRotation(),
            AndroidNativeBridge.IsPlayServicesAvailable(),
        });
    }

    [Fact]
    public void Sending_the_app_to_the_background_minimises_the_window()
    {
        DeviceDefine.QuitApp();

        Assert.Equal(1, _timesMinimised);
    }

    /// <summary>
    /// The first row has an unknown class, the second a known class with an unknown member. The
    /// message must join both parts, as in "android.os.Camera.open".
    /// </summary>
    [Theory]
    [InlineData("android.os.Camera", "open")]
    [InlineData(AndroidClasses.Vibrator, "sing")]
    public void An_unknown_class_or_member_is_named_in_the_error(string className, string member) => Assert.Contains(
        $"{className}.{member}",
        Assert.Throws<NativeException>(() => _machine.Native.CallStatic(className, member)).Message);
}
