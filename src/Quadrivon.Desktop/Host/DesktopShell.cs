using Quadrivon.Platform.Device;
using Quadrivon.Platform.Logging;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Host;

/// <summary>Opens addresses in the system's browser, and notes how the app has asked to end.</summary>
/// <param name="pages">The shipped folder whose files may be opened too: the local pages that stand in for the web.</param>
public sealed class DesktopShell(string pages) : IShell
{
    private volatile bool _quitRequested;

    public bool IsEnding => _quitRequested || AbortReason is not null;

    public string? AbortReason { get; private set; }

    /// <returns>
    /// Null for what the system's opener would take for a file to run, or an option of its own. A file is opened only
    /// when it is one of those in <paramref name="pages"/>.
    /// </returns>
    public static Uri? ParseAddress(string url, string pages) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && (!address.IsFile || IsShipped(address, pages))
            ? address
            : null;

    public void OpenUrl(string url)
    {
        if (ParseAddress(url, pages) is not { } address)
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

    private static bool IsShipped(Uri file, string pages)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(pages)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(file.LocalPath);
        return path.StartsWith(folder, StringComparison.Ordinal) && File.Exists(path);
    }
}
