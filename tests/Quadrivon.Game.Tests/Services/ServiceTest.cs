/*
 * Gives service tests a stage, a host for routines and game data on one TestMachine. Launch builds
 * all three, once from the constructor and again after each Restart, so references taken before a
 * Restart belong to a disposed stage. Time moves only through Run and Step, which advance the
 * machine's clock and the stage together.
 */
using System.Collections;
using Quadrivon.Desktop.Host;
using Quadrivon.Desktop.StandIns;
using Quadrivon.Engine;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Fakes;
using Quadrivon.Game.App;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Harness.Services;
using Quadrivon.Platform;
using Quadrivon.Session.Progress;

namespace Quadrivon.Game.Tests.Services;

/// <summary>
/// An empty stage with analytics and fresh data, over the desktop's stand-ins; no other service is started.
/// </summary>
public abstract class ServiceTest : IDisposable
{
    /// <summary>
    /// Seconds per frame. Run advances the clock by the same span, written there as 100
    /// milliseconds, so the two must change together.
    /// </summary>
    private const float FrameTime = 0.1f;

    protected ServiceTest() => (Stage, Host, Data) = Launch();

    protected TestMachine Device { get; } = new();

    protected Stage Stage { get; private set; }

    /// <summary>A component to run routines on.</summary>
    protected Component Host { get; private set; }

    protected DataManager Data { get; private set; }

    protected ScriptedNativeBridge Native => Device.Native;

    protected IReadOnlyList<string> Errors => Device.Log.Errors;

    protected IEnumerable<string> Events => Native.SentEvents().Select(sent => sent.ToString());

    /// <summary>
    /// The stage goes before the machine it runs on.
    /// </summary>
    public void Dispose()
    {
        Stage.Dispose();
        Device.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart(Func<Machine, Machine>? adjust = null)
    {
        Stage.Dispose();
        Device.Restart(adjust);
        // Cleared before Launch, so the record afterwards holds the new launch's calls and none
        // from before.
        Native.Calls.Clear();
        (Stage, Host, Data) = Launch();
    }

    protected void SetCountry(string country) => Native.Returns(ServiceClasses.Utilities, "getDeviceCountry", country);

    protected Routine Start(IEnumerator steps) => Host.StartRoutine(steps);

    protected void Step() => Run(FrameTime);

    protected void Run(float seconds)
    {
        // Rounding keeps an inexact division from losing a frame: 0.6 seconds runs 6 frames. Less
        // than half a frame runs none.
        for (var frames = MathF.Round(seconds / FrameTime); frames > 0; frames--)
        {
            // The clock moves first, so code run by the frame already sees the new time.
            Device.Clock.Advance(TimeSpan.FromMilliseconds(100));
            Stage.Step(FrameTime);
        }
    }

    /// <summary>Sends a message from the native side, and runs the frame that delivers it.</summary>
    protected void Deliver(string objectName, string method, string text = "")
    {
        Native.Send(objectName, method, text);
        Step();
    }

    private (Stage, Component, DataManager) Launch()
    {
        // Set before data and analytics start, so that calls without a scripted answer already
        // have somewhere to go.
        Native.Fallback = new DesktopNativeBridge(minimise: () => { }, SystemLocale.Unknown);
        var stage = new Stage();
        var data = new DataManager();
        data.Init();
        GameAnalytics.Init(new AnalyticsSettings());
        return (stage, new SceneObject("Host").AddComponent<SchedulerHelper>(), data);
    }
}
