using Quadrivon.Platform.Device;
using Quadrivon.Platform.Logging;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Host;

/// <summary>Opens addresses in the system's browser, and notes how the app has asked to end.</summary>
public sealed class DesktopShell : IShell
{
    private volatile bool _quitRequested;

    public bool IsEnding => _quitRequested || AbortReason is not null;

    public string? AbortReason { get; private set; }

    /// <returns>Null for what the system's opener would take for a file to run, or an option of its own.</returns>
    public static Uri? ParseAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && !address.IsFile ? address : null;

    public void OpenUrl(string url)
    {
        if (ParseAddress(url) is not { } address)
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
