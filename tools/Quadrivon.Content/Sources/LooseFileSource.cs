/*
 * Fills the set's LooseFiles, keyed by output path, with the settings and with copies from two
 * folders. The settings are checked first, and a missing or malformed file is reported without
 * stopping the copies.
 */
using Quadrivon.Platform;

namespace Quadrivon.Content.Sources;

/// <summary>What ships by path and not by address: the settings, the streaming files and the fonts' licences.</summary>
internal sealed class LooseFileSource : IContentSource
{
    private const string Settings = "settings.json";

    public void Read(ContentSet content)
    {
        ReadSettings(content);
        Copy(content, "streaming", "*", "StreamingAssets");
        Copy(content, "fonts", "*.txt", "Licences");
    }

    private static void ReadSettings(ContentSet content)
    {
        var file = content.PathOf(Settings);
        try
        {
            // The result is dropped: parsing only checks the text, and throws before a bad file is
            // stored.
            AppSettings.Parse(File.ReadAllText(file));
            content.LooseFiles[Settings] = File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is FormatException or FileNotFoundException)
        {
            content.Report(new SourceLine(file), error.Message);
        }
    }

    private static void Copy(ContentSet content, string folder, string pattern, string destination)
    {
        foreach (var (file, name) in content.FilesIn(folder, pattern))
        {
            // A streaming file named intro.txt is stored as "StreamingAssets/intro.txt".
            content.LooseFiles[$"{destination}/{name}"] = File.ReadAllBytes(file);
        }
    }
}
