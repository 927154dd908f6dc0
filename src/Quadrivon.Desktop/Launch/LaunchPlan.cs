/*
 * Turns the parsed options into a plan, or stops the launch with a LaunchException. Check resolves
 * the folders, reads the settings and lays the optional override file over them, then picks the
 * renderer, tests the replay file and tries a write in the data folder. Both kinds of file go
 * through Read, which turns parse and file errors into one message with the path and a reason.
 */
using System.Text.Json;
using Quadrivon.Desktop.Windowing;
using Quadrivon.Platform;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Desktop.Launch;

/// <summary>The options once they have been checked against the disk: everything named here can be used.</summary>
/// <param name="ReplayFile">The full path of a recorded game to play back; null for ordinary play.</param>
public sealed record LaunchPlan(AppFolders Folders, AppSettings Settings, Renderer Renderer, string? ReplayFile)
{
    /// <exception cref="LaunchException">A file cannot be read, or the data folder cannot be written.</exception>
    public static LaunchPlan Check(LaunchOptions options)
    {
        var folders = new AppFolders(AppFolders.ShippedContent, Path.GetFullPath(options.DataDir ?? UserDataFolder()));
        var settings = ReadSettings(folders.SettingsFile);
        if (options.SettingsFile is { } overrides)
        {
            settings = settings.With(ReadSettings(overrides));
        }

        var renderer = ParseRenderer(settings["Renderer"]);
        var replayFile = options.ReplayFile is { } replay ? CheckReplay(replay) : null;
        // This comes last, so a bad setting or replay file stops the launch before this call
        // creates a folder.
        PrepareDataFolder(folders.PersistentData);
        return new LaunchPlan(folders, settings, renderer, replayFile);
    }

    private static string UserDataFolder()
    {
        // DoNotVerify gives the path even when the folder does not exist yet.
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return root.Length > 0
            ? Path.Combine(root, "Quadrivon")
            : throw new LaunchException("The system has no per-user data folder; name one with --data-dir.");
    }

    private static AppSettings ReadSettings(string path) => Read("settings file", path, AppSettings.Parse);

    /// <summary>
    /// Case does not matter, so "OpenGL" matches "opengl", and an empty name means auto.
    /// </summary>
    private static Renderer ParseRenderer(string name) => name.ToLowerInvariant() switch
    {
        "" or "auto" => Renderer.Auto,
        "opengl" => Renderer.OpenGl,
        "memory" => Renderer.Memory,
        _ => throw new LaunchException($"The setting Renderer is \"{name}\"; it may be auto, opengl or memory."),
    };

    /// <summary>
    /// Only the root is tested: {} and [] pass, while 3 is valid JSON and still refused. The parsed
    /// text is dropped and the full path returned.
    /// </summary>
    private static string CheckReplay(string path) => Read("replay file", path, text =>
    {
        using var replay = JsonDocument.Parse(text);
        return replay.RootElement.ValueKind is JsonValueKind.Object or JsonValueKind.Array
            ? Path.GetFullPath(path)
            : throw new FormatException("it holds no recorded game");
    });

    private static T Read<T>(string kind, string path, Func<string, T> parse)
    {
        try
        {
            return parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is FormatException or JsonException || error.IsFileError())
        {
            // LineNumber counts from zero, hence the + 1. Opening a folder as a file raises
            // UnauthorizedAccessException, so Directory.Exists tells that case from missing
            // rights. The last arm trims the full stop because the sentence adds its own.
            var reason = error switch
            {
                FileNotFoundException or DirectoryNotFoundException => "there is no such file",
                UnauthorizedAccessException when Directory.Exists(path) => "it is a folder",
                JsonException json => $"it is not valid JSON (line {json.LineNumber + 1})",
                _ => error.Message.TrimEnd('.'),
            };
            throw new LaunchException($"The {kind} {path} cannot be read: {reason}.");
        }
    }

    private static void PrepareDataFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // CreateDirectory succeeds on an existing folder even if it is read-only, so only
            // creating a file proves that writing works. Closing the file deletes it.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new LaunchException($"The data folder {folder} cannot be written: {error.Message}");
        }
    }
}
