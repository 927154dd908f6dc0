/*
 * Checks that haptics reach the vibrator only while they are switched on, and that switching them
 * off survives a restart of the app.
 */
using Quadrivon.Game.App.Haptics;
using Quadrivon.Game.Tests.App.Haptics;
using Quadrivon.Harness;

namespace Quadrivon.Game.Tests.Services.Feedback;

public sealed class VibrateManagerTests
{
    [Fact]
    public void Haptics_follow_the_switch_which_lasts_across_a_restart()
    {
        using var app = new TestApp();
        var vibrator = new ScriptedVibrator(app.Machine.Native);
        app.RunUntilInitialized();

        app.Game.VibrateMgr.SetVibrateState(true);
        app.Game.VibrateMgr.PlayVibrate(TapticType.Heavy);
        app.Game.VibrateMgr.SetVibrateState(false);
        app.Game.VibrateMgr.SetVibrateState(false);
        app.Game.VibrateMgr.PlayVibrate(TapticType.Medium);
        app.Restart().RunUntilInitialized();
        app.Game.VibrateMgr.PlayVibrate(TapticType.Medium);
        // Turns haptics on for this run without changing the stored setting: Light is played, yet
        // IsVibrate remains false. Both Medium requests fall while haptics are off, so Heavy and
        // Light are the only ones played.
        app.Game.VibrateMgr.InitVibrateState(true);
        app.Game.VibrateMgr.PlayVibrate(TapticType.Light);

        Assert.Equal(["createOneShot(80 150)", "createOneShot(20 40)"], vibrator.Played);
        Assert.False(app.Game.SettingsDataMgr.IsVibrate);
    }
}
