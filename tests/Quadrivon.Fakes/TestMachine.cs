using Quadrivon.Platform;
using Quadrivon.Platform.Audio;
using Quadrivon.Platform.Device;
using Quadrivon.Platform.Http;
using Quadrivon.Platform.Sdks;
using Quadrivon.Platform.Storage;
using Quadrivon.Platform.Threading;

namespace Quadrivon.Fakes;

/// <summary>
/// A machine for tests: a manual clock, a seeded random source, a scripted native side and a data folder of its own.
/// Making one starts a fresh app; <see cref="Restart"/> starts another on the same data.
/// </summary>
public sealed class TestMachine : IDisposable
{
    private readonly MainThreadQueue _mainThread = new();
    private readonly SystemHttpClient _http;
    private readonly Random _random;

    public TestMachine(int seed = 1)
    {
        _random = new Random(seed);
        _http = new SystemHttpClient(_mainThread, Clock);
        Network = new SwitchedNetwork(_http);
        Restart();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quadrivon-").FullName;

    public ManualClock Clock { get; } = new();

    public RecordingLog Log { get; } = new();

    public RecordingShell Shell { get; } = new();

    public SwitchedNetwork Network { get; }

    public ScriptedNativeBridge Native { get; } = new();

    public RecordingCrashSdk CrashSdk { get; } = new();

    public RecordingSocialSdk SocialSdk { get; } = new();

    public RecordingSupportChatSdk SupportChatSdk { get; } = new();

    public ManualBackground Background { get; } = new();

    public FaultyFileSystem Files { get; } = new(new DiskFileSystem());

    /// <summary>Starts a fresh app that finds the files of the last one.</summary>
    /// <param name="adjust">Changes the machine for this run: other settings, another screen, another version.</param>
    public void Restart(Func<Machine, Machine>? adjust = null)
    {
        var folders = new AppFolders(AppFolders.ShippedContent, DataFolder);
        var machine = new Machine
        {
            App = new AppInfo("1.0.0", "Test device", "Test system"),
            Settings = File.Exists(folders.SettingsFile)
                ? AppSettings.Parse(File.ReadAllText(folders.SettingsFile))
                : AppSettings.Empty,
            Folders = folders,
            LogSink = Log,
            Clock = Clock,
            Random = _random,
            Files = Files,
            Preferences = new FilePreferences(Files, Path.Combine(DataFolder, FilePreferences.FileName)),
            Http = Network,
            MainThread = _mainThread,
            Background = Background,
            Audio = new SilentAudioDevice(),
            Screen = new VirtualScreen(),
            Shell = Shell,
            Native = Native,
            Sdks = new OutsideSdks(CrashSdk, SocialSdk, SupportChatSdk),
        };
        (adjust?.Invoke(machine) ?? machine).Install();
    }

    /// <summary>Blocks until the answer to a request is waiting for the main thread.</summary>
    public void AwaitAnswer()
    {
        var posted = new TaskCompletionSource();
        void OnPosted() => posted.TrySetResult();

        _mainThread.Posted += OnPosted;
        var arrived = !_mainThread.IsEmpty || posted.Task.Wait(TimeSpan.FromMinutes(1));
        _mainThread.Posted -= OnPosted;
        if (!arrived)
        {
            throw new TimeoutException("No answer came.");
        }
    }

    public void Dispose()
    {
        _http.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
