/*
 * Checks the managers that keep day counts, versions, settings and the update tip on top of the
 * saved store. The tests move the fake clock, restart the fake device or dispatch a message, and
 * then compare what the manager reports with StoreRoot. Managers are created anew within a test,
 * so what carries over comes from the store.
 */
using Quadrivon.Core.Data;
using Quadrivon.Core.Messaging;
using Quadrivon.Core.Store;

namespace Quadrivon.Core.Tests.Data;

public sealed class DataManagerTests : MachineTest
{
    [Fact]
    public void Days_are_counted_once_each_by_the_local_calendar()
    {
        // The install is at 20:00 local time.
        UseZone(8);
        // Hour 3 is 23:00 on the install day and hour 5 is 01:00 on the next, hence the second
        // play day. Turning the clock back to 48 or -48 changes no count, nor does 121, which is
        // still the day of 120.
        var install = Device.Clock.GetUtcNow();
        (int HoursLater, bool FirstSession, bool FirstDay, int PlayDays, int LivingDays)[] starts =
        [
            (0, true, true, 1, 0),
            (3, false, true, 1, 0),
            (5, false, false, 2, 1),
            (120, false, false, 3, 5),
            (48, false, false, 3, 5),
            (-48, false, false, 3, 5),
            (121, false, false, 3, 5),
            (144, false, false, 4, 6),
        ];

        foreach (var start in starts)
        {
            Device.Clock.Set(install.AddHours(start.HoursLater));
            var env = new EnvDataManager();
            env.Init();
            Assert.Equal(start, (start.HoursLater, env.IsFirstSession, env.IsFirstDay, env.PlayDays, env.LivingDays));
        }
    }

    [Fact]
    public void The_install_version_outlives_an_update()
    {
        var store = new StoreManager();
        store.Init();
        // Without this save the restart would have no earlier install version to find.
        store.Save();
        Device.Restart(machine => machine with { App = machine.App with { Version = "1.2" } });
        new StoreManager().Init();

        var env = new EnvDataManager();
        env.Init();

        Assert.Equal((new Version(1, 0, 0), new Version(1, 2)), (env.InstallVersion, env.CurVersion));
    }

    [Fact]
    public void Each_switch_changes_only_its_own_saved_setting()
    {
        var settings = new SettingsDataManager();
        var saved = StoreRoot.Inst.Settings;
        Action[] switches =
            [settings.SwitchIsAudio, settings.SwitchIsMusic, settings.SwitchIsVibrate, settings.SwitchIsNotify];

        for (var i = 0; i < switches.Length; i++)
        {
            switches[i]();
            bool[] values = [saved.IsSoundOn, saved.IsMusicOn, saved.IsVibrate, saved.IsNotifyOn];
            // Each setting starts as true, so after one switch the value at index i alone is
            // false. The two lists must stay in the same order.
            Assert.Equal(Enumerable.Range(0, switches.Length).Select(other => other != i), values);
            // Switching back restores the all-true state that the next round expects.
            switches[i]();
        }
    }

    [Fact]
    public void The_update_tip_may_show_again_on_a_new_day()
    {
        var manager = new VersionUpdateDataManager();
        manager.Init();
        manager.HasShownDialog();
        Messager.Dispatch(MessageCmd.TimerDayChange);
        Assert.False(manager.HasShowDialog);

        manager.HasShownDialog();
        // After Release the day change no longer reaches the manager, so the stored flag stays
        // set.
        manager.Release();
        Messager.Dispatch(MessageCmd.TimerDayChange);
        Assert.True(StoreRoot.Inst.VersionUpdate.HasShowDialog);
    }
}
