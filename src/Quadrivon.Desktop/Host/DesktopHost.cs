/*
 * Builds the desktop machine, runs the game on it and turns the way it ended into an exit code.
 * Run creates the shell and the host, whose constructor installs the machine before Play starts
 * the game and repeats frames. The shell is shared: signals, the event loop and the game reach it,
 * and its ending flag stops the frames. Play returns a failure text or null, and Run shows that
 * text only after the host is disposed.
 */
using System.Runtime.InteropServices;
using Quadrivon.Core.Store.Json;
using Quadrivon.Desktop.Launch;
using Quadrivon.Desktop.StandIns;
using Quadrivon.Desktop.StandIns.Sdks;
using Quadrivon.Desktop.Windowing;
using Quadrivon.Engine;
using Quadrivon.Game.App;
using Quadrivon.Platform;
using Quadrivon.Platform.Device;
using Quadrivon.Platform.Http;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Storage;
using Quadrivon.Platform.Threading;

namespace Quadrivon.Desktop.Host;

/// <summary>Makes a machine of this computer, and runs the game on it in a window.</summary>
internal sealed class DesktopHost : IDisposable
{
    private readonly VirtualScreen _screen = new();
    private readonly MainThreadQueue _mainThread = new();
    private readonly SdlAudioDevice _audio = new();
    private readonly DesktopShell _shell;
    private readonly GameWindow _window;
    private readonly SystemHttpClient _http;
    /// <summary>
    /// Null until Play creates the loop. The native bridge reads this field at each call, so a
    /// request to go to the back before then does nothing.
    /// </summary>
    private FrameLoop? _loop;

    private DesktopHost(LaunchPlan plan, DesktopShell shell)
    {
        _shell = shell;
        _window = new GameWindow(_screen, plan.Renderer);
        _http = new SystemHttpClient(_mainThread, TimeProvider.System);
        // Comes last because CreateMachine puts the fields assigned above into the machine.
        CreateMachine(plan).Install();
    }

    /// <returns>The program's exit code.</returns>
    /// <exception cref="LaunchException">No window can be opened.</exception>
    public static int Run(LaunchPlan plan)
    {
        new ThreadPoolWork().Run(JsonHelper.WarmUp);
        var shell = new DesktopShell(plan.Folders.StreamingAssets);
        string? failure;
        // The host is declared inside this block, so it is disposed before the signal handlers. A
        // Ctrl-C while the game is quitting therefore only sets the shell's flag again instead of
        // killing the process.
        using (new QuitSignals(shell.Quit))
        {
            using var host = new DesktopHost(plan, shell);
            failure = host.Play(plan.ReplayFile);
        }

        if (failure is null)
        {
            return ExitCode.Success;
        }

        Console.Error.WriteLine(CommandLine.Complaint(failure));
        FailureBox.Show(failure);
        return ExitCode.Failure;
    }

    public void Dispose()
    {
        _http.Dispose();
        _audio.Dispose();
        _window.Dispose();
    }

    private Machine CreateMachine(LaunchPlan plan)
    {
        var files = new DiskFileSystem();
        var data = plan.Folders.PersistentData;
        var version = typeof(DesktopHost).Assembly.GetName().Version?.ToString(fieldCount: 3) ?? "0.0.0";
        return new Machine
        {
            App = new AppInfo(version, "Desktop", RuntimeInformation.OSDescription),
            Settings = plan.Settings,
            Folders = plan.Folders,
            LogSink = new FileLog(files, Path.Combine(data, FileLog.FileName), TimeProvider.System),
            Clock = TimeProvider.System,
            Random = new Random(),
            Files = files,
            Preferences = new FilePreferences(files, Path.Combine(data, FilePreferences.FileName)),
            Http = _http,
            MainThread = _mainThread,
            Background = new ThreadPoolWork(),
            Audio = _audio,
            Screen = _screen,
            Shell = _shell,
            Native = new DesktopNativeBridge(() => _loop?.SendToBack(), SystemLocale.Read()),
            Sdks = DesktopSdks.Create(),
        };
    }

    /// <returns>Why the game could not go on; null when it ended in the ordinary way.</returns>
    private string? Play(string? replayFile)
    {
        using var stage = new Stage();
        string? windowFailure = null;
        try
        {
            QuadrivonApp.Start(stage, replayFile);
            RunFrames(_loop = new FrameLoop(stage, _window, _shell, _screen));
        }
        catch (Exception error)
        {
            // The stage contains the game's own errors, so it is the window that failed: the game is sound to save.
            Log.Exception(error);
            windowFailure = error.Message;
        }

        // An abort skips the stage's ordinary quit, whereas a failed window still goes through it.
        if (_shell.AbortReason is null)
        {
            stage.Quit();
        }

        // When both happened, the abort reason is reported rather than the window's error.
        return _shell.AbortReason ?? windowFailure;
    }

    private void RunFrames(FrameLoop loop)
    {
        // What the first picture can do without comes after it.
        loop.RunFrame();
        _window.SetIcon();
        _audio.Open();
        // The flag is read only between frames, so a quit request lets the current frame finish.
        while (!_shell.IsEnding)
        {
            loop.RunFrame();
        }
    }
}
