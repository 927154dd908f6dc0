/*
 * Notes requests to open an address, quit or abort instead of acting on them; Reset clears the two
 * endings but leaves the opened addresses in place.
 */
using Quadrivon.Platform.Device;

namespace Quadrivon.Fakes;

public sealed class RecordingShell : IShell
{
    public List<string> OpenedUrls { get; } = [];

    public bool QuitRequested { get; private set; }

    public string? AbortReason { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => QuitRequested = true;

    public void Abort(string reason) => AbortReason = reason;

    /// <summary>Forgets how the last app asked to end.</summary>
    public void Reset() => (QuitRequested, AbortReason) = (false, null);
}
