using System.Runtime.CompilerServices;
using Quadrivon.Desktop.Host;
using Quadrivon.Desktop.StandIns;
using Quadrivon.Desktop.StandIns.Sdks;
using Quadrivon.Engine;
using Quadrivon.Fakes;
using Quadrivon.Game.App;
using Quadrivon.Game.Ui.Screens.Loading;
using Quadrivon.Platform;

namespace Quadrivon.Harness;

/// <summary>
/// The real app without a window: on a <see cref="TestMachine"/>, with the desktop's stand-ins answering whatever
/// the test has not scripted. No frame runs until the test steps one, so it can script the machine first.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameTime = 1f / FramesPerSecond;

    private static readonly TimeSpan _frameSpan = TimeSpan.FromSeconds(1) / FramesPerSecond;

    private readonly SystemLocale _locale;
    private readonly Func<Machine, Machine>? _adjust;
    private bool _isRunning;

    /// <param name="country">The country of the system's locale; some countries are asked for consent.</param>
    /// <param name="adjust">Changes the machine, for this start and later ones: other settings, another screen.</param>
    public TestApp(int seed = 1, string country = "US", Func<Machine, Machine>? adjust = null)
    {
        _locale = new SystemLocale("en", country);
        _adjust = adjust;
        Machine = new TestMachine(seed);
        Stage = Launch(replayFile: null);
    }

    /// <summary>Come just before and just after every frame, whoever steps it.</summary>
    public event Action? FrameStarting, FrameEnded;

    public TestMachine Machine { get; }

    public Stage Stage { get; private set; }

    public GameManager Game => GameManager.Instance;

    /// <summary>The errors and exceptions logged so far, over all starts.</summary>
    public IReadOnlyList<string> Errors => Machine.Log.Errors;

    /// <summary>Set when the game sends itself to the background, which pauses it until <see cref="Resume"/>.</summary>
    public bool IsMinimised { get; private set; }

    /// <summary>Whether every manager of <see cref="Game"/> is there.</summary>
    public bool IsInitialized => Stage.Find(nameof(GameManager))?.GetComponent<GameManager>()?.IsInitialized ?? false;

    /// <summary>Whether start-up has come to its end, dialogs included, with the first screen open.</summary>
    public bool HasStartedGame => Stage.Find(nameof(Launcher))?.GetComponent<Launcher>()?.HasStartedGame ?? false;

    /// <summary>Whether the loading overlay is up. A returning player's outlasts start-up by some seconds.</summary>
    public bool IsLoading => Stage.Find(nameof(LoadingUI)) is not null;

    /// <summary>
    /// Runs start-up until every manager is there. The loading overlay still covers the screen, and the start-up
    /// dialogs will wait for answers: <see cref="Playing.Player.StartUp"/> goes the rest of the way.
    /// </summary>
    public TestApp RunUntilInitialized()
    {
        RunUntil(() => IsInitialized);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            RunFrame(_frameSpan, FrameTime);
        }
    }

    /// <summary>Runs one frame that comes late, as on a busy computer.</summary>
    public void Stall(TimeSpan time) => RunFrame(time, (float)time.TotalSeconds);

    public void Run(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds; not at all if it does already.</summary>
    /// <exception cref="TimeoutException">It did not within that much game time, or the app aborted.</exception>
    public void RunUntil(
        Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = withinSeconds * FramesPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0 || Machine.Shell.AbortReason is not null)
            {
                var why = Machine.Shell.AbortReason ?? $"{withinSeconds} s passed.";
                throw new TimeoutException($"Waited in vain for {what}: {why}\n{string.Join('\n', Errors.Take(3))}");
            }

            Step();
        }
    }

    public void Pause() => Stage.SetPaused(true);

    /// <param name="after">How long the player was away; the clock moves on by this much, without frames.</param>
    public void Resume(TimeSpan after = default)
    {
        Machine.Clock.Advance(after);
        IsMinimised = false;
        Stage.SetPaused(false);
    }

    /// <summary>Ends the app as closing the window does: it saves, unless it has aborted.</summary>
    public void Quit()
    {
        if (_isRunning && Machine.Shell.AbortReason is null)
        {
            Stage.Quit();
        }

        Kill();
    }

    /// <summary>Ends the app as a power cut does.</summary>
    public void Kill()
    {
        _isRunning = false;
        Stage.Dispose();
    }

    /// <summary>Quits, if the app is still running, and launches it again on the same data.</summary>
    public TestApp Restart(string? replayFile = null)
    {
        Quit();
        Stage = Launch(replayFile);
        return this;
    }

    public void Dispose()
    {
        Kill();
        Machine.Dispose();
    }

    private void RunFrame(TimeSpan span, float seconds)
    {
        Machine.Clock.Advance(span);
        FrameStarting?.Invoke();
        Stage.Step(seconds);
        FrameEnded?.Invoke();
        if (IsMinimised)
        {
            Pause();
        }
    }

    private Stage Launch(string? replayFile)
    {
        Machine.Shell.Reset();
        Machine.Native.Fallback = new DesktopNativeBridge(() => IsMinimised = true, _locale);
        Machine.Restart(machine =>
        {
            var desktop = machine with { Sdks = DesktopSdks.Create() };
            return _adjust?.Invoke(desktop) ?? desktop;
        });
        (_isRunning, IsMinimised) = (true, false);

        var stage = new Stage();
        QuadrivonApp.Start(stage, replayFile);
        return stage;
    }
}
