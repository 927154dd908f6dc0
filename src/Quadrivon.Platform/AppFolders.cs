namespace Quadrivon.Platform;

/// <param name="Content">The built content that ships beside the program; read-only.</param>
/// <param name="PersistentData">The player's own folder, kept between runs.</param>
public sealed record AppFolders(string Content, string PersistentData)
{
    /// <summary>Where the build puts the content, whatever the working directory.</summary>
    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>Assets that can be loaded before any bundle is.</summary>
    public string Resources => Path.Combine(Content, "Resources");

    /// <summary>Files that are read as they are: the bundles and the native libraries' configuration.</summary>
    public string StreamingAssets => Path.Combine(Content, "StreamingAssets");

    public string SettingsFile => Path.Combine(Content, "settings.json");
}
