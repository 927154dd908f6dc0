using Quadrivon.Platform.Audio;
using Quadrivon.Platform.Device;
using Quadrivon.Platform.Http;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Native;
using Quadrivon.Platform.Sdks;
using Quadrivon.Platform.Storage;
using Quadrivon.Platform.Threading;

namespace Quadrivon.Platform;

/// <summary>Everything the game asks of the machine it runs on. A host fills one in and installs it.</summary>
public sealed record Machine
{
    private static volatile Machine? _current;

    public static Machine Current => _current ?? throw new InvalidOperationException("No machine is installed.");

    /// <summary>The installed machine, for the few callers that also work without one.</summary>
    internal static Machine? Installed => _current;

    public required AppInfo App { get; init; }

    public required AppSettings Settings { get; init; }

    public required AppFolders Folders { get; init; }

    public required ILogSink LogSink { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>The general-purpose random source, for the main thread. Tests seed it.</summary>
    public required Random Random { get; init; }

    public required IFileSystem Files { get; init; }

    public required IPreferences Preferences { get; init; }

    public required IHttpClient Http { get; init; }

    public required MainThreadQueue MainThread { get; init; }

    public required IBackgroundWork Background { get; init; }

    public required IAudioDevice Audio { get; init; }

    public required IScreen Screen { get; init; }

    public required IShell Shell { get; init; }

    public required INativeBridge Native { get; init; }

    public required OutsideSdks Sdks { get; init; }

    /// <summary>Begins a fresh app on this machine: every <see cref="AppLocal{T}"/> starts over.</summary>
    public void Install() => _current = this;
}
