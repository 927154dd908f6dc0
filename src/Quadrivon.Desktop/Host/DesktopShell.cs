using Quadrivon.Platform.Device;
using Quadrivon.Platform.Logging;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Host;

/// <summary>Opens addresses in the system's browser, and notes how the app has asked to end.</summary>
internal sealed class DesktopShell : IShell
{
    private volatile bool _quitRequested;

    public bool IsEnding => _quitRequested || AbortReason is not null;

    public string? AbortReason { get; private set; }

    public void OpenUrl(string url)
    {
        // The system's opener would take anything else for a file to run or an option of its own.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            Log.Error($"[Shell] \"{url}\" is not an address.");
        }
        else if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Error($"[Shell] {url} cannot be opened: {SDL_GetError()}");
        }
    }

    /// <summary>May be called from any thread.</summary>
    public void Quit() => _quitRequested = true;

    public void Abort(string reason) => AbortReason ??= reason;
}
