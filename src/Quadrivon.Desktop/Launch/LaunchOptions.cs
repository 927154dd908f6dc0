namespace Quadrivon.Desktop.Launch;

/// <summary>What the command line asked for; null where it was silent.</summary>
public sealed record LaunchOptions(string? DataDir = null, string? SettingsFile = null, string? ReplayFile = null);
