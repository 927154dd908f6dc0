namespace Quadrivon.Harness.Soak;

// What the computer does to the app.
internal sealed partial class Monkey
{
    private const int MinutesInTwoYears = 2 * 365 * 24 * 60;

    /// <summary>Closes the window, and starts the app again.</summary>
    public void Quit() => Relaunch(App.Quit);

    /// <summary>A window without the focus is paused, but its frames go on.</summary>
    private void LoseFocus()
    {
        App.Pause();
        App.Step(Few(120));
        App.Resume();
    }

    private void GoAway()
    {
        App.Pause();
        App.Resume(after: AnyWhile());
    }

    private void SetClock()
    {
        var clock = App.Machine.Clock;
        clock.Set(clock.GetUtcNow() + (AnyWhile() * Pick(-1, -1, 1)));
        clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(_random.Next(-12, 15)), null, null);
    }

    private void Stall() => App.Stall(TimeSpan.FromMilliseconds(Few(3000)));

    private void SwitchNetwork() => App.Machine.Network.IsNetworkReachable = Chance(0.7);

    private void Kill() => Relaunch(App.Kill);

    private void Reinstall() => Relaunch(() =>
    {
        App.Kill();
        DataFolder.Empty.WriteTo(App.Machine.DataFolder);
    });

    private void Relaunch(Action end)
    {
        App.Machine.Background.RunHeld();
        end();
        App.Restart();
    }

    private TimeSpan AnyWhile() => TimeSpan.FromMinutes(Few(Pick(10, 3000, MinutesInTwoYears)));

    /// <summary>Background work takes a few frames, as it may on a real thread.</summary>
    private void DealLate()
    {
        App.Machine.Background.Hold = true;
        if (Chance(0.3))
        {
            App.Machine.Background.RunHeld();
        }
    }
}
