namespace Quadrivon.Desktop.Tests.RealWindow;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>. Skipped without its tools, except in CI.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = VirtualDisplay.Tools
            .Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        if (missing.Any() && Environment.GetEnvironmentVariable("CI") != "true")
        {
            Skip = $"Not installed: {string.Join(", ", missing)}.";
        }
    }
}
