using Quadrivon.Desktop.Launch;
using SDL;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Host;

/// <summary>The last thing a failed run shows, for a player who has no terminal to read.</summary>
internal static class FailureBox
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(8);

    /// <summary>Returns when the box is closed. If nobody closes it, the process ends as a failure.</summary>
    public static unsafe void Show(string reason)
    {
        using var unattended =
            new Timer(_ => Environment.Exit(ExitCode.Failure), null, _patience, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Quadrivon has to close", Wrap(reason), null);
    }

    // Not every system's box breaks long lines.
    private static string Wrap(string text)
    {
        const int Columns = 80;
        var lines = new List<string> { "" };
        foreach (var word in text.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + word.Length > Columns)
            {
                lines.Add("");
            }

            lines[^1] += word + " ";
        }

        return string.Join('\n', lines);
    }
}
